/*
 * Eases a knob between two ends according to the toggle's state: LateUpdate moves position towards
 * IsOn, and Draw turns it into knob place and track colour.
 */
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A toggle whose knob slides along a track.</summary>
public sealed class Switch : Toggle
{
    const float TrackWidth = 104;
    const float TrackRadius = 30;
    const float KnobRadius = 24;
    const float SlideSeconds = 0.12f;

    float position;

    public Switch(bool isOn = false) : base(isOn) => this.Sized(TrackWidth, Space.Target);

    protected override bool ShrinksWhenPressed => false;

    /// <summary>
    /// Starts at rest in its initial state, so a switch that begins on does not slide there.
    /// </summary>
    protected override void Start() => position = IsOn ? 1 : 0;

    /// <summary>
    /// A 0.03 s frame moves it 0.25, and the clamp stops it at either end.
    /// </summary>
    protected override void LateUpdate() =>
        position = Math.Clamp(position + (IsOn ? 1 : -1) * World.Clock.RealDeltaTime / SlideSeconds, 0, 1);

    protected override void Draw(SKCanvas canvas)
    {
        var (left, right, y) = (TrackRadius, Size.X - TrackRadius, Size.Y / 2);
        var x = float.Lerp(left, right, Ease.InOutQuad(position));
        canvas.DrawLine(left, y, right, y, Pen(Color.Lerp(Palette.Edge, Palette.Agree, position), 2 * TrackRadius));
        canvas.DrawCircle(x, y + 2, KnobRadius, Brush(Palette.Shadow));
        canvas.DrawCircle(x, y, KnobRadius, Brush(Palette.Card));
    }
}
