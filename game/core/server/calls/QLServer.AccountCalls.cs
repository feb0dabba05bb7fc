/*
 * Gives each request about the session, the account and the side features a method that fills the
 * request object and passes it to Call. There a null onError is replaced by OnError, owned by the
 * server, so the failure is shown even after the caller's screen has closed. The returned
 * operation can be waited for or kept. Where a method has the same name as its request type, "new"
 * still refers to the type.
 */
using Solvane.Network;

namespace Quillon.Network;

// The calls about the session, the account and the side features.
public sealed partial class QLServer
{
    /// <summary>
    /// PumpQueues keeps the returned operation in pingRunOp and starts no further ping until that
    /// is null or disposed.
    /// </summary>
    public RequestOperation ApiPingRun(Node owner, Action<ApiPingRun.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPingRun(), onComplete, onError);

    public RequestOperation ApiEcho(Node owner, Action<ApiEcho.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiEcho(), onComplete, onError);

    /// <summary>
    /// Initialize passes the sign-in token and the AuthType enum cast to int; the parameter here is
    /// a plain int with the enum's name.
    /// </summary>
    public RequestOperation ApiGameInit(
        Node owner, string IdToken, int AuthType, Action<ApiGameInit.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiGameInit { IdToken = IdToken, AuthType = AuthType }, onComplete, onError);

    public RequestOperation ApiUserNameUpdate(
        Node owner, string Name, Action<ApiUserNameUpdate.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiUserNameUpdate { Name = Name }, onComplete, onError);

    public RequestOperation ApiLoginBonusReceive(
        Node owner, Action<ApiLoginBonusReceive.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiLoginBonusReceive(), onComplete, onError);

    /// <summary>
    /// Takes the same token and type pair as ApiGameInit.
    /// </summary>
    public RequestOperation ApiAuthinfoUpdate(
        Node owner, string IdToken, int AuthType, Action<ApiAuthinfoUpdate.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiAuthinfoUpdate { IdToken = IdToken, AuthType = AuthType }, onComplete, onError);

    /// <summary>
    /// Used by RefreshSessionFor after an invalid session. That method recognises a failed refresh
    /// by this request type's apiURL, so sending another type here would break the check that stops
    /// it refreshing a refresh.
    /// </summary>
    public RequestOperation ApiSessionRefresh(
        Node owner, Action<ApiSessionRefresh.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiSessionRefresh(), onComplete, onError);

    /// <summary>
    /// Sends ApiSendTutorialFlags, so the callback takes that type's Response.
    /// </summary>
    public RequestOperation ApiSendTutorialData(
        Node owner, int[] TutorialIds, Action<ApiSendTutorialFlags.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiSendTutorialFlags { TutorialIds = TutorialIds }, onComplete, onError);

    public RequestOperation ApiSendAdvertisementFinishData(
        Node owner, long PortalId, Action<ApiAdvertisementFinish.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiAdvertisementFinish { PortalId = PortalId }, onComplete, onError);

    public RequestOperation ApiLiveMessageList(
        Node owner, Action<ApiLiveMessageList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiLiveMessageList(), onComplete, onError);

    /// <summary>
    /// The request type is ApiSendRecoverStamina, despite the different word order.
    /// </summary>
    public RequestOperation ApiStaminaRecover(
        Node owner, Action<ApiSendRecoverStamina.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiSendRecoverStamina(), onComplete, onError);

    public RequestOperation ApiGetAddress(
        Node owner, Action<ApiAddressGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiAddressGet(), onComplete, onError);

    /// <summary>
    /// Five strings stand side by side, so the compiler does not notice two that are swapped.
    /// PhoneNumbe fills the request's PhoneNumber, and callers that name the argument depend on the
    /// spelling used here.
    /// </summary>
    public RequestOperation ApiSendAddress(
        Node owner, string Name, string Address, string PostalCode, string MailAddress, string PhoneNumbe,
        Action<ApiAddressSet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiAddressSet
        {
            Name = Name,
            Address = Address,
            PostalCode = PostalCode,
            MailAddress = MailAddress,
            PhoneNumber = PhoneNumbe,
        }, onComplete, onError);

    public RequestOperation ApiConvertCoins(
        Node owner, string Address, int Point, Action<ApiConvertCoins.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiConvertCoins { Address = Address, Point = Point }, onComplete, onError);

    /// <summary>
    /// The unit id is a string here, while the enchant, evolution, limit break and sell calls take
    /// long ids.
    /// </summary>
    public RequestOperation ApiSendLeaderUnitSet(
        Node owner, string UnitId, Action<ApiSetLeaderUnit.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiSetLeaderUnit { UnitId = UnitId }, onComplete, onError);
}
