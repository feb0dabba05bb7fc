/*
 * Turns a block between roads into building outlines and adds them to the district's Buildings.
 * Fill and FillWithHalls draw the block in from its roads, FillRow cuts the land into lots,
 * FillLot splits each lot by depth, and Raise bends the result from the plan onto the ground. The
 * random choices share one dice, so an added or moved draw shifts those after it.
 */
namespace Quillon.LocalServer;

/// <summary>Fills blocks with rows of houses and the odd large building, clear of the pavements.</summary>
/// <param name="metre">The length of a true metre in this district.</param>
sealed class Housing(District district, Dice dice, double metre)
{
    const double FrontYard = 0.8;
    const double SmallestWall = 4.5;
    const double DeepestHouse = 21;
    const double Gap = 0.65;

    // The terrain squeezes the plan in places, but not the roads.
    const double Squeeze = 1.2;

    public Block? Land(Block block) => block.Inset(Setback);

    public void Fill(Block block)
    {
        if (Land(block) is not { } land)
            return;

        var spine = new Line(land.Centre, land.Grain);
        var (low, high) = land.Span(spine);
        if (dice.Chance(0.14))
        {
            // With no limit on depth, the quotient in FillLot rounds up to 1, so each lot holds a
            // single building right through the block.
            FillRow(land, spine.Direction, frontage: 27, deepest: double.MaxValue);
        }
        else if (high - low < DeepestHouse)
        {
            FillRow(land, spine.Direction, frontage: 13, DeepestHouse);
        }
        else
        {
            var fence = spine.MovedLeft(double.Lerp(low, high, dice.Between(0.43, 0.57)));
            foreach (var row in new[] { land.LeftOf(fence), land.LeftOf(fence.Reversed) }.OfType<Block>())
                FillRow(row, spine.Direction, frontage: dice.Between(8.5, 13), DeepestHouse);
        }
    }

    /// <summary>A school, a store or a works: one or two buildings on a block of their own.</summary>
    public void FillWithHalls(Block block)
    {
        const double Forecourt = 4;
        if (block.Inset(road => Setback(road) + Forecourt) is { } land)
            FillRow(land, land.Grain, frontage: 48, deepest: double.MaxValue);
    }

    /// <summary>Raises an outline given in shares (-1 to 1) of the half sizes. Its corners stay square on bent ground.</summary>
    public void Raise(Vec centre, Vec along, double halfWidth, double halfDepth, Vec[] outline)
    {
        var middle = Terrain.Bend(centre);
        var wide = Terrain.Bend(centre + along * halfWidth) - middle;
        var inward = wide.Unit.Left;
        var slanted = Terrain.Bend(centre + along.Left * halfDepth) - middle;
        // Only the part of the bent depth at right angles to the width is kept, hence the square
        // corners.
        var deep = inward * slanted.Dot(inward);

        // What the terrain shears away would otherwise poke out at the corners.
        var shear = Math.Abs(slanted.Dot(wide.Unit));
        // Half the shear comes off the half width, but at most 40% of it: a half width of 6 with a
        // shear of 1.2 becomes 5.4.
        wide *= Math.Max(0.6, 1 - shear / 2 / wide.Length);
        district.Buildings.Add(Array.ConvertAll(outline, corner => middle + wide * corner.X + deep * corner.Y));
    }

    /// <summary>
    /// A Street reaches 4.5, so with a metre of 1 the setback is 4.5 * 1.2 + 0.8 = 6.2.
    /// </summary>
    double Setback(RoadClass road) => road.Reach * metre * Squeeze + FrontYard;

    void FillRow(Block row, Vec along, double frontage, double deepest)
    {
        var boundary = new Line(row.Centre, along.Left);
        var (start, end) = row.Span(boundary);
        for (var at = start + Gap; end - at > SmallestWall;)
        {
            var width = frontage * dice.Between(0.7, 1.35);
            // A remainder too short for another lot goes to this one; the same test trims a width
            // that would overrun the row. With frontage 10 and 11.05 left, a width of 9 would
            // leave 2.05, under 6, so the lot becomes 10.4 wide and the loop ends.
            if (end - at - width < frontage * 0.6)
                width = end - at - Gap;
            FillLot(row, boundary.MovedLeft(at), boundary.MovedLeft(at + width), deepest);
            at += width + 2 * Gap;
        }
    }

    void FillLot(Block row, Line one, Line other, double deepest)
    {
        if (row.Chord(one) is not var (frontA, backA) || row.Chord(other) is not var (frontB, backB))
            return;

        var lot = new Line(one.Through.Toward(other.Through, 0.5), one.Direction);
        double Depth(Vec point) => (point - lot.Through).Dot(lot.Direction);
        // On slanted land the two walls differ, and the lot keeps the depth they share: fronts at
        // -10 and -8 with backs at 9 and 11 give -8 to 9.
        var (front, back) = (Math.Max(Depth(frontA), Depth(frontB)), Math.Min(Depth(backA), Depth(backB)));
        var houses = Math.Max(1, Math.Ceiling((back - front) / deepest));
        var depth = (back - front) / houses;
        // This also catches a negative depth, where the walls share nothing.
        if (depth - 2 * Gap < SmallestWall)
            return;

        for (var i = 0; i < houses; i++)
        {
            if (dice.Chance(0.03))
                continue;
            var centre = lot.Through + lot.Direction * (front + depth * (i + 0.5));
            var halfDepth = (depth / 2 - Gap) * dice.Between(0.88, 1);
            Raise(centre, lot.Direction.Left, one.Offset(other.Through) / 2, halfDepth, Outline());
        }
    }

    Vec[] Outline()
    {
        if (dice.Chance(0.62))
            return [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

        var (x, y) = (dice.Between(-0.1, 0.4), dice.Between(0, 0.5));
        Vec[] ell = [new(-1, -1), new(1, -1), new(1, y), new(x, y), new(x, 1), new(-1, 1)];
        // Corners are shares, so quarter turns move the notch to another corner and keep the
        // outline within -1 to 1.
        for (var turns = dice.Below(4); turns > 0; turns--)
            ell = Array.ConvertAll(ell, corner => corner.Left);
        return ell;
    }
}
