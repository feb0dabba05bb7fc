/*
 * Builds the wallet scene and runs its opening. The constructor joins one model, manager and
 * presenter, and Start wires the presenter before the routine can change the model. OpenWallet
 * then reads the stored wallet, derives the key where no private key is held, and waits for the
 * first balances. A failure that stops this path is told with a message that closes the wallet.
 */
using Microsoft.Extensions.Logging;
using Solvane;

namespace Quillon.Wallet;

/// <summary>The wallet scene. It starts by finding or making the player's key, then asks for the first balances.</summary>
sealed class WalletSceneInitializer : Node
{
    const string HaveMnemonicUser_Attention =
        "<align=center>【お知らせ】\n\n<align=left>"
        + "外部ウォレットとの互換性確保のため\n本バージョンから「バックアップキー」を\n「秘密鍵(64文字の文字列)」に変更しました。\n\n"
        + "ウォレットの復元や外部ウォレットを使う際に\n従来のバックアップキーが使用できなくなり、新しい「バックアップキー(秘密鍵)」が\n"
        + "必要となります。\n\n"
        + "大変お手数ですが、\n「バックアップキー(秘密鍵)」をお客様自身で\n手元に記録し、他人に共有しないよう\n安全に保管してください。";

    readonly WalletView walletView = new();
    readonly WalletManager walletManager;
    readonly WalletPresenter walletPresenter;
    readonly SaveData saveData;
    readonly FadeManager fade;
    readonly ILogger log;

    public WalletSceneInitializer(
        Factory<WalletManager> managers, PlayerParameters player, SaveData saveData, FadeManager fade, AndroidBackKey backKey,
        ILogger<WalletSceneInitializer> log)
    {
        (this.saveData, this.fade, this.log) = (saveData, fade, log);
        // Manager and presenter must share this one instance, since what the manager writes is
        // what the views show.
        var model = new WalletSceneModel(player);
        walletManager = Add(managers.Create(model));
        walletPresenter = Add(new WalletPresenter(Add(walletView), walletManager, model, saveData));
        backKey.Register(this, walletPresenter.OnBackKey);
    }

    protected override void Start()
    {
        walletPresenter.Initialize();
        walletView.OnInitializing();
        fade.Fade(Color.Clear, FadeManager.defaultFadeTime);
        Run(OpenWallet());
    }

    Routine OpenWallet()
    {
        yield return Wait.Frame;
        if (ReadStoredWallet() is not { } stored)
        {
            Fail(WalletSceneError.FailedGetWallet);
            yield break;
        }

        var key = stored.Key;
        // For other users the key is derived from the stored words, and the routine waits until
        // that stream gives a value or ends.
        if (stored.User != WalletSceneUser.HavePrivateKeyUser)
        {
            walletManager.GetWallet(stored.Words);
            var derived = new First<string>(walletManager.OnGetWallet);
            yield return derived;
            // An end without a value gives an empty key and leaves the outcome to the check below.
            key = derived.Value ?? "";
            if (!derived.HasValue)
                walletManager.ResetOnGetWallet();
        }

        // Only a restore replaces what is stored, even when that is damaged.
        if (stored.Key == "" ? walletManager.GetAddressByPrivateKey(key) : walletManager.ShowKey(key))
            yield return Wait.For(GetFirstBalances(stored.isFirst));
        else if (stored.User == WalletSceneUser.HaveMenmonicUser)
            Fail(WalletSceneError.FailedGetWalletForHaveMnemonicUser);
        else
            Fail(WalletSceneError.FailedGetWallet);
    }

    Routine GetFirstBalances(bool isFirst)
    {
        walletManager.GetInitInfo();
        // A subject does not repeat a past value, so this wait counts on the reply coming after it
        // subscribes.
        var balances = new First<Unit>(walletManager.OnGetInitInfo);
        yield return balances;
        if (!balances.HasValue)
        {
            Fail(balances.Error is TimeoutException ? WalletSceneError.Timeout_Other : WalletSceneError.FailedGetInitInfo);
            // The failed request has ended the stream, so it is renewed for whoever waits next.
            walletManager.ResetOnGetInitInfo();
        }
        else if (isFirst)
        {
            // Goes out on the stream that keeps the wallet open, as this is a notice and the
            // balances have arrived.
            walletManager.onNotifyError.OnNext(HaveMnemonicUser_Attention);
        }
    }

    /// <summary>
    /// Null stands for protected storage that could not be read; other exceptions pass through.
    /// </summary>
    StoredWallet? ReadStoredWallet()
    {
        try
        {
            return new StoredWallet(saveData);
        }
        catch (ProtectedStorageException e)
        {
            log.LogError("{Reason}", e.Message);
            return null;
        }
    }

    void Fail(string message) => walletManager.onNotifyErrorWithCloseScene.OnNext(message);
}
