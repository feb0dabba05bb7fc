/*
 * Decodes the same map and green tiles with our serializers and with MessagePack's standard
 * resolver, and gives the ratio of the median times. Above 1, ours is slower. The tiles come from
 * a given folder or from the generated town.
 */
using MessagePack;
using MessagePack.Resolvers;
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.LocalServer;
using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Storage;

namespace Quillon.Benchmarks;

/// <summary>What our stricter codecs cost: their time to decode map tiles, over that of the package's own serializer.</summary>
sealed class TileDecoding : Measurement
{
    const int TownTilesAcross = 6;

    static readonly GeoTileCoord TownCorner = new(16, 58211, 25798);

    readonly Serializers serializers = Codecs.CreateSerializers(NullLogger.Instance);

    public override string[] Figures => ["decode_vs_library"];

    public override double[] Measure(string? tiles)
    {
        // The files are held in memory before the clock starts, so that neither disk reads nor the
        // making of the town is timed.
        var maps = Files(tiles, MapTiles.MapFolder);
        var greens = Files(tiles, MapTiles.GreenFolder);

        return [Samples.TimeRatio(DecodeWithOurs, DecodeWithLibrary, rounds: 61)];

        void DecodeWithOurs()
        {
            // The serializer is asked for anew for each file, so the cost of Create is part of our
            // time.
            maps.ForEach(file => serializers.Create<AreaTileData>(SerializeMode.MsgPack).Deserialize(file));
            greens.ForEach(file => serializers.Create<OSMMapData>(SerializeMode.MsgPack).Deserialize(file));
        }

        void DecodeWithLibrary()
        {
            maps.ForEach(file => MessagePackSerializer.Deserialize<AreaTileData>(file, StandardResolver.Options));
            greens.ForEach(file => MessagePackSerializer.Deserialize<OSMMapData>(file, StandardResolver.Options));
        }
    }

    /// <summary>
    /// Without a folder this reads a square of 6 by 6 town tiles, x from 58211 to 58216, thus 36
    /// files for each kind.
    /// </summary>
    List<byte[]> Files(string? tiles, string folder)
    {
        if (tiles != null)
            return [.. Directory.GetFiles(Path.Combine(tiles, folder), "*.msg").Select(File.ReadAllBytes)];

        var town = new MapTiles(serializers);
        return
        [
            .. from x in Enumerable.Range(TownCorner.x, TownTilesAcross)
               from y in Enumerable.Range(TownCorner.y, TownTilesAcross)
               select town.Read(folder, $"{new GeoTileCoord(TownCorner.zoom, x, y)}.msg"),
        ];
    }
}
