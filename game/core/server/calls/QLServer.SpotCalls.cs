/*
 * Sends the requests that list, propose, edit, review and focus spots, each through the shared
 * Call method. Most methods only copy their arguments into a request. Those that carry a photo
 * first read SendsJson and pick the request class whose ImageData fits the configured
 * serialisation: a Base64 string for JSON, raw bytes otherwise. The two proposal methods then let
 * Proposal fill in the fields that they have in common.
 */
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Network;

// The calls about spots.
public sealed partial class QLServer
{
    // JSON has no byte strings, so a photo travels in it as Base64.
    bool SendsJson => Settings.requestSerializeMode == SerializeMode.Json;

    /// <summary>
    /// Sends ApiSpotFocus, which carries a buff parameter; ApiPortalFocus below is a separate
    /// request with the id alone.
    /// </summary>
    public RequestOperation ApiFocusSpot(
        Node owner, long portalId, int BuffParam, Action<ApiSpotFocus.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiSpotFocus { Portalid = portalId, BuffParam = BuffParam }, onComplete, onError);

    /// <summary>
    /// The photo's form is settled here, before Proposal adds the rest. Base64 turns every 3 bytes
    /// into 4 characters, so a photo of 300,000 bytes becomes 400,000 characters in JSON. ImageData
    /// must not be null in that mode, since Convert.ToBase64String throws before anything is passed
    /// to Call.
    /// </summary>
    public RequestOperation ApiPortalRequestCreate(
        Node owner, float Latitude, float Longitude, string PortalName, byte[] ImageData, string Description, int Score,
        string[] CategoryTagIds, Action<ApiPortalRequestCreate.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, Proposal(SendsJson
            ? new ApiPortalRequestCreate_Base64 { ImageData = Convert.ToBase64String(ImageData) }
            : new ApiPortalRequestCreate_ByteArray { ImageData = ImageData },
            Latitude, Longitude, PortalName, Description, Score, CategoryTagIds), onComplete, onError);

    /// <summary>
    /// Differs from ApiPortalRequestCreate in the request class alone. The callback still takes
    /// ApiPortalRequestCreate.Response, so one handler can serve both.
    /// </summary>
    public RequestOperation ApiPortalRequestImmediate(
        Node owner, float Latitude, float Longitude, string PortalName, byte[] ImageData, string Description, int Score,
        string[] CategoryTagIds, Action<ApiPortalRequestCreate.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, Proposal(SendsJson
            ? new ApiPortalRequestImmediate_Base64 { ImageData = Convert.ToBase64String(ImageData) }
            : new ApiPortalRequestImmediate_ByteArray { ImageData = ImageData },
            Latitude, Longitude, PortalName, Description, Score, CategoryTagIds), onComplete, onError);

    // Both kinds of proposal and both forms of their photo share everything but the photo.
    static ApiPortalRequestCreate Proposal(
        ApiPortalRequestCreate request, float latitude, float longitude, string name, string description, int score,
        string[] tags)
    {
        (request.Latitude, request.Longitude, request.PortalName) = (latitude, longitude, name);
        (request.Description, request.Score, request.CategoryTagIds) = (description, score, tags);
        // The same object comes back, so its runtime class, and with it the form of the photo,
        // stays as the caller chose.
        return request;
    }

    /// <summary>
    /// The id is an int here but a long in the other calls that name a single spot, so a caller
    /// that holds a long has to narrow it.
    /// </summary>
    public RequestOperation ApiPortalPictureadd(
        Node owner, int portalId, byte[] ImageData, Action<ApiPortalPictureadd.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, SendsJson
            ? new ApiPortalPictureadd_Base64 { portalId = portalId, ImageData = Convert.ToBase64String(ImageData) }
            : new ApiPortalPictureadd_ByteArray { portalId = portalId, ImageData = ImageData }, onComplete, onError);

    /// <summary>
    /// Coordinates are doubles here and floats in the proposals. Near longitude 139 neighbouring
    /// floats lie about 0.000015 degrees apart, so a position that has passed through a float keeps
    /// that rounding even when it is sent as a double.
    /// </summary>
    public RequestOperation ApiPortalRequestUpdateReceive(
        Node owner, long PortalId, double Latitude, double Longitude, string PortalName, string Description,
        Action<ApiPortalRequestUpdateReceive.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPortalRequestUpdateReceive
        {
            PortalId = PortalId,
            Latitude = Latitude,
            Longitude = Longitude,
            PortalName = PortalName,
            Description = Description,
        }, onComplete, onError);

    /// <summary>
    /// Takes the same five values as ApiPortalRequestUpdateReceive, but has its own request and
    /// response types, so the two callbacks can't be exchanged.
    /// </summary>
    public RequestOperation ApiPortalRequestUpdateImmediate(
        Node owner, long PortalId, double Latitude, double Longitude, string PortalName, string Description,
        Action<ApiPortalRequestUpdateImmediate.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPortalRequestUpdateImmediate
        {
            PortalId = PortalId,
            Latitude = Latitude,
            Longitude = Longitude,
            PortalName = PortalName,
            Description = Description,
        }, onComplete, onError);

    public RequestOperation ApiPortalNotify(
        Node owner, PortalNotify Portalnotify, Action<ApiPortalNotify.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiPortalNotify { Portalnotify = Portalnotify }, onComplete, onError);

    public RequestOperation ApiPortalList(
        Node owner, Tile[] Tiles, Action<ApiPortalList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPortalList { Tiles = Tiles }, onComplete, onError);

    public RequestOperation ApiPortalGet(
        Node owner, long[] PortalIds, Action<ApiPortalGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPortalGet { PortalIds = PortalIds }, onComplete, onError);

    /// <summary>
    /// The request type ends in Param, unlike the method, and its Response differs from that of
    /// ApiPortalList although both take tiles.
    /// </summary>
    public RequestOperation ApiPortalReviewingList(
        Node owner, Tile[] Tiles, Action<ApiPortalReviewingListParam.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPortalReviewingListParam { Tiles = Tiles }, onComplete, onError);

    public RequestOperation ApiPortalReviewingPortal(
        Node owner, Action<ApiPortalReviewingPortalParam.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPortalReviewingPortalParam(), onComplete, onError);

    /// <summary>
    /// The judgements go out in one request, under the one spot id given beside them.
    /// </summary>
    public RequestOperation ApiSendJudgementData(
        Node owner, long judgePortalId, ApiJudgementParam.JudgeData[] judgeData,
        Action<ApiJudgementParam.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiJudgementParam { JudgePortalId = judgePortalId, JudgeDataStruct = judgeData }, onComplete, onError);

    public RequestOperation ApiTagList(Node owner, Action<ApiTagList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiTagList(), onComplete, onError);

    public RequestOperation ApiPortalFocus(
        Node owner, long Portalid, Action<ApiPortalFocus.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPortalFocus { Portalid = Portalid }, onComplete, onError);
}
