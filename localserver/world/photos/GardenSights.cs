/*
 * Paints park and waterside sights as a stack of Easel calls, in which a later shape covers the
 * earlier ones, so the order of the lines is the order of depth. Y grows downward: heights above
 * the ground are negative, and the caller moves the origin to where the sight stands. Symmetric
 * parts are written for the right half and doubled by Pair. The dice are shared with the rest of
 * the photo, so another number of throws here also alters what is drawn afterwards.
 */
using static Quillon.LocalServer.Pigment;

namespace Quillon.LocalServer;

/// <summary>What stands in parks and by the water. Each is drawn upward from the origin.</summary>
sealed class GardenSights(Easel easel, Dice dice)
{
    public void Fountain()
    {
        var stone = dice.Pick(Stone, Plaster, Paper);
        easel.Dab(Shadow, 0, 4, 120, 16);
        easel.Shape(stone, "M-108 -36 V-10 C-100 20 100 20 108 -10 V-36z");
        easel.Line(Shadow, 2.6f, "M-76 -16 v17 M-28 -10 v19 M28 -10 v19 M76 -16 v17");
        easel.Oval(stone, 0, -36, 110, 25);
        easel.Oval(Water, 0, -36, 96, 17);
        easel.Shape(stone, "M-22 -36 Q-6 -60 -12 -92 H12 Q6 -60 22 -36 Q0 -28 -22 -36z");
        easel.At(0, -108, 1, () => Bowl(stone));
        // The column's foot, at -106, stands in the lower bowl's water, and the upper bowl, drawn
        // next, hides its top.
        easel.Box(stone, 0, -150, 14, 44, 5);
        easel.At(0, -160, 0.6, () => Bowl(stone));
        easel.Pair(() =>
        {
            const string Jets = "M0 -162 C0 -240 50 -232 54 -150 M0 -170 C0 -222 24 -216 28 -178 M56 -108 Q80 -104 80 -42";
            // The same path is stroked 8 wide and then 4 wide, which leaves a darker edge of 2 on
            // either side of the jet.
            easel.Line(0xFF62B4DC, 8, Jets);
            easel.Line(Spray, 4, Jets);
            easel.Puffs(Spray, inked: false, (80, -39, 7), (70, -36, 5), (88, -37, 4), (55, -134, 3.4f), (55, -122, 2.4f));
            easel.Puffs(Paper, inked: false, (18, -228, 3.4f), (48, -216, 2.6f), (66, -186, 3), (92, -84, 2.6f));
            easel.Line(Spray, 2, "M28 -30 q12 3 24 -1");
        });
    }

    public void Bridge()
    {
        easel.Wash(Water, "M-50 -46 Q0 -50 50 -46 Q60 -10 150 20 Q220 44 220 90 H-220 Q-220 44 -150 20 Q-60 -10 -50 -46z");
        easel.Wash(Shadow, "M-90 0 Q0 -14 90 0 Q0 40 -90 0z");
        easel.Line(Spray, 2.4f, "M-130 48 h30 M-112 56 h34 M84 66 h36 M-20 -26 h30 M20 28 h26");
        easel.Pair(() => easel.Box(Bark, 62, -56, 11, 56));
        // The arch drawn below peaks at y -80, so at -84 the cat sits on its crown. It comes
        // before the rail and the deck, which pass in front of it. A negative scale makes it face
        // the other way.
        easel.At(dice.Between(-14, 14), -84, dice.Pick(-1.05, 1.05), new StreetCat(easel, dice).Draw);
        easel.Cord(Vermilion, 5, "M-136 -58 Q0 -160 136 -58");
        easel.Pair(() =>
        {
            // Each post ends 2 below its deck value, inside the red arch that is drawn next and
            // hides the cut end: at x 44 the post stops at -68, while the arch's upper edge is
            // near -75.
            foreach (var (x, deck) in new[] { (44, -70), (92, -52), (136, -22) })
            {
                easel.Box(Vermilion, x, deck - 44, 11, 46);
                easel.At(x, deck - 44, 1, () => easel.Shape(Gold, "M-5 0 C-12 -9 -3 -12 0 -18 C3 -12 12 -9 5 0z"));
            }
        });
        easel.Shape(Red, "M-146 -24 Q0 -136 146 -24 V-2 Q0 -112 -146 -2z");
        easel.Line(Glow, 2, "M-140 -18 Q0 -122 140 -18");
        easel.Pair(() => easel.Puffs(DarkStone, inked: true, (146, 2, 15), (124, 6, 11), (166, 8, 10)));
        easel.At(-36, 42, 1, Carp, degrees: -10);
        // At turns the shape before it mirrors it, so with the negative scale this carp swims left
        // with its head down, while the one above heads right and up.
        easel.At(46, 54, -0.8, Carp, degrees: 14);
        easel.Shape(Leaf, "M118 46 l14 -5 a18 7 0 1 0 4 7z");
    }

