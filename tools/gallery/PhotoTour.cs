/*
 * Starts a game with no first scene, puts a created camera in its world, and shoots the chooser
 * after a second.
 */
using Solvane;

namespace Quillon.Tools;

sealed class PhotoTour() : Tour("photo")
{
    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = new GameDriver(options with { FirstScene = null });
        game.World.Keep(game.Get<Factory<NativeCamera>>().Create()).StartCamera(null, null, null);
        shoot(game.Seconds(1), "chooser");
    }
}
