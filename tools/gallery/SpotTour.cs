/*
 * Opens one spot's bell in its different states and shoots each of them. The player is moved to
 * the spot first; the bell is then read, explained, pressed and rung, after which the same spot is
 * seen resting. BellOf finds the bell on the field anew for each visit to that spot. The last two
 * visits show a spot whose photo is missing and one that is too far away.
 */
using Quillon.Field;
using Quillon.Spots;

namespace Quillon.Tools;

/// <summary>A spot's bell: waiting, out of reach, tired, read in full, explained, pressed and rung.</summary>
sealed class SpotTour() : Tour("spot")
{
    const double Settling = 0.8;
    const float Swipe = 400;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = StartPlay.OnTheField(options);
        var spot = game.SpotsAround()[0];
        var player = game.Player;

        game.GoTo(spot.coordinate).UntilMapLoaded();
        game.TapObject(BellOf(game, spot)).UntilScene(SceneNames.PortalTop);
        shoot(game.Step(6), "bell-rising");
        Shoot("bell");

        var screen = game.Find<NekorinTopUI>();
        game.Tap(screen.Card.More);
        Shoot("full-text");
        game.Tap(TextParameterTable.guiCommonBack).Seconds(Settling);
        game.Tap(screen.Card.Help);
        Shoot("help");
        var picture = screen.Help.Pages[0].ScreenRect.Center;
        // Each drag to the left turns one page, so the first page needs no swipe and the names
        // start at help-2.
        foreach (var page in new[] { "help-2", "help-3" })
        {
            game.Drag(picture, picture - new Vector2(Swipe, 0));
            Shoot(page);
        }
        game.Tap(screen.Help.CloseButton).Seconds(Settling);

        var stamina = player.stamina;
        // Stamina is emptied just for this picture and restored right after it, because the bell
        // is rung next.
        player.stamina = 0;
        Shoot("tired");
        player.stamina = stamina;

        var bell = screen.BellView.BellRect.Center;
        game.Step();
        game.World.Input.PointerMove(bell);
        // The pointer is pressed and released as separate inputs, with four steps between them, so
        // that the bell can be shot while held; a tap would give no moment for that.
        game.World.Input.PointerDown(bell);
        shoot(game.Step(4), "bell-pressed");
        game.World.Input.PointerUp(bell);
        shoot(game.Step(3), "ringing");
        Shoot("back-on-the-field");
        game.TapObject(BellOf(game, spot)).UntilScene(SceneNames.PortalTop);
        Shoot("resting");
        game.Back().UntilScene(SceneNames.FieldMap);

        // A made-up spot with the next id, a very long name and a photo name that leads nowhere,
        // at the real spot's place.
        var lost = new PortalParameters(spot.id + 1, "なまえのとても長いネコスポット、商店街のはずれにある古い郵便ポスト", "", "写真がまだ届いていないスポット", "",
            spot.coordinate, spot.tile, [new Network.Photo { ImageName = "nowhere/lost.jpg" }], 0, false);
        // The field has no such spot, so a real one is opened and its screen bound to this one.
        game.TapObject(BellOf(game, spot)).UntilScene(SceneNames.PortalTop).Seconds(Settling);
        game.Find<NekorinTopUI>().Initialize(lost);
        // The bell view is bound separately from the screen, so both calls are needed for the two
        // to show the same spot.
        game.Find<NekorinTopUI>().BellView.Initialize(lost);
        Shoot("photo-missing");
        game.Back().UntilScene(SceneNames.FieldMap);

        game.Seconds(Settling);
        var here = game.Get<Solvane.Network.IPlayerPosition>().current;
        // Takes the first of the 20 nearest spots that lies more than 60 from the player; First
        // throws when none of them does.
        var far = game.NearestSpots(20).First(other => other.param!.coordinate.GetDistanceFrom(here).Length() > 60);
        game.TapObject(far).UntilScene(SceneNames.PortalTop);
        Shoot("too-far");

        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }

    /// <summary>The bell that stands on the field for the spot, once the field is back on top and shows it.</summary>
    static FieldPortalBehaviour BellOf(GameDriver game, PortalParameters spot)
    {
        game.UntilScene(SceneNames.FieldMap).Seconds(Settling);
        var spots = game.UntilSpots();
        // Bells come from a pool and may have no param, hence the null check; the wait ensures
        // that First below finds the spot.
        game.Until(() => spots.Portals.Pool.activeInstances.Any(bell => bell.param?.id == spot.id), what: "the spot's bell");
        return spots.Portals.Pool.activeInstances.First(bell => bell.param?.id == spot.id);
    }
}
