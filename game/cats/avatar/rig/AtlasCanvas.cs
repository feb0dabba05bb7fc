using SkiaSharp;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>Draws the rig's pieces out of an avatar's atlases. A piece whose atlas is empty costs nothing.</summary>
sealed class AtlasCanvas(Func<AtasType, SKImage?> atlases) : IPieceCanvas, IDisposable
{
    const int BendSegments = 40;

    /// <summary>The share of a bent piece's height that is drawn. Any more would fold over itself in a tight curl.</summary>
    const float RibbonWidth = 0.65f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPath torso = SKPath.ParseSvgPathData(Shapes.Torso);
    readonly SKPaint pen = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 2 * FurPainter.InkWidth };
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint ribbon = new() { Color = SKColors.White };
    readonly SKPoint[] bent = new SKPoint[2 * (BendSegments + 1)];
    readonly SKPoint[] straight = new SKPoint[2 * (BendSegments + 1)];
    (Piece, SKImage)? onRibbon;
    SKCanvas? canvas;

    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Drawing has not begun.");

    public void Begin(SKCanvas target, SKColor ink) => (canvas, pen.Color) = (target, ink);

    public void Draw(Piece piece)
    {
        if (atlases(piece.Atlas) is { } atlas)
            Canvas.DrawImage(atlas, piece.Cell, piece.Area, Smooth);
    }

    /// <summary>Lays the ink under the torso, which is painted without any.</summary>
    public void OutlineTorso() => Canvas.DrawPath(torso, pen);

    /// <summary>Draws a piece that lies along x as a ribbon, heading in the given degrees from its start (0) to its end (1).</summary>
    public void DrawBent(Piece piece, Pose pose, Func<Pose, float, float> heading)
    {
        if (atlases(piece.Atlas) is not { } atlas)
            return;
        PutOnRibbon(piece, atlas);

        var area = piece.Area;
        var step = area.Width / BendSegments;
        var spine = new Vector2(area.Left, 0);
        for (var i = 0; i <= BendSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading(pose, (float)i / BendSegments)));
            for (var edge = 0; edge < 2; edge++)
            {
                var across = RibbonWidth * (edge == 0 ? area.Top : area.Bottom);
                bent[2 * i + edge] = new SKPoint(spine.X - sin * across, spine.Y + cos * across);
                straight[2 * i + edge] = new SKPoint(area.Left + i * step, across);
            }
            var (nextSin, nextCos) = MathF.SinCos(float.DegreesToRadians(heading(pose, (i + 0.5f) / BendSegments)));
            spine += step * new Vector2(nextCos, nextSin);
        }
        using var strip = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, bent, straight, null);
        Canvas.DrawVertices(strip, SKBlendMode.Modulate, ribbon);
    }

    public void Oval(SKPoint middle, SKSize radii, SKColor color)
    {
        fill.Color = color;
        Canvas.DrawOval(middle, radii, fill);
    }

    public void Dispose() => Array.ForEach<IDisposable>([torso, pen, fill, ribbon], part => part.Dispose());

    void PutOnRibbon(Piece piece, SKImage atlas)
    {
        if (onRibbon == (piece, atlas))
            return;
        onRibbon = (piece, atlas);
        using var shader = atlas.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, piece.CellToArea);
        ribbon.Shader = shader;
    }
}
