using Microsoft.Extensions.Logging.Abstractions;
using Quillon.LocalServer;
using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Storage;

namespace Quillon.Benchmarks;

/// <summary>Where a folder of map tiles, or the generated town, is busiest: the tile whose block of nine holds the most buildings.</summary>
static class DensestTiles
{
    /// <summary>The part of the town that the other measurements read too.</summary>
    static readonly GeoTileCoord TownCorner = new(16, 58211, 25798);
    const int TownTilesAcross = 6;

    /// <summary>The middle tile of the densest block of nine, and the buildings in that block.</summary>
    public static (GeoTileCoord Middle, int Buildings) Find(string? tiles)
    {
        var counts = BuildingsByTile(tiles);
        return counts.Keys
            .Select(tile => (Middle: tile, Buildings: Neighbourhood(tile).Sum(near => counts.GetValueOrDefault(near))))
            .MaxBy(block => block.Buildings);
    }

    /// <summary>The middle of a tile.</summary>
    public static Coordinate Centre(GeoTileCoord tile)
    {
        var (corner, opposite) = (tile.ToCoord(), new GeoTileCoord(tile.zoom, tile.x + 1, tile.y + 1).ToCoord());
        return new((corner.longitude + opposite.longitude) / 2, (corner.latitude + opposite.latitude) / 2);
    }

    static IEnumerable<GeoTileCoord> Neighbourhood(GeoTileCoord tile) =>
        from dx in new[] { -1, 0, 1 }
        from dy in new[] { -1, 0, 1 }
        select tile with { x = tile.x + dx, y = tile.y + dy };

    static Dictionary<GeoTileCoord, int> BuildingsByTile(string? tiles)
    {
        var serializers = Codecs.CreateSerializers(NullLogger.Instance);
        var town = new MapTiles(serializers);
        IEnumerable<(GeoTileCoord Tile, byte[] Content)> files = tiles != null
            ? from path in Directory.GetFiles(Path.Combine(tiles, MapTiles.MapFolder), "*.msg")
              where GeoTileCoord.TryParse(Path.GetFileNameWithoutExtension(path), out _)
              select (Parse(Path.GetFileNameWithoutExtension(path)), File.ReadAllBytes(path))
            : from x in Enumerable.Range(TownCorner.x, TownTilesAcross)
              from y in Enumerable.Range(TownCorner.y, TownTilesAcross)
              let tile = TownCorner with { x = x, y = y }
              select (tile, town.Read(MapTiles.MapFolder, $"{tile}.msg")!);

        return files.ToDictionary(
            file => file.Tile,
            file => serializers.Create<AreaTileData>(SerializeMode.MsgPack).Deserialize(file.Content)?.BldA?.Length ?? 0);
    }

    static GeoTileCoord Parse(string name) => GeoTileCoord.TryParse(name, out var tile) ? tile : default;
}
