using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>The sign-in provider that issued an ID token.</summary>
public enum AuthType
{
    GoogleSignIn = 1,
}

/// <summary>Signs in, opens a session and brings the player and the versions of all data.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 6)]
public sealed class ApiGameInit : ApiRequest<ApiGameInit.Response>
{
    [Key(7)] public string? IdToken;
    [Key(8)] public int AuthType;

    [IgnoreMember] public override string apiURL => "/api/game/init";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public Player? Player;
        [Key(4)] public int EulaVersion;
        [Key(5)] public long MasterVersion;
        [Key(6)] public long ResourceVersion;
        [Key(7)] public int MapVersion;
        [Key(8)] public long ResourceFileSize;

        /// <summary>The tutorials that the player has finished.</summary>
        [Key(9)] public int[]? TutorialFlags;

        /// <summary>Whether the player may claim a ranking prize.</summary>
        [Key(10)] public bool RankerView;

        [Key(11)] public long ShopMasterVersion;
    }
}

/// <summary>Ties the player to a sign-in.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 24)]
public sealed class ApiAuthinfoUpdate : ApiRequest<ApiAuthinfoUpdate.Response>
{
    [Key(7)] public string? IdToken;
    [Key(8)] public int AuthType;

    [IgnoreMember] public override string apiURL => "/api/authinfo/update";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public Player? Player;
    }
}

/// <summary>Asks for nothing but an answer.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 1)]
public sealed class ApiEcho : ApiRequest<ApiEcho.Response>
{
    [IgnoreMember] public override string apiURL => "/api/echo";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Replaces a session that has run out; the new one comes in the envelope.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 25)]
public sealed class ApiSessionRefresh : ApiRequest<ApiSessionRefresh.Response>
{
    [IgnoreMember] public override string apiURL => "/api/session/refresh";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Reports the position, and brings the walked distance and what was earned since the last ping.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 26)]
public sealed class ApiPingRun : ApiRequest<ApiPingRun.Response>
{
    [IgnoreMember] public override string apiURL => "/api/ping/run";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public long Distance;
        [Key(4)] public bool IsOverDay;
        [Key(5)] public JustGetMedal?[]? JustGetMedal;
        [Key(6)] public AchievementResponse?[]? JustGetAchievements;
        [Key(7)] public long DailyDistance;
    }
}

/// <summary>A medal class that was just earned; classes count from 1.</summary>
[MessagePackObject]
public sealed class JustGetMedal
{
    [Key(0)] public int MedalId;
    [Key(1)] public int ClassId;
}
