using Quillon.UI;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>The new player's road, the settings, and what a failure looks like.</summary>
sealed class ShellTour() : Tour("shell")
{
    const double Settling = 0.6;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = new GameDriver(options);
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
        shoot(game, "loading");

        game.UntilField().Get<SceneManager>().LoadSceneAdditive(SceneNames.Setting);
        Shoot("settings");
        game.Tap(TextParameterTable.about);
        Shoot("licenses");

        game.Restart().Get<Desktop.SimulatedLocation>().HasSignal = false;
        game.UntilSeen("Location is offline");
        Shoot("no-location");

        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }
}
