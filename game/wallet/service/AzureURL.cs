/*
 * Puts together the full address of a wallet function from the settings each time it is read, so a
 * changed base or key counts from the next call.
 */
namespace Quillon.Wallet;

/// <summary>The address of each function of the wallet service, access key included.</summary>
sealed class AzureURL(WalletSettings settings)
{
    public string GetInitInfo => Of("/api/GetInitInfo", settings.Keys.GetInitInfo);
    public string GetHistory => Of("/api/GetHistory", settings.Keys.GetHistory);
    public string GetPoint => Of("/api/GetPoint", settings.Keys.GetPoint);
    public string GetToken => Of("/api/GetToken", settings.Keys.GetToken);
    public string HasUnfinishedTx => Of("/api/HasUnfinishedTransaction", settings.Keys.HasUnfinishedTx);

    /// <summary>
    /// Trimming lets the base end in a slash or not; escaping sends a key "a+b" as "a%2Bb".
    /// </summary>
    string Of(string path, string key) => $"{settings.Url.TrimEnd('/')}{path}?code={Uri.EscapeDataString(key)}";
}
