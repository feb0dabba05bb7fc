using MessagePack;

namespace Quillon.Network;

/// <summary>What every record of a Neko spot holds. The two geopoints are its map tile at zoom 18.</summary>
[MessagePackObject]
public class PortalBase
{
    [Key(0)] public long Id;
    [Key(1)] public string? Name;
    [Key(2)] public string? Description;
    [Key(3)] public int Geopointx;
    [Key(4)] public int Geopointy;
    [Key(5)] public double Latitude;
    [Key(6)] public double Longitude;
    [Key(7)] public string? ApplicantUserName;
    [Key(8)] public string? ImageName;
    [Key(9)] public Photo?[]? Photos;
    [Key(10)] public string? Address;
}

/// <summary>A Neko spot; an <see cref="EventID"/> of 0 means that it belongs to no event.</summary>
[MessagePackObject]
public sealed class Portal : PortalBase
{
    [Key(11)] public int EventID;
    [Key(12)] public bool EventAchievedFlag;
}

/// <summary>A spot under review, with the live spots around it.</summary>
[MessagePackObject]
public sealed class JudgedPortal : PortalBase
{
    [Key(11)] public Portal?[]? AroundPortalList;
}

/// <summary>A photo of a spot; <see cref="ImageName"/> is its path under the storage address.</summary>
[MessagePackObject]
public sealed class Photo
{
    [Key(0)] public long Id;
    [Key(1)] public string? ImageName;
    [Key(2)] public string? UserName;
}

/// <summary>A category of spots.</summary>
[MessagePackObject]
public sealed class PortalCategoryTag
{
    [Key(0)] public string? Id;
    [Key(1)] public string? CategoryTagName;
    [Key(2)] public string? Description;
    [Key(3)] public string? Examples;
}

/// <summary>Whether the player proposed, or has already reviewed, a spot under review.</summary>
[MessagePackObject]
public sealed class PortalJudgeState
{
    [Key(0)] public long Id;
    [Key(1)] public bool IsOwner;
    [Key(2)] public bool IsJudged;
}

/// <summary>A notification about a spot.</summary>
[MessagePackObject]
public sealed class PortalNotify
{
    [Key(0)] public long Id;
    [Key(1)] public int Code;
    [Key(2)] public string? Message;
}

/// <summary>A map tile at zoom 18.</summary>
[MessagePackObject]
public sealed class Tile
{
    [Key(0)] public int X;
    [Key(1)] public int Y;
}
