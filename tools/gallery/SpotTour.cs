using Quillon.Spots;

namespace Quillon.Tools;

/// <summary>A spot's bell: waiting, out of reach, tired, read in full, explained, and rung.</summary>
sealed class SpotTour() : Tour("spot")
{
    const double Settling = 0.8;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = StartPlay.OnTheField(options);
        var spot = game.SpotsAround()[0];
        var player = game.Player;

        game.GoTo(spot.coordinate).OpenSpot(spot);
        shoot(game.Step(6), "bell-rising");
        Shoot("bell");

        var screen = game.Find<NekorinTopUI>();
        screen.DesplayFullPortalTexts();
        Shoot("full-text");
        screen.HideFullPortalTexts();
        game.Tap(screen.Card.Help);
        Shoot("help");
        screen.CloseHelp();
        game.Seconds(Settling);

        var stamina = player.stamina;
        player.stamina = 0;
        Shoot("tired");
        player.stamina = stamina;

        game.Step().TapAt(screen.BellView.BellRect.Center);
        shoot(game.Step(3), "ringing");
        Shoot("rung");

        var far = game.SpotsAround().First(other => other.coordinate.GetDistanceFrom(game.Get<Solvane.Network.IPlayerPosition>().current).Length() > 60);
        game.OpenSpot(far);
        Shoot("too-far");

        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }
}
