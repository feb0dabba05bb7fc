using Solvane;
using Solvane.Scenes;

namespace Quillon;

/// <summary>Changes scenes behind a colour.</summary>
public sealed class FadeTransition(FadeManager fade, Color color, float duration) : ITransition
{
    /// <summary>There is one fade for the whole screen, so this is also true for somebody else's.</summary>
    public bool isPlaying => fade.isFading;

    public Routine PlayOut() => FadeTo(alpha: 1);

    public Routine PlayIn() => FadeTo(alpha: 0);

    Routine FadeTo(float alpha)
    {
        fade.Fade(color.WithAlpha(alpha), duration);
        yield return Wait.While(() => fade.isFading);
    }
}

/// <summary>The transitions that the screens share.</summary>
public sealed class FadeTransitions(FadeManager fade)
{
    const float QuickFadeTime = 0.1f;

    public FadeTransition instance { get; } = new(fade, Color.Black, FadeManager.defaultFadeTime);

    public FadeTransition instanceQuick { get; } = new(fade, Color.Black, QuickFadeTime);

    public FadeTransition instanceWhite { get; } = new(fade, Color.White, QuickFadeTime);
}
