using MessagePack;

namespace Quillon.Network;

/// <summary>The experience of the step that ends at a player level.</summary>
[MessagePackObject]
public sealed class PlayerLevelExpMasterRecord
{
    [Key(0)] public int Level;
    [Key(1)] public int Exp;
}

/// <summary>A kind of player statistic.</summary>
[MessagePackObject]
public sealed class StatsMasterRecord
{
    [Key(0)] public string? Name;
    [Key(1)] public int Id;
    [Key(2)] public string? FlavorText;
    [Key(3)] public int Group;
    [Key(4)] public string? ScaleUnit;
    [Key(5)] public bool IsDisplay;
}

/// <summary>A daily mission with its three classes.</summary>
[MessagePackObject]
public sealed class DailyMissionMasterRecord
{
    [Key(0)] public long Id;
    [Key(1)] public int MasterId;
    [Key(2)] public string? MissionName;
    [Key(3)] public int StatsType;
    [Key(4)] public DailyMissionItemMasterRecord? BronzeRecord;
    [Key(5)] public DailyMissionItemMasterRecord? SilverRecord;
    [Key(6)] public DailyMissionItemMasterRecord? GoldRecord;
}

/// <summary>One class of a daily mission: the value to reach and its reward.</summary>
[MessagePackObject]
public sealed class DailyMissionItemMasterRecord
{
    [Key(0)] public int Border;
    [Key(1)] public int BonusType;
    [Key(2)] public int BonusValue;
}

/// <summary>The daily bonus for finishing one class in enough missions.</summary>
[MessagePackObject]
public sealed class DailyMissionAchievementMasterRecord
{
    [Key(0)] public long Id;
    [Key(1)] public int MasterID;
    [Key(2)] public string? ClassName;
    [Key(3)] public int Border;
    [Key(4)] public int BonusType;
    [Key(5)] public int BonusValue;
}

/// <summary>A medal, earned class by class through one statistic.</summary>
[MessagePackObject]
public sealed class MedalMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Name;
    [Key(2)] public int StatsType;
    [Key(3)] public string? FlavorText;
    [Key(4)] public MedalClassRecord?[]? MedalClassRecords;
}

/// <summary>One class of a medal, counted from 1.</summary>
[MessagePackObject]
public sealed class MedalClassRecord
{
    [Key(0)] public int ClassId;
    [Key(1)] public long Border;
    [Key(2)] public string? GetMessage;
    [Key(3)] public int BonusType;
    [Key(4)] public int BonusValue;
    [Key(5)] public int ParameterType;
    [Key(6)] public int ParameterValue;
}

/// <summary>An achievement; <see cref="Rank"/> numbers its picture.</summary>
[MessagePackObject]
public sealed class AchievementMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Name;
    [Key(2)] public string? FlavorText;
    [Key(3)] public int Category;
    [Key(4)] public int Rank;
    [Key(5)] public int Border;
    [Key(6)] public int BonusType;
    [Key(7)] public int BonusValue;
}

/// <summary>An event. Its times are UTC texts that no codec parses.</summary>
[MessagePackObject]
public sealed class EventMasterRecord
{
    [Key(0)] public string? Id;
    [Key(1)] public int MasterId;
    [Key(2)] public int EventId;
    [Key(3)] public string? Title;
    [Key(4)] public string? Description;
    [Key(5)] public string? DisplayStartTime;
    [Key(6)] public string? EventStartTime;
    [Key(7)] public string? EventEndTime;
    [Key(8)] public string? DisplayEndTime;
}

/// <summary>A text that the server offers the client.</summary>
[MessagePackObject]
public sealed class ClientTextMasterRecord
{
    [Key(0)] public int MasterId;
    [Key(1)] public string? Text;
}
