/*
 * Runs the wallet's requests and reports how they end. Each request here raises onLoading, calls
 * the service and, on a reply, fills the model before it signals its stream, so listeners can read
 * the new values at once. Initial information, point and token end their stream on failure, which
 * a waiting First sees. The exchange log reports its failure as a message instead.
 */
using Microsoft.Extensions.Logging;
using Quillon.Network;
using Solvane.Scenes;

namespace Quillon.Wallet;

/// <summary>The wallet scene's logic: it asks the services, fills the model and tells the presenter through its streams.</summary>
sealed partial class WalletManager(
    WalletSceneModel model,
    WalletService service,
    WalletSettings settings,
    SaveData saveData,
    QLServer server,
    SceneManager sceneManager,
    FadeTransitions transitions,
    ILogger<WalletManager> log) : Node
{
    readonly ReactiveProperty<bool> onLoading = new();
    readonly Subject<Unit> onGetExchangeLog = new();
    Subject<Unit> onGetInitInfo = new();
    Subject<Unit> onGetPoint = new();
    Subject<Unit> onGetToken = new();

    /// <summary>Messages after which the wallet stays open.</summary>
    public Subject<string> onNotifyError { get; } = new();

    /// <summary>Messages whose dialog closes the wallet.</summary>
    public Subject<string> onNotifyErrorWithCloseScene { get; } = new();

    /// <summary>True while a request runs. Buttons are ignored meanwhile.</summary>
    public ReadOnlyReactiveProperty<bool> OnLoading => onLoading;

    public Observable<Unit> OnGetExchangeLog => onGetExchangeLog;

    // A failure ends these three; each must then be reset before it is waited on again.
    public Observable<Unit> OnGetInitInfo => onGetInitInfo;
    public Observable<Unit> OnGetPoint => onGetPoint;
    public Observable<Unit> OnGetToken => onGetToken;

    /// <summary>
    /// After a reset the property hands out a new subject, so a waiter must read it again;
    /// subscriptions to the old one are gone.
    /// </summary>
    public void ResetOnGetInitInfo() => Renew(ref onGetInitInfo);
    public void ResetOnGetPoint() => Renew(ref onGetPoint);
    public void ResetOnGetToken() => Renew(ref onGetToken);

    public void GetInitInfo()
    {
        onLoading.Value = true;
        service.GetInitInfo(this, model.Address.CurrentValue, info =>
        {
            model.SetPoint(info.Dedadu);
            model.SetToken(info.Zelcoin);
            model.HasTxToday = info.hasTxToday;
            model.SetMinPoint(info.minPoint);
            model.SetMaxPoint(info.maxPoint);
            model.SetExchangeRate(info.ZelcoinPerDedadu);
            SetStatus(info.isMaintenanceMode, info.hasUnfinishedTx);
            Succeed(onGetInitInfo);
        }, error => Fail(onGetInitInfo, error));
    }

    public void GetPoint()
    {
        onLoading.Value = true;
        service.GetPoint(this, reply =>
        {
            model.SetPoint(reply.Dedadu);
            Succeed(onGetPoint);
        }, error => Fail(onGetPoint, error));
    }

    public void GetToken()
    {
        onLoading.Value = true;
        service.GetToken(this, model.Address.CurrentValue, reply =>
        {
            model.SetToken(reply.Zelcoin);
            Succeed(onGetToken);
        }, error => Fail(onGetToken, error));
    }

    public void GetExchangeLog()
    {
        onLoading.Value = true;
        service.GetHistory(this, logs =>
        {
            // The reply is turned round because the model keeps the newest first: [a, b, c]
            // becomes [c, b, a]. An empty or null reply leaves the model's list as it was.
            if (logs is { Count: > 0 })
                model.SetExchangeLogs(Enumerable.Reverse(logs));
            Succeed(onGetExchangeLog);
        }, error =>
        {
            // The stream is not ended here, so the presenter's lasting subscription still works at
            // the next try.
            onNotifyError.OnNext(error is TimeoutException ? WalletSceneError.Timeout_Other : WalletSceneError.FailedGetExchangeLog);
            onLoading.Value = false;
        });
    }

    /// <summary>
    /// Does nothing but log while a scene loads or a request runs, so the button has to be clicked
    /// again afterwards.
    /// </summary>
    public void CloseWallet()
    {
        if (sceneManager.isLoading)
            log.LogDebug("シーンロード中");
        else if (onLoading.Value)
            log.LogDebug("通信中");
        else
            sceneManager.LoadPreviousScene(SceneNames.FieldMap, transitions.instance, unload: true);
    }

    static void Renew<T>(ref Subject<T> stream)
    {
        stream.Dispose();
        stream = new();
    }

    void Succeed(Subject<Unit> stream)
    {
        // Listeners are told while onLoading is still true, so what they do at once happens before
        // buttons count again.
        stream.OnNext(Unit.Default);
        onLoading.Value = false;
    }

    void Fail(Subject<Unit> stream, Exception error)
    {
        // A completed subject passes on no later value; a First waiting on it ends with this error
        // and no value.
        stream.OnCompleted(error);
        onLoading.Value = false;
    }
}
