namespace Quillon.LocalServer;

/// <summary>Everything that stands between four main roads, as it lies on the ground.</summary>
sealed class District
{
    /// <summary>Lines get a point this often, so that they follow the bends of the terrain.</summary>
    const double Step = 18;

    public List<(RoadClass Class, Vec[] Points)> Roads { get; } = [];
    public List<Vec[]> Rails { get; } = [];
    public List<Vec[]> Buildings { get; } = [];
    public List<Vec[]> Waters { get; } = [];
    public List<Vec[]> Greens { get; } = [];
    public List<Vec[]> Shrines { get; } = [];

    public void AddRoad(RoadClass road, Vec from, Vec to) => Roads.Add((road, Trace(from, to)));

    /// <summary>A straight line of the plan, on the ground.</summary>
    public static Vec[] Trace(Vec from, Vec to)
    {
        var steps = Math.Max(1, (int)Math.Ceiling((to - from).Length / Step));
        return [.. Enumerable.Range(0, steps + 1).Select(i => Terrain.Bend(from.Toward(to, (double)i / steps)))];
    }

    /// <summary>The outline of a block of the plan, on the ground.</summary>
    public static Vec[] Trace(Block block)
    {
        Vec[] corners = [.. block.Corners];
        return [.. corners.SelectMany((corner, i) => Trace(corner, corners[(i + 1) % corners.Length]).SkipLast(1))];
    }
}
