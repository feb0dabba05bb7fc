using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Befriends the cat that a bell brought. The reply's level and experience are the player's totals.</summary>
[MessagePackObject]
public sealed class ApiCatDataGet : ApiRequest<ApiCatDataGet.Response>
{
    [Key(7)] public string? DropId;
    [Key(8)] public int BuffParam;

    [IgnoreMember] public override string apiURL => "/api/player_cat_get/finish";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Level;
        [Key(4)] public int Exp;
        [Key(5)] public CatGetDataResponse? GetCatData;
    }
}

/// <summary>Picks up the item that a bell brought. The reply's level and experience are the player's totals.</summary>
[MessagePackObject]
public sealed class ApiSendCollectionGet : ApiRequest<ApiSendCollectionGet.Response>
{
    [Key(7)] public string? DropId;
    [Key(8)] public int BuffParam;

    [IgnoreMember] public override string apiURL => "/api/player_collection/get";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Level;
        [Key(4)] public int Exp;
        [Key(5)] public CollectionItem? GetCollectionData;
    }
}

/// <summary>Lists the cats that the player has befriended.</summary>
[MessagePackObject]
public sealed class ApiCatDataList : ApiRequest<ApiCatDataList.Response>
{
    [IgnoreMember] public override string apiURL => "/api/player_cat_data/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public CatDataResponse?[]? CatList;
    }
}

/// <summary>Lists the collection items that the player holds.</summary>
[MessagePackObject]
public sealed class ApiGetCollectionList : ApiRequest<ApiGetCollectionList.Response>
{
    [IgnoreMember] public override string apiURL => "/api/player_collection/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public CollectionItem?[]? CollectionList;
    }
}
