/*
 * Loads each of the test scenes in turn into one game and shoots it under its own name.
 */
namespace Quillon.Tools;

/// <summary>The developers' test scenes, as <c>./run scene</c> opens them.</summary>
sealed class TestSceneTour() : Tour("test-scene")
{
    const double Settling = 3.5;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        // The caller's own service setup runs first and the test scenes are added after it;
        // setting Services alone would drop the caller's.
        using var game = new GameDriver(options with
        {
            FirstScene = null,
            Services = services => { options.Services?.Invoke(services); services.AddTestScenes(); },
        });
        foreach (var name in TestScenes.Names)
        {
            game.World.Scenes.Load(name);
            shoot(game.Seconds(Settling), name);
        }
    }
}
