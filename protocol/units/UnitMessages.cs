/*
 * Describes the calls that change the player's units, and the one that starts a raid.
 * Strengthening, evolving and limit breaking name a base unit and its material, and their replies
 * carry units in unitUpdate at key 3. Selling names units only, and its reply, like that of the
 * raid, adds nothing to the base reply.
 */
using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Strengthens a unit with other units.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 18)]
public sealed class ApiUnitEnchanced : ApiRequest<ApiUnitEnchanced.Response>
{
    /// <summary>
    /// A number here, while PlayerUnit.Id is text, so a caller cannot pass that identifier on
    /// without converting it.
    /// </summary>
    [Key(7)] public long baseUnitId;
    [Key(8)] public long[]? materialUnitIds;

    [IgnoreMember] public override string apiURL => "/api/unit/enchanced";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public PlayerUnit?[]? unitUpdate;
    }
}

/// <summary>Evolves a unit with other units.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 19)]
public sealed class ApiUnitEvolution : ApiRequest<ApiUnitEvolution.Response>
{
    [Key(7)] public long baseUnitId;
    [Key(8)] public long[]? materialUnitIds;

    [IgnoreMember] public override string apiURL => "/api/unit/evolution";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public PlayerUnit?[]? unitUpdate;
    }
}

/// <summary>Raises a unit's limit with one other unit.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 20)]
public sealed class ApiUnitLimitbreak : ApiRequest<ApiUnitLimitbreak.Response>
{
    [Key(7)] public long baseUnitId;
    /// <summary>
    /// One identifier, not an array as at key 8 of the two requests above, so these requests are
    /// not interchangeable on the wire.
    /// </summary>
    [Key(8)] public long materialUnitId;

    [IgnoreMember] public override string apiURL => "/api/unit/limitbreak";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public PlayerUnit?[]? unitUpdate;
    }
}

/// <summary>Sells units.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 21)]
public sealed class ApiUnitSell : ApiRequest<ApiUnitSell.Response>
{
    /// <summary>
    /// Takes key 7, where the other unit requests have the base unit, because a sale has none.
    /// </summary>
    [Key(7)] public long[]? materialUnitIds;

    [IgnoreMember] public override string apiURL => "/api/unit/sell";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Starts a raid.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 15)]
public sealed class ApiRaidStart : ApiRequest<ApiRaidStart.Response>
{
    [IgnoreMember] public override string apiURL => "/api/raid/start";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}
