using Solvane;
using Solvane.Scenes;

namespace Quillon;

/// <summary>The common recovery: fades to black and runs the start-up scene again, past the scene manager's history.</summary>
public sealed class SoftReset(FadeManager fade, SceneManager scenes) : Node
{
    RunningRoutine? underWay;

    public bool HasHappened => underWay != null;

    /// <summary>It runs to its end whatever becomes of the caller. One asked for during another joins it.</summary>
    public Wait Begin() => underWay is { IsOver: false } ? underWay : underWay = Run(FadeAndReload());

    Routine FadeAndReload()
    {
        fade.Fade(Color.Black, FadeManager.defaultFadeTime);

        // A scene change that ended later would replace the new start-up scene.
        yield return Wait.While(() => fade.isFading || scenes.isLoading);
        yield return World.Scenes.Load(SceneNames.StartUp);
    }
}
