using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>What the map is drawn of, from the bottom up. All but the buildings lie in one plane.</summary>
public enum MapLayer
{
    Ground,
    Park,
    Worship,
    Water,
    RoadLine,
    Road,
    Rail,
    RoadEdge,
    Building,
}

/// <summary>One finished mesh of a tile.</summary>
public readonly record struct TilePart(MapLayer Layer, Mesh Mesh)
{
    /// <summary>Does all that can be done before the main thread takes over.</summary>
    public static TilePart[] AllOf(TileSources tile) =>
    [
        .. Of(MapLayer.Road, tile.roadMeshSource),
        .. Of(MapLayer.RoadLine, tile.roadLineMeshSource),
        .. Of(MapLayer.Rail, tile.railMeshSource),
        .. Of(MapLayer.RoadEdge, tile.roadEdgeMeshSource, LampLight.Cast),
        .. Of(MapLayer.Building, tile.buildingMeshSource, BuildingPaint.Paint),
        .. Of(MapLayer.Water, tile.waterMeshSource),
        .. Of(MapLayer.Park, tile.parkMeshSource),
        .. Of(MapLayer.Worship, tile.worshipMeshSource),
    ];

    static IEnumerable<TilePart> Of(MapLayer layer, MeshSource[]? sources, Func<MeshSource, Mesh>? finish = null) =>
        (sources ?? []).Select(source => new TilePart(layer, finish?.Invoke(source) ?? source.GenerateMesh()));
}
