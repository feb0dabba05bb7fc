/*
 * Plays whole spot reviews through a running game, from opening the screen to the payment and the
 * way back to the field. Tests answer questions through the driver, wait for a panel or scene,
 * then compare the screen, the player's gold and the requests that the game's network recorded.
 * Faults are spoiled into the network before the send they should hit. A review has to be started
 * before its questions are answered, and gold is read before sending so that the payment shows as
 * a difference.
 */
using Quillon.Network;
using Quillon.Spots;
using Quillon.Tools;
using Quillon.Field;
using Solvane.GeoJson;

namespace Quillon.Tests.Game.Spots;

public sealed class ReviewTests
{
    const string Judge = "/api/portal_request/api_judge";

    /// <summary>
    /// Decodes the latest judgement request, so a test that sends several times sees the last one.
    /// It also checks that the entries are numbered 1 to 5 in order, which lets callers compare
    /// ranks by position alone.
    /// </summary>
    static int[] SentRanks(GameDriver game)
    {
        var sent = game.Network.Sent.Last(request => request.Path.EndsWith(Judge)).Decode<ApiJudgementParam>();
        Assert.Equal([1L, 2, 3, 4, 5], sent.JudgeDataStruct!.Select(entry => entry!.Id));
        return [.. sent.JudgeDataStruct!.Select(entry => entry!.Rank)];
    }

    static GameDriver AnswerAll(GameDriver game, JudgementView view, params int[] onScreenOrder)
    {
        // This is the order in which answers are passed in, not the order in which they are sent:
        // nameSumSelect is second here but third in the request. Zip stops at the shorter list, so
        // passing fewer answers leaves the last questions unanswered.
        JudgementSelect[] shown = [view.generalSelect, view.nameSumSelect, view.dupeSelect, view.addressSelect, view.safetySelect];
        foreach (var (question, answer) in shown.Zip(onScreenOrder))
            game.Answer(question, answer);
        return game;
    }

    static bool Holds(JudgementTopUI screen, DialogTag tag) => screen.DialogManager.HeldTags.Contains(tag);

    /// <summary>How light the face of a round button is drawn, beside its icon.</summary>
    static int FaceLightness(GameDriver game, Solvane.Engine.UI.Widget button)
    {
        using var frame = game.Display.Screenshot(game.World);
        var rect = button.ScreenRect;
        // The sample lies 15% in from the left edge at mid-height, which keeps it on the face and
        // off the icon.
        var (x, y) = (rect.Min.X + 0.15f * rect.Size.X, rect.Center.Y);
        // Screen coordinates count upwards from the bottom and the picture's rows downwards from
        // the top, hence Screen.Height - y. The scaling covers a screenshot whose size differs
        // from the screen's.
        var (column, row) = ((int)(x * frame.Width / Screen.Width), (int)((Screen.Height - y) * frame.Height / Screen.Height));
        var pixel = frame.ReadPixels()[row * frame.Width + column];
        return pixel.R + pixel.G + pixel.B;
    }

    [Fact]
    public void A_review_from_the_menu_pays_marks_the_spot_and_offers_the_next_one()
    {
        using var game = StartPlay.OnTheField();
        var judged = new List<PortalParameters>();
        game.Get<SpotReviews>().Judged.Subscribe(judged.Add);
        var screen = game.OpenReviews();
        game.StartReview(screen);
        // Both are taken before sending: the touched portal changes once the next review is
        // opened, and the gold changes with the payment.
        var (spot, gold) = (screen.TouchedPortal!, game.Player.gold.CurrentValue);

        AnswerAll(game, screen.View, 2, 1, 2, 1, 2).Tap(screen.View.sendButton).Until(() => screen.DialogManager.thanksPanel.IsOpen);

        // On screen the answers 2, 1, 2, 1, 2 stand for ranks 5, 3, 5, 3, 5. The name and address
        // questions, both rank 3, travel third and fourth, which gives 5, 5, 3, 3, 5.
        Assert.Equal([5, 5, 3, 3, 5], SentRanks(game));
        Assert.True(game.Player.gold.CurrentValue > gold);
        Assert.Equal([spot], judged);
        Assert.True(screen.DialogManager.ContinueButton.Active);

        // The next review reuses the same screen object, so the checks below prove that the old
        // answers were cleared and that the tutorial does not open again.
        game.Tap(screen.DialogManager.ContinueButton).UntilReviewReady(screen).Until(() => screen.HasMap);
        Assert.NotEqual(spot.id, screen.TouchedPortal!.id);
        Assert.All(screen.View.Selects, select => Assert.Equal(JudgementSelect.Unanswered, select.grade));
        Assert.False(screen.View.sendButton.Interactable);
        Assert.False(screen.DialogManager.tutorPanel.IsOpen);
    }

