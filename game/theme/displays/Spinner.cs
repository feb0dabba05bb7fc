/*
 * Derives each frame from the clock alone, so it keeps no state between frames: the brightest,
 * largest spot circles the ring once a second.
 */
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A ring of dots that chase one another for as long as it shows.</summary>
public sealed class Spinner : Widget
{
    const int Dots = 8;
    const float DotShare = 0.11f;

    public Spinner(float size = 72, Color? color = null) => this.Sized(size).Tinted(color ?? Palette.Reward);

    protected override void Draw(SKCanvas canvas)
    {
        var turn = (float)(World.Clock.RealTime % 1);
        var dot = Size.X * DotShare;
        for (var i = 0; i < Dots; i++)
        {
            var place = (float)i / Dots;
            // Fades with the time since the spot passed: at turn 0.5, place 0.25 gets 0.75. Adding
            // 1 keeps the remainder from going negative.
            var strength = 1 - (turn - place + 1) % 1;
            var (sin, cos) = float.SinCos(place * float.Tau);
            // Pulled in by one dot radius, so that full-size dots stay inside the width.
            var centre = Size / 2 + new Vector2(sin, -cos) * (Size.X / 2 - dot);
            var color = Color.WithAlpha(float.Lerp(0.3f, 1, strength));
            canvas.DrawCircle(centre, dot * float.Lerp(0.55f, 1, strength), Brush(color));
        }
    }
}
