using System.Globalization;

namespace Solvane.GeoJson;

/// <summary>The index of a Web-Mercator map tile: x counts eastward and y southward, at a zoom from 1 to 21.</summary>
public readonly record struct GeoTileCoord(int zoom, int x, int y)
{
    /// <summary>The tile under a position. Whole degrees must be passed as doubles, or they are taken for an index.</summary>
    public GeoTileCoord(int zoom, double longitude, double latitude) : this(zoom, Column(zoom, longitude), Row(zoom, latitude))
    {
    }

    public GeoTileCoord(int zoom, Coordinate coordinate) : this(zoom, coordinate.longitude, coordinate.latitude)
    {
    }

    /// <summary>Reads "18_232859_103229" or "18/232859/103229".</summary>
    public static bool TryParse(string? text, out GeoTileCoord result)
    {
        if (text?.Split('_', '/') is [var first, var second, var third]
            && TryParseIndex(first, out var zoom) && TryParseIndex(second, out var x) && TryParseIndex(third, out var y))
        {
            result = new(zoom, x, y);
            return true;
        }

        result = default;
        return false;
    }

    /// <summary>The tile's north-west corner.</summary>
    public Coordinate ToCoord()
    {
        var n = HalfSpan(zoom);
        return new((x / n - 1) * 180, -2 * (Math.Atan(Math.Exp(y * Math.PI / n - Math.PI)) * 180 / Math.PI - 45));
    }

    public string ToString(string delimiter) =>
        string.Create(CultureInfo.InvariantCulture, $"{zoom}{delimiter}{x}{delimiter}{y}");

    public override string ToString() => ToString("_");

    public override int GetHashCode() => (x ^ y) | (zoom << 26);

    static double HalfSpan(int zoom) => MathP.PowOf2[zoom - 1];

    static int Column(int zoom, double longitude) => (int)((longitude / 180 + 1) * HalfSpan(zoom));

    static int Row(int zoom, double latitude) =>
        (int)(HalfSpan(zoom) * (Math.Log(Math.Tan((latitude * -0.5 + 45) * Math.PI / 180)) + Math.PI) / Math.PI);

    static bool TryParseIndex(string text, out int index) => int.TryParse(text, CultureInfo.InvariantCulture, out index);
}
