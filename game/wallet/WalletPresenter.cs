/*
 * Subscribes the views to the model and the manager, and the buttons to the actions they start.
 * Initialize adds the panels and hands them to the Present methods; the small helpers at the end
 * hold the shared rules, such as when a click is ignored. A click typically goes to the manager,
 * from there into the model, and back through OnChange or a stream to a view.
 */
namespace Quillon.Wallet;

/// <summary>Holds the wallet's panels, and connects their buttons and the model's changes to the views.</summary>
sealed partial class WalletPresenter(WalletView walletView, WalletManager walletManager, WalletSceneModel model, SaveData saveData) : Node
{
    readonly NotificationView notificationView = new();
    bool closesWithErrorDialog;

    /// <summary>
    /// Has to run before the address, key or balances are set. OnChange leaves out the value
    /// present when it subscribes, so one set earlier would stay unseen until it changed.
    /// </summary>
    public void Initialize()
    {
        Add(notificationView);
        PresentMainView();
        PresentNotifications();
        PresentAddress(Add(new WalletAddressView()));
        PresentHistory(Add(new ExchangeLogView()));
        PresentDescription(Add(new DetailDescriptionView()));
        PresentBackupKey(Add(new BackupKeyView()), Add(new BackupKeyRestoreView()));
        PresentExchange(Add(new ExchangeView()), Add(new ExchangeAttentionView()));
    }

    /// <summary>Leaves whatever is on top, as far as its own button would.</summary>
    public void OnBackKey()
    {
        // The open panel with the highest SortOrder wins. With none open, or one without a
        // WayBack, the click goes to the main view's close button.
        var top = FindInChildren<IWalletPanel>().Where(panel => panel.IsOpen).MaxBy(panel => panel.SortOrder);
        (top?.WayBack ?? walletView.CloseButton).Click();
    }

    void PresentMainView()
    {
        OnChange(model.Point, walletView.SetDedadu);
        OnChange(model.Address, walletView.SetAddress);
        // The view may have replaced the number with dots, so an equal balance must be written
        // again; this stream passes it on, where a reactive property would not.
        model.Token.Subscribe(this, walletView.SetZelcoin);
        WhenIdle(walletView.OnClickCloseButton, walletManager.CloseWallet);
    }

    void PresentNotifications()
    {
        OnSwitch(walletManager.OnLoading, notificationView.StartLoading, notificationView.StopLoading);
        OnSwitch(walletManager.OnRetry, notificationView.ShowRetryMessage, notificationView.CloseRetryMessage);
        walletManager.onNotifyError.Subscribe(this, notificationView.OpenErrorDialog);
        walletManager.onNotifyErrorWithCloseScene.Subscribe(this, message =>
        {
            // Set before the dialog opens, because its close button, handled below, reads it to
            // choose between leaving the wallet and closing the dialog.
            closesWithErrorDialog = true;
            notificationView.OpenErrorDialog(message);
        });
        notificationView.OnClickErrorDialogCloseButton.Subscribe(this, () =>
        {
            if (closesWithErrorDialog)
                walletManager.CloseWallet();
            else
                notificationView.CloseErrorDialog();
        });
    }

    void PresentAddress(WalletAddressView view)
    {
        OnChange(model.Address, view.SetAddress);
        WhenIdle(walletView.OnClickAddressFrame, CopyAddress);
        view.OnClickAddressFrame.Merge(view.OnClickAddressCopyButton).Subscribe(this, CopyAddress);
        OpensSecondView(walletView.OnClickWalletAddressButton, () =>
        {
            view.Open();
            // Drawing waits until the panel opens after an address change; otherwise the last
            // texture is used again.
            if (view.IsDirtyQRCode)
                view.SetQRCode();
        });
        ClosesSecondView(view.OnClickBackButton, () => view.Close());
    }

    void PresentHistory(ExchangeLogView view)
    {
        WhenIdle(walletView.OnClickExchangeLogButton, walletManager.GetExchangeLog);
        // The panel opens on the reply, not on the click, so a failed request leaves the main view
        // as it was.
        walletManager.OnGetExchangeLog.Subscribe(this, () =>
        {
            if (model.ExchangeLogs.Count > 0)
                view.SetupAndOpenView(model.ExchangeLogs);
            else
                view.SetupWithoutLogAndOpenView();
            notificationView.OpenSecondViewBg();
        });
        ClosesSecondView(view.OnClickCloseButton, view.CloseExchangeLogView);
    }

    void PresentDescription(DetailDescriptionView view)
    {
        OpensSecondView(walletView.OnClickInstructionButton, view.OpenDetailDescriptionView);
        ClosesSecondView(view.OnClickCloseButton, view.CloseDetailDescriptionView);
    }

    void CopyAddress()
    {
        World.Input.Clipboard = model.Address.CurrentValue;
        notificationView.ShowTips("アドレスをコピーしました");
    }

    /// <summary>
    /// A reactive property sends its current value on subscribing; Skip(1) drops it, so the
    /// starting balance of -1 is not shown.
    /// </summary>
    void OnChange<T>(ReadOnlyReactiveProperty<T> property, Action<T> show) => property.Skip(1).Subscribe(this, show);

    void OnSwitch(ReadOnlyReactiveProperty<bool> flag, Action on, Action off) => OnChange(flag, isOn => (isOn ? on : off)());

    void WhenIdle(Observable<Unit> button, Action action) =>
        button.Where(_ => !walletManager.OnLoading.CurrentValue && !notificationView.OnShowError).Subscribe(this, action);

    void OpensSecondView(Observable<Unit> button, Action open) => WhenIdle(button, notificationView.OpenSecondViewBg + open);

    /// <summary>
    /// Not tied to WhenIdle, so a panel can be left while a request runs.
    /// </summary>
    void ClosesSecondView(Observable<Unit> button, Action close) => button.Subscribe(this, notificationView.CloseSecondViewBg + close);
}
