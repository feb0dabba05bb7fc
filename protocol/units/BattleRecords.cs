using MessagePack;

namespace Quillon.Network;

/// <summary>A monster that stands on the map for a while.</summary>
[MessagePackObject]
public sealed class FieldMonster
{
    [Key(0)] public string? Id;
    [Key(1)] public int SpawnMonsterTypeId;
    [Key(2)] public int MonsterRank;
    [Key(3)] public int Rarity;
    [Key(4)] public int Attribution;
    [Key(5)] public double Latitude;
    [Key(6)] public double Longitude;
    [Key(7)] public DateTime LimitDateTime;
}

/// <summary>A battle: its two sides and its rewards.</summary>
[MessagePackObject]
public sealed class BattleData
{
    [Key(0)] public PlayerParty? Party;
    [Key(1)] public EnemyParty? EnemyParty;
    [Key(2)] public int UnitExp;
    [Key(3)] public int Gold;
    [Key(4)] public PlayerDrop?[]? Drops;
    [Key(5)] public int State;
}

/// <summary>Something that a battle dropped.</summary>
[MessagePackObject]
public sealed class BattleDropData
{
    [Key(0)] public int Type;
    [Key(1)] public long Id;
    [Key(2)] public int MasterId;
    [Key(3)] public int Num;
}

/// <summary>The other side of a battle.</summary>
[MessagePackObject]
public sealed class EnemyParty
{
    [Key(0)] public EnemyMonster?[]? Monsters;
}

/// <summary>One monster of an enemy party.</summary>
[MessagePackObject]
public sealed class EnemyMonster
{
    [Key(0)] public int Rarity;
    [Key(1)] public int Id;
    [Key(2)] public int Level;
    [Key(3)] public bool IsMain;
}
