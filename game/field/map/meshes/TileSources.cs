/*
 * Turns the feature lists of one tile into mesh arrays, all inside the constructor. Sound filters
 * a list, its features become RoadData or GeoidData measured from the pivot, and Ribbons or Areas
 * run the matching mesher at once. A missing list gives null, while a list whose features are all
 * dropped gives an empty array.
 */
using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>The geometry of every layer of one tile. A layer is null when the tile has no list for it.</summary>
public sealed class TileSources
{
    public const float BuildingHeight = 1;

    const float RoadLineWidth = 3;

    /// <summary>Takes tens of milliseconds for a dense tile: leave it to a worker.</summary>
    public TileSources(AreaTileData tile, Coordinate pivot)
    {
        roadMeshSource = Ribbons(Sound(tile.RdCl)?.Select(road => new RoadData(road, pivot)));
        // The extra 3 m is on the full width, so 1.5 m shows on each side: a 6 m road lies on a 9
        // m ribbon.
        roadLineMeshSource = Ribbons(Sound(tile.RdCl)?.Select(road => new RoadData(road, pivot, RoadLineWidth)));
        railMeshSource = Ribbons(Sound(tile.RailCl)?.Select(rail => new RoadData(rail, pivot)));
        // The points must be set before the markers below are made from them. Thinning runs over
        // all edges together, so edges that lie close share their grid cells.
        if (Sound(tile.RdEdg) is { } edges)
            verticesOnRoadEdge = RoadEdgeObje.ThinningPoints([.. edges.SelectMany(edge => edge.coordinates!)]);
        roadEdgeMeshSource = Areas(GeoidData.Type.RoadEdgeObje, verticesOnRoadEdge?.Select(point => new RoadEdgeObje(point)));
        // Of the areas, only buildings are given a height, so only they get walls.
        buildingMeshSource = Areas(GeoidData.Type.Building, tile.BldA, BuildingHeight);
        waterMeshSource = Areas(GeoidData.Type.WaterArea, tile.WA);
        parkMeshSource = Areas(GeoidData.Type.ParkArea, tile.Green);
        worshipMeshSource = Areas(GeoidData.Type.Worship, tile.Worship);

        MeshSource[]? Areas(GeoidData.Type type, IEnumerable<LineData?>? outlines, float height = 0) => Sound(outlines) is { } sound
            ? new AreaGeoidData(sound.Select(outline => new GeoidData(type, outline, pivot, height))).CalcMeshData()
            : null;
    }

    public MeshSource[]? roadMeshSource { get; }
    public MeshSource[]? roadLineMeshSource { get; }
    public MeshSource[]? railMeshSource { get; }
    public MeshSource[]? roadEdgeMeshSource { get; }
    public MeshSource[]? buildingMeshSource { get; }
    public MeshSource[]? waterMeshSource { get; }
    public MeshSource[]? parkMeshSource { get; }
    public MeshSource[]? worshipMeshSource { get; }
    public GeoCoord[]? verticesOnRoadEdge { get; }

    static MeshSource[]? Ribbons(IEnumerable<RoadData>? lines) => lines is null ? null : new AreaRoadData(lines).CalcMeshData();

    /// <summary>One broken feature must not cost the player the whole tile.</summary>
    static IEnumerable<T>? Sound<T>(IEnumerable<T?>? features) where T : LineData =>
        features?.OfType<T>().Where(feature => feature.coordinates is { } points && Array.TrueForAll(points, IsOnEarth));

    /// <summary>
    /// NaN fails both comparisons, so a feature with such a point is dropped as well.
    /// </summary>
    static bool IsOnEarth(GeoCoord point) => Math.Abs(point.lon) <= 180 && Math.Abs(point.lat) <= 90;
}
