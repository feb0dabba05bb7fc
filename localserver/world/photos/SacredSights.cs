/*
 * Paints shrine and temple sights, one public method for each, standing on y 0 and reaching up
 * into negative y. A method works from the ground shadow and the farthest part to the nearest, and
 * often relies on a later shape to hide the raw end of an earlier one, so lines can't be swapped
 * freely. The dice choose only a roof colour or a headdress; the rest of each sight is fixed.
 */
using static Quillon.LocalServer.Pigment;

namespace Quillon.LocalServer;

/// <summary>What stands at shrines and temples. Each is drawn upward from the origin.</summary>
sealed class SacredSights(Easel easel, Dice dice)
{
    public void ShrineGate()
    {
        // The hall comes first and smaller, so that it is seen behind the gate, between the
        // pillars.
        easel.At(0, -34, 0.9, Hall);
        easel.Pair(() =>
        {
            easel.Dab(Shadow, 74, 2, 26, 6);
            easel.Shape(Vermilion, "M64 0 L57 -186 H75 L85 0z");
            // The shade lies on the pillar's outer side, and since Pair mirrors it, on the outer
            // side of the other pillar too.
            easel.Wash(Shadow, "M78 -20 L70 -186 H75 L84 -20z");
            easel.Box(Slate, 74, -22, 28, 24, 4);
        });
        easel.Cord(Glow, 5, "M-58 -140 Q0 -112 58 -140");
        // The strips start about 4 below the rope's centre line, which is at y -126 in the middle.
        // With its outline the rope reaches 5.1 down, so no gap shows.
        foreach (var (x, y) in new[] { (-32, -127), (0, -122), (32, -127) })
            easel.At(x, y, 0.75, () => easel.Shape(Paper, "M-4 0 h9 l-2 9 h6 l-4 18 l-9 -3 l2 -8 h-6z"));
        easel.Box(Vermilion, 0, -160, 204, 16);
        easel.Shape(Vermilion, "M-108 -203 Q0 -190 108 -203 L103 -186 Q0 -176 -103 -186z");
        easel.Shape(dice.Pick(Slate, Teal), "M-124 -222 Q0 -198 124 -222 L116 -202 Q0 -186 -116 -202z");
        easel.Box(Gold, 0, -188, 28, 38, 4);
        easel.Puffs(Ink, inked: false, (0, -165, 5), (-7, -173, 2.4f), (0, -176, 2.4f), (7, -173, 2.4f));
    }

    public void Pagoda()
    {
        // Picked once, before the loop, so that all three roofs match.
        var roof = dice.Pick(Slate, Teal);
        easel.Dab(Shadow, 0, 2, 86, 10);
        easel.Box(Stone, 0, -14, 136, 16);
        for (var storey = 0; storey < 3; storey++)
        {
            // The storeys stand at -14, -78 and -136 with scales 1, 0.87 and 0.74. Each is drawn
            // over the roof below: the first ridge is at -90, so the second storey hides 12 of it.
            // A change to the roof's height needs a change to these steps.
            easel.At(0, -14 - storey * (67 - storey * 3), 1 - storey * 0.13, () =>
            {
                easel.Box(Paper, 0, -48, 92, 48);
                easel.Box(Red, 0, -32, 28, 32);
                easel.Line("M0 -32 V0");
                easel.Pair(() => easel.Box(Vermilion, 43, -48, 9, 48));
                easel.Box(Vermilion, 0, -46, 108, 9);
                easel.Pair(() => easel.Oval(Gold, 86, -43, 4, 5));
                easel.Shape(roof, "M-94 -58 Q-52 -54 -30 -76 H30 Q52 -54 94 -58 Q88 -44 66 -44 H-66 Q-88 -44 -94 -58z");
                easel.Line(Shine, 2, "M-20 -70 l-8 20 M0 -70 v20 M20 -70 l8 20");
            });
        }
        // The top ridge is at about -192, so the mast's round end overlaps it and the two join.
        easel.Cord(Gold, 3, "M0 -194 V-238");
        for (var ring = 0; ring < 3; ring++)
            easel.Box(Gold, 0, -207 - ring * 10, 22 - ring * 4, 6, 3);
        easel.Oval(Gold, 0, -241, 5, 6);
    }

