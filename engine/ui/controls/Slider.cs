using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>A number between two limits, set by pressing or dragging along a track. The filled part has its colour.</summary>
public class Slider : Widget
{
    const float KnobRadius = 24;
    const float KnobBorder = 5;
    const float TrackWidth = 16;

    readonly ReactiveProperty<float> current;
    readonly float min;
    readonly float max;

    public Slider(float min = 0, float max = 1, float value = 0)
    {
        (this.min, this.max) = (min, max);
        current = new(Math.Clamp(value, min, max));
        MinSize = new(240, 88);
        PointerDown.Merge(Dragged).Subscribe(this, Follow);
    }

    public float Value
    {
        get => current.Value;
        set => current.Value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, min, max);
    }

    /// <summary>The present value at once, then every change, by the player or by code.</summary>
    public Observable<float> Values => current;

    /// <summary>Every change, without the present value.</summary>
    public Observable<float> Changed => current.Skip(1);

    public bool WholeNumbers { get; set; }

    public Color TrackColor { get; set; } = Color.Black.WithAlpha(0.15f);

    protected override float StateAlpha => Interactable ? 1 : 0.45f;

    float Travel => Size.X - 2 * KnobRadius;

    protected override void Draw(SKCanvas canvas)
    {
        var y = Size.Y / 2;
        var x = KnobRadius + (max > min ? Travel * (Value - min) / (max - min) : 0);
        canvas.DrawLine(TrackWidth / 2, y, Size.X - TrackWidth / 2, y, Pen(TrackColor, TrackWidth));
        canvas.DrawLine(TrackWidth / 2, y, x, y, Pen(Color, TrackWidth));
        canvas.DrawCircle(x, y, KnobRadius, Brush(Color));
        canvas.DrawCircle(x, y, KnobRadius - KnobBorder, Brush(Color.White));
    }

    void Follow(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary && Travel > 0 && FromScreen(pointer.Position) is { } point)
            Value = float.Lerp(min, max, (point.X - KnobRadius) / Travel);
    }
}
