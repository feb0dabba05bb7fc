/*
 * Follows a new player from the welcome to the field, then shows settings and failures. Faults are
 * set on the network just ahead of the steps that meet them: terms that fail once, slow master
 * data and a slow ping. Some overlays are built by hand on the field and must be taken down before
 * the menu is opened. A restart without a location signal ends the tour.
 */
using Quillon.Field;
using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tools;

/// <summary>The new player's road, the settings, and what a failure looks like.</summary>
sealed class ShellTour() : Tour("shell")
{
    const double Settling = 0.6;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = new GameDriver(options);
        // Both faults are set before the welcome is passed: the delay keeps the loading text up
        // long enough to be seen, and the error makes the terms fail so that they can be loaded
        // again.
        game.Network.Spoil("/master_data", Faults.Delayed(2));
        game.Network.Spoil("/eula/", Faults.Http(500));
        Shoot("welcome");
        game.PassWelcome();
        Shoot("title");
        game.Find<EulaDialogUI>();
        Shoot("terms-failed");
        game.Tap("もう一度読み込む");
        Shoot("terms");
        game.AcceptTerms().UntilScene(SceneNames.NewUser);
        Shoot("name");
        game.EnterName("運営");
        Shoot("name-refused");
        game.Tap("OK").EnterName().UntilSeen("loading MTD");
        // Shot at once, without settling, because the loading text is a passing state.
        shoot(game, "loading");

        // The field greets a new player with its notice, then the tutorial.
        game.UntilField().Tap(TextParameterTable.guiCommonOk);
        var field = game.Find<FieldMapController>();
        var tutorial = game.Find<TutorialUI>();
        game.Until(() => tutorial.IsOpen);
        Shoot("tutorial");
        game.Tap(TextParameterTable.TutorialNextButtonText).Tap(TextParameterTable.TutorialNextButtonText);
        Shoot("tutorial-last");
        game.Tap(TextParameterTable.TutorialCloseButtonText);

        // The tip gets a canvas of its own at pop-up order, so that it can be shown together with
        // the question and the connecting sign.
        var tips = field.Add(new Canvas(SortOrders.PopUp)).Add(new TipsView().At(Anchor.Top, 0, -2 * Space.Target));
        tips.ShowWithTimer(TextParameterTable.warningPortalFar, time: 0);
        Shoot("tip");
        var question = field.Add(game.Get<Factory<TextDialogUI>>().Create());
        question.Initialize(TextParameterTable.testVersionAttentionTitle, TextParameterTable.warningWindowConfirm, () => { }, () => { });
        // The ping takes three seconds and settling 0.6, so the request is still open when the
        // picture is taken.
        game.Network.Spoil("/api/ping/run", Faults.Delayed(3));
        game.Get<QLServer>().ApiPingRun(field, onComplete: null);
        Shoot("question-tip-connecting");
        game.Tap(TextParameterTable.guiCommonCancel);
        // The question's callbacks do nothing, so it is destroyed here by hand, and the tip is
        // closed with it.
        question.Destroy();
        tips.Close();

        game.UntilMapInView().OpenMenuEntry(TextParameterTable.systemMenuSetting).UntilScene(SceneNames.Setting);
        Shoot("settings");
        game.HasBrowser = false;
        game.Tap(SNSLinkButton.Caption);
        Shoot("settings-no-browser");
        // The browser is given back once the link has failed without one, so only that picture is
        // affected.
        game.HasBrowser = true;
        game.Tap(TextParameterTable.about);
        Shoot("licenses");

        game.Restart().Get<Desktop.SimulatedLocation>().HasSignal = false;
        game.UntilSeen("Location is offline");
        Shoot("no-location");

        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }
}
