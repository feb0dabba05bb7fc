using System.Text.Json.Serialization;
using MessagePack;

namespace Solvane.GeoJson;

/// <summary>One point of a map feature, in degrees. It is never absent.</summary>
[MessagePackObject]
[method: JsonConstructor]
public readonly struct GeoCoord(double lon, double lat)
{
    [Key(0)] public readonly double lon = lon;
    [Key(1)] public readonly double lat = lat;
}
