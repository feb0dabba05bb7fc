using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>
/// The ring on the ground around the player that shows how far a bell can be rung, with a soft shadow at its middle. Its
/// line is gold edged with ink, which reads on pale roads and on parks by day as on the dark ground by night.
/// </summary>
sealed class ReachRing : WorldCanvas
{
    /// <summary>A bell rings within 40 metres.</summary>
    public const float ReachMetres = 40;

    const float Units = 800;
    const float BreathSeconds = 2.4f;

    public ReachRing() : base(Units, Units, 2 * ReachMetres / Units)
    {
        (IsBillboard, Pivot, SortOrder) = (false, Anchor.Center, -1);
        LocalEulerAngles = new(90, 0, 0);
        Add(new Painting().Fill());
    }

    sealed class Painting : Widget
    {
        const float Line = 10;
        const float Edge = 4;
        const float ShadowRadius = 36;

        static readonly Color Gold = UI.Palette.Reward;
        static readonly Color EdgeInk = UI.Palette.Ink.WithAlpha(0.6f);

        // One stroke shaded across its width draws the gold and both its edges at once.
        SKShader? rim;

        protected override void Draw(SKCanvas canvas)
        {
            var centre = new SKPoint(Size.X / 2, Size.Y / 2);
            var (half, outer) = (Line / 2 + Edge, Size.X / 2);
            var radius = outer - half;
            var breath = 0.5f + 0.5f * MathF.Sin((float)World.Clock.Time * MathF.Tau / BreathSeconds);
            canvas.DrawCircle(centre, radius, Brush(Gold.WithAlpha(0.08f + 0.06f * breath)));

            var (goldFrom, goldTo) = ((outer - Edge - Line) / outer, (outer - Edge) / outer);
            rim ??= Own(SKShader.CreateRadialGradient(centre, outer, [EdgeInk, EdgeInk, Gold, Gold, EdgeInk, EdgeInk],
                [0, goldFrom, goldFrom, goldTo, goldTo, 1], SKShaderTileMode.Clamp));
            var pen = Pen(Color.White, 2 * half);
            pen.Shader = rim;
            canvas.DrawCircle(centre, radius, pen);
            pen.Shader = null;

            canvas.DrawOval(centre, new SKSize(ShadowRadius, ShadowRadius * 0.8f), Brush(UI.Palette.Ink.WithAlpha(0.22f)));
        }
    }
}
