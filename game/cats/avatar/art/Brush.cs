/*
 * Wraps a canvas for the painters of one picture. Each path, paint, filter and shader made here
 * goes through Keep into one list, and Dispose frees them together, so a returned path is good
 * only as long as the brush. Inside, Outside and Under save the canvas and return a scope; the
 * change lasts until the caller disposes that scope.
 */
using SkiaSharp;

namespace Quillon.Cats;

/// <summary>Draws SVG path data on a canvas, and frees the paths and paints it made when it is put away.</summary>
sealed class Brush(SKCanvas canvas) : IDisposable
{
    /// <summary>
    /// Flips about x = 0, so a shape must be drawn around that axis to land on its counterpart.
    /// </summary>
    public static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1);

    readonly List<IDisposable> made = [];

    public SKCanvas Canvas => canvas;

    public SKPath Path(string data, bool mirrored = false)
    {
        var path = Keep(SKPath.ParseSvgPathData(data));
        return mirrored ? Moved(path, Mirror) : path;
    }

    /// <summary>
    /// Leaves the given path as it was, since others may still draw with it.
    /// </summary>
    public SKPath Moved(SKPath path, SKMatrix by)
    {
        var moved = Keep(new SKPath());
        path.Transform(by, moved);
        return moved;
    }

    /// <summary>
    /// Needs at least one path; a single one comes back unchanged.
    /// </summary>
    public SKPath Union(params SKPath[] paths) => paths.Aggregate((all, path) => Keep(all.Op(path, SKPathOp.Union)));

    public void Fill(string data, SKColor color, float blur = 0) => Fill(Path(data), color, blur);

    public void Fill(SKPath path, SKColor color, float blur = 0)
    {
        var paint = Paint(color);
        paint.MaskFilter = blur > 0 ? Keep(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur)) : null;
        canvas.DrawPath(path, paint);
    }

    public void Gradient(string data, SKColor top, SKColor bottom)
    {
        var path = Path(data);
        var paint = Paint(SKColors.Black);
        // Tight bounds follow the curve itself. Plain bounds include control points, which would
        // stretch the colours beyond the visible shape.
        paint.Shader = Vertical(path.TightBounds.Top, top, path.TightBounds.Bottom, bottom);
        canvas.DrawPath(path, paint);
    }

    public void Line(string data, SKColor color, float width) => Line(Path(data), color, width);

    public void Line(SKPath path, SKColor color, float width)
    {
        var paint = Paint(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    public SKAutoCanvasRestore Inside(SKPath path) => Clip(path, SKClipOperation.Intersect);

    public SKAutoCanvasRestore Outside(SKPath path) => Clip(path, SKClipOperation.Difference);

    public SKAutoCanvasRestore Under(SKMatrix transform)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Concat(transform);
        return scope;
    }

    /// <summary>What is drawn in this scope lands as one picture, cut once to the shape so that its edge has no fringe.</summary>
    public void Masked(SKPath shape, Action draw)
    {
        // Two units of margin leave room for the smoothed edge.
        var bounds = SKRect.Inflate(shape.Bounds, 2, 2);
        canvas.SaveLayer(bounds, null);
        draw();
        var cut = Paint(SKColors.Black);
        // When the inner layer is restored, DstIn keeps the drawing only where the shape was
        // filled. The first Restore makes that cut and the second puts the result on the canvas,
        // so both are needed, in this order.
        cut.BlendMode = SKBlendMode.DstIn;
        canvas.SaveLayer(cut);
        Fill(shape, SKColors.Black);
        canvas.Restore();
        canvas.Restore();
    }

    public void Dispose() => made.ForEach(thing => thing.Dispose());

    SKAutoCanvasRestore Clip(SKPath path, SKClipOperation operation)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, operation, antialias: true);
        return scope;
    }

    SKShader Vertical(float top, SKColor first, float bottom, SKColor last) =>
        Keep(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [first, last], SKShaderTileMode.Clamp));

    SKPaint Paint(SKColor color) => Keep(new SKPaint { Color = color, IsAntialias = true });

    T Keep<T>(T thing) where T : IDisposable
    {
        made.Add(thing);
        return thing;
    }
}
