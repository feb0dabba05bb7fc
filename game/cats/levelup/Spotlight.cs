using Quillon.UI;
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>
/// A pool of warm light for the celebrating cat to stand in. Its middle hides what lies behind it wholly, so that nothing
/// of the field there, least of all the player's own cat, shows round the celebrating one as a second head; its rim
/// fades into the dim about it.
/// </summary>
public sealed class Spotlight : Widget
{
    /// <summary>The share of the radius that is opaque.</summary>
    const float CoreShare = 0.65f;

    public Spotlight() => IgnoresPointer = true;

    protected override void Draw(SKCanvas canvas)
    {
        var middle = new SKPoint(Size.X / 2, Size.Y / 2);
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        using var light = SKShader.CreateRadialGradient(
            middle, radius, [Palette.Paper, Palette.Awning, Palette.Awning.WithAlpha(0)], [0, CoreShare, 1], SKShaderTileMode.Clamp);
        var paint = Brush(Color.White);
        paint.Shader = light;
        canvas.DrawCircle(middle, radius, paint);
        paint.Shader = null;
    }
}
