using Quillon.Network;
using Solvane;
using Solvane.GeoJson;

namespace Quillon;

/// <summary>A Neko spot as the client holds it.</summary>
public sealed class PortalParameters()
{
    /// <summary>The id shared by all the spots that the client places by itself.</summary>
    public const long StraySpotId = 9999999;

    public PortalParameters(
        long id, string? name, string? creator, string? description, string? address,
        Coordinate coordinate, GeoTileCoord tile, Photo?[]? photos, int eventId, bool eventAchievedFlag) : this()
    {
        this.id = id;
        this.name = name ?? "";
        this.creator = "by " + creator;
        this.description = description ?? "";
        this.address = address ?? "";
        this.coordinate = coordinate;
        this.tile = tile;
        this.photos = [.. photos.Present()];
        this.eventId = eventId;
        this.eventAchievedFlag = eventAchievedFlag;
    }

    public long id { get; set; }
    public string name { get; set; } = "Nowhere";
    public string creator { get; set; } = "by Unknown";
    public string description { get; set; } = "No description for nowhere.";
    public string address { get; set; } = "No anywhere";
    public Coordinate coordinate { get; set; }
    public DateTime nextActiveTimeUtc { get; set; }
    public GeoTileCoord tile { get; set; }
    public Photo[] photos { get; set; } = [];

    /// <summary>0 outside every event.</summary>
    public int eventId { get; set; }

    public bool eventAchievedFlag { get; set; }

    public bool IsStray => id == StraySpotId;

    /// <summary>Whether the bell has rested long enough to be rung.</summary>
    public bool isActive(TimeProvider calendar) => calendar.GetUtcNow().UtcDateTime > nextActiveTimeUtc;
}
