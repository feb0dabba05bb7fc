namespace Quillon.LocalServer;

/// <summary>A convex piece of the plan, counter-clockwise, that knows the road along each of its sides.</summary>
sealed class Block(Block.Side[] sides)
{
    /// <summary>Runs from its corner to that of the next side.</summary>
    public readonly record struct Side(Vec Corner, RoadClass? Road);

    public IEnumerable<Vec> Corners => sides.Select(side => side.Corner);

    public Vec Centre => Corners.Aggregate((sum, corner) => sum + corner) * (1.0 / sides.Length);

    public double Area => Enumerable.Range(0, sides.Length).Sum(i => (sides[i].Corner - sides[0].Corner).Left.Dot(Run(i))) / 2;

    /// <summary>The direction of the longest side.</summary>
    public Vec Grain => Enumerable.Range(0, sides.Length).Select(Run).MaxBy(run => run.Length).Unit;

    public bool Contains(Vec point) => Clearance(point) >= 0;

    /// <summary>The distance to the nearest side; negative outside.</summary>
    public double Clearance(Vec point) => Enumerable.Range(0, sides.Length).Min(i => Edge(i).Offset(point));

    /// <summary>The least and the greatest offset of the block from the line.</summary>
    public (double Low, double High) Span(Line line) => (Corners.Min(line.Offset), Corners.Max(line.Offset));

    /// <summary>Where the line enters and leaves the block.</summary>
    public (Vec From, Vec To)? Chord(Line line)
    {
        var (enter, leave) = (double.MaxValue, double.MinValue);
        for (var i = 0; i < sides.Length; i++)
        {
            if (Crossing(i, line) is not { } crossing)
                continue;
            var along = (crossing - line.Through).Dot(line.Direction);
            (enter, leave) = (Math.Min(enter, along), Math.Max(leave, along));
        }
        return enter < leave ? (line.Through + line.Direction * enter, line.Through + line.Direction * leave) : null;
    }

    /// <summary>What lies left of the line, with the given road along the cut.</summary>
    public Block? LeftOf(Line line, RoadClass? road = null)
    {
        List<Side> kept = [];
        for (var i = 0; i < sides.Length; i++)
        {
            var inside = line.Offset(sides[i].Corner) > 0;
            if (inside)
                kept.Add(sides[i]);
            if (Crossing(i, line) is { } crossing)
                kept.Add(new Side(crossing, inside ? road : sides[i].Road));
        }
        return kept.Count < 3 ? null : new Block([.. kept]);
    }

    /// <summary>The land that is left when every side steps back from its road.</summary>
    public Block? Inset(Func<RoadClass, double> setback)
    {
        var land = this;
        for (var i = 0; i < sides.Length; i++)
        {
            if (sides[i].Road is { } road && Run(i) != default)
                land = land?.LeftOf(Edge(i).MovedLeft(setback(road)));
        }
        return land;
    }

    Vec Run(int side) => sides[(side + 1) % sides.Length].Corner - sides[side].Corner;

    Line Edge(int side) => new(sides[side].Corner, Run(side).Unit);

    Vec? Crossing(int side, Line line)
    {
        var (from, to) = (sides[side].Corner, sides[(side + 1) % sides.Length].Corner);
        var (before, after) = (line.Offset(from), line.Offset(to));
        return before > 0 == after > 0 ? null : from.Toward(to, before / (before - after));
    }
}
