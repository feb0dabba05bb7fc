using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>A coloured rectangle, with round corners, border and shadow if wanted. It stops the pointer, even when clear.</summary>
public class Box : Widget
{
    /// <summary>The radius that makes a pill or a circle.</summary>
    public const float Round = float.MaxValue;

    public Box(Color color, float radius = 0) => (Color, Radius, TakesHits) = (color, radius, true);

    public float Radius { get; set; }

    public Color BorderColor { get; set; }

    public float BorderWidth { get; set; }

    public Color ShadowColor { get; set; }

    protected float CornerRadius => Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2);

    protected override void Draw(SKCanvas canvas)
    {
        if (ShadowColor.A > 0)
            DrawShadow(canvas, Bounds, CornerRadius, ShadowColor);
        if (Color.A > 0)
            canvas.DrawRoundRect(Bounds, CornerRadius, CornerRadius, Brush(Color));
        if (!ClipsChildren)
            DrawBorder(canvas, BorderColor);
    }

    // A mask's border frames what it shows; any other lies under the badges that sit on it.
    protected override void DrawWithChildren(SKCanvas canvas)
    {
        base.DrawWithChildren(canvas);
        if (ClipsChildren)
            DrawBorder(canvas, BorderColor);
    }

    protected override void Clip(SKCanvas canvas) => World.UI.Painter.ClipRound(canvas, Bounds, CornerRadius);

    private protected void DrawBorder(SKCanvas canvas, Color color)
    {
        if (BorderWidth <= 0)
            return;
        var half = BorderWidth / 2;
        var radius = Math.Max(CornerRadius - half, 0);
        canvas.DrawRoundRect(SKRect.Inflate(Bounds, -half, -half), radius, radius, Pen(color, BorderWidth));
    }
}
