using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>How labels draw their letters in a frame.</summary>
public enum Lettering
{
    AsItIs,

    /// <summary>Not at all, nor their outlines: the frame shows what lies behind the text.</summary>
    LeftOut,

    /// <summary>In black, whatever their colours; with <see cref="White"/> it shows where letters can be seen.</summary>
    Black,

    White,
}

/// <summary>The one paint and the few pictures that a world's widgets share, so that drawing allocates nothing.</summary>
sealed class Painter : IDisposable
{
    const float ShadowBlur = 7;
    const int ShadowSpread = 20;
    const int ShadowDrop = 5;
    const int ShadowRadiusStep = 4;

    readonly SKPaint paint = new();
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<int, SKImage> shadows = [];

    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public float Opacity { get; set; } = 1;

    /// <summary>Drawing only to learn what covers a point, which must leave the art as it is.</summary>
    public bool IsProbing { get; set; }

    /// <summary>How labels draw their letters; anything but <see cref="Lettering.AsItIs"/> only to learn about the picture.</summary>
    public Lettering Lettering { get; set; }

    public SKPaint Brush(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Opacity);
        return paint;
    }

    public SKPaint Pen(Color color, float width)
    {
        Brush(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = width;
        return paint;
    }

    public void ClipRound(SKCanvas canvas, SKRect area, float radius)
    {
        roundRect.SetRect(area, radius, radius);
        canvas.ClipRoundRect(roundRect, antialias: true);
    }

    public void DrawShadow(SKCanvas canvas, SKRect area, float radius, Color color)
    {
        var corner = (int)(radius / ShadowRadiusStep) * ShadowRadiusStep;
        if (!shadows.TryGetValue(corner, out var shadow))
            shadows[corner] = shadow = BlurCorners(corner);
        var middle = shadow.Width / 2;
        area.Inflate(ShadowSpread, ShadowSpread);
        area.Offset(0, ShadowDrop);
        canvas.DrawImageNinePatch(shadow, SKRectI.Create(middle, middle, 1, 1), area, SKFilterMode.Linear, Brush(color));
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        foreach (var shadow in shadows.Values)
            shadow.Dispose();
    }

    static SKImage BlurCorners(int radius)
    {
        var side = 2 * (ShadowSpread + Math.Max(radius, ShadowSpread)) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        using var ink = new SKPaint { MaskFilter = blur, IsAntialias = true };
        surface.Canvas.Clear();
        var shape = SKRect.Inflate(SKRect.Create(side, side), -ShadowSpread, -ShadowSpread);
        surface.Canvas.DrawRoundRect(shape, radius, radius, ink);
        return surface.Snapshot();
    }
}
