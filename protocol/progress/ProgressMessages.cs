using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Lists the achievements that the player has earned, those of events included.</summary>
[MessagePackObject]
public sealed class ApiGetAchievementList : ApiRequest<ApiGetAchievementList.Response>
{
    [IgnoreMember] public override string apiURL => "/api/player_achievement/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public AchievementResponse?[]? AchievementList;
    }
}

/// <summary>Brings the player's statistics, medals and ranking values.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 3)]
public sealed class ApiStatsinfoList : ApiRequest<ApiStatsinfoList.Response>
{
    [IgnoreMember] public override string apiURL => "/api/statsinfo/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public PlayerStats?[]? StatsList;
        [Key(4)] public PlayerMedal?[]? MedalList;
        [Key(5)] public RankingData? RankingData;
    }
}
