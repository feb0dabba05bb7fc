/*
 * Paints a whole photo on a square sheet of Size units, whatever its pixels, as the caller scales
 * the canvas. Draw picks the season and the hour, then calls the layers from the sky to the
 * drifting petals, and each layer covers the ones before it. Every layer throws the same dice, so
 * the picture follows from the seeds and the exact order of the throws. At runs its action at
 * once, so throws inside a lambda come after those in the arguments.
 */
using SkiaSharp;
using static Quillon.LocalServer.Pigment;

namespace Quillon.LocalServer;

/// <summary>Composes a photo from back to front: the hour's sky, the town, the season's trees, the sight and a cat.</summary>
sealed class Scenery(Easel easel, Dice dice)
{
    /// <summary>The width and height of the sheet.</summary>
    public const float Size = 400;

    const float Middle = Size / 2;
    /// <summary>
    /// Y grows downward, so Footing, where the sight stands, is 50 units nearer to the viewer than
    /// Horizon.
    /// </summary>
    const float Horizon = 268;
    const float Footing = 318;

    /// <summary>
    /// Sky and Haze are the top and bottom of the fade, and Distance tints the mountain and the
    /// windows of the houses.
    /// </summary>
    static readonly Hour Noon = new(Sky: 0xFF7EC4F2, Haze: 0xFFEAF6F4, Distance: 0xFFAFCBE6, Sun: 0xFFFFF6CF);
    static readonly Hour Morning = new(Sky: 0xFF9ED8E6, Haze: 0xFFFFF6DC, Distance: 0xFFB4D3D8, Sun: 0xFFFFFFFF);
    static readonly Hour Evening = new(Sky: 0xFFF2A99B, Haze: 0xFFFFEDBF, Distance: 0xFFD9AEB4, Sun: 0xFFFFF3C4);

    static readonly Season Spring = new(Crown: Blossom, Shade: 0xFFF4B2C3, Lawn: Grass);
    static readonly Season Summer = new(Crown: 0xFF9ED184, Shade: Leaf, Lawn: Grass);
    static readonly Season Autumn = new(Crown: 0xFFF7C55C, Shade: 0xFFEE9F4C, Lawn: 0xFFD5DC9A);

    public void Draw(Sight sight)
    {
        // A cherry tree gets green trees around it, so that it alone is in blossom. No dice are
        // thrown for its season.
        var season = sight == Sight.CherryTree ? Summer : dice.Pick(Spring, Summer, Autumn);
        // Noon stands twice in the list, so it comes up half the time and the others a quarter
        // each.
        var hour = dice.Pick(Noon, Noon, Morning, Evening);
        Sky(hour);
        Town(hour);
        Ground(season);
        easel.At(Middle, Footing, 0.96, () => Subject(sight));

        var side = dice.Pick(-1, 1);
        // The bridge brings its own cat. Elsewhere the sign of side also mirrors the cat, so its
        // tail, drawn to the right, points away from the sight: with side -1 it sits at x 78 to
        // 96, facing the other way.
        if (sight != Sight.Bridge)
            easel.At(Middle + side * dice.Between(104, 122), Footing + 34, 0.8 * side, new StreetCat(easel, dice).Draw);
        Flowers();
        // The cherry tree passes Spring here, since its Summer surroundings would let nothing
        // fall.
        Drift(sight == Sight.CherryTree ? Spring : season);
    }

    void Subject(Sight sight)
    {
        var (sacred, street, garden) =
            (new SacredSights(easel, dice), new StreetSights(easel, dice), new GardenSights(easel, dice));
        // The arms only name a method, and the one chosen runs at the end. A new Sight needs an
        // arm here, or its photo fails with the exception after the background has been painted.
        Action draw = sight switch
        {
            Sight.ShrineGate => sacred.ShrineGate,
            Sight.Pagoda => sacred.Pagoda,
            Sight.Lantern => sacred.Lantern,
            Sight.Jizo => sacred.Jizo,
            Sight.CatStatue => street.CatStatue,
            Sight.Postbox => street.Postbox,
            Sight.ClockTower => street.ClockTower,
            Sight.SweetShop => street.SweetShop,
            Sight.Fountain => garden.Fountain,
            Sight.Bridge => garden.Bridge,
            Sight.CherryTree => garden.CherryTree,
            _ => throw new ArgumentOutOfRangeException(nameof(sight)),
        };
        draw();
    }

    void Sky(Hour hour)
    {
        // The fade ends at y 238, and below that the haze colour simply goes on.
        easel.Fade(hour.Sky, hour.Haze, Horizon - 30);
        var side = dice.Pick(-1, 1);
        // The sun and the lower cloud share a side; the upper cloud and the mountain take the
        // other.
        easel.At(Middle + side * dice.Between(110, 150), dice.Between(50, 85), 1, () =>
        {
            easel.Dab(hour.Sun.WithAlpha(70), 0, 0, 36, 36);
            easel.Dab(hour.Sun, 0, 0, 23, 23);
        });
        easel.At(Middle - side * dice.Between(90, 150), dice.Between(50, 90), dice.Between(0.9, 1.2), Cloud);
        easel.At(Middle + side * dice.Between(90, 170), dice.Between(115, 135), -dice.Between(0.6, 0.8), Cloud);
        // The mountain's place is thrown only if it appears, so its presence shifts all later
        // throws. Its base, 20 below the origin, falls on the horizon.
        if (dice.Chance(0.6))
            easel.At(Middle - side * dice.Between(70, 110), Horizon - 20, 1, () => Mountain(hour));
    }

