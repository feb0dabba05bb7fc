/*
 * Connects the exchange panel and its first-time notice to the wallet manager. A press on the main
 * view fixes the amounts, then opens the panel, or the notice if consent has not been saved.
 * Presses in the panel go to an ExchangeController, and each status change updates the main view
 * and may start or stop the poll.
 */
namespace Quillon.Wallet;

// From the first-exchange notice to the exchange panel, and the status that follows.
sealed partial class WalletPresenter
{
    void PresentExchange(ExchangeView exchangeView, ExchangeAttentionView attentionView)
    {
        OnChange(walletManager.ExchangeStatus, ShowStatus);
        OnChange(model.BackupKey, attentionView.SetBackupKey);
        OpensSecondView(walletView.OnClickExchangeButton, () =>
        {
            // Must come before the Zelcoin line: this call stores the capped amount, which the
            // next one multiplies by the rate and the exchange later sends. A balance of 120 with
            // a cap of 100 and a rate of 0.5 shows 100 and 50.
            exchangeView.SetDedadu(walletManager.CalcExchangeDedaduNum());
            exchangeView.SetZelcoin(walletManager.CalcExchangeZelcoinNum());
            if (saveData.ConsentedExchangeAttention)
                exchangeView.OpenExchangeView();
            else
                attentionView.OpenExchangeAttentionView();
        });

        ClosesSecondView(attentionView.OnClickCloseButton, attentionView.CloseExchangeAttentionView);
        // Passes only with the box ticked. Consent is saved before the panels change places, so
        // the next press on the main view skips the notice.
        attentionView.OnClickNextButton.Where(_ => attentionView.OnConsented).Subscribe(this, () =>
        {
            saveData.SetConsentedExchangeAttention(true);
            saveData.Save();
            attentionView.CloseExchangeAttentionView();
            exchangeView.OpenExchangeView();
        });

        var controller = Add(new ExchangeController(exchangeView, walletManager, notificationView));
        var leaving = exchangeView.OnClickBackButton.Merge(exchangeView.OnClickCloseButton);
        // Leaving is ignored from the question until the routine ends, so the panel cannot be
        // closed under a running exchange.
        ClosesSecondView(leaving.Where(_ => !controller.OnPopup && !notificationView.OnShowError), exchangeView.CloseExchangeView);
        exchangeView.OnClickExchangeButton.Where(_ => !notificationView.OnShowError).Subscribe(this, controller.Exchange);
    }

    void ShowStatus(ExchangeStatusEnum status)
    {
        switch (status)
        {
            case ExchangeStatusEnum.CanExchange:
                walletManager.DisposeUnfinishedTimer();
                walletView.OnCanExchange();
                break;
            case ExchangeStatusEnum.Exchanging:
                walletManager.CheckUnfinishedTx();
                walletView.OnExchanging();
                break;
            case ExchangeStatusEnum.Maintenance:
                // A poll that is already running is left alone, and its next reply can end the
                // maintenance state.
                walletView.OnMaintenanceMode();
                break;
        }
    }
}
