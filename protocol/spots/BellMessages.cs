using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Rings a spot's bell. The reply brings the drop and the player's new totals.</summary>
[MessagePackObject]
public sealed class ApiSpotFocus : ApiRequest<ApiSpotFocus.Response>
{
    [Key(7)] public long Portalid;

    /// <summary>The live boost in percent, 100 without one.</summary>
    [Key(8)] public int BuffParam;

    [IgnoreMember] public override string apiURL => "/api/spot/focus";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Gold;
        [Key(4)] public int Level;
        [Key(5)] public int Exp;
        [Key(6)] public PlayerDrop?[]? Drops;
        [Key(7)] public PlayerRune?[]? Runes;
        [Key(8)] public PlayerPortalFocus? PortalFocus;
        [Key(9)] public int Stamina;
        [Key(10)] public string? StaminaMaxTime;
        [Key(11)] public bool UseRecoverItemFlag;
        [Key(12)] public int DropCatMasterId;

        /// <summary>Nil or empty when the drop is a collection item.</summary>
        [Key(13)] public string? DropCatId;

        [Key(14)] public int DropCollectionMasterId;
        [Key(15)] public string? DropCollectionId;
    }
}

/// <summary>Rings a spot's bell without a boost; the reply names its drop by one identifier. No screen sends it.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 13)]
public sealed class ApiPortalFocus : ApiRequest<ApiPortalFocus.Response>
{
    [Key(7)] public long Portalid;

    [IgnoreMember] public override string apiURL => "/api/portal/focus";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Gold;
        [Key(4)] public int Level;
        [Key(5)] public int Exp;
        [Key(6)] public PlayerDrop?[]? Drops;
        [Key(7)] public PlayerRune?[]? Runes;
        [Key(8)] public PlayerPortalFocus? PortalFocus;
        [Key(9)] public int Stamina;
        [Key(10)] public string? StaminaMaxTime;
        [Key(11)] public bool UseRecoverItemFlag;
        [Key(12)] public int DropCatMasterId;
        [Key(13)] public string? DropId;
    }
}
