using Quillon.Cats;
using Quillon.Field;

namespace Quillon.Tools;

/// <summary>What stands on the field: spots by day and by night, and what a bell brings.</summary>
sealed class FieldObjectsTour() : Tour("objects")
{
    const double Settling = 0.8;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using (var game = GameDriver.OnTheField(options))
        {
            var spots = game.UntilSpots();
            Shoot(game, "spots");

            foreach (var near in game.NearestSpots(3))
                game.RingBell(near.param!);
            shoot(game.Seconds(0.6), "coins");
            Shoot(game.Seconds(2), "drops");

            game.BackOnTheField().TapObject(game.Find<FieldCollectionItemBehaviour>()).Until(() => game.World.Find<CollectionItemGetEffect>() != null);
            Shoot(game, "item-picked-up");

            Shoot(game.Seconds(8), "video-balloon");
            game.TapObject(game.Find<FieldAdMovieBehaviour>());
            shoot(game.Seconds(2), "video");
            game.Tap("閉じる");
            Shoot(game.Seconds(1.5), "video-paid");

            game.TapObject(spots.Portals.Pool.activeInstances.First(it => it.isActive && it.param != null && it.Post.IsResting));
            Shoot(game, "close-up");
        }

        using (var night = GameDriver.OnTheField(options with { Now = options.Now.AddHours(7) }))
        {
            night.UntilSpots();
            Shoot(night, "night");
        }

        void Shoot(GameDriver game, string name) => shoot(game.Seconds(Settling), name);
    }
}
