/*
 * Holds the records of what the player owns: units, the parties they form, weapons and runes.
 * Records refer to one another by text identifier instead of nesting: a unit names its weapon and
 * runes, and a party names its units. Integer keys are positions in the serialized array, so
 * inserting a member in the middle shifts what the later ones mean.
 */
using MessagePack;

namespace Quillon.Network;

/// <summary>A unit that the player owns.</summary>
[MessagePackObject]
public sealed class PlayerUnit
{
    [Key(0)] public string? Id;
    [Key(1)] public int Rarity;
    [Key(2)] public int Level;
    [Key(3)] public int Exp;
    [Key(4)] public int MasterId;
    [Key(5)] public string? WeaponId;
    [Key(6)] public int[]? SkillLevels;
    [Key(7)] public string?[]? Runes;
    [Key(8)] public bool IsRaid;
    [Key(9)] public bool IsLock;
    [Key(10)] public bool IsHunter;
    [Key(11)] public DateTime CreateDateTime;
}

/// <summary>Units that fight together.</summary>
[MessagePackObject]
public sealed class PlayerParty
{
    [Key(0)] public int index;
    /// <summary>
    /// The array and its entries may both be null, so a reader has to check each before looking up
    /// a unit.
    /// </summary>
    [Key(1)] public string?[]? UnitIds;
}

/// <summary>A weapon that the player owns.</summary>
[MessagePackObject]
public sealed class PlayerWeapon
{
    [Key(0)] public string? Id;
    [Key(1)] public int MasterId;
    [Key(2)] public int Level;
    [Key(3)] public DateTime CreateDateTime;
}

/// <summary>A rune that the player owns.</summary>
[MessagePackObject]
public sealed class PlayerRune
{
    [Key(0)] public string? Id;
    [Key(1)] public int MasterId;
    [Key(2)] public int Level;
    [Key(3)] public int BaseRarity;
    [Key(4)] public byte SlotNo;
    [Key(5)] public RuneSingleEffect?[]? SingleEffects;
    [Key(6)] public DateTime CreateDateTime;
}

/// <summary>One effect of a rune.</summary>
[MessagePackObject]
public sealed class RuneSingleEffect
{
    [Key(0)] public int Type;
    [Key(1)] public int Value;
}
