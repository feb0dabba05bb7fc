using Solvane;

namespace Quillon;

/// <summary>Uncovers its screen, and on request returns to the field after a pause.</summary>
public sealed class BackToFieldMap(FadeManager fade) : Node
{
    const float PauseSeconds = 3;

    RunningRoutine? exiting;

    /// <summary>Only the first call acts.</summary>
    public void Exit() => exiting ??= Run(PauseAndLeave());

    protected override void Start() => fade.Fade(Color.Clear, FadeManager.defaultFadeTime);

    Routine PauseAndLeave()
    {
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(fade.FadeAndGo(SceneNames.FieldMap));
    }
}
