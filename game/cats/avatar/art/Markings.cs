/*
 * Turns one or two colours into markings: outlines as SVG path data, each laid on one pelt and
 * drawn to the measures in Shapes. Nothing is painted or kept here, so calls may come in any
 * order. Ovals go through Spot, which the tail tip, socks and points build on. Many outlines run
 * past the edge of the body part, so that only their inner edges lie on the fur.
 */
using SkiaSharp;

namespace Quillon.Cats;

/// <summary>The patterns that coats are put together from.</summary>
static class Markings
{
    public static Marking Spot(Pelt on, SKColor color, float x, float y, float width, float height, float blur = 0) =>
        new(on, color, Shapes.Oval(x, y, width, height), Blur: blur);

    /// <summary>
    /// Only the upper curve crosses the head. The sides at 120 and the base at 100 lie outside its
    /// outline, which ends at 88.
    /// </summary>
    public static Marking Muzzle(SKColor color) =>
        new(Pelt.Head, color, "M-5 16C6 16 8 30 26 39C50 50 84 40 120 48V100H-120V48C-90 40-60 50-36 39C-18 30-16 16-5 16Z");

    /// <summary>A pale face that parts the dark cap in a peak between the eyes.</summary>
    public static Marking Blaze(SKColor color) =>
        new(Pelt.Head, color, "M-5-58C4-40 10-14 20 10C30 42 80 44 130 18V100H-130V18C-88 44-40 42-30 10C-20-14-14-40-5-58Z");

    public static Marking Bib(SKColor color) =>
        new(Pelt.Body, color, "M-14-160H10C12-124 38-108 38-76C38-50 20-39-3-39C-26-39-43-50-43-76C-43-108-16-124-14-160Z");

    /// <summary>
    /// Right is the cat's own, at negative x. This patch stays left of -6 and LeftCap right of 12,
    /// which leaves a strip free between them.
    /// </summary>
    public static Marking RightCap(SKColor color) =>
        new(Pelt.Head, color, "M-12-150C-6-90-8-58-22-32C-30-16-30 8-44 24C-62 44-104 36-140 20V-150Z");

    public static Marking LeftCap(SKColor color) =>
        new(Pelt.Head, color, "M24-150C14-100 12-70 28-48C40-31 62-32 80-22C94-14 106-4 140-8V-150Z");

    /// <summary>
    /// The oval's middle is at 160, just past the tail's end at 158, so a length of 30 covers the
    /// tail from 130 on.
    /// </summary>
    public static Marking TailTip(SKColor color, float length) => Spot(Pelt.Tail, color, 160, 0, 2 * length, 80);

    public static Marking[] Socks(SKColor color, float blur = 0) =>
        [Spot(Pelt.Arms, color, 0, 66, 70, 54, blur), Spot(Pelt.Legs, color, 0, 58, 96, 50, blur)];

    /// <summary>
    /// The tail's bands are 60 high, so they cross a tail that is 32 at its thickest. The last ends
    /// by 119, before the tip starts at 130.
    /// </summary>
    public static Marking[] Stripes(SKColor color) =>
    [
        new(Pelt.Head, color, "M-18-112H16C8-84 2-54-2-42Q-5-36-8-42C-12-54-16-76-18-112Z"),
        new(Pelt.Head, color, "M-42-74C-43-86-26-88-25-76Q-24-64-27-52Q-30-46-33-52Q-40-62-42-74Z"),
        new(Pelt.Head, color, "M34-74C35-86 18-88 17-76Q15-64 17-52Q20-46 23-52Q31-62 34-74Z"),
        new(Pelt.Head, color, "M124-34C110-34 96-29 86-22Q82-17 88-17C100-18 112-17 126-14Z", Mirrored: true),
        new(Pelt.Head, color, "M130-7C116-8 102-4 93 1Q89 6 95 6C106 6 116 8 130 12Z", Mirrored: true),
        new(Pelt.Body, color, "M76-82Q58-82 47-74Q43-69 49-69Q62-70 76-66Z", Mirrored: true),
        new(Pelt.Body, color, "M76-62Q58-63 46-58Q42-54 48-54Q60-54 76-50Z", Mirrored: true),
        new(Pelt.Arms, color, "M24 8Q8 8-4 14Q-7 17-2 18Q10 20 24 19ZM24 26Q8 26-2 31Q-5 34 0 35Q10 37 24 36Z"),
        .. new[] { 44, 74, 104 }.Select(x => new Marking(Pelt.Tail, color, $"M{x}-30q-10 30 0 60h15q-10-30 0-60Z")),
        TailTip(color, 30),
    ];

    /// <summary>A dark mask, ears, paws and tail that melt into a pale body.</summary>
    public static Marking[] Points(SKColor color, SKColor mask) =>
    [
        Spot(Pelt.Head, mask, -5, 26, 138, 96, blur: 13),
        Spot(Pelt.Head, color, -5, 34, 62, 52, blur: 11),
        new(Pelt.Head, color, "M24-102L110-170L140-44Q84-60 24-102Z", Mirrored: true, Blur: 6),
        Spot(Pelt.Tail, color, 120, 0, 210, 120, blur: 12),
        .. Socks(color, blur: 6),
    ];
}
