using Quillon.Spots;

namespace Quillon.Tools;

/// <summary>A spot's bell: waiting, out of reach, tired, read in full, explained, pressed and rung.</summary>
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

        var bell = screen.BellView.BellRect.Center;
        game.Step();
        game.World.Input.PointerMove(bell);
        game.World.Input.PointerDown(bell);
        shoot(game.Step(4), "bell-pressed");
        game.World.Input.PointerUp(bell);
        shoot(game.Step(3), "ringing");
        Shoot("back-on-the-field");
        game.OpenSpot(spot);
        Shoot("resting");
        game.Back().UntilScene(SceneNames.FieldMap);

        var lost = new PortalParameters(spot.id + 1, "なまえのとても長いネコスポット、商店街のはずれにある古い郵便ポスト", "", "写真がまだ届いていないスポット", "",
            spot.coordinate, spot.tile, [new Network.Photo { ImageName = "nowhere/lost.jpg" }], 0, false);
        game.OpenSpot(lost);
        Shoot("photo-missing");
        game.Back().UntilScene(SceneNames.FieldMap);

        var far = game.SpotsAround().First(other => other.coordinate.GetDistanceFrom(game.Get<Solvane.Network.IPlayerPosition>().current).Length() > 60);
        game.OpenSpot(far);
        Shoot("too-far");

        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }
}
