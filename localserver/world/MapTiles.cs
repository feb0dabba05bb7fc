using Solvane.GeoJson;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>The map that is served: ready files where the folder has them, the made-up town everywhere else.</summary>
public sealed class MapTiles
{
    public const string MapFolder = "mapdata";
    public const string GreenFolder = "osmmapdata";

    const int TilesKept = 32;

    static readonly (string Extension, SerializeMode Mode)[] Encodings =
        [(".msg", SerializeMode.MsgPack), (".json", SerializeMode.Json)];

    readonly Serializers serializers;
    readonly string? readyFolder;
    readonly RecentCache<GeoTileCoord, AreaTileData> tiles;

    public MapTiles(Serializers serializers, string? readyFolder = null)
    {
        this.serializers = serializers;
        this.readyFolder = readyFolder;
        var town = new Town();
        tiles = new(TilesKept, tile => ReadyTile(tile) ?? town.Tile(tile));
    }

    /// <summary>A file such as "16_58211_25806.msg" of either folder, or null when there is no such tile.</summary>
    public byte[]? Read(string folder, string fileName)
    {
        var (extension, mode) = Array.Find(Encodings, encoding => encoding.Extension == Path.GetExtension(fileName));
        if (folder is not (MapFolder or GreenFolder) || extension is null
            || !GeoTileCoord.TryParse(fileName[..^extension.Length], out var tile) || !TileBounds.IsOnEarth(tile))
            return null;

        if (ReadyFile(folder, tile, extension) is { } ready)
            return ready;
        if (tile.zoom < Town.LowestZoom)
            return null;

        var content = tiles[tile];
        var greens = new OSMMapData { Green = content.Green, Worship = content.Worship };
        return serializers.Serialize(folder == MapFolder ? content : greens, mode);
    }

    /// <summary>Both files of a tile in one, as the game sees them.</summary>
    internal AreaTileData Content(GeoTileCoord tile) => tiles[tile];

    AreaTileData? ReadyTile(GeoTileCoord tile)
    {
        if (Decode<AreaTileData>(MapFolder, tile) is not { } content)
            return null;
        // A folder without second files keeps the parks and shrines in the first, where the game would discard them.
        var greens = Decode<OSMMapData>(GreenFolder, tile) ?? new OSMMapData { Green = content.Green, Worship = content.Worship };
        (content.Green, content.Worship) = (greens.Green ?? [], greens.Worship ?? []);
        return content;
    }

    T? Decode<T>(string folder, GeoTileCoord tile) where T : class, new()
    {
        foreach (var (extension, mode) in Encodings)
        {
            try
            {
                if (ReadyFile(folder, tile, extension) is { } bytes)
                    return serializers.Create<T>(mode).Deserialize(bytes) ?? new T();
            }
            catch (DecodingException)
            {
                // The game shows nothing for a damaged file, so nothing must stand there.
                return new T();
            }
        }
        return null;
    }

    // The path is made of the parsed numbers, never of the request's text.
    byte[]? ReadyFile(string folder, GeoTileCoord tile, string extension)
    {
        if (string.IsNullOrEmpty(readyFolder))
            return null;
        var path = Path.Combine(readyFolder, folder, tile + extension);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }
}