    [Fact]
    public void A_report_sends_what_is_unanswered_as_the_first_answer_and_closes_its_panel()
    {
        using var game = StartPlay.OnTheField();
        var screen = game.OpenReviews();
        // Answer 0 to the general question opens the report panel at once, although three
        // questions are still unanswered.
        game.StartReview(screen).Answer(screen.View.nameSumSelect, 2).Answer(screen.View.generalSelect, 0);
        Assert.True(screen.DialogManager.denyPanel.IsOpen);

        // Going back withdraws the answer that opened the panel, so the question has to be
        // answered again before the report can be confirmed.
        game.Back().Seconds(0.5);
        Assert.False(screen.DialogManager.denyPanel.IsOpen);
        Assert.Equal(JudgementSelect.Unanswered, screen.View.generalSelect.grade);
        Assert.False(screen.View.sendButton.Interactable);

        game.Answer(screen.View.generalSelect, 0).Tap(screen.DialogManager.DenyConfirmButton)
            .Until(() => screen.DialogManager.thanksPanel.IsOpen);

        // Only the name question was given a 2, so the third rank is 5; the general answer 0 and
        // the three unanswered questions all go out as 1.
        Assert.Equal([1, 1, 5, 1, 1], SentRanks(game));
        Assert.All(screen.View.Selects, select => Assert.True(select.grade >= 0));
        Assert.False(screen.DialogManager.denyPanel.IsOpen);
        Assert.False(Holds(screen, DialogTag.deny));
    }

    [Fact]
    public void A_refused_send_is_explained_and_can_be_repeated_while_a_busy_server_is_waited_for()
    {
        using var game = StartPlay.OnTheField();
        var screen = game.OpenReviews();
        game.StartReview(screen);
        var gold = game.Player.gold.CurrentValue;
        // This fault meets the first send, and the status and message come back to the player as
        // the text "受付終了(631)".
        game.Network.Spoil(Judge, Faults.Status(631, "受付終了"));

        AnswerAll(game, screen.View, 2, 2, 2, 2, 2).Tap(screen.View.sendButton).Until(() => screen.DialogManager.failedPanel.IsOpen);
        Assert.Equal("受付終了(631)", screen.DialogManager.failedPanel.Message.Text);
        Assert.Equal(gold, game.Player.gold.CurrentValue);

        game.Tap(screen.DialogManager.RetryButton);
        // The answers survive a refusal, so the review can be sent again without filling it in
        // once more.
        Assert.True(screen.View.sendButton.Interactable);
        game.Network.Spoil(Judge, Faults.Status(256));
        game.Tap(screen.View.sendButton).Until(() => screen.DialogManager.thanksPanel.IsOpen);

        Assert.False(screen.DialogManager.failedPanel.IsOpen);
        // The refused send, the one met by status 256 and its repeat make three. The player tapped
        // the button just twice, so the last came without a tap, and the three requests pay 80
        // once.
        Assert.Equal(3, game.Network.Count(Judge));
        Assert.Equal(gold + 80, game.Player.gold.CurrentValue);
    }

    [Fact]
    public void A_panel_over_the_review_dims_its_close_button_and_no_tap_reaches_it_until_the_panel_is_closed()
    {
        using var game = StartPlay.OnTheField();
        var screen = game.OpenReviews();
        var exit = screen.View.CloseButton;
        // The second of waiting lets the screen settle, so that this brightness can serve as the
        // undimmed measure for the checks below.
        var lit = FaceLightness(game.StartReview(screen).Seconds(1), exit);
        // TapAt aims at a point on the screen rather than at the button, so the covering panel
        // gets its chance to catch the touch.
        game.Tap(screen.View.dupeSelect.HelpButton).Seconds(1).TapAt(exit.ScreenRect.Center).Seconds(1);
        Assert.Equal(SceneNames.Judgement, game.Scene);
        Assert.True(screen.HelpPanel.IsOpen && exit.IsShown && exit.IsCovered);
        Assert.True(FaceLightness(game, exit) < 0.9 * lit);

        game.Back().Seconds(0.5);
        Assert.False(screen.HelpPanel.IsOpen || exit.IsCovered);

        // The screen's own panels share the overlay as their dim.
        game.Answer(screen.View.generalSelect, 0).Seconds(1).TapAt(exit.ScreenRect.Center).Seconds(1);
        Assert.Equal(SceneNames.Judgement, game.Scene);
        Assert.True(screen.DialogManager.denyPanel.IsOpen && exit.IsCovered);
        Assert.True(FaceLightness(game, exit) < 0.9 * lit);
        // Once the panel has gone the same button has to work, which shows that the cover was
        // lifted and the button not disabled for good.
        game.Back().Seconds(0.5).Tap(exit).UntilScene(SceneNames.FieldMap);

        var page = game.ViewSpot(screen.TouchedPortal!, "");
        game.Seconds(1).TapAt(page.ExitButton.ScreenRect.Center).Seconds(1);
        Assert.Equal(SceneNames.JudgementViewOnly, game.Scene);
        Assert.True(page.tutorPanel.IsOpen && page.ExitButton.IsCovered);
        // The measure still comes from the review screen's button, so this comparison relies on
        // both close buttons being equally light when uncovered.
        Assert.True(FaceLightness(game, page.ExitButton) < 0.9 * lit);
        game.Tap(page.StartButton).Tap(page.ExitButton).UntilScene(SceneNames.FieldMap);
    }

