/*
 * Finds the call for a request's path and encoding. The calls in played have a rule. The
 * catalogue, built by reflection when first needed, holds a call without a rule for each request
 * type in ApiEcho's assembly, so a request that no rule covers still succeeds with an empty reply.
 * The catalogue contains the types in played as well, which is why Find must search played first.
 */
using Quillon.Network;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>Which rule answers which request.</summary>
sealed class CallTable(Profiles profiles, SpotDirectory spots, Bells bells, Proposals proposals, Reviews reviews, Ledger ledger)
{
    /// <summary>
    /// The request type in each lambda decides the path, which ApiCall reads from a new instance.
    /// Where two entries fit the same path and encoding, the first wins. A request with a photo
    /// needs two entries: its _ByteArray type answers MessagePack and its _Base64 type answers
    /// JSON.
    /// </summary>
    readonly ApiCall[] played =
    [
        Call((Visit visit, ApiGameInit _) => profiles.Describe(visit)),
        Call((Visit _, ApiSessionRefresh _) => new ApiSessionRefresh.Response()),
        Call((Visit _, ApiMasterDataGet _) => MasterTables.Game()),
        Call((Visit _, ApiGetShopMaster _) => MasterTables.Shop()),
        Call((Visit _, ApiTagList _) => new ApiTagList.Response { Tags = [.. SpotTags.All] }),
        Call((Visit visit, ApiUserNameUpdate request) => Profiles.Rename(visit, request)),
        Call((Visit visit, ApiSendTutorialFlags request) => Profiles.FinishTutorials(visit, request)),
        Call((Visit visit, ApiAddressGet _) => Profiles.GetAddress(visit)),
        Call((Visit visit, ApiAddressSet request) => Profiles.SetAddress(visit, request)),

        Call((Visit visit, ApiPortalList request) => spots.ListLive(visit, request)),
        Call((Visit visit, ApiSpotFocus request) => bells.Ring(visit, request)),
        Call((Visit visit, ApiAdvertisementFinish request) => Bells.PayForVideo(visit, request)),
        Call((Visit visit, ApiSendRecoverStamina _) => Walking.RecoverStamina(visit)),
        Call((Visit visit, ApiPortalRequestCreate_ByteArray request) => proposals.Create(visit, request)),
        Call((Visit visit, ApiPortalRequestCreate_Base64 request) => proposals.Create(visit, request)),
        Call((Visit visit, ApiPortalReviewingListParam request) => reviews.List(visit, request)),
        Call((Visit visit, ApiPortalReviewingPortalParam _) => reviews.Offer(visit)),
        Call((Visit visit, ApiJudgementParam request) => reviews.Judge(visit, request)),

        Call((Visit visit, ApiCatDataGet request) => Companions.Befriend(visit, request)),
        Call((Visit visit, ApiSendCollectionGet request) => Companions.PickUp(visit, request)),
        Call((Visit visit, ApiSetLeaderUnit request) => Companions.ChooseLeader(visit, request)),
        Call((Visit visit, ApiCatDataList _) => Companions.ListCats(visit)),
        Call((Visit visit, ApiGetCollectionList _) => Companions.ListItems(visit)),

        Call((Visit visit, ApiPingRun _) => Honours.ReportNew(visit)),
        Call((Visit visit, ApiStatsinfoList _) => Honours.Summary(visit)),
        Call((Visit visit, ApiGetAchievementList _) => Honours.ListAchievements(visit)),
        Call((Visit visit, ApiPlayerDailyMissionDataGet _) => Missions.Progress(visit)),
        Call((Visit visit, ApiDailyMissionFinished request) => Missions.TakeReward(visit, request)),
        Call((Visit visit, ApiDailyMissionAchievementFinished request) => Missions.OpenChest(visit, request)),
        Call((Visit visit, ApiLiveMessageList _) => Ticker.Read(visit)),
        Call((Visit visit, ApiConvertCoins request) => ledger.Convert(visit, request)),
    ];

    /// <summary>
    /// Lazy runs the reflection once, even when several requests need it at the same time, and not
    /// at all while played covers every request.
    /// </summary>
    readonly Lazy<ApiCall[]> catalogue = new(EveryCallWithoutRule);

    /// <summary>
    /// Null when no request type has this path in this encoding.
    /// </summary>
    public ApiCall? Find(string path, SerializeMode mode)
    {
        return Array.Find(played, Fits) ?? Array.Find(catalogue.Value, Fits);

        // The whole path must match, "/api" included, and upper and lower case differ.
        bool Fits(ApiCall call) => call.Path == path && call.TravelsAs(mode);
    }

    /// <summary>
    /// A method lets the compiler infer both types from the lambda, which a constructor cannot do.
    /// </summary>
    static ApiCall<TRequest, TResponse> Call<TRequest, TResponse>(Func<Visit, TRequest, TResponse> rule)
        where TRequest : ApiRequest<TResponse>, new()
        where TResponse : ResponseParamBase, new() => new(rule);

    /// <summary>
    /// ApiEcho only serves to name the assembly. MakeGenericType checks the constraints of ApiCall
    /// at run time, so a request type without a public parameterless constructor throws here, at
    /// the first lookup that misses played. CreateInstance then picks the constructor that passes a
    /// null rule.
    /// </summary>
    static ApiCall[] EveryCallWithoutRule() =>
    [
        .. typeof(ApiEcho).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(RequestParamBase)) && !type.IsAbstract)
            .Select(request => typeof(ApiCall<,>).MakeGenericType(request, ReplyType(request)))
            .Select(Activator.CreateInstance)
            .Cast<ApiCall>(),
    ];

    /// <summary>
    /// Climbs the base types to the first with exactly one type argument. ApiSessionRefresh has
    /// none of its own, so the search moves on to its base, ApiRequest, whose argument is
    /// ApiSessionRefresh.Response.
    /// </summary>
    static Type ReplyType(Type? request) => request switch
    {
        null => typeof(ResponseParamBase),
        { GenericTypeArguments: [var reply] } => reply,
        _ => ReplyType(request.BaseType),
    };
}
