using Microsoft.Extensions.Logging;
using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon;

/// <summary>The pictures that a new player pages through once, over the field.</summary>
public sealed class TutorialUI : Overlay
{
    public const int TutorialId = 1;
    const int PageCount = 3;
    // Small enough that the buttons stay clear above the field's menu button, which the backdrop only dims.
    const float PageWidth = 568;
    const float PageHeight = 780;
    const float MenuButtonClearance = 240;

    readonly PlayerData playerData;
    readonly QLServer server;
    readonly ILogger log;
    readonly RemotePicture[] tutorialPageImages;
    bool isAsked;

    public TutorialUI(PlayerData playerData, QLServer server, ILogger<TutorialUI> log) : base(SortOrders.PopUp, new(Space.Small))
    {
        (this.playerData, this.server, this.log) = (playerData, server, log);
        (OpenSeconds, CloseSeconds) = (0.2f, 0.5f);

        tutorialPageImages = [.. Enumerable.Range(0, PageCount).Select(_ => new RemotePicture(server, radius: 2 * Space.Corner))];
        var helpPageUI = new HelpPageUI(tutorialPageImages.Select(image => new Widget { image.Sized(PageWidth, PageHeight) }), PageWidth);
        var nextButton = Buttons.Primary(TextParameterTable.TutorialNextButtonText);
        var closeButton = Buttons.Agree(TextParameterTable.TutorialCloseButtonText);
        Panel.Padded(new Insets(Top: Space.Side, Bottom: MenuButtonClearance)).Add([helpPageUI, new Row { nextButton, closeButton }.Padded(Space.Side, 0)]);

        helpPageUI.Turned.Subscribe(this, () => nextButton.Active = !(closeButton.Active = helpPageUI.IsOnLastPage));
        nextButton.Clicked.Subscribe(this, helpPageUI.ShiftPageToRight);
        closeButton.Clicked.Subscribe(this, Finish);
    }

    bool IsFinished => playerData.TutorialFlags.Contains(TutorialId);

    /// <summary>Asked to show, it waits for its first picture: what else would open meanwhile would lie under it.</summary>
    public bool IsComing => isAsked && !IsOpen && !IsFinished && tutorialPageImages.Any(image => image.IsLoading);

    /// <summary>Does nothing for a player who has finished it. It opens when its first picture arrives.</summary>
    public void Show()
    {
        if (IsFinished)
            return;
        isAsked = true;
        foreach (var (index, image) in tutorialPageImages.Index())
            image.Load($"resources/tutorial_{index + 1}.png", cached: false, server.OnError, OpenOnce);
    }

    protected override void PutAway() => Panel.Scale = 0;

    protected override Tween Enter(float seconds) => Panel.ScaleTo(1, seconds);

    protected override Tween Leave(float seconds) => Panel.ScaleTo(0, seconds);

    void OpenOnce()
    {
        if (!IsOpen && !IsFinished)
            Open();
    }

    void Finish()
    {
        Close();
        playerData.TutorialFlags = [TutorialId];
        server.ApiSendTutorialData(this, playerData.TutorialFlags, _ => log.LogDebug("ApiSendTutorialFlags.Response response"), Ignore);
    }

    // The server then offers the tutorial again at the next start; that is not worth a dialog.
    Routine Ignore(Error error)
    {
        log.LogDebug("ApiSendTutorialFlags.Response error");
        yield break;
    }
}
