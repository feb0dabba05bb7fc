/*
 * Paints a sitting cat, facing the viewer, with its paws on the origin. Draw throws the dice
 * twice, for the coat and for the eyes, and works from the tail forward to the face. HalfFace
 * holds the right half of the features, which Pair doubles.
 */
using SkiaSharp;
using static Quillon.LocalServer.Pigment;

namespace Quillon.LocalServer;

/// <summary>The cat that has wandered into every photo, sitting on the origin.</summary>
sealed class StreetCat(Easel easel, Dice dice)
{
    /// <summary>
    /// Kept as a constant because it is used twice: filled first, then outlined once the patch is
    /// on, so that the patch can't cover the ink.
    /// </summary>
    const string Head = "M-25 -58 L-25 -80 Q-24 -84 -20 -82 L-8 -73 Q0 -75 8 -73 L20 -82 Q24 -84 25 -80 L25 -58 "
        + "C34 -38 18 -31 0 -31 C-18 -31 -34 -38 -25 -58z";

    static readonly (SKColor Fur, SKColor Patch)[] Coats =
        [(Paper, Ginger), (Ginger, 0xFFD9823B), (0xFFC3C1CB, 0xFF9492A3), (Paper, 0xFF85736A), (0xFFF3DDB8, Wood)];

    public void Draw()
    {
        var (fur, patch) = dice.Pick<(SKColor, SKColor)>(Coats);
        easel.Dab(Shadow, 4, 0, 30, 6);
        // The tail comes before the body, which hides its root.
        easel.Cord(patch, 6, "M14 -6 Q38 -6 34 -24 Q31 -34 39 -39");
        easel.Shape(fur, "M-13 -36 Q-25 -14 -18 -3 Q-16 0 -10 0 H10 Q16 0 18 -3 Q25 -14 13 -36z");
        easel.Dab(Paper, 0, -19, 9, 12);
        easel.Line("M0 -11 V0 M-9 -10 V-1 M9 -10 V-1");

        easel.Wash(fur, Head);
        easel.Wash(patch, "M25 -58 L25 -80 Q24 -84 20 -82 L8 -73 L3 -74 Q5 -58 25 -58z");
        easel.Line(Head);
        // Thrown once, outside the pair, as a throw inside HalfFace could leave one eye open and
        // the other shut.
        var dozing = dice.Chance(0.35);
        easel.Pair(() => HalfFace(dozing));
        easel.Dab(Blush, 0, -47, 2.4f, 1.8f);
        easel.Oval(Gold, 0, -28, 3.6f, 3.6f);
    }

    void HalfFace(bool dozing)
    {
        easel.Wash(Blush, "M21 -77 L13 -71 L21 -67z");
        easel.Dab(Blush.WithAlpha(150), 18, -43, 4.5f, 3);
        // The mouth starts at x 0, so its mirror image joins it in the middle.
        easel.Line(Ink, 1.5f, "M0 -45 Q2 -39 6 -43 M24 -47 l10 -2 M24 -42 l10 2");
        if (dozing)
        {
            easel.Line("M8 -50 Q12 -55 16 -50");
            return;
        }
        easel.Dab(Ink, 12, -51, 3.6f, 4.4f);
        easel.Dab(SKColors.White, 12, -53, 1.4f, 1.4f);
    }
}
