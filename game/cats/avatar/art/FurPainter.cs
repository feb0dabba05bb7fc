/*
 * Paints each furry piece in two steps: Ink strokes the outline, then Fur covers the inner half of
 * that stroke with the coat's colour, markings and shade, cut to the shape. Where pieces join, the
 * ink is clipped away first so that no line crosses the fur. Pieces of one pelt share a space,
 * which keeps markings continuous from one to the next. The brush owns the paths made here.
 */
using SkiaSharp;

namespace Quillon.Cats;

/// <summary>Paints the furry pieces of a cat. Ink is left off wherever one piece runs into the next.</summary>
sealed class FurPainter(Brush brush, Coat coat)
{
    /// <summary>
    /// The ink that shows outside a shape. Ink strokes twice this, 9.2 units, because the inner
    /// half is covered.
    /// </summary>
    public const float InkWidth = 4.6f;
    const float DetailWidth = 3;

    static readonly SKColor Shade = 0x1CA85A3C;

    /// <summary>
    /// Builds and joins new paths on each use, and the brush keeps them until it is disposed.
    /// </summary>
    SKPath WholeHead => brush.Union(brush.Path(Shapes.Head), Crown);
    SKPath Crown => brush.Union(brush.Path(Shapes.Ear), brush.Path(Shapes.Ear, mirrored: true), brush.Path(Shapes.Tuft));

    public void Head()
    {
        var head = brush.Path(Shapes.Head);
        // No ink where ears and tuft meet the head, or a line would cut them off from it.
        using (brush.Outside(Crown))
            Ink(head);
        // Shaded as the whole head, as the ears are, so that the shade does not restart at the
        // joint. The cheeks are passed as the finish, which puts them above the shade and still
        // inside the cut.
        Fur(head, Pelt.Head, WholeHead, () =>
        {
            Cheek(Shapes.FaceX - 68);
            Cheek(Shapes.FaceX + 71);
        });
    }

    public void Ear(bool left)
    {
        // The ear shape is the left one; the right is its mirror image. The markings are not
        // mirrored with it, so each ear shows its own part of the head's pattern.
        var ear = brush.Path(Shapes.Ear, mirrored: !left);
        Ink(ear);
        Fur(ear, Pelt.Head, WholeHead);
        brush.Fill(brush.Path(Shapes.InnerEar, mirrored: !left), coat.InnerEar);
    }

    public void Tuft()
    {
        var tuft = brush.Path(Shapes.Tuft);
        Ink(tuft);
        Fur(tuft, Pelt.Head);
    }

    /// <summary>Its ink is drawn apart, because it has to lie under the legs.</summary>
    public void Torso() => Fur(brush.Path(Shapes.Torso), Pelt.Body);

    public void UpperArm(Pelt pelt)
    {
        var arm = brush.Path(Shapes.UpperArm);
        // The inner line tapers away below the armpit; the outer one runs on up under the chin.
        using (brush.Inside(brush.Path("M-18 12Q-22.6 18-23 28V60H24V-8H6V12Z")))
            Ink(arm);
        Fur(arm, pelt);
    }

    public void Forearm(Pelt pelt)
    {
        Segment(Shapes.Forearm, joint: 28, pelt);
        brush.Line(Shapes.Fingers, coat.Ink, DetailWidth);
    }

    /// <summary>A paw on its own, inked all round.</summary>
    public void Paw(Pelt pelt)
    {
        var paw = brush.Path(Shapes.Oval(0, 50, 44, 34));
        Ink(paw);
        Fur(paw, pelt);
        brush.Line(Shapes.Fingers, coat.Ink, DetailWidth);
    }

    public void Thigh(Pelt pelt) => Segment(Shapes.Thigh, joint: -50, pelt);

    public void Calf(Pelt pelt) => Segment(Shapes.Calf, joint: 20, pelt);

    public void Foot(Pelt pelt)
    {
        Segment(Shapes.Foot, joint: 30, pelt);
        brush.Line(Shapes.Toes, coat.Ink, DetailWidth);
    }

    public void Tail()
    {
        var tail = brush.Path(Shapes.Tail);
        Ink(tail);
        Fur(tail, Pelt.Tail);
    }

    public void Collar()
    {
        if (coat.Collar is not { } color)
            return;
        const string band = "M-46-158Q0-138 46-158L50-142Q0-114-50-142Z";
        // The lighter weight leaves 3.45 units of ink showing instead of 4.6.
        Ink(brush.Path(band), 0.75f);
        brush.Fill(band, color);
        var bell = Shapes.Oval(-4, -116, 30, 30);
        Ink(brush.Path(bell), 0.75f);
        brush.Gradient(bell, 0xFFFFE487, 0xFFEFA524);
        brush.Line("M-18-119Q-4-115 10-119M-4-109V-102", coat.Ink, 2.4f);
        brush.Fill(Shapes.Oval(-4, -110, 6.5f, 6.5f), coat.Ink);
        brush.Fill(Shapes.Oval(-10, -124, 7, 4.5f), SKColors.White);
    }

    void Cheek(float x) => brush.Fill(Shapes.Oval(x, 48, 36, 21), coat.Blush, blur: 3.5f);

    void Segment(string outline, float joint, Pelt pelt)
    {
        var shape = brush.Path(outline);
        using (new SKAutoCanvasRestore(brush.Canvas))
        {
            // Ink starts one unit above the joint, so the foot, with its joint at 30, is inked
            // only from y = 29 down. The scope ends before Fur, which has to cover the whole
            // shape.
            brush.Canvas.ClipRect(new SKRect(-60, joint - 1, 60, 100));
            Ink(shape);
        }
        Fur(shape, pelt);
    }

    // The fur then covers the inner half of the stroke.
    void Ink(SKPath shape, float weight = 1) => brush.Line(shape, coat.Ink, 2 * InkWidth * weight);

    /// <summary>
    /// Give a single pelt. A marking on Legs matches LeftLeg, but asking for Legs would miss a
    /// marking on LeftLeg alone, and None would match them all.
    /// </summary>
    void Fur(SKPath shape, Pelt pelt, SKPath? shadedAs = null, Action? finish = null) => brush.Masked(shape, () =>
    {
        // Floods the whole layer; Masked cuts it to the shape afterwards.
        brush.Canvas.DrawColor(coat.Fur);
        foreach (var marking in coat.Markings.Where(marking => marking.On.HasFlag(pelt)))
        {
            brush.Fill(marking.Path, marking.Color, marking.Blur);
            if (marking.Mirrored)
                brush.Fill(brush.Path(marking.Path, mirrored: true), marking.Color, marking.Blur);
        }
        if (shadedAs != null)
        {
            // Moving the shape by -4 and -8 leaves a strip uncovered along the right and lower
            // edges, and only that is shaded.
            using (brush.Outside(brush.Moved(shadedAs, SKMatrix.CreateTranslation(-4, -8))))
                brush.Canvas.DrawColor(Shade, SKBlendMode.SrcOver);
        }
        finish?.Invoke();
    });
}
