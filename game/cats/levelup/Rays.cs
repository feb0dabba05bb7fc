/*
 * Paints a ring of wedges and a soft halo over their common centre. Update advances the angle by
 * the frame time, and Draw rebuilds the wedges from that angle on each call. Color tints the
 * wedges, glow the halo, and both fade to clear through radial gradients.
 */
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>A slowly turning sunburst that fades out towards its rim, behind whatever is being celebrated.</summary>
public sealed class Rays : Widget
{
    const int Count = 14;
    const float DegreesPerSecond = 14;
    /// <summary>
    /// The filled part of each ray's sector: with 14 rays a sector is about 25.7 degrees, so wedge
    /// and gap take about 12.9 each.
    /// </summary>
    const float Share = 0.5f;

    readonly Color glow;
    float turn;

    public Rays(Color color, Color glow) => (Color, this.glow, IgnoresPointer) = (color, glow, true);

    /// <summary>
    /// Held below 360, where a whole turn looks like none, so that the angle does not grow and lose
    /// precision.
    /// </summary>
    protected override void Update() => turn = (turn + DegreesPerSecond * World.Clock.DeltaTime) % 360;

    protected override void Draw(SKCanvas canvas)
    {
        var middle = new SKPoint(Size.X / 2, Size.Y / 2);
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        using var fade = SKShader.CreateRadialGradient(
            middle, radius, [Color, Color.WithAlpha(0)], [0.15f, 1], SKShaderTileMode.Clamp);
        using var builder = new SKPathBuilder();
        var half = MathF.PI / Count * Share;
        for (var i = 0; i < Count; i++)
        {
            var angle = float.DegreesToRadians(turn) + i * MathF.Tau / Count;
            builder.MoveTo(middle);
            builder.LineTo(middle + Point(angle - half, radius));
            builder.LineTo(middle + Point(angle + half, radius));
            builder.Close();
        }

        using var rays = builder.Detach();
        var paint = Brush(Color.White);
        paint.Shader = fade;
        canvas.DrawPath(rays, paint);
        // One paint carries both gradients in turn, and lets go of each before they are disposed
        // at the end of Draw.
        paint.Shader = null;

        using var halo = SKShader.CreateRadialGradient(
            middle, radius * 0.55f, [glow, glow.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = halo;
        canvas.DrawCircle(middle, radius * 0.55f, paint);
        paint.Shader = null;
    }

    static SKPoint Point(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
}
