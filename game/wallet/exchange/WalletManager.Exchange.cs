using System.Net;
using Quillon.Network;
using Solvane.Network;

namespace Quillon.Wallet;

// Exchanging Dedadu for Zelcoin, which goes through the game server.
sealed partial class WalletManager
{
    const float SecondsBeforeRetry = 10;

    readonly ReactiveProperty<bool> onRetry = new();
    int exchangedPoint;
    Error errorParam = new();

    /// <summary>True during the second attempt.</summary>
    public ReadOnlyReactiveProperty<bool> OnRetry => onRetry;

    /// <summary>Fixes the amount that the next exchange sends: the whole Dedadu of the balance, capped.</summary>
    public int CalcExchangeDedaduNum() => exchangedPoint = (int)Math.Max(Math.Min(model.Point.CurrentValue, model.MaxPoint), 0);

    public decimal CalcExchangeZelcoinNum() => exchangedPoint * model.ExchangeRate;

    public bool CheckEnoughDedaduWhenExchange() => model.MinPoint <= model.Point.CurrentValue;

    /// <summary>Tries at most twice. A failure's message, if it has one, is on <see cref="onNotifyError"/> when this ends.</summary>
    public Routine Exchange(Action onExchanged)
    {
        var isAccepted = false;
        onLoading.Value = true;
        yield return Wait.Frame;

        // The poll may have found maintenance while the player was confirming.
        if (!IsMaintenanceMode())
            yield return Attempt();

        if (!isAccepted && !IsMaintenanceMode())
        {
            yield return Wait.Seconds(SecondsBeforeRetry);
            onRetry.Value = true;
            yield return Wait.Frame;
            yield return Attempt();
        }

        onLoading.Value = onRetry.Value = false;
        if (isAccepted)
        {
            OnCompletedExchange();
            onExchanged();
        }
        else if (!IsMaintenanceMode())
        {
            OnErrorExchange(errorParam);
        }

        Wait Attempt() => server.ApiConvertCoins(this, model.Address.CurrentValue, exchangedPoint, _ => isAccepted = true, OnErrorHandling);
    }

    Routine OnErrorHandling(Error error)
    {
        errorParam = error;
        if (error.apiStatus.Code == QLApiStatusCode.BLOCKCHAIN_MAINTENANCE)
        {
            onNotifyError.OnNext(WalletSceneError.ShiftedMaintenanceMode);
            exchangeStatus.Value = ExchangeStatusEnum.Maintenance;
        }
        yield return Wait.Frame;
    }

    void OnCompletedExchange()
    {
        exchangeStatus.Value = ExchangeStatusEnum.Exchanging;
        model.HasTxToday = true;
        model.SetPoint(model.Point.CurrentValue - exchangedPoint);
        exchangedPoint = 0;
    }

    void OnErrorExchange(Error error)
    {
        if (error.httpStatus == (int)HttpStatusCode.RequestTimeout)
            onNotifyError.OnNext(WalletSceneError.Timeout_Exchange);
        else if (error.apiStatus.Code == QLApiStatusCode.AZURE_ERROR)
            onNotifyError.OnNext(WalletSceneError.AzureError);
        else if (!QLApiStatusCode.HasValue(error.apiStatus.Code))
            onNotifyError.OnNext(WalletSceneError.Timeout_Other);
    }
}