    public void CherryTree()
    {
        easel.Dab(Shadow, 0, 2, 96, 12);
        easel.Shape(Bark, "M-36 2 Q-14 -20 -18 -70 Q-24 -96 -62 -122 L56 -126 Q22 -98 18 -70 Q16 -20 38 2 Q0 8 -36 2z");
        easel.Line(Shadow, 3, "M-6 -8 q4 -12 2 -24 M8 -66 q2 -14 10 -24");
        easel.Cord(Glow, 5, "M-18 -56 Q0 -46 18 -56");
        easel.Shape(Paper, "M-3 -48 h7 l-1 7 h4 l-3 13 l-7 -2 l2 -6 h-5z");
        easel.Puffs(0xFFF4B2C3, inked: true,
            (-88, -134, 34), (-44, -128, 32), (6, -134, 32), (52, -128, 32), (92, -138, 32),
            (-66, -180, 40), (0, -196, 48), (66, -182, 40));
        // Smaller, raised circles leave the darker pink showing underneath as shade. The first
        // pair both reach up to -168, but end at -100 and -116, which leaves a rim of 16.
        easel.Puffs(Blossom, inked: false,
            (-90, -142, 26), (-44, -146, 30), (10, -152, 30), (54, -148, 28), (90, -146, 24),
            (-66, -184, 35), (-1, -199, 44), (64, -186, 35));
        for (var i = 0; i < 26; i++)
        {
            // A sunflower's spiral spreads the blossoms evenly.
            var place = Vec.East.Turned(i * 2.4) * Math.Sqrt((i + 0.5) / 26);
            // The square root above gives each blossom an equal share of the area, with factors
            // from 0.14 to 0.99, and 98 by 50 flattens the disc to the crown's shape. A Bloom has
            // five petals and looks the same after 72 degrees, so a wider range of turns would add
            // nothing.
            easel.At(place.X * 98, place.Y * 50 - 164, dice.Between(0.8, 1.3), Bloom, degrees: dice.Between(0, 72));
        }
    }

    /// <summary>
    /// The origin is the middle of the rim. The water comes last, to cover the straight top edge of
    /// the body.
    /// </summary>
    void Bowl(SkiaSharp.SKColor stone)
    {
        easel.Shape(stone, "M-58 0 C-50 32 50 32 58 0z");
        easel.Oval(Water, 0, 0, 58, 9);
    }

    void Carp()
    {
        easel.Wash(Vermilion, "M-16 0 L-30 -8 L-27 0 L-30 8z");
        easel.Dab(Paper, 0, 0, 20, 7.5f);
        easel.Puffs(Vermilion, inked: false, (6, -1, 5.5f), (-7, 1, 4.5f));
        easel.Dab(Ink, 15, -1, 1.3f, 1.3f);
    }

    void Bloom()
    {
        easel.Puffs(Paper, inked: false,
            (0, -4, 2.8f), (3.8f, -1.2f, 2.8f), (2.4f, 3.2f, 2.8f), (-2.4f, 3.2f, 2.8f), (-3.8f, -1.2f, 2.8f));
        easel.Dab(Blush, 0, 0, 1.8f, 1.8f);
    }
}
