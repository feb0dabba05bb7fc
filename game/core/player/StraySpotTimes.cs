using System.Buffers.Binary;
using Microsoft.Extensions.Logging;
using Solvane.GeoJson;
using Solvane.Storage;

namespace Quillon;

/// <summary>Until when the stray spot of each tile rests. The server does not know these spots, so the device remembers.</summary>
public sealed class StraySpotTimes(LocalCaches caches, ILogger<StraySpotTimes> log)
{
    readonly LocalCacheData<byte[]> timeCache = caches.Open("TM", limitMemorySizeByte: 52_428_800, expireDays: 7);

    /// <summary>Null when the tile has no readable entry.</summary>
    public DateTime? Read(GeoTileCoord tile) =>
        timeCache.TryGetValue(tile.ToString(), out var bytes)
        && BinaryPrimitives.TryReadInt64LittleEndian(bytes, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;

    public void Write(GeoTileCoord tile, DateTime nextActiveTimeUtc)
    {
        var bytes = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, nextActiveTimeUtc.Ticks);
        try
        {
            timeCache.Add(tile.ToString(), bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("A stray spot's rest is remembered for this run only: {Reason}", e.Message);
        }
    }
}
