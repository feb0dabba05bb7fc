using Microsoft.Extensions.Logging;
using Quillon.MasterData;
using Solvane;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>
/// The client's one connection to the game server. Every call and download names an owner, whose callbacks are skipped once it
/// is destroyed; a call without an error callback gets <see cref="OnError"/>.
/// </summary>
public sealed partial class QLServer(
    TransportServices transport,
    StorageAddresses addresses,
    SignInBridge signIn,
    MasterTables masters,
    DownloadCaches caches,
    PlayerData playerData,
    SaveData saveData,
    IServerScreens screens,
    NativeWebBrowser browser,
    TimeProvider calendar,
    ILogger<QLServer> log) : NetworkManager(transport)
{
    const double pingIntervalSec = 60;

    readonly Subject<int> achievementEarned = new();
    double nextPingTime;
    RequestOperation? pingRunOp;

    /// <summary>True from the end of the start-up synchronisation until the next reset.</summary>
    public bool isInitialized { get; private set; }

    public string idToken => signIn.idToken;

    public string authError => signIn.authError;

    public bool isSignedIn => signIn.isSignedIn;

    /// <summary>The master id of each achievement that a ping reports.</summary>
    public Observable<int> AchievementEarned => achievementEarned;

    public string GetAppStoragePath() => addresses.Of(currentServerType).Storage;

    public string GetAppMapPath() => addresses.Of(currentServerType).Map;

    public Routine SignIn(bool forceSelect) => signIn.SignIn(forceSelect);

    public Routine SignOut()
    {
        yield return Wait.For(signIn.SignOut());
        playerData.SignedOut();
    }

    /// <summary>Opens the server's own review page in the browser.</summary>
    public void StartPortalRecon() =>
        browser.LaunchURL($"{GetApiUrl()}/webview/grade/top?playerSession={Uri.EscapeDataString(sessionId ?? "")}");

    public override void ResetState()
    {
        base.ResetState();
        isInitialized = false;
        errorDialog?.Destroy();
        errorDialog = null;
        DropCacheReads();
        isRetryableError += error => ApiStatusCode.IsRetryable(error.apiStatus.Code);
    }

    protected override void PumpQueues()
    {
        base.PumpQueues();

        var now = World.Clock.RealTime;
        if (isInitialized && nextPingTime < now && pingRunOp is null or { disposed: true })
        {
            nextPingTime = now + pingIntervalSec;
            pingRunOp = ApiPingRun(this, OnPingRun, OnErrorPingRun);
        }
    }

    protected override void OnQuit() => signIn.Finish();

    RequestOperation Call<TResponse>(
        Node owner, ApiRequest<TResponse> request, Action<TResponse>? onComplete, OnErrorCallback? onError)
        where TResponse : ResponseParamBase =>
        WebRequest(owner, request, onComplete, onError ?? OnError, ErrorOwner(owner, onError));

    // The common reaction is ours, not the caller's: it is shown even when the caller's screen has closed.
    Node ErrorOwner(Node owner, OnErrorCallback? onError) => onError == null || onError == OnError ? this : owner;

    void OnPingRun(ApiPingRun.Response response)
    {
        pingRunOp = null;
        playerData.player.distance = response.Distance;
        foreach (var medal in response.JustGetMedal.Present())
            playerData.getMedalQueue.Enqueue(medal);

        playerData.SetAchievementList(response.JustGetAchievements);
        foreach (var achievement in response.JustGetAchievements.Present())
            achievementEarned.OnNext(achievement.MasterId);
    }
}
