using Microsoft.Extensions.Logging;

namespace Quillon.Wallet;

// The exchange status, and the poll that watches a pending exchange.
sealed partial class WalletManager
{
    static readonly TimeSpan PollPeriod = TimeSpan.FromSeconds(60);

    readonly ExchangeStatusReactiveProperty exchangeStatus = new();
    IDisposable? unfinishedTxTimer;

    public ReadOnlyReactiveProperty<ExchangeStatusEnum> ExchangeStatus => exchangeStatus;

    public bool HasTxToday() => model.HasTxToday;

    public bool IsMaintenanceMode() => exchangeStatus.Value == ExchangeStatusEnum.Maintenance;

    public void CheckUnfinishedTx() => unfinishedTxTimer ??= Observable.Interval(PollPeriod, World.Clock.Game).Subscribe(this, Poll);

    public void DisposeUnfinishedTimer()
    {
        unfinishedTxTimer?.Dispose();
        unfinishedTxTimer = null;
    }

    void Poll()
    {
        var address = model.Address.CurrentValue;
        service.HasUnfinishedTx(this, address, reply =>
        {
            SetStatus(reply.isMaintenanceMode, reply.hasUnfinishedTx);

            // A restore may have changed the address since the question went out.
            var isCurrent = address == model.Address.CurrentValue;
            if (exchangeStatus.Value == ExchangeStatusEnum.CanExchange && reply.Zelcoin >= 0 && isCurrent)
                model.SetToken(reply.Zelcoin);
        }, _ => log.LogDebug("チェック失敗"));
    }

    void SetStatus(bool isMaintenanceMode, bool hasUnfinishedTx) => exchangeStatus.Value =
        isMaintenanceMode ? ExchangeStatusEnum.Maintenance
        : hasUnfinishedTx ? ExchangeStatusEnum.Exchanging
        : ExchangeStatusEnum.CanExchange;
}
