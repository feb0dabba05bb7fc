using MessagePack;

namespace Solvane.GeoJson;

/// <summary>Everything that one map tile shows.</summary>
[MessagePackObject]
public sealed class AreaTileData
{
    [Key(0)] public BuildingOutline?[]? BldA;
    [Key(1)] public WaterAreaOutline?[]? WA;
    [Key(2)] public RoadEdge?[]? RdEdg;
    [Key(3)] public RailCenterline?[]? RailCl;
    [Key(4)] public RoadCenterline?[]? RdCl;
    [Key(5)] public Highway?[]? Highway;
    [Key(6)] public Station?[]? Station;
    [Key(7)] public GrassOutline?[]? Green;
    [Key(8)] public Worship?[]? Worship;
}

/// <summary>A tile's second file, whose lists replace those of the same names in its <see cref="AreaTileData"/>.</summary>
[MessagePackObject]
public sealed class OSMMapData
{
    [Key(0)] public GrassOutline?[]? Green;
    [Key(1)] public Worship?[]? Worship;
}

/// <summary>A railway station: one named point.</summary>
[MessagePackObject]
public sealed class Station
{
    [Key(0)] public string? id;
    [Key(1)] public GeoCoord coordinate;
    [Key(2)] public string? name;
}
