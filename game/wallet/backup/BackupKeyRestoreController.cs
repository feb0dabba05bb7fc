/*
 * Checks a typed key and runs its restore. RestoreMnemonic rejects empty or wrongly sized input,
 * then starts one routine over a popup background. Restore asks both questions, hands the key to
 * the manager, waits for the token balance and closes the panel.
 */
namespace Quillon.Wallet;

/// <summary>Replaces the stored key with a typed one, once the player has confirmed that twice.</summary>
sealed class BackupKeyRestoreController(BackupKeyRestoreView view, NotificationView notificationView, WalletManager walletManager) : Node
{
    /// <summary>
    /// True from the first question until the routine ends; meanwhile the presenter blocks the
    /// panel's ways out and a second start is ignored.
    /// </summary>
    public bool OnPopup { get; private set; }

    public void RestoreMnemonic()
    {
        if (view.CheckEmpty())
            walletManager.onNotifyError.OnNext(WalletSceneError.NoEntryBackupKey);
        else if (view.GetBackupKey().Length != Wallet.KeyLength)
            walletManager.onNotifyError.OnNext(WalletSceneError.NoMatchBackupKeyWordCount);
        else if (!OnPopup)
            Run(UnderPopups(view.GetBackupKey()));
    }

    Routine UnderPopups(string key)
    {
        OnPopup = true;
        notificationView.OpenPopupBg();
        // Restore runs as its own routine, so the clean-up below follows its early exits too.
        yield return Wait.For(Restore(key));
        OnPopup = false;
        notificationView.ClosePopupBg();
    }

    Routine Restore(string key)
    {
        foreach (var question in new[] { view.popup1, view.popup2 })
        {
            var goesOn = question.Ask();
            yield return goesOn;
            if (!goesOn.Value)
                yield break;
        }

        if (!walletManager.GetAddressByPrivateKey(key))
        {
            walletManager.onNotifyError.OnNext(WalletSceneError.NoUseBackupKeyWord);
            yield break;
        }

        walletManager.GetToken();
        var balance = new First<Unit>(walletManager.OnGetToken);
        yield return balance;
        // A balance that fails to arrive does not undo the restore: the stream is renewed and
        // success is still told.
        if (!balance.HasValue)
            walletManager.ResetOnGetToken();

        yield return view.popup3.Tell();
        notificationView.CloseSecondViewBg();
        view.CloseBackupKeyRestoreView();
    }
}
