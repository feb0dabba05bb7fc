using SkiaSharp;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>Draws the rig's pieces out of an avatar's atlases. A piece whose atlas is empty costs nothing.</summary>
sealed class AtlasCanvas(SKCanvas canvas, SKColor ink, Func<AtasType, SKImage?> atlases) : IPieceCanvas, IDisposable
{
    const int BendSegments = 40;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint paint = new();

    public SKCanvas Canvas => canvas;

    public void Draw(Piece piece)
    {
        if (atlases(piece.Atlas) is { } atlas)
            canvas.DrawImage(atlas, piece.Cell, piece.Area, Smooth);
    }

    /// <summary>Lays the ink under a piece that is painted without any.</summary>
    public void Outline(string shape)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var pen = new SKPaint { Color = ink, IsAntialias = true, IsStroke = true, StrokeWidth = 2 * FurPainter.InkWidth };
        canvas.DrawPath(path, pen);
    }

    /// <summary>Draws a piece that lies along x as a ribbon, heading in the given degrees from its start (0) to its end (1).</summary>
    public void DrawBent(Piece piece, Func<float, float> heading)
    {
        using var shader = ShaderOf(piece);
        if (shader is null)
            return;
        var area = piece.Area;
        var step = area.Width / BendSegments;
        var bent = new SKPoint[2 * (BendSegments + 1)];
        var straight = new SKPoint[bent.Length];
        var spine = new Vector2(area.Left, 0);
        for (var i = 0; i <= BendSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading((float)i / BendSegments)));
            for (var edge = 0; edge < 2; edge++)
            {
                var across = 0.65f * (edge == 0 ? area.Top : area.Bottom);
                bent[2 * i + edge] = new SKPoint(spine.X - sin * across, spine.Y + cos * across);
                straight[2 * i + edge] = new SKPoint(area.Left + i * step, across);
            }
            var (nextSin, nextCos) = MathF.SinCos(float.DegreesToRadians(heading((i + 0.5f) / BendSegments)));
            spine += step * new Vector2(nextCos, nextSin);
        }
        using var ribbon = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, bent, straight, null);
        canvas.DrawVertices(ribbon, SKBlendMode.Modulate, Paint(SKColors.White, shader));
    }

    public void Oval(SKPoint middle, SKSize radii, SKColor color) => canvas.DrawOval(middle, radii, Paint(color, null));

    public void Dispose() => paint.Dispose();

    SKShader? ShaderOf(Piece piece) =>
        atlases(piece.Atlas)?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, piece.CellToArea);

    SKPaint Paint(SKColor color, SKShader? shader)
    {
        paint.IsAntialias = true;
        paint.Color = color;
        paint.Shader = shader;
        return paint;
    }
}
