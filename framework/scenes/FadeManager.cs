namespace Solvane;

/// <summary>Covers the screen with a colour that changes over real time. It keeps its last colour across scene changes.</summary>
public sealed class FadeManager : Node
{
    public const float defaultFadeTime = 0.2f;

    Color startColor = Color.Clear;
    Color endColor = Color.Clear;
    double startTime = double.NegativeInfinity;
    float duration;

    public bool isFading => Elapsed <= duration;

    /// <summary>The screen is covered, or still being uncovered.</summary>
    public bool isFaded => endColor.A > 0 || Elapsed < duration;

    /// <summary>What covers the screen now.</summary>
    public Color CurrentColor => Elapsed >= duration ? endColor : Color.Lerp(startColor, endColor, (float)(Elapsed / duration));

    double Elapsed => World.Clock.RealTime - startTime;

    /// <summary>Starts from the previous fade's target, even if that was not reached.</summary>
    public void Fade(Color color, float time)
    {
        (startColor, endColor) = (endColor, color);
        startTime = World.Clock.RealTime;
        duration = time;
    }

    public Routine FadeAndGo(string sceneName) => FadeAndGo(sceneName, Color.Black, defaultFadeTime);

    /// <summary>Fades, then loads the scene singly, past the scene manager and its history. The colour stays.</summary>
    public Routine FadeAndGo(string sceneName, Color color, float time)
    {
        Fade(color, time);
        yield return Wait.While(() => isFading);
        World.Scenes.Load(sceneName);
    }
}
