using Quillon.Cats;
using Quillon.Field;

namespace Quillon.Tools;

/// <summary>
/// What stands on the field: spots by day and by night, resting and not, what a bell brings, a present lying before a bell, the video set's
/// balloon near and turned, and a bell that stands before the player's cat at close zoom.
/// </summary>
sealed class FieldObjectsTour() : Tour("objects")
{
    const double Settling = 0.8;

    /// <summary>Notches of the wheel that bring the camera as near as it goes.</summary>
    const float CloseZoom = 30;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using (var game = GameDriver.OnTheField(options))
        {
            var spots = game.UntilSpots();
            Shoot(game, "spots");

            foreach (var near in game.NearestSpots(3))
                game.RingBell(near.param!);
            RestNearestStray(game);
            shoot(game.Seconds(0.6), "coins");
            // The bells' experience brings a new level once the coins have landed: the player says OK, and the drops wait.
            Shoot(game.BackOnTheField(), "drops");

            var item = game.Seconds(0.5).World.All<FieldCollectionItemBehaviour>().First(item => item.Active);
            // A bell beside the player's cat rather than behind it, so that the present shows.
            game.Wheel(Solvane.Engine.Screen.Center, CloseZoom / 3).Step();
            var bell = game.NearestSpots(8).First(spot => new Vector2(spot.Position.X, spot.Position.Z).Length() > PlayerInView.NearMetres);
            game.LayBefore(item, bell, metres: 1.5f);
            Shoot(game, "present-before-bell");
            game.Wheel(Solvane.Engine.Screen.Center, -CloseZoom / 3);
            game.TapObject(item).Until(() => game.World.Find<CollectionItemGetEffect>() != null);
            Shoot(game, "item-picked-up");

            Shoot(game.Seconds(8), "video-balloon");
            game.TapObject(game.Find<FieldAdMovieBehaviour>());
            shoot(game.Seconds(2), "video");
            game.Tap("閉じる");
            Shoot(game.Seconds(1.5), "video-paid");

            var resting = spots.Portals.Pool.activeInstances.First(it => it.isActive && it.param != null && it.Post.IsResting);
            var home = game.Get<GPSManager>().current;
            game.Wheel(Solvane.Engine.Screen.Center, CloseZoom).StandBeyond(resting, metres: 6);
            Shoot(game, "bell-before-cat");

            game.GoTo(home).Wheel(Solvane.Engine.Screen.Center, -CloseZoom).TapObject(resting);
            Shoot(game, "close-up");
        }

        // A bell rung on its screen: the set hops out beside it, its balloon slides aside as the view turns, and gives way
        // where the set stands before the bell.
        using (var game = GameDriver.OnTheField(options))
        {
            game.UntilSpots();
            Shoot(game.RingOnItsScreen(game.NearestSpots(1)[0]), "video-balloon-rung");
            Shoot(game.Wheel(Solvane.Engine.Screen.Center, CloseZoom), "video-balloon-close");
            Shoot(game.Wheel(Solvane.Engine.Screen.Center, -CloseZoom).TurnBy(90), "video-balloon-slid");
            Shoot(game.TurnBy(-180), "video-balloon-gives-way");
        }

        using (var night = GameDriver.OnTheField(options with { Now = options.Now.AddHours(7) }))
        {
            night.UntilSpots();
            Shoot(night, "night");

            foreach (var near in night.NearestSpots(3))
                night.RingBell(near.param!);
            RestNearestStray(night);
            Shoot(night.BackOnTheField(), "night-resting");
        }

        void Shoot(GameDriver game, string name) => shoot(game.Seconds(Settling), name);
    }

    /// <summary>Rests the stray spot in view nearest to the player, as a ring on its screen a moment ago would have.</summary>
    static void RestNearestStray(GameDriver game)
    {
        const double RestMinutes = 5;
        var strays = game.Find<FieldSpawners>().Strays;
        game.Until(() => strays.Pool.activeInstances.Any(stray => stray.param != null && game.TapPoint(stray) != null), what: "a stray spot in view");
        var nearest = strays.Pool.activeInstances.Where(stray => stray.param != null && game.TapPoint(stray) != null)
            .MinBy(stray => stray.LocalPosition.LengthSquared())!;
        var param = nearest.param!;
        game.Get<StraySpotTimes>().Write(param.tile, game.Calendar.GetUtcNow().UtcDateTime.AddMinutes(RestMinutes));
        nearest.Setup(param.coordinate, param.tile);
    }
}
