using Quillon.UI;
using Solvane.Scenes;

namespace Quillon;

/// <summary>A scene that ends by loading the field. It outlives that change, so that its screen stays until the map is built.</summary>
public abstract class LoadingController(SceneManager sceneManager, LoadingScreen screen) : Node
{
    const float TilesBuilt = 0.99f;
    const float TilePollSeconds = 0.1f;

    protected LoadingScreen screen { get; } = screen;

    protected Routine ChangeScene(string sceneName, ITransition? transition = null, bool unload = false)
    {
        World.Keep(this);
        sceneManager.LoadScene(sceneName, transition, unload);
        yield return Wait.While(() => sceneManager.isLoading);
    }

    /// <summary>The bar stands at <paramref name="atScene"/> while the scene loads, then runs on from <paramref name="atTiles"/>.</summary>
    protected Routine LoadField(float atScene, float atTiles)
    {
        screen.ShowProgress(atScene, "loading FMS");
        yield return Wait.For(ChangeScene(SceneNames.FieldMap));

        screen.ShowProgress(atTiles, "loading MTD ...");
        var loader = World.All<ITileLoading>()[^1];
        yield return Wait.Until(() => loader.HasRequestedTiles);

        var highest = 0;
        while (loader.loadingCount is > 0 and var count)
        {
            highest = Math.Max(highest, count);
            screen.ShowProgress(float.Lerp(TilesBuilt, atTiles, (float)count / highest), $"loading MTD {count}");
            yield return Wait.RealSeconds(TilePollSeconds);
        }
    }
}
