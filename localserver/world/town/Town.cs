using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>
/// An endless made-up town, cut into map tiles. Every outline and every stretch of road belongs whole to the tile that
/// holds its middle, so that neighbouring tiles join without a gap and repeat nothing.
/// </summary>
sealed class Town
{
    /// <summary>Tiles of a lower zoom would hold whole cities.</summary>
    public const int LowestZoom = 14;

    const int DistrictsKept = 64;

    // The sides of a tile are not straight on the plan.
    const double Bulge = 40;

    readonly RecentCache<(int Column, int Row), District> districts =
        new(DistrictsKept, place => DistrictPlanner.Plan(place.Column, place.Row));

    public AreaTileData Tile(GeoTileCoord tile)
    {
        var bounds = TileBounds.Of(tile);
        var near = DistrictsUnder(bounds);
        var roads = near.SelectMany(district => district.Roads)
            .SelectMany(road => Stretches(road.Points, bounds).Select(points => (road.Class, Points: points)))
            .ToArray();

        IEnumerable<GeoCoord[]> Outlines(Func<District, List<Vec[]>> layer) => near.SelectMany(layer)
            .Where(outline => bounds.Contains(outline[0].Toward(outline[outline.Length / 2], 0.5)))
            .Select(outline => ToGeo([.. outline, outline[0]]));

        return new AreaTileData
        {
            BldA = [.. Outlines(district => district.Buildings).Select(ring => new BuildingOutline { coordinates = ring })],
            WA = [.. Outlines(district => district.Waters).Select(ring => new WaterAreaOutline { coordinates = ring })],
            RdEdg = [.. roads.Select(road => new RoadEdge { coordinates = ToGeo(Kerb(road.Class, road.Points)) })],
            RailCl =
            [
                .. near.SelectMany(district => district.Rails).SelectMany(rail => Stretches(rail, bounds))
                    .Select(points => new RailCenterline { coordinates = ToGeo(points), state = [] }),
            ],
            RdCl =
            [
                .. roads.Select(road =>
                    new RoadCenterline { coordinates = ToGeo(road.Points), state = [], widths = [road.Class.Text] }),
            ],
            Highway = [],
            Station = [],
            Green =
            [
                .. Outlines(district => district.Greens).Select(ring => new GrassOutline { coordinates = ring, is_park = 1 }),
            ],
            Worship = [.. Outlines(district => district.Shrines).Select(ring => new Worship { coordinates = ring })],
        };
    }

    District[] DistrictsUnder(TileBounds bounds)
    {
        var plan = Array.ConvertAll(bounds.Corners, Terrain.Straighten);
        IEnumerable<int> Covering(Func<Vec, double> axis) => MainRoads.Covering(plan.Min(axis) - Bulge, plan.Max(axis) + Bulge);
        return [.. Covering(point => point.X).SelectMany(_ => Covering(point => point.Y), (x, y) => districts[(x, y)])];
    }

    static IEnumerable<Vec[]> Stretches(Vec[] line, TileBounds bounds)
    {
        var start = 0;
        for (var end = 0; end < line.Length; end++)
        {
            if (end + 1 < line.Length && bounds.Contains(line[end].Toward(line[end + 1], 0.5)))
                continue;
            if (end > start)
                yield return line[start..(end + 1)];
            start = end + 1;
        }
    }

    /// <summary>Runs beside the middle of each segment, which keeps its points away from the junctions.</summary>
    static Vec[] Kerb(RoadClass road, Vec[] line)
    {
        var offset = road.Width / 2 * Terrain.MetreAt(line[0]);
        return [.. line.Zip(line.Skip(1), (from, to) => from.Toward(to, 0.5) + (to - from).Unit.Left * offset)];
    }

    static GeoCoord[] ToGeo(Vec[] points) => Array.ConvertAll(points, Terrain.ToGeo);
}
