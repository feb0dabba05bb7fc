/*
 * Wraps the cat and collection requests in the same way as the account calls: fill the request,
 * pass it to Call, return the operation. Several method names differ from the request they send,
 * so the Response type in the signature is the surer guide.
 */
using Solvane.Network;

namespace Quillon.Network;

// The calls about cats and collection items.
public sealed partial class QLServer
{
    /// <summary>
    /// Sends ApiGetCat, not ApiCatList or ApiCatDataList, which are separate requests.
    /// </summary>
    public RequestOperation ApiSendGetCatData(
        Node owner, Action<ApiGetCat.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiGetCat(), onComplete, onError);

    /// <summary>
    /// Sends ApiCatBattleFinish with the drop's id.
    /// </summary>
    public RequestOperation ApiSendGetDropCatData(
        Node owner, string dropId, Action<ApiCatBattleFinish.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiCatBattleFinish { DropId = dropId }, onComplete, onError);

    public RequestOperation ApiCatList(Node owner, Action<ApiCatList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiCatList(), onComplete, onError);

    public RequestOperation ApiCatLevelUp(
        Node owner, int CatMasterId, Action<ApiCatLevelUp.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiCatLevelUp { CatMasterId = CatMasterId }, onComplete, onError);

    public RequestOperation ApiGetCollectionList(
        Node owner, Action<ApiGetCollectionList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiGetCollectionList(), onComplete, onError);

    /// <summary>
    /// Has the same parameters as ApiSendCatDataGet but sends another request; only the callback's
    /// Response type tells a mix-up.
    /// </summary>
    public RequestOperation ApiSendCollectionGet(
        Node owner, string DropId, int BuffParam, Action<ApiSendCollectionGet.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiSendCollectionGet { DropId = DropId, BuffParam = BuffParam }, onComplete, onError);

    public RequestOperation ApiCatDataList(
        Node owner, Action<ApiCatDataList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiCatDataList(), onComplete, onError);

    /// <summary>
    /// Sends ApiCatDataGet, whose Response differs from that of the collection call.
    /// </summary>
    public RequestOperation ApiSendCatDataGet(
        Node owner, string DropId, int BuffParam, Action<ApiCatDataGet.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiCatDataGet { DropId = DropId, BuffParam = BuffParam }, onComplete, onError);
}
