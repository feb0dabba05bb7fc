using Microsoft.Extensions.Logging;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Network;

/// <summary>The caches of photos and map tiles. A cache that cannot be written costs a download later, never the picture now.</summary>
public sealed class DownloadCaches
{
    const int MemoryLimit = 52_428_800;
    const int TileExpiryDays = 7;

    readonly ILogger log;

    public DownloadCaches(LocalCaches caches, Serializers serializers, NetworkSettings settings, ILogger<DownloadCaches> log)
    {
        this.log = log;
        var tiles = serializers.Create<AreaTileData>(settings.mapdataSerializeMode);
        Photos = caches.Open("PT", MemoryLimit, expireDays: int.MaxValue);
        Tiles = caches.Open<AreaTileData>(tiles.Serialize, tiles.Deserialize, "MP", MemoryLimit, TileExpiryDays);
    }

    public LocalCacheData<byte[]> Photos { get; }

    public LocalCacheData<AreaTileData> Tiles { get; }

    /// <summary>The file's name without folder and extension.</summary>
    public static string PhotoKey(string fileName) => Path.GetFileNameWithoutExtension(fileName.Trim());

    /// <summary>Safe on any thread.</summary>
    public void TryWrite(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("A download could not be cached: {Reason}", e.Message);
        }
    }
}
