/*
 * Wraps the requests about items, raids, chests, units, presents and shop sets, each filled from
 * its arguments and passed to Call. Nothing is checked or changed on the client here: ids and
 * numbers go into the request as given, and a caller updates its own state in onComplete.
 */
using Solvane.Network;

namespace Quillon.Network;

// The calls about units, chests, presents and other holdings.
public sealed partial class QLServer
{
    public RequestOperation ApiItemUse(
        Node owner, int ItemId, Action<ApiItemUse.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiItemUse { ItemId = ItemId }, onComplete, onError);

    public RequestOperation ApiRaidStart(
        Node owner, Action<ApiRaidStart.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiRaidStart(), onComplete, onError);

    /// <summary>
    /// Three ints in a row compile in any order, so callers have to keep to slot, chest type, open
    /// type; the initialiser assigns them by name.
    /// </summary>
    public RequestOperation ApiTreasurechestOpen(
        Node owner, int SlotNo, int TreasureChestType, int TreasureChestOpenType,
        Action<ApiTreasurechestOpen.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiTreasurechestOpen
        {
            SlotNo = SlotNo,
            TreasureChestType = TreasureChestType,
            TreasureChestOpenType = TreasureChestOpenType,
        }, onComplete, onError);

    /// <summary>
    /// ExtendType and ExtendNumType are both ints, so swapping them at a call compiles too.
    /// </summary>
    public RequestOperation ApiBoxExtend(
        Node owner, int ExtendType, int ExtendNumType, Action<ApiBoxExtend.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiBoxExtend { ExtendType = ExtendType, ExtendNumType = ExtendNumType }, onComplete, onError);

    /// <summary>
    /// One base unit and an array of material units. ApiUnitEvolution has the same parameters, so
    /// only the request and Response types keep the two apart.
    /// </summary>
    public RequestOperation ApiUnitEnchanced(
        Node owner, long baseUnitId, long[] materialUnitIds, Action<ApiUnitEnchanced.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiUnitEnchanced { baseUnitId = baseUnitId, materialUnitIds = materialUnitIds }, onComplete, onError);

    public RequestOperation ApiUnitEvolution(
        Node owner, long baseUnitId, long[] materialUnitIds, Action<ApiUnitEvolution.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiUnitEvolution { baseUnitId = baseUnitId, materialUnitIds = materialUnitIds }, onComplete, onError);

    /// <summary>
    /// Takes a single material id, unlike the enchant and evolution calls with their arrays.
    /// </summary>
    public RequestOperation ApiUnitLimitbreak(
        Node owner, long baseUnitId, long materialUnitId, Action<ApiUnitLimitbreak.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiUnitLimitbreak { baseUnitId = baseUnitId, materialUnitId = materialUnitId }, onComplete, onError);

    /// <summary>
    /// There is no base unit: the ids of the units to sell travel in the field that the other unit
    /// calls use for materials.
    /// </summary>
    public RequestOperation ApiUnitSell(
        Node owner, long[] materialUnitIds, Action<ApiUnitSell.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiUnitSell { materialUnitIds = materialUnitIds }, onComplete, onError);

    public RequestOperation ApiPresentList(
        Node owner, Action<ApiPresentList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPresentList(), onComplete, onError);

    /// <summary>
    /// Present ids are strings, and one call can carry several of them.
    /// </summary>
    public RequestOperation ApiPresentReceive(
        Node owner, string[] PresentIds, Action<ApiPresentReceive.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPresentReceive { PresentIds = PresentIds }, onComplete, onError);

    /// <summary>
    /// Names the set by its int master id; no price or amount is sent along.
    /// </summary>
    public RequestOperation ApiShopSetPurchaseGamemoney(
        Node owner, int SetMasterId, Action<ApiShopSetPurchaseGamemoney.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiShopSetPurchaseGamemoney { SetMasterId = SetMasterId }, onComplete, onError);
}
