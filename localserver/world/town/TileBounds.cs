using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>The square of ground that a map tile covers.</summary>
readonly record struct TileBounds(Vec NorthWest, Vec SouthEast)
{
    public Vec[] Corners => [At(0, 0), At(1, 0), At(1, 1), At(0, 1)];

    public static bool IsOnEarth(GeoTileCoord tile) =>
        tile is { zoom: >= 1 and <= 21, x: >= 0, y: >= 0 } && Math.Max(tile.x, tile.y) < 1 << tile.zoom;

    public static TileBounds Of(GeoTileCoord tile) => new(CornerOf(tile), CornerOf(new(tile.zoom, tile.x + 1, tile.y + 1)));

    /// <summary>The point at the given shares of the way east and south.</summary>
    public Vec At(double east, double south) =>
        new(double.Lerp(NorthWest.X, SouthEast.X, east), double.Lerp(NorthWest.Y, SouthEast.Y, south));

    public bool Contains(Vec point) =>
        point.X >= NorthWest.X && point.X < SouthEast.X && point.Y <= NorthWest.Y && point.Y > SouthEast.Y;

    /// <summary>Whether the box around a segment comes within the margin of the tile.</summary>
    public bool Touches(Vec from, Vec to, double margin) =>
        Math.Max(from.X, to.X) + margin >= NorthWest.X && Math.Min(from.X, to.X) - margin <= SouthEast.X
        && Math.Max(from.Y, to.Y) + margin >= SouthEast.Y && Math.Min(from.Y, to.Y) - margin <= NorthWest.Y;

    static Vec CornerOf(GeoTileCoord tile)
    {
        var corner = tile.ToCoord();
        return Terrain.ToGround(new GeoCoord(corner.longitude, corner.latitude));
    }
}
