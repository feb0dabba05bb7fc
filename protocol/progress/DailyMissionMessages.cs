using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Brings today's progress. Entry n of each list belongs to master id n + 1, whatever id it carries.</summary>
[MessagePackObject]
public sealed class ApiPlayerDailyMissionDataGet : ApiRequest<ApiPlayerDailyMissionDataGet.Response>
{
    [IgnoreMember] public override string apiURL => "/api/player_daily_mission_data/get";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public PlayerDailyMission?[]? PlayerDailyMissionData;
        [Key(4)] public PlayerDailyMissionAchievement?[]? PlayerDailyMissionAchievementData;
    }

    /// <summary>The progress in one mission.</summary>
    [MessagePackObject]
    public sealed class PlayerDailyMission
    {
        [Key(0)] public int MasterId;
        [Key(1)] public long Value;

        /// <summary>1 to 3, or 0 once every class is finished.</summary>
        [Key(2)] public int ChallengingClass;
    }

    /// <summary>The progress toward one daily bonus, and whether it was taken.</summary>
    [MessagePackObject]
    public sealed class PlayerDailyMissionAchievement
    {
        [Key(0)] public int MasterId;
        [Key(1)] public long Value;
        [Key(2)] public bool Finished;
    }
}

/// <summary>Claims the reward for one class of a daily mission.</summary>
[MessagePackObject]
public sealed class ApiDailyMissionFinished : ApiRequest<ApiDailyMissionFinished.Response>
{
    [Key(7)] public int MasterId;
    [Key(8)] public int ClassId;

    [IgnoreMember] public override string apiURL => "/api/daily_mission/finish";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int ItemType;

        /// <summary>The player's gold total after the reward.</summary>
        [Key(4)] public long Value;
    }
}

/// <summary>Claims the daily bonus of one class.</summary>
[MessagePackObject]
public sealed class ApiDailyMissionAchievementFinished : ApiRequest<ApiDailyMissionAchievementFinished.Response>
{
    [Key(7)] public int ClassId;

    [IgnoreMember] public override string apiURL => "/api/daily_achievement/finish";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int ItemType;

        /// <summary>The player's gold total after the reward.</summary>
        [Key(4)] public long Value;
    }
}
