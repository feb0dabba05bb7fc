/*
 * Paints one coat as an icon, a silhouette or an atlas sheet. Each of these goes through the
 * static Paint, which sets up a surface, a brush and a painter, runs the drawing and returns a
 * snapshot. The sheet walks the pieces directly, while the portrait hands this object to HeadRig
 * as the canvas for the head and calls FurPainter itself for collar and paws.
 */
using SkiaSharp;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>Paints the pictures of one coat. It shares nothing, so it can run on any thread.</summary>
sealed class CatPainter : IPieceCanvas
{
    public const int IconSize = 256;

    static readonly SKColor SilhouetteColor = 0xFFCDBBA2;

    readonly Brush brush;
    readonly FurPainter fur;
    readonly FacePainter face;

    CatPainter(Brush brush, Coat coat)
    {
        this.brush = brush;
        fur = new FurPainter(brush, coat);
        face = new FacePainter(brush, coat);
    }

    public SKCanvas Canvas => brush.Canvas;

    /// <summary>All the pieces that lie in one atlas, each in its cell.</summary>
    public static SKImage Sheet(Coat coat, AtasType atlas) => Paint(coat, Pieces.SizeOf(atlas), painter =>
    {
        foreach (var piece in Pieces.All.Where(piece => piece.Atlas == atlas))
        {
            using var cell = painter.brush.Under(piece.AreaToCell);
            // The area is in the piece's own space, so the clip must follow the transform. It
            // keeps ink from spilling into a neighbouring cell.
            painter.Canvas.ClipRect(piece.Area);
            painter.Draw(piece);
        }
    });

    public static SKImage Icon(Coat coat) => Paint(coat, new(IconSize, IconSize), painter => painter.Portrait());

    public static SKImage Silhouette(Coat coat) => Paint(coat, new(IconSize, IconSize), painter =>
    {
        painter.Portrait();
        // SrcIn replaces the colour but keeps the coverage already painted, soft edges included.
        painter.Canvas.DrawColor(SilhouetteColor, SKBlendMode.SrcIn);
    });

    public void Draw(Piece piece) => piece.Paint?.Invoke(fur, face);

    static SKImage Paint(Coat coat, SKSizeI size, Action<CatPainter> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        using var brush = new Brush(surface.Canvas);
        paint(new CatPainter(brush, coat));
        // Taken before the brush and then the surface are disposed.
        return surface.Snapshot();
    }

    // The cat peeps over an edge with its chin on its paws.
    void Portrait()
    {
        Canvas.Translate(IconSize / 2f, 0.535f * IconSize);
        // 304 units span the icon's width, so one unit is about 0.84 pixels.
        Canvas.Scale(IconSize / 304f);
        // Later parts cover earlier ones: the head hides the collar's top, and the paws lie over
        // the chin.
        using (brush.Under(SKMatrix.CreateTranslation(0, 224)))
            fur.Collar();
        using (brush.Under(SKMatrix.CreateRotationDegrees(-4, 0, 80)))
            HeadRig.Draw(this, new Pose());
        using (brush.Under(SKMatrix.CreateScaleTranslation(1.15f, 1.15f, 54, 28)))
            fur.Paw(Pelt.LeftArm);
        // The negative x scale mirrors the paw, markings included.
        using (brush.Under(SKMatrix.CreateScaleTranslation(-1.15f, 1.15f, -58, 28)))
            fur.Paw(Pelt.RightArm);
    }
}
