namespace Quillon.LocalServer;

/// <summary>What can be chosen about the local server.</summary>
public sealed class LocalServerSettings
{
    /// <summary>The loopback address to listen on; port 0 takes any free port.</summary>
    public string Url { get; set; } = "http://127.0.0.1:0";

    /// <summary>A folder whose mapdata/ and osmmapdata/ files are served ahead of generated tiles.</summary>
    public string? Tiles { get; set; }

    /// <summary>Suspends the exchange of Dedadu.</summary>
    public bool WalletMaintenance { get; set; }

    /// <summary>Tells every player that a ranking prize is waiting.</summary>
    public bool RankingPrize { get; set; }

    public WalletKeys WalletKeys { get; set; } = new();
}

/// <summary>The access key of each wallet function. The defaults guard nothing but play money on this machine.</summary>
public sealed class WalletKeys
{
    const int Length = 56;

    public string GetInitInfo { get; set; } = Local(nameof(GetInitInfo));
    public string GetHistory { get; set; } = Local(nameof(GetHistory));
    public string GetPoint { get; set; } = Local(nameof(GetPoint));
    public string GetToken { get; set; } = Local(nameof(GetToken));
    public string HasUnfinishedTx { get; set; } = Local(nameof(HasUnfinishedTx));

    static string Local(string function) => $"Local{function}".PadRight(Length, '0');
}
