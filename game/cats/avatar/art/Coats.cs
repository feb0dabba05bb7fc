/*
 * Holds the built-in coats as fixed data and finds them by id. A coat lists its markings in
 * painting order, because FurPainter lays each over the ones before it. Coats with dark fur go
 * through Dark, which swaps in lines and tints that stay visible. Static fields are initialised
 * from top to bottom, so the colours must stay above the coats and the coats above All.
 */
using SkiaSharp;
using static Quillon.Cats.Markings;

namespace Quillon.Cats;

/// <summary>The coat of every cat, by master id.</summary>
static class Coats
{
    static readonly SKColor Milk = 0xFFFFFCF5, Cream = 0xFFFFF0D6, Orange = 0xFFF7A84E, Cocoa = 0xFF6A5650, Soot = 0xFF4E4856;
    static readonly SKColor Amber = 0xFFF2A92E, Gold = 0xFFFFD84A, Green = 0xFF86CC5E, Blue = 0xFF62BDF2, Jade = 0xFF4CCBA8;
    static readonly SKColor Rust = 0xFFC97A3A, Honey = 0xFFEDB673;
    /// <summary>
    /// The blush is translucent: its alpha of 0x88 is about 53 percent.
    /// </summary>
    static readonly SKColor DeepInk = 0xFF2B2024, PaleLine = 0xFFF3E6D8, DuskyEar = 0xFFD9949C, DuskyBlush = 0x88F58490;

    static readonly Coat Calico = new(Milk, Amber,
    [
        RightCap(Orange), LeftCap(Cocoa),
        Spot(Pelt.Body, Orange, 60, -76, 76, 60), Spot(Pelt.Body, Cocoa, -66, -70, 56, 42),
        Spot(Pelt.Tail, Orange, 60, 0, 190, 90), TailTip(Cocoa, 44),
    ]);

    /// <summary>
    /// Muzzle, bib and socks come after the stripes so that they cover them.
    /// </summary>
    static readonly Coat BrownTabby = new(0xFFCBA274, Green, [.. Stripes(0xFF7F5B3E), Muzzle(Cream), Bib(Cream), .. Socks(Cream)]);

    /// <summary>
    /// Set after Dark, because the mouth would otherwise take the pale FaceLines.
    /// </summary>
    static readonly Coat Tuxedo = Dark(new(Soot, 0xFFC8DC55, [Blaze(Milk), Bib(Milk), .. Socks(Milk), TailTip(Milk, 34)])) with
    {
        MouthLine = DeepInk,
    };

    static readonly Coat Black = Dark(new(0xFF46414F, Gold, [])) with { Nose = 0xFFD98A94 };

    /// <summary>
    /// Only the left eye is given a colour of its own; the right one keeps Blue.
    /// </summary>
    static readonly Coat White = new(0xFFFFFFFF, Blue, []) { LeftEye = 0xFFFFC93C };

    /// <summary>
    /// Does not go through Dark: FaceLines stays null, so shut eyes and whiskers use the default
    /// ink.
    /// </summary>
    static readonly Coat Siamese = new(0xFFFBEBD2, Blue, Points(0xFF806050, mask: 0xFFB8957A))
    {
        Nose = 0xFF4A3030,
        InnerEar = DuskyEar,
        MouthLine = DeepInk,
    };

    static readonly Coat Ginger = new(0xFFFDBB66, 0xFFD98A2B, [.. Stripes(0xFFE5853A), Muzzle(Cream), Bib(Cream), .. Socks(Cream)]);

    static readonly Coat BlueGrey = new(0xFF9BA7BE, Jade,
    [
        Spot(Pelt.Head, 0xFFC6CEDD, -5, 54, 96, 60, blur: 9), Spot(Pelt.Body, 0xFFC6CEDD, -4, -90, 70, 90, blur: 9),
        .. Socks(0xFFBAC3D5, blur: 5),
    ])
    {
        Nose = 0xFF77688A,
    };

