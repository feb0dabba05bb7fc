using MessagePack;

namespace Quillon.Network;

/// <summary>How many arcana stones of one kind the player holds.</summary>
[MessagePackObject]
public sealed class PlayerArcanaStone
{
    [Key(0)] public int MasterId;
    [Key(1)] public int Num;
}

/// <summary>How many bit crystals of one kind the player holds.</summary>
[MessagePackObject]
public sealed class PlayerBitCrystal
{
    [Key(0)] public int MasterId;
    [Key(1)] public int Num;
}

/// <summary>How many items of one kind the player holds.</summary>
[MessagePackObject]
public sealed class PlayerItem
{
    [Key(0)] public int MasterId;
    [Key(1)] public int Num;
}

/// <summary>How many summon scrolls of one kind the player holds.</summary>
[MessagePackObject]
public sealed class PlayerSummonScroll
{
    [Key(0)] public int MasterId;
    [Key(1)] public int Num;
}

/// <summary>A treasure chest that the player carries.</summary>
[MessagePackObject]
public sealed class PlayerTreasureChest
{
    [Key(0)] public int MasterId;
    [Key(1)] public long StartDistance;
}

/// <summary>A bit sphere that the player holds.</summary>
[MessagePackObject]
public sealed class PlayerBitSphere
{
    [Key(0)] public string? Id;
    [Key(1)] public int MasterId;
}

/// <summary>Something that was dropped for the player.</summary>
[MessagePackObject]
public sealed class PlayerDrop
{
    [Key(0)] public int Type;
    [Key(1)] public string? Id;
    [Key(2)] public int MasterId;
    [Key(3)] public int Num;
}

/// <summary>A present that waits to be received.</summary>
[MessagePackObject]
public sealed class PlayerPresent
{
    [Key(0)] public string? Id;
    [Key(1)] public int ItemType;
    [Key(2)] public int ItemId;
    [Key(3)] public int ItemNum;
    [Key(4)] public string? Message;
    [Key(5)] public DateTime CreatedDateTime;
    [Key(6)] public DateTime LimitDateTime;
}

/// <summary>A magic circle placed at a spot.</summary>
[MessagePackObject]
public sealed class PlayerMagicCircle
{
    [Key(0)] public string? Id;
    [Key(1)] public long PortalId;
    [Key(2)] public double Latitude;
    [Key(3)] public double Longitude;
    [Key(4)] public int[]? ArcanaStones;
    [Key(5)] public DateTime LimitDateTime;
}

/// <summary>Magic circles that are linked with each other.</summary>
[MessagePackObject]
public sealed class PlayerMagicCircleLink
{
    [Key(0)] public string?[]? MagicCircleIds;
}
