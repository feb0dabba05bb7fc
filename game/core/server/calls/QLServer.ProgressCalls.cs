/*
 * Fetches mission, achievement and statistics data and reports finished missions. Each method
 * fills a request from its arguments and returns what Call gives for it. The ids are passed on as
 * they come, with no range check here.
 */
using Solvane.Network;

namespace Quillon.Network;

// The calls about missions, achievements and statistics.
public sealed partial class QLServer
{
    public RequestOperation ApiStatsinfoList(
        Node owner, Action<ApiStatsinfoList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiStatsinfoList(), onComplete, onError);

    public RequestOperation ApiPlayerDailyMissionDataGet(
        Node owner, Action<ApiPlayerDailyMissionDataGet.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiPlayerDailyMissionDataGet(), onComplete, onError);

    /// <summary>
    /// The request type lacks the method's Send suffix, so the callback takes
    /// ApiDailyMissionFinished.Response. MasterId and ClassId are both plain ints, so swapped
    /// arguments would still compile.
    /// </summary>
    public RequestOperation ApiDailyMissionFinishedSend(
        Node owner, int MasterId, int ClassId, Action<ApiDailyMissionFinished.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiDailyMissionFinished { MasterId = MasterId, ClassId = ClassId }, onComplete, onError);

    /// <summary>
    /// An achievement is reported by ClassId alone, unlike a single mission.
    /// </summary>
    public RequestOperation ApiDailyMissionAchievementFinishedSend(
        Node owner, int ClassId, Action<ApiDailyMissionAchievementFinished.Response>? onComplete,
        OnErrorCallback? onError = null) =>
        Call(owner, new ApiDailyMissionAchievementFinished { ClassId = ClassId }, onComplete, onError);

    public RequestOperation ApiGetAchievementList(
        Node owner, Action<ApiGetAchievementList.Response>? onComplete, OnErrorCallback? onError = null) =>
        Call(owner, new ApiGetAchievementList(), onComplete, onError);
}
