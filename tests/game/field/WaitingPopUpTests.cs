using Quillon.Cats;
using Quillon.Network;
using Quillon.Tools;

namespace Quillon.Tests.Game.Field;

/// <summary>A medal that is earned while something lies over the map waits in its queue until the map is in view again.</summary>
public sealed class WaitingPopUpTests
{
    /// <summary>Far longer than a medal takes to pop up on the bare field.</summary>
    const double WaitingSeconds = 3;

    static readonly JustGetMedal Medal = new() { MedalId = 1, ClassId = 1 };

    [Fact]
    public void A_medal_waits_while_the_notice_the_tutorial_or_the_quit_dialog_is_open()
    {
        using var game = new GameDriver().PassWelcome().AcceptTerms().EnterName().UntilField();
        var medals = game.Find<MedalRealtimeGetUI>();
        var tutorial = game.Find<TutorialUI>();
        var queue = game.Get<PlayerData>().getMedalQueue;

        game.UntilSeen(TextParameterTable.testVersionAttentionTitle);
        queue.Enqueue(Medal);
        game.Seconds(WaitingSeconds);
        Assert.False(medals.OnOpenDialog, "under the notice");

        // The tutorial opens once its first picture has come, and nothing pops up meanwhile to lie under it.
        game.Tap(TextParameterTable.guiCommonOk).Until(() => tutorial.IsOpen, what: "the tutorial").Seconds(WaitingSeconds);
        Assert.False(medals.OnOpenDialog, "under the tutorial");
        while (game.Texts.Contains(TextParameterTable.TutorialNextButtonText))
            game.Tap(TextParameterTable.TutorialNextButtonText).Seconds(0.5);
        game.Tap(TextParameterTable.TutorialCloseButtonText).Until(() => medals.OnOpenDialog, what: "the medal after the tutorial");
        game.Until(() => medals.OkButton.Interactable).Tap(medals.OkButton).Until(() => !medals.OnOpenDialog);

        game.UntilMapInView().Back().UntilSeen(TextParameterTable.quitConfirm);
        queue.Enqueue(Medal);
        game.Seconds(WaitingSeconds);
        Assert.False(medals.OnOpenDialog, "under the quit dialog");
        game.Tap(TextParameterTable.guiCommonNo).Until(() => medals.OnOpenDialog, what: "the medal after the quit dialog");
    }
}
