using System.Runtime.InteropServices;
using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>What the <see cref="FieldMapLoader"/> keeps from one field scene to the next.</summary>
public sealed class FieldMapCache : IResetAtStartUp
{
    public const int RoadEdgeZoom = 18;

    readonly Dictionary<GeoTileCoord, List<GeoCoord>> roadEdges = [];
    readonly HashSet<GeoTileCoord> verticeTileMeshDataList = [];

    public Dictionary<GeoTileCoord, TileMeshData> meshCache { get; } = [];

    /// <summary>The roadside places of every tile ever built, by the tile of <see cref="RoadEdgeZoom"/> that they lie in.</summary>
    public IReadOnlyDictionary<GeoTileCoord, List<GeoCoord>> verticeList => roadEdges;

    /// <summary>True while a tile is being downloaded or meshed. One that has failed is not waited for.</summary>
    public bool IsComputing
    {
        get
        {
            foreach (var tile in meshCache.Values)
            {
                if (tile is { isEnabled: false, HasFailed: false })
                    return true;
            }
            return false;
        }
    }

    /// <summary>Forgets the tiles, but not their roadside places.</summary>
    public void Reset() => Drop(_ => true);

    internal List<TileMeshData> Drop(Func<TileMeshData, bool> isUnwanted)
    {
        var dropped = meshCache.Values.Where(isUnwanted).ToList();
        foreach (var tile in dropped)
        {
            tile.Dispose();
            meshCache.Remove(tile.key);
        }
        return dropped;
    }

    internal void FileRoadEdges(TileMeshData tile)
    {
        if (tile.verticesOnRoadEdge is not { } points || !verticeTileMeshDataList.Add(tile.key))
            return;
        foreach (var point in points)
            (CollectionsMarshal.GetValueRefOrAddDefault(roadEdges, new(RoadEdgeZoom, point.lon, point.lat), out _) ??= []).Add(point);
    }
}
