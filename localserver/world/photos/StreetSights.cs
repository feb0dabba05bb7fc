/*
 * Draws street sights as layered shapes. Each public method paints one whole sight, shadow first,
 * standing at y 0 and rising into negative y; a later call covers what earlier ones left, so the
 * order of calls is the depth of the picture. Letter, Sparrow and Clock draw around an origin of
 * their own and are placed through the easel's At, while PaperLantern works in its shop's
 * coordinates. Variations come from the shared dice.
 */
using static Quillon.LocalServer.Pigment;

namespace Quillon.LocalServer;

/// <summary>What stands on a shopping street. Each is drawn upward from the origin.</summary>
sealed class StreetSights(Easel easel, Dice dice)
{
    public void CatStatue()
    {
        // Serves twice: filled first, then traced as a bare outline once the ginger patch is on,
        // so that the patch cannot hide the contour. The patch repeats the left ear's points, so a
        // change to that ear belongs in both paths.
        const string Head = "M-54 -176 L-54 -218 Q-52 -227 -44 -222 L-20 -204 Q0 -208 20 -204 L44 -222 Q52 -227 54 -218 "
            + "L54 -176 C72 -134 40 -118 0 -118 C-40 -118 -72 -134 -54 -176z";
        var glaze = dice.Pick(Paper, Paper, Glow);
        easel.Dab(Shadow, 0, 2, 86, 10);
        easel.Box(Stone, 0, -24, 140, 26, 5);
        easel.Box(dice.Pick(Teal, Slate), 0, -38, 128, 16, 8);
        easel.Shape(glaze, "M-38 -126 Q-62 -84 -52 -48 Q-50 -36 -36 -36 H36 Q50 -36 52 -48 Q62 -84 38 -126z");
        easel.Cord(glaze, 25, "M42 -104 Q80 -112 76 -156");
        easel.Puffs(Blush, inked: false, (76, -152, 5), (69, -159, 2.3f), (76, -162, 2.3f), (83, -159, 2.3f));
        easel.Pair(() => easel.Oval(glaze, 36, -44, 18, 11));
        easel.Oval(Gold, -4, -68, 21, 29);
        easel.Line(Wood, 2, "M-14 -80 h20 M-17 -68 h26 M-14 -56 h20");
        // The arm reaches about x -12 while the coin starts at -25, so painting it after the coin
        // makes the paw hold it.
        easel.Shape(glaze, "M-44 -102 Q-26 -98 -18 -88 Q-12 -74 -28 -73 Q-42 -74 -52 -82");
        easel.Cord(Vermilion, 7, "M-38 -122 Q0 -104 38 -122");
        easel.Wash(glaze, Head);
        easel.Wash(Ginger, "M-54 -176 L-54 -218 Q-52 -227 -44 -222 L-20 -204 L-8 -206 Q-12 -172 -54 -176z");
        easel.Line(Head);
        easel.Pair(() =>
        {
            easel.Wash(Vermilion, "M46 -212 L30 -199 L46 -190z");
            easel.Line(Ink, 3.4f, "M16 -158 Q26 -171 36 -158");
            easel.Line("M0 -148 Q5 -136 13 -144 M48 -152 l14 -3 M48 -143 l13 3");
            easel.Dab(Blush, 36, -143, 8, 5);
        });
        easel.Dab(Blush, 0, -152, 5, 3.6f);
        // The collar's curve sags to y -113 in the middle; a radius of 8 around -107 reaches up to
        // -115, so the bell hangs from it.
        easel.Oval(Gold, 0, -107, 8, 8);
    }

    public void Postbox()
    {
        easel.Dab(Shadow, 0, 2, 72, 10);
        easel.Box(Stone, 0, -18, 112, 20, 5);
        easel.Box(Vermilion, 0, -186, 84, 160);
        easel.Wash(Shadow, "M26 -184 H41 V-28 H26z");
        easel.Line(Shine, 5, "M-33 -108 V-48");
        easel.Box(Red, 0, -34, 96, 16, 6);
        easel.Shape(Vermilion, "M-46 -192 C-40 -222 40 -222 46 -192z");
        easel.Box(Red, 0, -195, 104, 14, 7);
        easel.Oval(Red, 0, -148, 29, 27);
        easel.Box(Ink, 0, -151, 38, 8, 4);
        easel.At(5, -136, 1, Letter, degrees: -12);
        easel.Shape(Vermilion, "M-33 -152 C-32 -186 32 -186 33 -152 Q0 -168 -33 -152z");
        easel.Box(Vermilion, 0, -106, 48, 60, 5);
        easel.Line(Paper, 4.5f, "M-12 -91 h24 M-12 -81 h24 M0 -81 v21");
        // The dome peaks near y -214.5, and the sparrow's belly ends at its own y 0, which sets it
        // on top.
        easel.At(dice.Between(-10, 10), -214, dice.Pick(-1, 1), Sparrow);
    }

