using System.Diagnostics;
using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>Keeps the tiles around the player standing, with the player at the origin.</summary>
public sealed class FieldMapLoader(QLServer server, SceneManager sceneManager, GPSManager gps, FieldMapCache cache, MapTemplates templates)
    : TileLoader(server, templates), ITileLoading
{
    const double updateInterval = 1;

    /// <summary>One ring more is kept than shown, so that turning back at a border loads nothing.</summary>
    const int neighborSize = 2;
    const int viewRange = 9;

    readonly Subject<int> mapLoaded = new();
    readonly HashSet<TileMeshData> counted = [];
    double nextUpdateTime;

    /// <summary>The tiles asked for and not yet built. Tiles kept from an earlier scene take it below zero as they are rebuilt.</summary>
    public int loadingCount { get; private set; }

    public bool HasRequestedTiles { get; private set; }

    /// <summary>
    /// What building, placing and dropping tiles cost the main thread in this frame's update. A stopwatch reading, for
    /// measuring only: nothing in play depends on it.
    /// </summary>
    public TimeSpan TileWorkTime { get; private set; }

    /// <summary>The count, whenever it comes down to zero or lower.</summary>
    public Observable<int> onMapLoaded => mapLoaded;

    /// <summary>The tile and the <paramref name="r"/> rings around it, from the centre outwards.</summary>
    public static GeoTileCoord[] GetNeighborPoint(int zoom, int x, int y, int r)
    {
        List<GeoTileCoord> tiles = [new(zoom, x, y)];
        for (var ring = 1; ring <= r; ring++)
        {
            var (west, east, north, south) = (x - ring, x + ring, y - ring, y + ring);
            for (var step = 0; step < 2 * ring; step++)
            {
                var along = (step + ring) % (2 * ring);
                tiles.Add(new(zoom, west + along, north));
                tiles.Add(new(zoom, west + along + 1, south));
                tiles.Add(new(zoom, west, north + along + 1));
                tiles.Add(new(zoom, east, north + along));
            }
        }
        return [.. tiles];
    }

    protected override void Update()
    {
        if (sceneManager.currentSceneName == SceneNames.PortalTop)
            return;

        // A cost meter for measurements: it reads the machine's time, and nothing in the game depends on it.
#pragma warning disable RS0030
        var start = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        if (nextUpdateTime < World.Clock.RealTime)
        {
            nextUpdateTime = World.Clock.RealTime + updateInterval;
            Refresh(new(zoomLevel, gps.current));
        }

        foreach (var tile in cache.meshCache.Values)
            tile.PlaceAround(gps.current);

        if (BuildNext(cache.meshCache, gps.current) is { } built)
        {
            counted.Remove(built);
            CountDown();
            cache.FileRoadEdges(built);
        }
#pragma warning disable RS0030
        TileWorkTime = Stopwatch.GetElapsedTime(start);
#pragma warning restore RS0030
    }

    protected override void OnDownloadFailed(TileMeshData tile) => GiveUp(tile);

    // Their downloads and workers end with this node, and the next loader would wait for them for ever.
    protected override void OnDestroy() => cache.Drop(tile => !tile.isEnabled);

    void Refresh(GeoTileCoord centre)
    {
        var kept = GetNeighborPoint(centre.zoom, centre.x, centre.y, neighborSize);
        var shown = kept[..viewRange];
        var dropped = cache.Drop(tile => !kept.Contains(tile.key));
        foreach (var key in shown)
        {
            if (MayDownload && !cache.meshCache.ContainsKey(key))
                Request(key);
        }

        // Only now, so that the count does not touch zero between one neighbourhood and the next.
        dropped.ForEach(GiveUp);
        foreach (var tile in cache.meshCache.Values)
            tile.isVisible = shown.Contains(tile.key);
    }

    void Request(GeoTileCoord key)
    {
        var tile = cache.meshCache[key] = new(key);
        counted.Add(tile);
        loadingCount++;
        HasRequestedTiles = true;
        Download(tile);
    }

    void GiveUp(TileMeshData tile)
    {
        if (counted.Remove(tile))
            CountDown();
    }

    void CountDown()
    {
        if (--loadingCount <= 0)
            mapLoaded.OnNext(loadingCount);
    }
}
