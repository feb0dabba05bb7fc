using MessagePack;

namespace Solvane.GeoJson;

/// <summary>A map feature made of points: an outline or a line. Only the list it stands in tells its kind.</summary>
[MessagePackObject]
public class LineData
{
    [Key(0)] public string? id;
    [Key(1)] public GeoCoord[]? coordinates;

    [IgnoreMember]
    public bool isClosed =>
        coordinates is [var first, ..] && first.lon == coordinates[^1].lon && first.lat == coordinates[^1].lat;

    /// <summary>The points as metres from <paramref name="pivot"/>, measured at its latitude.</summary>
    public Vector3[] GetVertices(Coordinate pivot) => Array.ConvertAll(
        coordinates ?? [],
        point => Coordinate.ConvertCoordDiffToDistance(point.lon - pivot.longitude, point.lat - pivot.latitude, pivot.latitude));
}

/// <summary>The footprint of a building.</summary>
[MessagePackObject]
public sealed class BuildingOutline : LineData
{
    [Key(2)] public string? type;
}

/// <summary>The shore of a river, a pond or the sea.</summary>
[MessagePackObject]
public sealed class WaterAreaOutline : LineData
{
    [Key(2)] public string? type;
}

/// <summary>The edge of a road.</summary>
[MessagePackObject]
public sealed class RoadEdge : LineData
{
    [Key(2)] public string? type;
}

/// <summary>The centre line of a railway.</summary>
[MessagePackObject]
public sealed class RailCenterline : LineData
{
    [Key(2)] public string?[]? state;
}

/// <summary>The centre line of a road, with the width class of each segment.</summary>
[MessagePackObject]
public sealed class RoadCenterline : LineData
{
    [Key(2)] public string?[]? state;
    [Key(3)] public string?[]? widths;
}

/// <summary>The line of a highway.</summary>
[MessagePackObject]
public sealed class Highway : LineData
{
    [Key(2)] public string?[]? state;
    [Key(3)] public string?[]? widths;
}

/// <summary>A green area; each flag is set when it is not 0.</summary>
[MessagePackObject]
public sealed class GrassOutline : LineData
{
    [Key(2)] public string? name;
    [Key(3)] public int is_grass;
    [Key(4)] public int is_park;
    [Key(5)] public int is_tree;
}

/// <summary>The grounds of a place of worship.</summary>
[MessagePackObject]
public sealed class Worship : LineData
{
    [Key(2)] public string? name;
}
