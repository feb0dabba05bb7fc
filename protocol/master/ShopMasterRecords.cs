using MessagePack;

namespace Quillon.Network;

/// <summary>An entry of the shop catalogue. No price travels with it.</summary>
[MessagePackObject]
[UnusedKey(4, typeof(string)), UnusedKey(7, typeof(int))]
public sealed class ShopMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Name;
    [Key(2)] public int Order;
    [Key(3)] public string? FlavorText;
    [Key(5)] public string? StartDateTime;
    [Key(6)] public string? EndDateTime;

    /// <summary>5 for a cat unit, 6 for a timed boost.</summary>
    [Key(8)] public int ItemType;

    [Key(9)] public int ItemId;
    [Key(10)] public int ItemNum;
}

/// <summary>A cat unit that the shop offers.</summary>
[MessagePackObject]
public sealed class ShopUnitMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Name;
    [Key(2)] public int UnitId;
}

/// <summary>A timed boost that the shop offers.</summary>
[MessagePackObject]
public sealed class ShopBuffMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Name;
    [Key(2)] public int BuffType;

    /// <summary>In percent, where 100 is no boost.</summary>
    [Key(3)] public int BuffValue;

    /// <summary>In seconds.</summary>
    [Key(4)] public int BuffLimit;
}
