/*
 * Draws a track and over it a fill whose length follows Value. Direct assignment and the tween
 * from FillTo both pass through Value's setter, so Draw can rely on a number from 0 to 1.
 */
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A bar that fills from the left in its colour.</summary>
public sealed class Gauge : Widget
{
    const float NaturalWidth = 160;
    const float Gloss = 0.35f;

    static readonly TweenProperty Filling = TweenProperty.Of<Gauge>(it => new(it.Value), (it, value) => it.Value = value.X);

    public Gauge(float value = 0, Color? color = null, float height = Space.Medium)
    {
        (Value, Color, Height) = (value, color ?? Palette.Reward, height);
        MinSize = new(NaturalWidth, 0);
    }

    /// <summary>From 0 to 1. The share of nothing, 0 / 0, counts as empty.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Color TrackColor { get; set; } = Palette.Hairline;

    public PropertyTween FillTo(float value, float seconds) => new(this, Filling, TweenChannels.X, new(value), seconds);

    protected override void Draw(SKCanvas canvas)
    {
        var radius = Size.Y / 2;
        canvas.DrawRoundRect(Bounds, radius, radius, Brush(TrackColor));
        // Without this an empty gauge would still show a round blob, since the fill below is never
        // shorter than the bar is high.
        if (Value <= 0)
            return;

        // Starting at the height keeps both ends round: 160 wide and 24 high, half full ends at
        // 92, not 80.
        var end = float.Lerp(Size.Y, Size.X, Value);
        canvas.DrawRoundRect(Bounds with { Right = end }, radius, radius, Brush(Color));
        canvas.DrawLine(radius, radius * 0.6f, end - radius, radius * 0.6f, Pen(Color.Lighter(Gloss), radius * 0.4f));
    }
}
