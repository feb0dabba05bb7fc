/*
 * Connects the steps between the warning, the key and the restore panel. Ways into and out of the
 * whole chain use OpensSecondView and ClosesSecondView, which also handle the background. Steps
 * inside it use plain subscriptions, so the background stays while one panel takes over from
 * another.
 */
namespace Quillon.Wallet;

// From the warning to the key, and on to the restore panel.
sealed partial class WalletPresenter
{
    void PresentBackupKey(BackupKeyView keyView, BackupKeyRestoreView restoreView)
    {
        OnChange(model.BackupKey, keyView.SetBackupKey);
        OpensSecondView(walletView.OnClickBackupKeyButton, keyView.OpenPopup1);
        ClosesSecondView(keyView.OnClick_Popup1_BackButton, keyView.ClosePopup1);
        ClosesSecondView(keyView.OnClick_Popup2_CloseButton, keyView.ClosePopup2);
        keyView.OnClick_Popup1_NextButton.Subscribe(this, () =>
        {
            keyView.ClosePopup1();
            keyView.OpenPopup2();
        });
        keyView.OnClick_Popup2_BackupKeyRestoreButton.Subscribe(this, () =>
        {
            keyView.ClosePopup2();
            restoreView.OpenBackupKeyRestoreView();
        });

        var controller = Add(new BackupKeyRestoreController(restoreView, notificationView, walletManager));
        restoreView.OnClickRestoreButton.Subscribe(this, controller.RestoreMnemonic);
        // While the controller's popups are up, the panel must not close under them; OnPopup holds
        // back both this button and the back button.
        ClosesSecondView(restoreView.OnClickCloseButton.Where(_ => !controller.OnPopup), restoreView.CloseBackupKeyRestoreView);
        restoreView.OnClickBackButton.Where(_ => !controller.OnPopup).Subscribe(this, () =>
        {
            restoreView.CloseBackupKeyRestoreView();
            keyView.OpenPopup2();
        });
    }
}
