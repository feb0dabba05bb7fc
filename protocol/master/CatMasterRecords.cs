using MessagePack;

namespace Quillon.Network;

/// <summary>A kind of cat.</summary>
[MessagePackObject]
public sealed class CatDataMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Name;
    [Key(2)] public string? NameEnglish;
    [Key(3)] public string? FlavorText;
    [Key(4)] public string? FlavorTextEnglish;
    [Key(5)] public int Personality;
    [Key(6)] public int Texture;
    [Key(7)] public int LevelUpType;
    [Key(8)] public int GrowType;
    [Key(9)] public CatRequireCollection?[]? RequireCollectionList;
    [Key(10)] public int MergeExpType;
    [Key(11)] public CatLevelMaxBonus? LevelMaxBonus;
}

/// <summary>A collection item that a cat asks for before it joins, and how many of it.</summary>
[MessagePackObject]
public sealed class CatRequireCollection
{
    [Key(0)] public int Id;
    [Key(1)] public int Value;
}

/// <summary>What a cat gives at its highest level.</summary>
[MessagePackObject]
public sealed class CatLevelMaxBonus
{
    [Key(0)] public int Type;
    [Key(1)] public int Value;
}

/// <summary>The highest level of the cats whose level-up type is <see cref="Id"/>.</summary>
[MessagePackObject]
public sealed class CatLevelMaxMasterRecord
{
    [Key(0)] public int Id;
    [Key(1)] public int MaxLevel;
}

/// <summary>The experience that a cat of one level-up type needs to rise from a level.</summary>
[MessagePackObject]
public sealed class CatLevelUpMasterRecord
{
    [Key(0)] public int Type;
    [Key(1)] public int Level;
    [Key(2)] public int Exp;
}

/// <summary>The experience that merging gives, by type.</summary>
[MessagePackObject]
public sealed class CatMergeExpTypeMasterRecord
{
    [Key(0)] public int Type;
    [Key(1)] public int Exp;
}

/// <summary>What it costs to reach the level <see cref="MasterId"/>.</summary>
[MessagePackObject]
public sealed class CatStrengthMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public int CardNum;
    [Key(2)] public int Gold;
}

/// <summary>The battle values of a kind of cat.</summary>
[MessagePackObject]
public sealed class CatMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Name;
    [Key(2)] public string? FlavorText;
    [Key(3)] public int LifePoint;
    [Key(4)] public int AttackPoint;
    [Key(5)] public int ActionPoint;
    [Key(6)] public int Type;
    [Key(7)] public int Rarity;
    [Key(8)] public int EvolutionId;
}

/// <summary>A class of rarity.</summary>
[MessagePackObject]
public sealed class CatRarityMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Rarity;
    [Key(2)] public int MaxLevel;
    [Key(3)] public int SortId;
}

/// <summary>A kind of collection item.</summary>
[MessagePackObject]
public sealed class CollectionMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Name;
    [Key(2)] public string? FlavorText;
    [Key(3)] public int Category;
}
