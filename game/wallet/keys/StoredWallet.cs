namespace Quillon.Wallet;

enum WalletSceneUser
{
    NewUser,

    /// <summary>Has the recovery words that an earlier version kept.</summary>
    HaveMenmonicUser,
    HavePrivateKeyUser,
}

/// <summary>What protected storage holds when the wallet opens. A class, since a record would print its secrets.</summary>
sealed class StoredWallet
{
    /// <exception cref="ProtectedStorageException">The storage cannot say what it holds.</exception>
    public StoredWallet(SaveData saveData)
    {
        Key = saveData.walletPrivateKey ?? "";

        // A valid key may have been restored since the words were written, so it wins over them.
        Words = Wallet.IsKey(Key) ? "" : saveData.walletAddress ?? "";
    }

    public string Key { get; }

    public string Words { get; }

    public WalletSceneUser User =>
        Words != "" ? WalletSceneUser.HaveMenmonicUser : Key != "" ? WalletSceneUser.HavePrivateKeyUser : WalletSceneUser.NewUser;

    /// <summary>The first opening since the key took the place of the words.</summary>
    public bool isFirst => Words != "" && Key == "";
}
