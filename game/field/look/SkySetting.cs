using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>The parts of a day. Only <see cref="Morning"/> and <see cref="Night"/> have a look.</summary>
public enum TimeZone
{
    Morning,
    Daytime,
    Evening,
    Night,
    NightRain,
}

/// <summary>The colours of the field at one time of day.</summary>
public sealed record SkySetting
{
    public static SkySetting Day { get; } = new()
    {
        skyColor = Color.Hex(0x7EC4F2),
        fogColor = Color.Hex(0xEAF6F4),
        skybox = Panorama.Day,
        groundColor = Color.Hex(0xE4EBC8),
        grassColor = Color.Hex(0xA9D68B),
        worshipColor = Color.Hex(0xF0C4B0),
        waterColor = Color.Hex(0x8FCFEA),
        roadLineColor = Color.Hex(0xD5C7AA),
        roadColor = Color.Hex(0xFFFDF6),
        railColor = Color.Hex(0x8E8798),
        roadEdgeColor = Color.Hex(0xFFF3C4).WithAlpha(0.3f),
        buildingColor = Color.Hex(0xF6E7CF),
        buildingEmmisionColor = Color.Hex(0xFFFDF6).WithAlpha(0.55f),
    };

    public static SkySetting Night { get; } = new()
    {
        skyColor = Color.Hex(0x141A38),
        fogColor = Color.Hex(0x3F4678),
        skybox = Panorama.Night,
        groundColor = Color.Hex(0x2C3657),
        grassColor = Color.Hex(0x2F5559),
        worshipColor = Color.Hex(0x574669),
        waterColor = Color.Hex(0x264A80),
        roadLineColor = Color.Hex(0x48527E),
        roadColor = Color.Hex(0x6F7BA8),
        railColor = Color.Hex(0x38385A),
        roadEdgeColor = Color.Hex(0xFFD98F).WithAlpha(0.6f),
        buildingColor = Color.Hex(0x414C78),
        buildingEmmisionColor = Color.Hex(0xFFCF70),
    };

    /// <summary>High up. Towards the horizon the sky pales to the colour of the fog.</summary>
    public required Color skyColor { get; init; }
    public required Color fogColor { get; init; }

    /// <summary>Draws what stands against the sky, rising out of fog of the given colour.</summary>
    public required Func<Color, Mesh> skybox { get; init; }
    public required Color groundColor { get; init; }
    public required Color grassColor { get; init; }
    public required Color worshipColor { get; init; }
    public required Color waterColor { get; init; }
    public required Color roadLineColor { get; init; }
    public required Color roadColor { get; init; }
    public required Color railColor { get; init; }
    public required Color roadEdgeColor { get; init; }
    public required Color buildingColor { get; init; }

    /// <summary>The colour of the windows.</summary>
    public required Color buildingEmmisionColor { get; init; }
}
