using SkiaSharp;

namespace Quillon.LocalServer;

/// <summary>A brush for flat shapes in one brown ink. Paths are SVG path data.</summary>
sealed class Easel(SKCanvas canvas) : IDisposable
{
    const float Nib = 2.6f;

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A filled shape with an outline.</summary>
    public void Shape(SKColor colour, string path)
    {
        Wash(colour, path);
        Line(path);
    }

    /// <summary>A filled shape without an outline.</summary>
    public void Wash(SKColor colour, string path) => Draw(path, Fill(colour));

    public void Line(string path) => Line(Pigment.Ink, Nib, path);

    public void Line(SKColor colour, float width, string path) => Draw(path, Stroke(colour, width));

    /// <summary>A thick line with an outline: a rope, a rail, a tail.</summary>
    public void Cord(SKColor colour, float width, string path)
    {
        Line(Pigment.Ink, width + 2 * Nib, path);
        Line(colour, width, path);
    }

    /// <summary>An outlined box whose middle is at <paramref name="x"/>.</summary>
    public void Box(SKColor colour, float x, float top, float width, float height, float corner = 2)
    {
        var box = SKRect.Create(x - width / 2, top, width, height);
        canvas.DrawRoundRect(box, corner, corner, Fill(colour));
        canvas.DrawRoundRect(box, corner, corner, Stroke(Pigment.Ink, Nib));
    }

    public void Oval(SKColor colour, float x, float y, float radiusX, float radiusY)
    {
        Dab(colour, x, y, radiusX, radiusY);
        canvas.DrawOval(x, y, radiusX, radiusY, Stroke(Pigment.Ink, Nib));
    }

    /// <summary>An oval without an outline.</summary>
    public void Dab(SKColor colour, float x, float y, float radiusX, float radiusY) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Fill(colour));

    /// <summary>Overlapping circles, with one outline round them all if inked: a cloud, a bush, a crown.</summary>
    public void Puffs(SKColor colour, bool inked, params ReadOnlySpan<(float X, float Y, float Radius)> puffs)
    {
        foreach (var (x, y, radius) in inked ? puffs : [])
            canvas.DrawCircle(x, y, radius + Nib, Fill(Pigment.Ink));
        foreach (var (x, y, radius) in puffs)
            canvas.DrawCircle(x, y, radius, Fill(colour));
    }

    /// <summary>Covers the sheet, fading from one colour at the top to the other at the given depth.</summary>
    public void Fade(SKColor top, SKColor bottom, float depth)
    {
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, depth), [top, bottom], SKShaderTileMode.Clamp);
        using var fade = new SKPaint { Shader = shader };
        canvas.DrawPaint(fade);
    }

    /// <summary>Draws with the origin moved; a negative scale also turns left into right.</summary>
    public void At(double x, double y, double scale, Action draw, double degrees = 0)
    {
        canvas.Save();
        canvas.Translate((float)x, (float)y);
        canvas.Scale((float)scale, (float)Math.Abs(scale));
        canvas.RotateDegrees((float)degrees);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws as given and again in mirror image.</summary>
    public void Pair(Action draw)
    {
        draw();
        At(0, 0, -1, draw);
    }

    public void Dispose() => paint.Dispose();

    void Draw(string data, SKPaint with)
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, with);
    }

    SKPaint Fill(SKColor colour)
    {
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, colour);
        return paint;
    }

    SKPaint Stroke(SKColor colour, float width)
    {
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, colour, width);
        return paint;
    }
}
