/*
 * Compares two triangulators in speed and checks how exactly ours fills the area. Footprints
 * decodes the tiles and keeps the usable outlines, Measure drops the invalid ones, and both sides
 * then work on the same list. The area check runs apart from the timing, so it costs the ratio
 * nothing.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;
using Quillon.LocalServer;
using Quillon.Network;
using Solvane.GeoJson;
using Microsoft.Extensions.Logging.Abstractions;
using Solvane.Storage;

namespace Quillon.Benchmarks;

/// <summary>
/// Our ear clipping against NetTopologySuite's on the same building footprints, and how well our triangles cover
/// the footprints that do not cross themselves. Every figure is over those footprints alone.
/// </summary>
sealed class Triangulation : Measurement
{
    static readonly GeoTileCoord TownCorner = new(16, 58211, 25798);
    static readonly GeometryFactory Geometries = new();

    public override string[] Figures => ["triangulate_vs_nts", "triangle_area_error_ppm"];

    public override double[] Measure(string? tiles)
    {
        // Theirs refuses some outlines that cross themselves, so both take only the valid ones.
        var outlines = Footprints(tiles).Where(outline => ToPolygon(outline).IsValid).ToList();
        // Built beforehand, so that the conversion to the library's type is not counted as its
        // time.
        var polygons = outlines.Select(ToPolygon).ToList();
        var triangulator = new Triangulator();
        List<int> indices = [];

        var ratio = Samples.TimeRatio(Ours, Theirs, rounds: 31);
        return [ratio, WorstAreaError(outlines, polygons) * 1e6];

        void Ours()
        {
            foreach (var outline in outlines)
            {
                // One list serves all outlines, which spares our side a new list each time.
                indices.Clear();
                triangulator.Triangulate(outline, 0, indices);
            }
        }

        void Theirs()
        {
            foreach (var polygon in polygons)
                PolygonTriangulator.Triangulate(polygon);
        }
    }

    /// <summary>The largest share of a footprint's area that our triangles miss or add, as a fraction.</summary>
    static double WorstAreaError(List<Vector2[]> outlines, List<Polygon> polygons)
    {
        var triangulator = new Triangulator();
        List<int> indices = [];
        var worst = 0.0;
        for (var i = 0; i < outlines.Count; i++)
        {
            // An area of zero cannot be divided by below.
            if (polygons[i].Area <= 0)
                continue;
            indices.Clear();
            triangulator.Triangulate(outlines[i], 0, indices);
            var covered = 0.0;
            for (var t = 0; t < indices.Count; t += 3)
            {
                // Three indices in a row make one triangle, each pointing into this outline.
                var (a, b, c) = (outlines[i][indices[t]], outlines[i][indices[t + 1]], outlines[i][indices[t + 2]]);
                // Half the cross product of two edges, in double to limit rounding: corners (0,0),
                // (4,0) and (0,3) give 12 / 2 = 6. The absolute value makes the winding
                // irrelevant.
                covered += Math.Abs(((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X)) / 2;
            }
            // Relative to the footprint: 99.9 covered of 100 gives 0.001, which Measure reports as
            // 1000 ppm.
            worst = Math.Max(worst, Math.Abs(covered - polygons[i].Area) / polygons[i].Area);
        }
        return worst;
    }

    /// <summary>
    /// The library wants a closed ring, so the first point is repeated at the end. The outline must
    /// have at least one point.
    /// </summary>
    static Polygon ToPolygon(Vector2[] outline) => Geometries.CreatePolygon(
        [.. outline.Select(point => new NetTopologySuite.Geometries.Coordinate(point.X, point.Y)), new NetTopologySuite.Geometries.Coordinate(outline[0].X, outline[0].Y)]);

    /// <summary>Every footprint of the tiles as metres from its tile's corner, without the closing point.</summary>
    static List<Vector2[]> Footprints(string? tiles)
    {
        var serializers = Codecs.CreateSerializers(NullLogger.Instance);
        IEnumerable<byte[]> files = tiles != null
            ? Directory.GetFiles(Path.Combine(tiles, MapTiles.MapFolder), "*.msg").Select(File.ReadAllBytes)
            : from x in Enumerable.Range(TownCorner.x, 6)
              from y in Enumerable.Range(TownCorner.y, 6)
              select new MapTiles(serializers).Read(MapTiles.MapFolder, $"{new GeoTileCoord(TownCorner.zoom, x, y)}.msg")!;

        List<Vector2[]> outlines = [];
        foreach (var file in files)
        {
            var tile = serializers.Create<AreaTileData>(SerializeMode.MsgPack).Deserialize(file);
            foreach (var building in tile?.BldA ?? [])
            {
                // A closed ring repeats its first point, so even a triangle has four coordinates;
                // shorter, open or missing buildings are skipped. The first coordinate serves as
                // the pivot for the vertices.
                if (building?.coordinates is not [var pivot, _, _, _, ..] || !building.isClosed)
                    continue;
                // Seen from above: X and Z span the ground, and the height is dropped.
                var points = building.GetVertices(new(pivot.lon, pivot.lat)).Select(point => new Vector2(point.X, point.Z)).ToList();
                // The last point only closes the ring and would fail the check for duplicates
                // below.
                points.RemoveAt(points.Count - 1);
                // An outline that meets the same point twice is left out whole.
                if (points.Distinct().Count() == points.Count)
                    outlines.Add([.. points]);
            }
        }
        return outlines;
    }
}
