/*
 * Fetches photos, map tiles and texts for an owner node by way of WWWRequest. Photos are looked up
 * in the photo cache first; tiles are looked for in memory, then among the cached files, then on
 * the network, where two files are fetched one after the other and merged. Results from a cache
 * pass through DeliverFromCache, which checks the owner and catches what the callback throws.
 * Start-up has to set mapVersion before a tile is asked for, because it is part of both the tile
 * addresses and the cache keys.
 */
using System.Globalization;
using System.Text;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Network;

// Files from the storage and map addresses.
public sealed partial class QLServer
{
    static readonly string[] imgContentType = ["image/jpeg", "image/png"];
    static readonly string[] mapContentType = ["application/octet-stream"];
    static readonly string[] textContentType = ["text/"];

    /// <summary>
    /// Owns the tile file reads in place of whoever asked, so a tile still reaches the memory cache
    /// when the asker has closed. Made on first use.
    /// </summary>
    Node? cacheReads;

    /// <summary>
    /// With mapVersion 12 this ends in "mapdata/12/". No slash is put before "mapdata" because the
    /// map address already ends in one.
    /// </summary>
    public string mapdataPath => string.Create(CultureInfo.InvariantCulture, $"{GetAppMapPath()}mapdata/{mapVersion}/");

    public string osmdataPath => string.Create(CultureInfo.InvariantCulture, $"{GetAppMapPath()}osmmapdata/{mapVersion}/");

    /// <summary>Makes an address that no cache on the way has seen.</summary>
    string TimeStamp => calendar.GetUtcNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Picks both the file extension and the letter in the cache key, so it has to agree with the
    /// serializer that DecodeTileFile makes from the same setting.
    /// </summary>
    bool TilesArePacked => Settings.mapdataSerializeMode == SerializeMode.MsgPack;

    /// <summary>Through the photo cache; a hit completes inside this call. Without an error callback it fails silently.</summary>
    public void DownloadTexture(Node owner, string fileName, Action<byte[]> onCompleted, OnErrorCallback? onError = null)
    {
        // An empty key means that the photo bypasses the cache, both here and when the bytes
        // arrive.
        var key = DownloadCaches.PhotoKey(fileName);
        if (key != "" && caches.Photos.TryGetValue(key, out var cached))
        {
            DeliverFromCache(owner, key, () => onCompleted(cached), onError);
            return;
        }

        DownloadTextureNonCache(owner, fileName.Trim(), bytes =>
        {
            // Stored before the callback runs, so a callback that throws does not lose the photo.
            if (key != "")
                caches.TryWrite(() => caches.Photos.Add(key, bytes));
            onCompleted(bytes);
        }, onError);
    }

    /// <summary>Without an error callback it fails silently.</summary>
    public void DownloadTextureNonCache(Node owner, string fileName, Action<byte[]> onCompleted, OnErrorCallback? onError = null) =>
        WWWRequest(owner, GetAppStoragePath() + fileName, imgContentType, onCompleted, onError, ErrorOwner(owner, onError));

    /// <summary>Whether that very key is in memory; see <see cref="DownloadCaches.PhotoKey"/>.</summary>
    public bool ExistTextureCache(string fileName) => caches.Photos.ContainsKey(fileName);

    /// <summary>The tile's two files, merged. Only a tile that is in memory completes inside this call.</summary>
    public void DownloadMapData(Node owner, string key, Action<AreaTileData> onCompleted, OnErrorCallback? onError = null)
    {
        // Version 12, packed, with key "5_7" gives "12m5_7". A new map version or another format
        // therefore never meets an older entry.
        var cacheKey = string.Create(CultureInfo.InvariantCulture, $"{mapVersion}{(TilesArePacked ? "m" : "j")}{key}");
        if (caches.Tiles.ContainsKey(cacheKey) && caches.Tiles.TryGetValue(cacheKey, out var held))
        {
            DeliverFromCache(owner, cacheKey, () => onCompleted(held), onError ?? OnError);
            return;
        }

        // Inflating and decoding a dense tile would cost a frame.
        World.Workers.Run(cacheReads ??= Add(new Node()), () => caches.Tiles.ReadFile(cacheKey)).Then(entry =>
        {
            // A null entry fails this pattern, which is how a tile without a usable cached file
            // goes on to the network.
            if (entry is not var (size, tile))
            {
                FetchTile(owner, key, cacheKey, onCompleted, onError ?? OnError);
                return;
            }

            caches.Tiles.AddToOnMemoryCache(cacheKey, size, tile);
            DeliverFromCache(owner, cacheKey, () => onCompleted(tile), onError ?? OnError);
        });
    }

