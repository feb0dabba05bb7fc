/*
 * Describes the requests for chests, storage boxes, items, presents and shop sets, each paired
 * with its nested Response through the type argument of ApiRequest. A message travels as an array
 * in which the key is the position, and inherited fields come first. RecordLayout demands keys
 * from 0 without a gap or a repeat, so a request's own fields start at 7 and a response's at 3.
 * Each request has its own union number under RequestParamBase, and a new one must not reuse a
 * number.
 */
using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Opens a treasure chest.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 16)]
public sealed class ApiTreasurechestOpen : ApiRequest<ApiTreasurechestOpen.Response>
{
    /// <summary>
    /// Positions 0 to 6 have to come from the base classes, since RecordLayout counts inherited
    /// fields too. The next field of this request would take key 10.
    /// </summary>
    [Key(7)] public int SlotNo;
    [Key(8)] public int TreasureChestType;
    [Key(9)] public int TreasureChestOpenType;

    /// <summary>
    /// RecordLayout collects fields, not properties, so the address takes no position in the array.
    /// </summary>
    [IgnoreMember] public override string apiURL => "/api/treasurechest/open";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        /// <summary>
        /// Both the list and any entry in it can be null, so a reader has to check twice.
        /// </summary>
        [Key(3)] public PlayerDrop?[]? Drops;
        [Key(4)] public PlayerSummonScroll?[]? SummonScrolls;
        [Key(5)] public int Gold;
        [Key(6)] public int GemPaid;
        [Key(7)] public int GemFree;
        [Key(8)] public PlayerBitCrystal? BitCrystal;
        [Key(9)] public PlayerTreasureChest?[]? NormalTreasureChests;
        /// <summary>
        /// Magic and legend chests come as one nullable record each, not as a list like the normal
        /// ones.
        /// </summary>
        [Key(10)] public PlayerTreasureChest? MagicTreasureChest;
        [Key(11)] public PlayerTreasureChest? LegendTreasureChest;
        [Key(12)] public PlayerItem?[]? Items;
    }
}

/// <summary>Buys more room in a storage box.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 17)]
public sealed class ApiBoxExtend : ApiRequest<ApiBoxExtend.Response>
{
    [Key(7)] public int ExtendType;
    [Key(8)] public int ExtendNumType;

    [IgnoreMember] public override string apiURL => "/api/box/extend";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        /// <summary>
        /// Free gems precede paid ones here, while the chest response has them the other way round.
        /// Both are ints, so swapped keys would still decode, with the two amounts exchanged.
        /// </summary>
        [Key(3)] public int GemFree;
        [Key(4)] public int GemPaid;
        [Key(5)] public int UnitBoxMaxNum;
        [Key(6)] public int UnitEquipBoxMaxNum;
        [Key(7)] public int ItemBoxMaxNum;
    }
}

/// <summary>Uses an item.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 14)]
public sealed class ApiItemUse : ApiRequest<ApiItemUse.Response>
{
    [Key(7)] public int ItemId;

    [IgnoreMember] public override string apiURL => "/api/item/use";

    /// <summary>
    /// Adds no fields, so the array holds just the inherited positions 0 to 2.
    /// </summary>
    [MessagePackObject]
    public sealed class Response : ResponseParamBase;
}

/// <summary>Lists the presents that wait.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 22)]
public sealed class ApiPresentList : ApiRequest<ApiPresentList.Response>
{
    /// <summary>
    /// With no fields of its own, this request ends at the inherited position 6.
    /// </summary>
    [IgnoreMember] public override string apiURL => "/api/present/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public PlayerPresent?[]? Presents;
    }
}

/// <summary>Receives presents.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 23)]
public sealed class ApiPresentReceive : ApiRequest<ApiPresentReceive.Response>
{
    /// <summary>
    /// Strings, as PlayerPresent.Id is, and not the numeric ItemId of a present.
    /// </summary>
    [Key(7)] public string?[]? PresentIds;

    [IgnoreMember] public override string apiURL => "/api/present/receive";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Level;
        [Key(4)] public int Exp;
        [Key(5)] public int Gold;
        [Key(6)] public PlayerArcanaStone?[]? ArcanaStones;
        [Key(7)] public int PortalRequestTicketNum;
        /// <summary>
        /// Unlike the chest, box and shop responses, this one has no paid gem count beside the free
        /// one.
        /// </summary>
        [Key(8)] public int GemFree;
        [Key(9)] public PlayerWeapon?[]? Weapons;
        [Key(10)] public PlayerRune?[]? Runes;
        [Key(11)] public PlayerSummonScroll?[]? SummonScrolls;
        [Key(12)] public PlayerItem?[]? Items;
    }
}

/// <summary>Buys a shop set with game money.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 27)]
public sealed class ApiShopSetPurchaseGamemoney : ApiRequest<ApiShopSetPurchaseGamemoney.Response>
{
    [Key(7)] public int SetMasterId;

    [IgnoreMember] public override string apiURL => "/api/shop_set/purchase_gamemoney";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public int Gold;
        [Key(4)] public int GemFree;
        [Key(5)] public int GemPaid;
    }
}
