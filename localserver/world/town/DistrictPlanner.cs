/*
 * Builds a district from its column and row. Plan cuts the enclosed land by the avenue, river and
 * railway, adds the hand-laid start in district 0, 0, then halves each remaining block until it
 * becomes a park, halls or a piece small enough to fill. The list of blocks holds the land still
 * free, while roads and fillings gather in the district. Housing and gardens share the planner's
 * dice, so an added or moved draw can change whatever is laid after it.
 */
namespace Quillon.LocalServer;

/// <summary>Cuts one district into blocks, first by what runs through it and then by its own streets, and fills them.</summary>
sealed class DistrictPlanner
{
    const double RailwayReach = 14;
    const double TrackOffset = 2.8;
    const double SmallestSplit = 62;
    const double ParkChance = 0.03;
    const double ShrineChance = 0.035;
    const double LawnChance = 0.035;
    const double HallChance = 0.08;

    readonly District district = new();
    readonly Dice dice;
    readonly Block whole;
    readonly Housing housing;
    readonly Gardens gardens;
    List<Block> blocks;

    DistrictPlanner(int column, int row)
    {
        dice = new Dice(column, row, 3);
        whole = MainRoads.Enclosure(column, row);
        blocks = [whole];
        housing = new Housing(district, dice, Terrain.MetreAt(Terrain.Bend(whole.Centre)));
        gardens = new Gardens(district, dice, housing);
    }

    public static District Plan(int column, int row)
    {
        var planner = new DistrictPlanner(column, row);
        planner.LayThroughRoutes(column, row);
        if (column == 0 && row == 0)
            planner.LayFirstView();
        foreach (var quarter in planner.blocks)
            planner.LayQuarter(quarter);
        return planner.district;
    }

    void LayThroughRoutes(int column, int row)
    {
        // The roads on the other two sides belong to the neighbours.
        Vec[] corners = [.. whole.Corners];
        // Corner 0 is where this row's parallel meets this column's meridian; corners 1 and 3 are
        // its neighbours along them.
        district.AddRoad(MainRoads.Parallel(row).Road, corners[0], corners[1]);
        district.AddRoad(MainRoads.Meridian(column).Road, corners[0], corners[3]);

        CutAcross(MainRoads.DiagonalNear(whole.Centre), RoadClass.Avenue);
        if (MainRoads.River(row) is { } river && whole.Chord(river) is var (source, mouth))
        {
            Clear(river, River.Reach);
            River.Lay(district, source, mouth);
        }

        var railway = MainRoads.RailwayNear(whole.Centre);
        Clear(railway, RailwayReach);
        // The tracks follow the whole district, not the blocks, so they run unbroken over the
        // river's strip, which the lanes laid by Clear leave out.
        foreach (var track in new[] { railway.MovedLeft(TrackOffset), railway.MovedLeft(-TrackOffset) })
        {
            if (whole.Chord(track) is var (from, to))
                district.Rails.Add(District.Trace(from, to));
        }
    }

    /// <summary>The start is laid by hand: a street between a park and a shrine, leading to the river and the railway.</summary>
    void LayFirstView()
    {
        // Each CutAt returns both halves to the list, and the next takes the one that holds the
        // point, narrowing the plot step by step. Taking both plots at the end keeps LayQuarter
        // from building on them.
        Vec park = new(-20, 30), shrine = new(20, 50);
        CutAcross(new Line(default, Vec.North), RoadClass.Street);
        CutAt(park, new Line(new Vec(0, -14), Vec.East), RoadClass.Lane);
        CutAt(park, new Line(new Vec(-72, 0), Vec.North), RoadClass.Lane);
        CutAt(shrine, new Line(new Vec(0, 22), Vec.East), RoadClass.Lane);
        CutAt(shrine, new Line(new Vec(46, 0), Vec.North), RoadClass.Lane);
        gardens.LayPondPark(Take(park));
        gardens.LayShrine(Take(shrine));
    }

    /// <summary>Each quarter has a street grid of its own, mostly along its longest road.</summary>
    void LayQuarter(Block quarter)
    {
        var grain = quarter.Grain.Turned(dice.Chance(0.3) ? dice.Between(-0.5, 0.5) : 0);
        Divide(quarter, dice.Chance(0.5) ? grain : grain.Left);
    }

