/*
 * Carries one exchange from the press to the closing words. Exchange either reports a refusal or
 * starts ConfirmAndExchange, which asks on popup1, runs the wallet manager's routine and tells the
 * result on popup2. OnPopup is true for all of that time: a second press then starts nothing, and
 * the presenter ignores attempts to leave the panel.
 */
namespace Quillon.Wallet;

/// <summary>Checks that an exchange is possible, has it confirmed and carries it out.</summary>
sealed class ExchangeController(ExchangeView exchangeView, WalletManager walletManager, NotificationView notificationView) : Node
{
    public bool OnPopup { get; private set; }

    /// <summary>
    /// The first reason that applies wins, so a player who has exchanged today and is also short of
    /// Dedadu hears only of the daily limit.
    /// </summary>
    string? Refusal =>
        walletManager.HasTxToday() ? WalletSceneError.FinishedTxToday
        : !walletManager.CheckEnoughDedaduWhenExchange() ? WalletSceneError.NotEnoughDedadu
        : walletManager.IsMaintenanceMode() ? WalletSceneError.ShiftedMaintenanceMode
        : null;

    public void Exchange()
    {
        if (Refusal is { } message)
            walletManager.onNotifyError.OnNext(message);
        else if (!OnPopup)
            Run(ConfirmAndExchange());
    }

    Routine ConfirmAndExchange()
    {
        OnPopup = true;
        notificationView.OpenPopupBg();

        var isExchanged = false;
        var goesOn = exchangeView.popup1.Ask();
        yield return goesOn;
        if (goesOn.Value)
            yield return Wait.For(walletManager.Exchange(() => isExchanged = true));

        // Still false if the player went back or the exchange failed; the panel then stays open
        // for another try.
        if (isExchanged)
        {
            yield return exchangeView.popup2.Tell();
            exchangeView.CloseExchangeView();
            notificationView.CloseSecondViewBg();
        }

        OnPopup = false;
        notificationView.ClosePopupBg();
    }
}
