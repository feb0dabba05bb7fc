namespace Quillon.Wallet;

/// <summary>The values that the wallet's views show.</summary>
sealed class WalletSceneModel(PlayerParameters player)
{
    readonly ReactiveProperty<decimal> point = new(-1);
    readonly Subject<decimal> token = new();
    readonly ReactiveProperty<string> address = new("");
    readonly ReactiveProperty<string> backupKey = new("");

    /// <summary>The Dedadu balance; -1 until it is known.</summary>
    public ReadOnlyReactiveProperty<decimal> Point => point;

    /// <summary>Every Zelcoin balance that arrives, also an unchanged one.</summary>
    public Observable<decimal> Token => token;

    public ReadOnlyReactiveProperty<string> Address => address;

    public ReadOnlyReactiveProperty<string> BackupKey => backupKey;

    /// <summary>Zelcoin per Dedadu.</summary>
    public decimal ExchangeRate { get; private set; }

    /// <summary>The least balance that allows an exchange.</summary>
    public int MinPoint { get; private set; }

    /// <summary>The most that one exchange takes.</summary>
    public int MaxPoint { get; private set; }

    public bool HasTxToday { get; set; }

    /// <summary>Newest first.</summary>
    public IReadOnlyList<ExchangeLog> ExchangeLogs { get; private set; } = [];

    /// <summary>Also tells the player's state, from which the field's header reads it.</summary>
    public void SetPoint(decimal value) => player.dedadu = point.Value = value;

    public void SetToken(decimal value) => token.OnNext(value);
    public void SetAddress(string value) => address.Value = value;
    public void SetBackupKey(string value) => backupKey.Value = value;
    public void SetExchangeRate(decimal value) => ExchangeRate = value;
    public void SetMinPoint(int value) => MinPoint = value;
    public void SetMaxPoint(int value) => MaxPoint = value;
    public void SetExchangeLogs(IEnumerable<ExchangeLog> logs) => ExchangeLogs = [.. logs];
}
