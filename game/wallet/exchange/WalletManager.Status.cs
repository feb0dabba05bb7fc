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

    /// <summary>Asks every minute after the address of this moment, until <see cref="DisposeUnfinishedTimer"/>.</summary>
    public void CheckUnfinishedTx()
    {
        if (unfinishedTxTimer != null)
            return;
        var address = model.Address.CurrentValue;
        unfinishedTxTimer = Observable.Interval(PollPeriod, World.Clock.Game).Subscribe(this, () => Poll(address));
    }

    public void DisposeUnfinishedTimer()
    {
        unfinishedTxTimer?.Dispose();
        unfinishedTxTimer = null;
    }

    void Poll(string address)
    {
        service.HasUnfinishedTx(this, address, reply =>
        {
            SetStatus(reply.isMaintenanceMode, reply.hasUnfinishedTx);

            // A restore may have changed the address since the poll began: that balance belongs to the old one.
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
