using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>The ring on the ground around the player that shows how far a bell can be rung, with a soft shadow at its middle.</summary>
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
        const float Border = 10;
        const float ShadowRadius = 36;
        const int Dashes = 48;

        SKPathEffect? dash;

        protected override void Draw(SKCanvas canvas)
        {
            var centre = new SKPoint(Size.X / 2, Size.Y / 2);
            var radius = Size.X / 2 - Border;
            var breath = 0.5f + 0.5f * MathF.Sin((float)World.Clock.Time * MathF.Tau / BreathSeconds);
            canvas.DrawCircle(centre, radius, Brush(Color.White.WithAlpha(0.10f + 0.06f * breath)));

            var step = MathF.Tau * radius / Dashes;
            dash ??= Own(SKPathEffect.CreateDash([step * 0.6f, step * 0.4f], 0));
            var pen = Pen(Color.White.WithAlpha(0.85f), Border);
            pen.PathEffect = dash;
            pen.StrokeCap = SKStrokeCap.Round;
            canvas.DrawCircle(centre, radius, pen);
            pen.PathEffect = null;

            canvas.DrawOval(centre, new SKSize(ShadowRadius, ShadowRadius * 0.8f), Brush(UI.Palette.Ink.WithAlpha(0.22f)));
        }
    }
}