    /// <summary>
    /// The four arcs change the height by -26, -9, 10 and 25, which adds up to 0, so the closing
    /// line is a level base.
    /// </summary>
    void Cloud() => easel.Wash(
        SKColors.White.WithAlpha(225), "M-38 12 a13 13 0 0 1 2 -26 a20 20 0 0 1 37 -9 a15 15 0 0 1 25 10 a12.5 12.5 0 0 1 6 25z");

    void Mountain(Hour hour)
    {
        easel.Wash(hour.Distance, "M-150 20 Q-60 -30 -20 -104 Q0 -110 20 -104 Q60 -30 150 20z");
        // The snow repeats the summit's curve, and its lower corners at x -38 and 38 lie on the
        // slopes. Both paths have to change together.
        easel.Wash(Paper, "M-20 -104 Q0 -110 20 -104 L38 -75 L24 -80 L14 -68 L2 -80 L-12 -68 L-22 -80 L-38 -75z");
    }

    void Town(Hour hour)
    {
        // The steps are often narrower than a roof, which is 56 wide at scale 1, so houses may
        // overlap, the right one in front. Their walls run 10 below the origin, for the bushes and
        // the lawn to cover.
        for (var x = dice.Between(-10, 10); x < Size + 20; x += dice.Between(44, 58))
        {
            easel.At(x, Horizon + dice.Between(-6, 8), dice.Between(0.85, 1.15), () =>
            {
                easel.Wash(dice.Pick(Paper, Plaster), "M-21 10 V-34 H21 V10z");
                easel.Wash(dice.Pick<SKColor>(0xFF9CA6C6, 0xFFE3A08B, 0xFF8FBDB4), "M-28 -31 L-17 -49 H17 L28 -31z");
                easel.Wash(hour.Distance, "M-14 -25 h10 v10 h-10z M4 -25 h10 v10 h-10z");
            });
        }
    }

    void Ground(Season season)
    {
        // Seventeen bushes, from x 0 to 416, whose lower halves vanish under the lawn.
        for (var x = 0f; x < Size + 20; x += 26)
            easel.Puffs(0xFF9CCB88, inked: false, (x, Horizon + 6, (float)dice.Between(14, 22)));
        easel.Wash(season.Lawn, "M0 274 Q200 262 400 274 V400 H0z");
        easel.Dab(Sand, Middle, Footing + 4, 142, 30);
        easel.Wash(Sand, "M150 335 Q150 370 110 400 H290 Q250 370 250 335z");
        // The slabs widen from 20 to 28 towards the viewer, which gives the path its depth.
        foreach (var (x, y, width) in new[] { (196, 356, 20), (208, 374, 24), (194, 395, 28) })
            easel.Dab(0xFFE4D2AE, x, y, width, width / 4f);
        easel.At(dice.Between(5, 35), Horizon + 20, dice.Between(0.9, 1.15), () => Tree(season));
        easel.At(Size - dice.Between(5, 35), Horizon + 20, -dice.Between(0.9, 1.15), () => Tree(season));
    }

    void Tree(Season season)
    {
        easel.Dab(Shadow, 0, 0, 30, 5);
        easel.Wash(0xFFA98466, "M-8 0 Q-4 -30 -6 -60 H6 Q4 -30 8 0z");
        easel.Puffs(season.Shade, inked: false, (-26, -66, 24), (26, -64, 24), (0, -66, 24), (0, -100, 32));
        // Raised and smaller than the circles beneath, so about 12 units of the shade colour
        // remain visible below the crown.
        easel.Puffs(season.Crown, inked: false, (-27, -76, 22), (22, -78, 23), (-3, -105, 29));
        easel.Puffs(Shine, inked: false, (-12, -116, 4), (-22, -104, 2.5f), (24, -86, 3));
    }

    void Flowers()
    {
        for (var i = 0; i < 12; i++)
        {
            var petals = dice.Pick(Paper, Paper, Blush, Glow);
            // Even i gives -1 and odd i gives 1, so six flowers stand on each side. Their middles
            // lie at x 5 to 105 or 295 to 395, off the path, which spans 110 to 290 at the bottom
            // edge.
            easel.At(Middle + (i % 2 * 2 - 1) * dice.Between(95, 195), dice.Between(368, 396), dice.Between(0.7, 1.1), () =>
            {
                easel.Line(Leaf, 2, "M0 0 V10 M0 10 l-5 -4 M0 10 l5 -4");
                easel.Puffs(petals, inked: false, (0, -4, 3), (4, -1, 3), (2.5f, 3, 3), (-2.5f, 3, 3), (-4, -1, 3));
                easel.Dab(Gold, 0, 0, 2, 2);
            });
        }
    }

    void Drift(Season season)
    {
        // Records compare by value, so a season with exactly Summer's colours would drop nothing
        // either; the others drop 14 pieces.
        for (var i = season == Summer ? 0 : 14; i > 0; i--)
        {
            easel.At(dice.Between(0, Size), dice.Between(20, Footing), dice.Between(0.7, 1.1),
                () => easel.Wash(season.Crown, "M-5 0 Q0 -6 5 0 Q0 5 -5 0z"), degrees: dice.Between(0, 180));
        }
    }

    sealed record Hour(SKColor Sky, SKColor Haze, SKColor Distance, SKColor Sun);

    /// <summary>
    /// Crown colours both the treetops and what drifts through the air.
    /// </summary>
    sealed record Season(SKColor Crown, SKColor Shade, SKColor Lawn);
}