    /// <summary>
    /// Patches may run past the outline, as those starting at y = -150 do, since Brush.Masked cuts
    /// them to the piece. The head patches share one space with the ears, which lets a patch run
    /// across the joint.
    /// </summary>
    static readonly Coat Tortoiseshell = Dark(new(0xFF5A4641, Gold,
    [
        new(Pelt.Head, Rust, "M-22-150C-26-96-8-84-14-62C-19-44-4-40-8-22C-11-6 10-2 18 14C28 40 62 42 84 30C102 20 88-4 100-16"
            + "C112-30 84-36 74-50C64-64 40-60 36-80C32-100 20-120 24-150Z"),
        new(Pelt.Head, Rust, "M-130-150H-64C-70-110-44-92-54-68C-62-50-84-58-92-42C-98-30-112-28-130-32Z"),
        Spot(Pelt.Head, Honey, -48, -28, 19, 12), Spot(Pelt.Head, Honey, 39, -28, 19, 12),
        new(Pelt.Body, Rust, "M-80-110C-50-120-30-104-18-100C0-94-14-80-6-70C2-56-22-48-34-54C-46-60-60-50-80-56Z"),
        Spot(Pelt.Body, Honey, 32, -56, 26, 18),
        Spot(Pelt.LeftArm, Rust, 0, 66, 70, 58), Spot(Pelt.RightLeg, Honey, 0, 58, 96, 50),
        Spot(Pelt.Tail, Rust, 76, 10, 44, 50), TailTip(Honey, 40),
    ]));

    static readonly Coat SilverTabby = new(0xFFD9DBE0, 0xFF8ACF9A, [.. Stripes(0xFF6F7080), Muzzle(Milk), Bib(Milk), .. Socks(Milk)]);

    /// <summary>
    /// Only the ink is darkened. With FaceLines null, FacePainter still treats this as a light
    /// face.
    /// </summary>
    static readonly Coat Spotted = new(Milk, Gold,
    [
        new(Pelt.Head, Soot, "M-26-150C-20-100-22-72-44-56C-64-42-96-34-140-34V-150Z"),
        Spot(Pelt.Head, Soot, 34, -62, 44, 34), Spot(Pelt.Head, Soot, 102, -34, 44, 42), Spot(Pelt.Head, Soot, 22, 62, 15, 12),
        Spot(Pelt.Body, Soot, 26, -70, 44, 38), Spot(Pelt.Body, Soot, -12, -92, 22, 19), Spot(Pelt.Body, Soot, -62, -68, 40, 30),
        Spot(Pelt.LeftArm, Soot, 0, 66, 70, 54), Spot(Pelt.Tail, Soot, 66, -12, 32, 34), TailTip(Soot, 52),
    ])
    {
        Ink = DeepInk,
    };

    /// <summary>
    /// The cocoa body spot follows the gold one at almost the same place and so lies on top of it.
    /// </summary>
    static readonly Coat Lucky = new(Milk, Gold,
    [
        Spot(Pelt.Head, 0xFFF6C453, 86, -96, 116, 116),
        Spot(Pelt.Head, 0xFFE0604A, -49, -26, 20, 11), Spot(Pelt.Head, 0xFFE0604A, 39, -26, 20, 11),
        Spot(Pelt.Body, 0xFFF6C453, -54, -74, 52, 42), Spot(Pelt.Body, Cocoa, -58, -74, 28, 22),
        TailTip(0xFFF6C453, 46),
    ])
    {
        InnerEar = 0xFFEE6A55,
        Collar = 0xFFD8432E,
        Beckons = true,
    };

    /// <summary>
    /// The position is the id: Calico is 1 and Lucky is 12. Inserting or reordering gives existing
    /// ids another cat, so add new coats at the end.
    /// </summary>
    static readonly IReadOnlyList<Coat> All =
        [Calico, BrownTabby, Tuxedo, Black, White, Siamese, Ginger, BlueGrey, Tortoiseshell, SilverTabby, Spotted, Lucky];

    /// <summary>
    /// Ids count from 1. Id 0 becomes index -1 and id 13 becomes index 12; both lie outside the
    /// list and give null.
    /// </summary>
    public static Coat? Find(int masterId) => All.ElementAtOrDefault(masterId - 1);

    /// <summary>
    /// Overwrites these four whatever the coat had, so exceptions must be applied to its result.
    /// Setting FaceLines also makes FacePainter show more of the iris.
    /// </summary>
    static Coat Dark(Coat coat) => coat with { Ink = DeepInk, FaceLines = PaleLine, InnerEar = DuskyEar, Blush = DuskyBlush };
}