    public void ClockTower()
    {
        var (wall, roof) = dice.Pick((Plaster, Teal), (Paper, Vermilion), (Glow, Slate));
        easel.Dab(Shadow, 0, 2, 72, 10);
        easel.Shape(wall, "M-42 -10 L-35 -116 H35 L42 -10z");
        easel.Wash(Shadow, "M28 -10 L23 -116 H35 L42 -10z");
        easel.Line(Wood, 2, "M-30 -96 h10 M-26 -88 h10 M16 -68 h10 M-33 -54 h9");
        easel.Box(Stone, 0, -12, 104, 14);
        easel.Shape(Wood, "M-16 -12 V-42 a16 16 0 0 1 32 0 V-12z");
        easel.Dab(Ink, 8, -32, 2, 2);
        easel.Shape(Water, "M-8 -74 V-90 a8 8 0 0 1 16 0 V-74z");
        easel.Box(wall, 0, -186, 84, 74);
        easel.Box(roof, 0, -116, 96, 10, 4);
        // Painted before the roof, whose peak at y -232 overlaps the pole's lowest six units.
        easel.Line("M0 -226 V-252");
        easel.Shape(Gold, "M0 -252 L24 -246 L0 -239z");
        easel.Shape(roof, "M-56 -182 Q-22 -196 0 -232 Q22 -196 56 -182z");
        easel.At(0, -149, 1, Clock);
    }

    public void SweetShop()
    {
        var cloth = dice.Pick(Teal, Slate, Red);
        easel.Dab(Shadow, 0, 0, 124, 10);
        easel.Box(Paper, 0, -176, 160, 60);
        easel.Shape(Slate, "M-100 -170 L-72 -208 H72 L100 -170z");
        easel.Line(Shine, 2, "M-54 -202 l-14 26 M-27 -202 l-7 26 M0 -202 v26 M27 -202 l7 26 M54 -202 l14 26");
        easel.Box(DarkStone, 0, -215, 154, 9, 4);
        easel.Box(Plaster, 0, -112, 196, 110);
        easel.Box(Bark, 0, -100, 84, 98);
        easel.Wash(Glow, "M-34 -70 H34 V-4 H-34z");
        easel.Line(Bark, 2.4f, "M0 -70 V-4 M-17 -70 V-4 M17 -70 V-4 M-34 -44 H34 M-34 -24 H34");
        easel.Pair(() => easel.Box(Wood, 70, -34, 56, 32));
        // Panels 30 wide set 30 apart meet edge to edge from -45 to 45, just past the doorway's
        // -42 to 42.
        foreach (var x in new[] { -30, 0, 30 })
        {
            easel.Box(cloth, x, -102, 30, 42, 3);
            easel.Dab(Paper, x, -78, 6, 6);
        }
        // Hung before the eaves are painted, so that their lower edge at y -100 covers the tops of
        // the strings at -102.
        easel.Pair(PaperLantern);
        easel.Shape(Slate, "M-118 -100 L-98 -126 H98 L118 -100z");
        easel.Box(Wood, 0, -160, 104, 42, 8);
        easel.Line("M-40 -139 H42");
        foreach (var (x, flavour) in new[] { (-24, Blossom), (-2, Paper), (20, Grass) })
            easel.Oval(flavour, x, -139, 11, 11);
    }

    void PaperLantern()
    {
        easel.Line("M72 -102 V-88");
        // Runs from y -91 to -49 behind a lantern spanning -88 to -52, which leaves three units
        // showing as a cap at each end.
        easel.Box(Ink, 72, -91, 12, 42);
        easel.Oval(Vermilion, 72, -70, 15, 18);
        easel.Line(Shine, 1.6f, "M61 -77 h22 M60 -70 h24 M61 -63 h22");
    }

    void Clock()
    {
        easel.Oval(Gold, 0, 0, 29, 29);
        easel.Oval(Paper, 0, 0, 24, 24);
        for (var hour = 0; hour < 12; hour++)
            easel.At(0, 0, 1, () => easel.Dab(Ink, 0, -19, 1.3f, 1.6f), degrees: hour * 30);
        // One value drives both hands, so they agree: 2.5 turns the hour hand 75 degrees and the
        // minute hand 900, two and a half turns, which reads half past two.
        var time = dice.Between(1.5, 4.9);
        easel.At(0, 0, 1, () => easel.Line(Ink, 3.4f, "M0 0 V-10"), degrees: time * 30);
        easel.At(0, 0, 1, () => easel.Line("M0 0 V-16"), degrees: time * 360);
    }

    void Letter()
    {
        easel.Box(Paper, 0, -11, 30, 21);
        easel.Line(Ink, 1.6f, "M-14 -10 L0 1 L14 -10");
        easel.Dab(Vermilion, 0, 1, 3, 3);
    }

    void Sparrow()
    {
        easel.Shape(Bark, "M-8 -12 L-24 -18 L-12 -5z");
        easel.Shape(Gold, "M11 -18 L19 -14 L11 -11z");
        easel.Oval(Plaster, 0, -12, 13, 12);
        easel.Wash(Wood, "M-11 -16 Q0 -30 10 -18 Q2 -20 0 -10 Q-6 -4 -11 -16z");
        easel.Dab(Ink, 6, -15, 1.7f, 1.7f);
    }
}
