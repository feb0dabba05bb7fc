using SkiaSharp;
using Solvane.Engine.UI;

namespace Solvane;

/// <summary>
/// Covers everything on the screen with a colour that changes over real time. It keeps its last colour across scene changes,
/// and lets the pointer through.
/// </summary>
public sealed class FadeManager() : Canvas(sortOrder: int.MaxValue)
{
    public const float defaultFadeTime = 0.2f;

    Color startColor = Color.Clear;
    Color endColor = Color.Clear;
    double startTime = double.NegativeInfinity;
    float duration;
    Texture? texture;

    public bool isFading => Elapsed <= duration;

    /// <summary>The screen is covered, or still being uncovered.</summary>
    public bool isFaded => endColor.A > 0 || Elapsed < duration;

    /// <summary>What covers the screen now.</summary>
    public Color CurrentColor => Elapsed >= duration ? endColor : Color.Lerp(startColor, endColor, (float)(Elapsed / duration));

    double Elapsed => World.Clock.RealTime - startTime;

    /// <summary>A picture to stretch over the screen, tinted by the fade's colour; null for none. Not owned.</summary>
    public void SetTexture(Texture? texture) => this.texture = texture;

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

    // A world has one fade. A second one, brought along by a scene, only hands over its picture.
    protected override void Awake()
    {
        var instance = World.Find<FadeManager>()!;
        if (instance == this)
        {
            World.Keep(this);
            return;
        }

        instance.texture = texture ?? instance.texture;
        Destroy();
    }

    protected override void Draw(SKCanvas canvas)
    {
        var color = CurrentColor;
        if (color.A <= 0)
            return;

        if (texture is not { IsDisposed: false })
        {
            canvas.DrawRect(Bounds, Brush(color));
            return;
        }

        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        var paint = Brush(Color.White);
        paint.ColorFilter = tint;
        canvas.DrawImage(texture.Image, Bounds, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
