/*
 * Defines five player requests, each a MessagePack class with its path in apiURL and its answer in
 * a nested Response. The integer keys fix where a field sits in the message, so both ends must
 * agree on them: a request's own fields start at 7 and a response's at 3. IgnoreMember keeps
 * apiURL out of the packed data.
 */
using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Names the player.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 7)]
public sealed class ApiUserNameUpdate : ApiRequest<ApiUserNameUpdate.Response>
{
    [Key(7)] public string? Name;

    [IgnoreMember] public override string apiURL => "/api/user_name/update";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Claims the login bonus.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 8)]
public sealed class ApiLoginBonusReceive : ApiRequest<ApiLoginBonusReceive.Response>
{
    [IgnoreMember] public override string apiURL => "/api/login_bonus/receive";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Trades a full walk gauge for stamina.</summary>
[MessagePackObject]
public sealed class ApiSendRecoverStamina : ApiRequest<ApiSendRecoverStamina.Response>
{
    [IgnoreMember] public override string apiURL => "/api/player_stamina/recover";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Stamina;
        /// <summary>
        /// Text rather than a DateTime, like the field of the same name in Player.
        /// </summary>
        [Key(4)] public string? StaminaMaxTime;
    }
}

/// <summary>Reports the tutorials that the player has finished.</summary>
[MessagePackObject]
public sealed class ApiSendTutorialFlags : ApiRequest<ApiSendTutorialFlags.Response>
{
    /// <summary>
    /// ApiGameInit brings the finished tutorials back in TutorialFlags, also as an int array.
    /// </summary>
    [Key(7)] public int[]? TutorialIds;

    [IgnoreMember] public override string apiURL => "/api/player_tutorial/finish";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Chooses the leader cat by its <see cref="CatDataResponse.Id"/>.</summary>
[MessagePackObject]
public sealed class ApiSetLeaderUnit : ApiRequest<ApiSetLeaderUnit.Response>
{
    /// <summary>
    /// A string, as is Player.LeaderUnitId, and null unless set.
    /// </summary>
    [Key(7)] public string? UnitId;

    [IgnoreMember] public override string apiURL => "/api/leader_unit/set";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}