    void Divide(Block block, Vec grain)
    {
        const double Elongation = 1.7;
        // The share of the rectangle around it that a block must fill; one of 50 by 100 passes as
        // well as a square one.
        const double NearlySquare = 0.88;
        Line along = new(block.Centre, grain), across = new(block.Centre, grain.Left);
        var (depth, length) = (Extent(block, along), Extent(block, across));
        var area = block.Area;

        if (area is > 3500 and < 11000 && Math.Min(depth, length) > 55 && dice.Chance(ParkChance))
        {
            gardens.LayPondPark(block);
        }
        else if (area is > 3500 and < 8000 && area > depth * length * NearlySquare && dice.Chance(HallChance))
        {
            housing.FillWithHalls(block);
        }
        else if (area < 1500 || Math.Max(depth, length / Elongation) < SmallestSplit)
        {
            Fill(block);
        }
        else
        {
            // A block 60 deep and 150 long is cut across, as 150 exceeds 102. With offsets from
            // -75 to 75, the street passes at most 15 from the centre and turns by up to about 3.4
            // degrees; an area of 9000 makes it a lane.
            var middle = length > depth * Elongation ? across : along;
            var (low, high) = block.Span(middle);
            var through = middle.MovedLeft(double.Lerp(low, high, dice.Between(0.4, 0.6))).Through;
            var street = new Line(through, middle.Direction.Turned(dice.Between(-0.06, 0.06)));
            foreach (var half in Split(block, street, RoadFor(area)))
                Divide(half, grain);
        }
    }

    RoadClass RoadFor(double area) => area switch
    {
        > 25000 => RoadClass.Street,
        > 6000 => RoadClass.Lane,
        _ => dice.Pick(RoadClass.Lane, RoadClass.Alley),
    };

    void Fill(Block block)
    {
        var area = block.Area;
        if (area > 1600 && dice.Chance(ShrineChance))
            gardens.LayShrine(block);
        else if (area < 450 || dice.Chance(LawnChance))
            gardens.LayLawn(block);
        else
            housing.Fill(block);
    }

    void CutAcross(Line line, RoadClass road)
    {
        // The chord of the whole district gives one unbroken road, even across strips already
        // cleared. It is null, and no road is added, when the line misses.
        if (whole.Chord(line) is var (from, to))
            district.AddRoad(road, from, to);
        blocks = [.. blocks.SelectMany(block => Sides(block, line, 0, road))];
    }

    void CutAt(Vec point, Line line, RoadClass road) => blocks.AddRange(Split(Take(point), line, road));

    /// <summary>Keeps a strip free of blocks, with a lane along either side.</summary>
    void Clear(Line line, double reach)
    {
        foreach (var block in blocks)
        {
            // The lanes need the blocks still uncut, for Chord has to find the line running
            // through them.
            Pave(block, line.MovedLeft(reach), RoadClass.Lane);
            Pave(block, line.MovedLeft(-reach), RoadClass.Lane);
        }
        blocks = [.. blocks.SelectMany(block => Sides(block, line, reach, RoadClass.Lane))];
    }

    IEnumerable<Block> Split(Block block, Line line, RoadClass road)
    {
        Pave(block, line, road);
        return Sides(block, line, 0, road);
    }

    void Pave(Block block, Line line, RoadClass road)
    {
        if (block.Chord(line) is var (from, to))
            district.AddRoad(road, from, to);
    }

    Block Take(Vec point)
    {
        // Throws when no free block holds the point, so LayFirstView relies on its points lying
        // clear of the river and railway strips.
        var block = blocks.First(block => block.Contains(point));
        blocks.Remove(block);
        return block;
    }

    /// <summary>
    /// Each half is what lies left of the line or of its reverse, moved away by the gap, so a strip
    /// twice the gap wide drops out. LeftOf gives null where nothing is left, and OfType removes
    /// it.
    /// </summary>
    static IEnumerable<Block> Sides(Block block, Line line, double gap, RoadClass road) =>
        new[] { line, line.Reversed }.Select(side => block.LeftOf(side.MovedLeft(gap), road)).OfType<Block>();

    static double Extent(Block block, Line line)
    {
        var (low, high) = block.Span(line);
        return high - low;
    }
}
