using MessagePack;

namespace Quillon.Network;

/// <summary>A cat that the player has befriended; <see cref="Exp"/> is its total.</summary>
[MessagePackObject]
public sealed class CatDataResponse
{
    [Key(0)] public string? Id;
    [Key(1)] public int MasterId;
    [Key(2)] public string? Name;
    [Key(3)] public string? Nickname;
    [Key(4)] public int Level;
    [Key(5)] public int Exp;
    [Key(6)] public string? GetTime;
}

/// <summary>The cat that was just befriended, as it is now.</summary>
[MessagePackObject]
public sealed class CatGetDataResponse
{
    [Key(0)] public int MasterId;
    [Key(1)] public int Level;
    [Key(2)] public int Exp;
}

/// <summary>A kind of collection item that the player holds, and how many.</summary>
[MessagePackObject]
public sealed class CollectionItem
{
    [Key(0)] public string? Id;
    [Key(1)] public int MasterId;
    [Key(2)] public int Num;
    [Key(3)] public string? GetTime;
}

/// <summary>A cat with its battle values.</summary>
[MessagePackObject]
public sealed class CatResponse
{
    [Key(0)] public string? Id;
    [Key(1)] public int MasterId;
    [Key(2)] public string? Name;
    [Key(3)] public string? Nickname;
    [Key(4)] public int Level;
    [Key(5)] public int Count;
    [Key(6)] public int LifePoint;
    [Key(7)] public int AttackPoint;
    [Key(8)] public int ActionPoint;
    [Key(9)] public int Type;
    [Key(10)] public int Rarity;
    [Key(11)] public string? GetTime;
}

/// <summary>A kind of cat that was won, and how many of it the player has.</summary>
[MessagePackObject]
public sealed class GetCatData
{
    [Key(0)] public int GetCatMasterId;
    [Key(1)] public int GetCatTotalCount;
}
