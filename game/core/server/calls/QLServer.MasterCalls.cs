/*
 * Requests the master tables through the shared Call method. Each method builds a request object
 * and passes it on with the owner node, a completion callback that may be null and an optional
 * error callback. The RequestOperation from Call goes straight back to the caller, while the typed
 * response is meant for onComplete. The methods keep no state here and set no order among
 * themselves.
 */
using Solvane.Network;

namespace Quillon.Network;

// The calls about the master tables.
public sealed partial class QLServer
{
    /// <summary>
    /// The version comes from the caller and goes into the request unchanged; the other requests
    /// here carry no arguments.
    /// </summary>
    public RequestOperation ApiMasterDataGet(
        Node owner, long LocalMasterVersion, Action<ApiMasterDataGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiMasterDataGet { LocalMasterVersion = LocalMasterVersion }, onComplete, onError);

    public RequestOperation ApiCatMasterGet(
        Node owner, Action<ApiCatMasterGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiCatMasterGet(), onComplete, onError);

    public RequestOperation ApiCatRarityMasterGet(
        Node owner, Action<ApiCatRarityMasterGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiCatRarityMasterGet(), onComplete, onError);

    public RequestOperation ApiDailyMissionMasterGet(
        Node owner, Action<ApiDailyMissionMasterGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiDailyMissionMasterGet(), onComplete, onError);

    public RequestOperation ApiDailyMissionAchievementMasterGet(
        Node owner, Action<ApiDailyMissionAchievementMasterGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiDailyMissionAchievementMasterGet(), onComplete, onError);

    public RequestOperation ApiMedalMasterGet(
        Node owner, Action<ApiMedalMasterGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiMedalMasterGet(), onComplete, onError);

    public RequestOperation ApiCatStrengthMasterGet(
        Node owner, Action<ApiCatStrengthMasterGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiCatStrengthMasterGet(), onComplete, onError);

    /// <summary>
    /// The method's name is plural but the request type is ApiGetShopMaster, so the callback must
    /// take that type's Response.
    /// </summary>
    public RequestOperation ApiGetShopMasters(
        Node owner, Action<ApiGetShopMaster.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiGetShopMaster(), onComplete, onError);
}