    public void DownloadEula(Node owner, Action<string> onCompleted, OnErrorCallback? onError = null) =>
        DownloadText(owner, $"eula/body.txt?TimeStamp={TimeStamp}", onCompleted, onError);

    /// <summary>
    /// Wraps the request in a routine so that start-up can wait for it; nothing is sent until the
    /// routine runs.
    /// </summary>
    public Routine DownloadAttentionText(Node owner, string uniquePath, Action<string> onCompleted, OnErrorCallback? onError = null)
    {
        yield return DownloadText(owner, uniquePath, onCompleted, onError);
    }

    /// <summary>
    /// Downloads already under way are not cancelled, so what they bring is cached again
    /// afterwards.
    /// </summary>
    public void ClearLocalCache()
    {
        caches.Photos.Clear();
        caches.Tiles.Clear();
    }

    /// <summary>
    /// GetString keeps a leading byte order mark as a character, so it is trimmed before the text
    /// is handed on.
    /// </summary>
    RequestOperation DownloadText(Node owner, string path, Action<string> onCompleted, OnErrorCallback? onError) => WWWRequest(
        owner, GetAppStoragePath() + path, textContentType, bytes => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
        onCompleted, onError ?? OnError, ErrorOwner(owner, onError));

    // Both downloads are our own, so that the tile is cached even when whoever asked for it is gone.
    void FetchTile(Node owner, string key, string cacheKey, Action<AreaTileData> onCompleted, OnErrorCallback onError)
    {
        var fileName = key + (TilesArePacked ? ".msg" : ".json");
        // The requests below belong to the server, so the error callback needs an owner of its
        // own: the server for OnError, which ErrorOwner recognises by delegate equality, and the
        // asker for any other callback.
        var errorOwner = ErrorOwner(owner, onError);
        WWWRequest(this, mapdataPath + fileName, mapContentType, DecodeTileFile<AreaTileData>, FetchSecondFile, onError, errorOwner);

        void FetchSecondFile(AreaTileData tile) => WWWRequest(
            this, osmdataPath + fileName, mapContentType, bytes => MergeAndCache(tile, bytes), size => Deliver(tile, size),
            onError, errorOwner);

        // Returns the size of the written file, or null when it could not be written; the tile is
        // then delivered but not held in memory.
        int? MergeAndCache(AreaTileData tile, byte[] secondFile)
        {
            var areas = DecodeTileFile<OSMMapData>(secondFile);
            (tile.Green, tile.Worship) = (areas.Green, areas.Worship);
            int? size = null;
            caches.TryWrite(() => size = caches.Tiles.WriteFile(cacheKey, tile)?.size);
            return size;
        }

        void Deliver(AreaTileData tile, int? size)
        {
            if (size != null)
                caches.Tiles.AddToOnMemoryCache(cacheKey, size.Value, tile);
            // The request's owner is the server, which outlives the asker, so the asker has to be
            // checked by hand.
            if (!owner.IsDestroyed)
                onCompleted(tile);
        }
    }

    T DecodeTileFile<T>(byte[] bytes) =>
        CreateSerializer<T>(Settings.mapdataSerializeMode).Deserialize(bytes) ?? throw new InvalidDataException("The tile file is nil.");

    void DeliverFromCache(Node owner, string key, Action deliver, OnErrorCallback? onError)
    {
        try
        {
            if (!owner.IsDestroyed)
                deliver();
        }
        catch (Exception exception)
        {
            CatchException(ErrorOwner(owner, onError), key, exception, onError);
        }
    }

    /// <summary>
    /// Called by ResetState. Clearing the field makes the next tile read create a new node instead
    /// of using the destroyed one.
    /// </summary>
    void DropCacheReads()
    {
        cacheReads?.Destroy();
        cacheReads = null;
    }
}
