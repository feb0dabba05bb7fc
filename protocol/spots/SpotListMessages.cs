/*
 * Describes the calls that read spots, categories and monsters from the server, and one that sends
 * a notification. A request class pairs its path with a nested Response, the type argument that
 * ties a reply to its request. Members declared here start at key 7 in a request and at key 3 in a
 * reply. MessagePack places a value by its key, so renumbering one changes the wire format.
 */
using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Lists the live spots of some map tiles.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 9)]
public sealed class ApiPortalList : ApiRequest<ApiPortalList.Response>
{
    [Key(7)] public Tile?[]? Tiles;

    [IgnoreMember] public override string apiURL => "/api/portal/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public Portal?[]? Portals;
    }
}

/// <summary>Fetches spots by their identifiers.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 10)]
public sealed class ApiPortalGet : ApiRequest<ApiPortalGet.Response>
{
    [Key(7)] public long[]? PortalIds;

    [IgnoreMember] public override string apiURL => "/api/portal/get";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        /// <summary>
        /// Holds whole spot records in spite of its name; the identifiers themselves are in the
        /// request's member of the same name.
        /// </summary>
        [Key(3)] public Portal?[]? PortalIds;
    }
}

/// <summary>Sends a notification about a spot.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 5)]
public sealed class ApiPortalNotify : ApiRequest<ApiPortalNotify.Response>
{
    [Key(7)] public PortalNotify? Portalnotify;

    [IgnoreMember] public override string apiURL => "/api/portal/notify";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Lists the categories of spots.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 11)]
public sealed class ApiTagList : ApiRequest<ApiTagList.Response>
{
    [IgnoreMember] public override string apiURL => "/api/tag/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public PortalCategoryTag?[]? Tags;
    }
}

/// <summary>Lists the spots and monsters of some map tiles.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 12)]
public sealed class ApiTileGet : ApiRequest<ApiTileGet.Response>
{
    [Key(7)] public Tile?[]? Tiles;

    [IgnoreMember] public override string apiURL => "/api/tile/get";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public Portal?[]? Portals;
        /// <summary>
        /// Monsters come beside the spots only in this reply; ApiPortalList also takes tiles but
        /// returns spots alone.
        /// </summary>
        [Key(4)] public FieldMonster?[]? FieldMonsters;
    }
}
