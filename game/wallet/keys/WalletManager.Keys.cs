using Microsoft.Extensions.Logging;

namespace Quillon.Wallet;

// Deriving, checking and storing the private key.
sealed partial class WalletManager
{
    Subject<string> onGetWallet = new();

    /// <summary>The derived key, or an error.</summary>
    public Observable<string> OnGetWallet => onGetWallet;

    public void ResetOnGetWallet() => Renew(ref onGetWallet);

    /// <summary>The 64 digits of a key written with "0x", with or without a sign byte; empty for any other form.</summary>
    public static string FormKey(string privateKey) =>
        privateKey.Length >= Wallet.KeyLength && privateKey[..^Wallet.KeyLength] is "0x" or "0x00" ? privateKey[^Wallet.KeyLength..] : "";

    /// <summary>Derives a key on a worker, from old recovery words or else from new ones. It is not stored yet.</summary>
    public void GetWallet(string? words)
    {
        onLoading.Value = true;
        var seedPassword = settings.seedPassword;
        World.Workers.Run(this, () => Wallet.DeriveKey(words, seedPassword)).Then(OnDerived, OnNotDerived);
    }

    /// <summary>Makes a key the stored one and shows it. False, with nothing changed, if it is no key or cannot be stored.</summary>
    public bool GetAddressByPrivateKey(string privateKey) => Wallet.IsKey(privateKey) && Store(privateKey) && ShowKey(privateKey);

    /// <summary>Shows a key and its address without touching what is stored. False if it is no key.</summary>
    public bool ShowKey(string privateKey)
    {
        if (!Wallet.IsKey(privateKey))
            return false;
        model.SetBackupKey(privateKey);
        model.SetAddress(Wallet.GetAddress(privateKey));
        return true;
    }

    void OnDerived(string keyText)
    {
        onLoading.Value = false;
        if (FormKey(keyText) is { Length: > 0 } key)
            onGetWallet.OnNext(key);
        else
            onGetWallet.OnCompleted(new FormatException("The derived key has an unknown form."));
    }

    // The error is not logged: its message can quote a recovery word.
    void OnNotDerived(Exception error)
    {
        onLoading.Value = false;
        onGetWallet.OnCompleted(error);
    }

    bool Store(string privateKey)
    {
        try
        {
            saveData.SetWalletPrivateKey(privateKey);
            return true;
        }
        catch (ProtectedStorageException e)
        {
            log.LogError("{Reason}", e.Message);
            return false;
        }
    }
}
