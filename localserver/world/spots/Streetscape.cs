/*
 * Turns one map tile into ground coordinates once, then answers from those arrays. TownSpots first
 * asks RoadsideNear for a place beside a road within a smaller tile's bounds, then hands the
 * result to SightsAt, which judges by the outline points close to it.
 */
using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>Answers what a spot needs to know of a map tile: where the roadside is, and what lies beside it.</summary>
sealed class Streetscape(AreaTileData map)
{
    const double WithinSight = 22;

    readonly (Vec From, Vec To, double Reach)[] segments = [.. (map.RdCl ?? []).OfType<RoadCenterline>().SelectMany(SegmentsOf)];
    readonly Vec[] shores = PointsOf(map.WA);
    readonly Vec[] greens = PointsOf(map.Green);
    readonly Vec[] shrines = PointsOf(map.Worship);

    /// <summary>The place on a pavement inside the bounds that is nearest to the wish, if any road runs there.</summary>
    public Vec? RoadsideNear(Vec wish, TileBounds bounds)
    {
        var metre = Terrain.MetreAt(wish);
        var (best, bestDistance) = ((Vec?)null, double.MaxValue);
        // A road whose reach stays outside the bounds cannot cover a point inside them, so these
        // segments also suffice for IsOnRoad.
        var near = Array.FindAll(segments, road => bounds.Touches(road.From, road.To, margin: road.Reach * metre));
        foreach (var (from, to, reach) in near)
        {
            var onRoad = wish.NearestOn(from, to);
            var left = (to - from).Unit.Left;
            // Steps a full reach off the centre line, to the side the wish is on: with a reach of
            // 5, a wish 2 metres to the right gives -5 metres along left.
            var roadside = onRoad + left * double.CopySign(reach * metre, (wish - onRoad).Dot(left));
            var distance = (roadside - wish).Length;
            if (distance < bestDistance && bounds.Contains(roadside) && !IsOnRoad(roadside))
                (best, bestDistance) = (roadside, distance);
        }
        return best;

        // The metre taken off keeps a roadside, which lies one reach from its own road, from
        // counting as on it.
        bool IsOnRoad(Vec point) =>
            near.Any(road => (point.NearestOn(road.From, road.To) - point).Length < (road.Reach - 1) * metre);
    }

    /// <summary>The sights that would not look out of place here.</summary>
    public Sight[] SightsAt(Vec place)
    {
        bool Near(Vec[] points) => points.Any(point => (point - place).Length < WithinSight);

        // The order matters, as the first surroundings that match win. A repeated entry weighs
        // double in the later pick.
        if (Near(shrines))
            return [Sight.ShrineGate, Sight.ShrineGate, Sight.Pagoda, Sight.Lantern];
        if (Near(shores))
            return [Sight.Bridge, Sight.Bridge, Sight.Fountain, Sight.CherryTree];
        if (Near(greens))
            return [Sight.Fountain, Sight.CherryTree, Sight.ClockTower, Sight.CatStatue];
        return [.. Enum.GetValues<Sight>().Where(sight => sight != Sight.Bridge)];
    }

    static IEnumerable<(Vec, Vec, double)> SegmentsOf(RoadCenterline road)
    {
        var points = Array.ConvertAll(road.coordinates ?? [], Terrain.ToGround);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            // The last width serves any further segments: with two widths, the segment at index 3
            // takes widths[1].
            var width = road.widths is { Length: > 0 } widths ? widths[Math.Min(i, widths.Length - 1)] : null;
            if (points[i] != points[i + 1])
                yield return (points[i], points[i + 1], RoadClass.Named(width).Reach);
        }
    }

    static Vec[] PointsOf(IEnumerable<LineData?>? outlines) =>
        [.. (outlines ?? []).SelectMany(outline => outline?.coordinates ?? []).Select(Terrain.ToGround)];
}
