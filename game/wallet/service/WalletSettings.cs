namespace Quillon.Wallet;

/// <summary>Where the wallet service is, and the secrets that the wallet works with. None of them may reach a log.</summary>
public sealed class WalletSettings
{
    /// <summary>The base to which paths like "/api/GetPoint" are appended: https, or http on this machine.</summary>
    public string Url { get; set; } = "";

    public WalletAccessKeys Keys { get; set; } = new();

    /// <summary>The passphrase of every mnemonic. Old recovery words give their key only with the one they were made with.</summary>
    public string seedPassword { get; set; } = "";

    /// <summary>The access keys travel in the address, so they may not cross a network in the clear.</summary>
    public bool HasSafeUrl =>
        Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}

/// <summary>Each function of the wallet service has a key of its own.</summary>
public sealed class WalletAccessKeys
{
    public string GetInitInfo { get; set; } = "";
    public string GetHistory { get; set; } = "";
    public string GetPoint { get; set; } = "";
    public string GetToken { get; set; } = "";
    public string HasUnfinishedTx { get; set; } = "";
}
