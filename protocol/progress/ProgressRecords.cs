using MessagePack;

namespace Quillon.Network;

/// <summary>An achievement that the player has earned.</summary>
[MessagePackObject]
public sealed class AchievementResponse
{
    [Key(0)] public string? Id;
    [Key(1)] public int MasterId;
    [Key(2)] public int Category;
    [Key(3)] public string? GetTime;
}

/// <summary>The player's value in one statistic.</summary>
[MessagePackObject]
public sealed class PlayerStats
{
    [Key(0)] public int MasterId;
    [Key(1)] public long Value;
}

/// <summary>A medal that the player holds; the last of its classes is the current one.</summary>
[MessagePackObject]
public sealed class PlayerMedal
{
    [Key(0)] public int MedalId;
    [Key(1)] public MedalParameter?[]? ClassList;
}

/// <summary>One class reached in a medal.</summary>
[MessagePackObject]
public sealed class MedalParameter
{
    [Key(0)] public int ClassId;
    [Key(1)] public string? CreateAt;
}

/// <summary>The ranking period. The other members count only while <see cref="IsRankingTimeZone"/> is set.</summary>
[MessagePackObject]
public sealed class RankingData
{
    [Key(0)] public bool IsRankingTimeZone;
    [Key(1)] public string? StartTime;
    [Key(2)] public string? EndTime;
    [Key(3)] public RankingStatsData?[]? RankingStatsList;
}

/// <summary>The player's value in one ranked statistic.</summary>
[MessagePackObject]
public sealed class RankingStatsData
{
    [Key(0)] public int StatsType;
    [Key(1)] public long Value;
}
