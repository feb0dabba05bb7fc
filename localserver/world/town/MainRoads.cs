namespace Quillon.LocalServer;

/// <summary>The lines that run through the whole plan. Each follows from its number alone, so neighbours agree on them.</summary>
static class MainRoads
{
    const double Spacing = 370;
    const double Stagger = 55;
    const double RailwaySpacing = 1700;
    const double DiagonalSpacing = 1150;
    const int RowsPerRiver = 5;
    const double FirstRiver = 96;

    static readonly Line FirstRailway = new(new Vec(0, 150), Vec.East.Turned(0.5));
    static readonly Line FirstDiagonal = new(new Vec(-420, 0), Vec.East.Turned(-0.95));

    /// <summary>The indices of all columns or rows that may reach into a range of plan coordinates.</summary>
    public static IEnumerable<int> Covering(double low, double high)
    {
        var first = IndexAt(low - Stagger);
        return Enumerable.Range(first, IndexAt(high + Stagger) - first + 1);
    }

    public static Block Enclosure(int column, int row)
    {
        var (west, east, south, north) = (Meridian(column), Meridian(column + 1), Parallel(row), Parallel(row + 1));
        return new Block(
        [
            new(new Vec(west.At, south.At), south.Road),
            new(new Vec(east.At, south.At), east.Road),
            new(new Vec(east.At, north.At), north.Road),
            new(new Vec(west.At, north.At), west.Road),
        ]);
    }

    /// <summary>The road along the west of a column.</summary>
    public static (double At, RoadClass Road) Meridian(int column) => Numbered(column, new Dice(1, column));

    /// <summary>The road along the south of a row.</summary>
    public static (double At, RoadClass Road) Parallel(int row)
    {
        var (at, road) = Numbered(row, new Dice(2, row));
        var leavesRoomForRiver = HasRiver(row - 1);
        return (leavesRoomForRiver ? (row - 0.5) * Spacing + Stagger : at, road);
    }

    public static Line? River(int row) => HasRiver(row) ? new Line(new Vec(0, row * Spacing + FirstRiver), Vec.East) : null;

    public static Line RailwayNear(Vec point) => Nearest(FirstRailway, RailwaySpacing, point);

    public static Line DiagonalNear(Vec point) => Nearest(FirstDiagonal, DiagonalSpacing, point);

    static int IndexAt(double position) => (int)Math.Floor(position / Spacing + 0.5);

    static bool HasRiver(int row) => row % RowsPerRiver == 0;

    static (double At, RoadClass Road) Numbered(int index, Dice dice) => (
        (index - 0.5) * Spacing + dice.Between(-Stagger, Stagger),
        (index & 3) == 1 ? RoadClass.Boulevard : dice.Pick(RoadClass.Avenue, RoadClass.Avenue, RoadClass.Street));

    static Line Nearest(Line first, double spacing, Vec point) =>
        first.MovedLeft(Math.Round(first.Offset(point) / spacing) * spacing);
}