    public void Lantern()
    {
        easel.Dab(Shadow, 0, 2, 72, 10);
        easel.Box(DarkStone, 0, -18, 112, 20, 6);
        easel.Box(Stone, 0, -34, 80, 16, 6);
        easel.Shape(Stone, "M-25 -34 Q-12 -66 -20 -96 H20 Q12 -66 25 -34z");
        easel.Wash(Shadow, "M13 -35 Q5 -66 10 -96 H20 Q12 -66 25 -35z");
        easel.Shape(DarkStone, "M-24 -94 L-50 -106 V-116 H50 V-106 L24 -94z");
        // The halo is centred on the window, whose middle is also at y -140, and lies behind the
        // stone box that is drawn next.
        easel.Dab(Glow.WithAlpha(90), 0, -140, 66, 56);
        easel.Box(Stone, 0, -166, 66, 50);
        easel.Box(Glow, 0, -155, 38, 30, 5);
        easel.Line(Ink, 1.8f, "M0 -155 v30 M-19 -140 h38");
        // The neck and the finial come before the cap, which hides the neck's lower half.
        easel.Oval(Stone, 0, -208, 17, 6);
        easel.Shape(Stone, "M0 -240 C5 -230 15 -229 14 -220 C12 -208 -12 -208 -14 -220 C-15 -229 -5 -230 0 -240z");
        const string Cap = "M-78 -182 Q-44 -174 -18 -206 H18 Q44 -174 78 -182 Q78 -163 56 -163 H-56 Q-78 -163 -78 -182z";
        easel.Wash(DarkStone, Cap);
        easel.Wash(Leaf, "M-52 -182 Q-32 -188 -18 -206 H10 Q14 -192 0 -191 Q-4 -178 -20 -183 Q-34 -170 -52 -182z");
        // The outline is drawn apart from the fill, after the moss, as Shape would have let the
        // moss cover the ink.
        easel.Line(Cap);
        easel.Puffs(Leaf, inked: true, (-58, -6, 12), (-44, -2, 9), (-70, 0, 7));
    }

    public void Jizo()
    {
        easel.Dab(Shadow, 0, 2, 84, 10);
        easel.Box(DarkStone, 0, -24, 132, 26, 8);
        easel.Shape(Stone, "M-34 -122 Q-58 -80 -50 -34 Q-48 -24 -38 -24 H38 Q48 -24 50 -34 Q58 -80 34 -122z");
        easel.Line("M-38 -76 Q-30 -48 -6 -54 M38 -76 Q30 -48 6 -54");
        easel.Shape(Vermilion, "M-39 -120 H39 Q42 -82 0 -76 Q-42 -82 -39 -120z");
        easel.Puffs(Paper, inked: false, (-20, -97, 3), (0, -89, 3), (20, -97, 3));
        // Each half ends at x 0, so the mirrored pair meets there and the shared edge becomes the
        // line between the two hands.
        easel.Pair(() => easel.Shape(Stone, "M0 -74 Q12 -66 10 -50 H0z"));
        easel.Pair(() => easel.Oval(Stone, 50, -144, 8, 12));
        // The head covers the inner part of the ears and the top of the bib, so both have to be
        // drawn before it.
        easel.Oval(Stone, 0, -152, 51, 45);
        easel.Pair(() =>
        {
            easel.Line("M12 -148 Q20 -139 29 -148");
            easel.Dab(Blush, 33, -133, 8, 5);
        });
        easel.Line("M-7 -128 Q0 -121 7 -128");
        // An even chance of a wide hat or a red cap. Neither branch throws again, so the rest of
        // the photo is the same for both.
        if (dice.Chance(0.5))
        {
            easel.Shape(Glow, "M-82 -170 Q-30 -200 0 -222 Q30 -200 82 -170 Q0 -156 -82 -170z");
            easel.Line(Wood, 1.8f, "M-6 -210 L-44 -170 M-2 -208 L-15 -168 M2 -208 L15 -168 M6 -210 L44 -170");
        }
        else
        {
            // The pompom goes first, so that the cap, which peaks at -204, covers its lower part.
            easel.Oval(Paper, 0, -210, 10, 10);
            easel.Shape(Vermilion, "M-49 -168 C-46 -216 46 -216 49 -168z");
            easel.Shape(Red, "M-52 -174 Q0 -186 52 -174 V-162 Q0 -174 -52 -162z");
        }
        easel.Puffs(Ginger, inked: true, (-28, -4, 9));
        easel.Dab(Leaf, -25, -13, 5, 2.5f);
    }

    /// <summary>
    /// Drawn at full size about its own origin; ShrineGate sets the place and the scale.
    /// </summary>
    void Hall()
    {
        easel.Box(Stone, 0, -8, 104, 10);
        easel.Box(Plaster, 0, -50, 80, 42);
        easel.Box(Wood, 0, -40, 36, 32);
        easel.Line(Ink, 1.5f, "M-9 -40 v32 M0 -40 v32 M9 -40 v32");
        easel.Shape(Teal, "M-60 -48 Q-24 -56 0 -84 Q24 -56 60 -48 L54 -41 Q20 -46 0 -66 Q-20 -46 -54 -41z");
        easel.Shape(Plaster, "M-28 -48 Q-12 -54 0 -66 Q12 -54 28 -48z");
        easel.Oval(Gold, 0, -47, 5, 5);
    }
}
