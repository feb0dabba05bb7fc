/*
 * Four calls about cats, each pairing a request that names its path with the reply type it is
 * answered by. Keys are positions in the encoded array: the members here start at 7 in the
 * requests and at 3 in the replies, so moving or renumbering one changes which value the other
 * side reads. The generated codecs turn nil into null, for a list as well as for an entry in it.
 */
using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Lists the player's cats with their battle values.</summary>
[MessagePackObject]
public sealed class ApiCatList : ApiRequest<ApiCatList.Response>
{
    [IgnoreMember] public override string apiURL => "/api/player_cat/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public CatResponse?[]? CatsList;
    }
}

/// <summary>Raises a cat's level.</summary>
[MessagePackObject]
public sealed class ApiCatLevelUp : ApiRequest<ApiCatLevelUp.Response>
{
    /// <summary>
    /// Position 7 names the cat by its master id, not by the text Id that a CatResponse also
    /// carries.
    /// </summary>
    [Key(7)] public int CatMasterId;

    [IgnoreMember] public override string apiURL => "/api/player_cat/level_up";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public CatResponse? Cat;
        [Key(4)] public int PlayerLevel;
        [Key(5)] public int PlayerExp;
        [Key(6)] public int Gold;
    }
}

/// <summary>Asks for cats.</summary>
[MessagePackObject]
public sealed class ApiGetCat : ApiRequest<ApiGetCat.Response>
{
    [IgnoreMember] public override string apiURL => "/api/player_cat/get";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Level;
        [Key(4)] public int Exp;
        [Key(5)] public GetCatData?[]? GetCatResponse;
    }
}

/// <summary>Ends the battle for a dropped cat.</summary>
[MessagePackObject]
public sealed class ApiCatBattleFinish : ApiRequest<ApiCatBattleFinish.Response>
{
    [Key(7)] public string? DropId;

    [IgnoreMember] public override string apiURL => "/api/cat_battle/finish";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Level;
        [Key(4)] public int Exp;
        [Key(5)] public GetCatData?[]? GetCatResponse;
    }
}