    [Fact]
    public void Leaving_while_a_review_is_on_its_way_still_pays_for_it()
    {
        using var game = StartPlay.OnTheField();
        var screen = game.OpenReviews();
        game.StartReview(screen);
        var gold = game.Player.gold.CurrentValue;
        // The three seconds leave time to close the screen before the answer arrives, so the
        // payment cannot depend on the screen still being there.
        game.Network.Spoil(Judge, Faults.Delayed(3));

        AnswerAll(game, screen.View, 2, 2, 2, 2, 2).Tap(screen.View.sendButton).Tap(screen.View.CloseButton);

        game.UntilScene(SceneNames.FieldMap).Until(() => game.Player.gold.CurrentValue == gold + 80);
    }

    [Fact]
    public void The_back_key_pressed_while_the_reviews_still_open_leads_out_of_them_afterwards()
    {
        using var game = StartPlay.OnTheField();
        // The press comes in the frame in which the scene starts, while the change is not yet over.
        game.Get<Solvane.Scenes.SceneManager>().LoadSceneAdditive(SceneNames.Judgement);
        // The early press must not keep the reviews from opening, nor leave the key dead: the
        // second press, one second after the scene is reached, has to lead out.
        game.Back().UntilScene(SceneNames.Judgement).Seconds(1).Back();

        game.UntilScene(SceneNames.FieldMap);
    }

    [Fact]
    public void A_spot_tapped_on_the_field_is_reviewed_alone_among_its_neighbours()
    {
        using var game = StartPlay.OnTheField();
        // The reviews are opened first just to learn of a spot that can be reviewed; they are left
        // again before that spot is reviewed from the field.
        var offered = game.OpenReviews();
        var spot = offered.TouchedPortal!;
        game.Back().UntilScene(SceneNames.FieldMap);

        var screen = game.ReviewSpot(spot);
        var asked = game.Network.Sent.Last(request => request.Path.EndsWith("/api/portal/list")).Decode<ApiPortalList>();
        var centre = new GeoTileCoord(18, spot.coordinate);
        // Nine tiles are asked for, the spot's own first. The neighbours are therefore loaded too,
        // yet no further review is offered at the end.
        Assert.Equal(9, asked.Tiles!.Length);
        Assert.Equal((centre.x, centre.y), (asked.Tiles[0]!.X, asked.Tiles[0]!.Y));

        game.StartReview(screen);
        AnswerAll(game, screen.View, 2, 2, 2, 2, 2).Tap(screen.View.sendButton).Until(() => screen.DialogManager.thanksPanel.IsOpen);
        Assert.False(screen.DialogManager.ContinueButton.Active);
        game.Tap(screen.DialogManager.CloseButton).UntilScene(SceneNames.FieldMap);
    }

    [Fact]
    public void The_read_only_page_shows_the_field_s_message_and_its_close_button_leaves()
    {
        using var game = StartPlay.OnTheField();
        // The name carries markup to prove that it is shown letter by letter, and the photo does
        // not exist so that the loading text has to report the failure.
        var spot = new PortalParameters(
            7, "<b>名前</b>", "誰か", "", "どこか", game.Get<GPSManager>().current, default,
            [new Photo { ImageName = "photos/missing.png" }], eventId: 0, eventAchievedFlag: false);

        var page = game.ViewSpot(spot, "");
        game.Until(() => page.portalView.LoadingText == TextParameterTable.cannotGetImageFile);
        Assert.Equal("", page.tutorPanel.Message.Text);
        game.Tap(page.StartButton).Seconds(0.5);
        Assert.True(game.Sees("<b>名前</b>"));
        Assert.True(game.Sees(TextParameterTable.jugementNoDescription));
        Assert.False(page.IsLoadingShown);

        game.Tap(page.ExitButton).UntilScene(SceneNames.FieldMap);
    }
}
