/*
 * Turns the grades on the question cards into one review and deals with both outcomes. An ordinary
 * review and a report go through the same SendJudgement; a report merely sends earlier, from the
 * deny panel. Success leads to the coins and the thanks panel, failure to the failed panel, after
 * which the player can send again.
 */
using Quillon.Cats;
using Quillon.Network;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.Spots;

// Sending the answers, the reward, and reporting a spot.
public sealed partial class JudgementTopUI
{
    // Over the thanks panel, so that the coins leave its text readable.
    const float CoinsAboveMiddle = 420;

    /// <summary>
    /// 0 is a real answer ("いいえ"), so only -1 counts as open: grades 2, 1, 0, 2, -1 keep the button
    /// disabled.
    /// </summary>
    public void SetSendButtonInteractable() => view.sendButton.Interactable = view.Selects.All(select => select.grade >= 0);

    public void SendJudgement()
    {
        if (touchedPortal is not { } spot)
            return;
        dialogManager.addLoading(DialogTag.sendJudgement);
        soundPlayer.PlayTransitionNext();
        // A report can come before the other questions are answered. Grades 0, -1, -1, -1, -1 are
        // sent as five zeros, and the cards are recoloured to match.
        foreach (var select in view.Selects.Where(select => select.grade < 0))
        {
            select.grade = 0;
            select.RefleshButtons();
        }
        reviews.Send(this, spot, ReviewRules.Entries([.. view.Selects.Select(select => select.grade)]), OnJudged, OnSendFailed);
    }

    void OnJudged(ApiJudgementParam.Response response)
    {
        dialogManager.removeLoading(DialogTag.sendJudgement);

        // A report has done its work once it is taken.
        if (dialogManager.HeldTags.Contains(DialogTag.deny))
            dialogManager.closeDenyPanel();
        coinPanel.Add(new CoinBurst(random, RewardCoins).At(0, CoinsAboveMiddle));
        this.Sequence().Delay(GoldSoundDelay).Call(soundPlayer.PlayGoldSE);
        soundPlayer.PlayCompAppOrReview();
        dialogManager.ContinueButton.Interactable = true;
        dialogManager.openThanksPanel();
    }

    Routine OnSendFailed(Error error)
    {
        // Sent again by the transport: its answer still comes, so the player is not asked to send a second review.
        if (error.WillBeSentAgain)
            yield break;
        dialogManager.DenyConfirmButton.Interactable = true;
        // The failed panel takes its tag before the sending tag is let go, so the overlay doesn't
        // vanish in between.
        dialogManager.openFailedPanel(ReviewRules.SendFailureText(error));
        dialogManager.removeLoading(DialogTag.sendJudgement);
        yield return Wait.Frame;
    }

    public void RestartJudgement()
    {
        // Sends nothing itself. It enables the send button again, which the click had disabled, as
        // the grades are still there.
        dialogManager.closeFailedPanel();
        SetSendButtonInteractable();
    }

    public void DenyByAppropriation() => OpenDenyPanel(TextParameterTable.judgementStopByAppropriation, view.generalSelect);

    public void DenyByDuplication() => OpenDenyPanel(TextParameterTable.judgementStopByDuplication, view.dupeSelect);

    void OpenDenyPanel(string message, JudgementSelect select)
    {
        backKey.Register(this, CloseDenyPanel);
        dialogManager.DenyConfirmButton.Interactable = true;
        dialogManager.openDenyPanel(message);
        featuredSelect = select;
    }

    void ConfirmDeny()
    {
        backKey.Remove(CloseDenyPanel);
        dialogManager.DenyConfirmButton.Interactable = false;
        SendJudgement();
    }

    public void CloseDenyPanel()
    {
        backKey.Remove(CloseDenyPanel);
        // Backing out of a report takes back the "いいえ" that opened it. That question is open
        // again, so sending must be disabled.
        if (featuredSelect != null)
        {
            featuredSelect.ResetGrade();
            featuredSelect = null;
            view.sendButton.Interactable = false;
        }
        dialogManager.closeDenyPanel();
    }
}
