using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Lists the spots under review in some map tiles, and the player's part in each.</summary>
[MessagePackObject]
public sealed class ApiPortalReviewingListParam : ApiRequest<ApiPortalReviewingListParam.Response>
{
    [Key(7)] public Tile?[]? Tiles;

    [IgnoreMember] public override string apiURL => "/api/portal_request/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public Portal?[]? Portals;
        [Key(4)] public PortalJudgeState?[]? PortalJudgeStatus;
    }
}

/// <summary>Asks for spots that the player may review.</summary>
[MessagePackObject]
public sealed class ApiPortalReviewingPortalParam : ApiRequest<ApiPortalReviewingPortalParam.Response>
{
    [IgnoreMember] public override string apiURL => "/api/portal_request/data";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public JudgedPortal?[]? Portals;
    }
}

/// <summary>Sends the grades of one review. The reply brings the player's new gold total.</summary>
[MessagePackObject]
public sealed class ApiJudgementParam : ApiRequest<ApiJudgementParam.Response>
{
    [Key(7)] public long JudgePortalId;
    [Key(8)] public JudgeData?[]? JudgeDataStruct;

    [IgnoreMember] public override string apiURL => "/api/portal_request/api_judge";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Gold;
    }

    /// <summary>The grade of one question.</summary>
    [MessagePackObject]
    public sealed class JudgeData
    {
        /// <summary>1 suitability, 2 no duplicate, 3 name and description, 4 position, 5 safe to reach.</summary>
        [Key(0)] public long Id;

        /// <summary>1, 3 or 5.</summary>
        [Key(1)] public int Rank;
    }
}
