/*
 * Holds the settings as a tree whose property names are the configuration keys, so renaming a
 * property renames its key. SettingsReader binds the sources onto it and has SettingRules check
 * it. FillAddresses works on the result, taking defaults from a server's addresses, and changes
 * the object in place.
 */
using Microsoft.Extensions.Logging;
using Quillon.Field;
using Quillon.LocalServer;
using Quillon.Network;
using Quillon.Wallet;
using Solvane.Network;

namespace Quillon.Desktop;

/// <summary>Everything that can be set from outside. appsettings.json explains each key and holds the shipped values.</summary>
public sealed class Settings
{
    public string DataFolder { get; set; } = "";
    public bool UseSystemKeyStore { get; set; }
    public LogLevel LogLevel { get; set; }
    /// <summary>
    /// The groups have no setter: the binder fills the object that is already here.
    /// </summary>
    public NetworkSettings Network { get; } = new();
    public StorageAddresses Storage { get; } = new();
    public PageAddresses Pages { get; } = new();
    public SignInSettings SignIn { get; } = new();
    public LocationSettings Location { get; } = new();
    public WeatherSettings Weather { get; } = new();
    public WalletSettings Wallet { get; } = new();
    public LocalServerSettings LocalServer { get; } = new();

    /// <summary>Whatever address or key was left empty becomes what a local server at that place would have.</summary>
    internal void FillAddresses(ServerAddresses server)
    {
        Network.apiUrlDemo = server.Api;
        // The slash is settled after the choice, so a configured address is normalised too: one
        // ending in /a or /a// ends in /a/.
        Storage.demoAppStoragePath = AsFolder(Or(Storage.demoAppStoragePath, server.Storage));
        Storage.demoAppMapPath = AsFolder(Or(Storage.demoAppMapPath, server.Map));
        Pages.faqURL = Or(Pages.faqURL, server.FaqPage);
        Pages.privacyPolicyURL = Or(Pages.privacyPolicyURL, server.PrivacyPage);
        Pages.supportHangoutURL = Or(Pages.supportHangoutURL, server.SupportPage);
        Pages.helpPageURL = Or(Pages.helpPageURL, server.HelpPage);
        Pages.contactURL = Or(Pages.contactURL, server.ContactPage);
        Pages.twitterURL = Or(Pages.twitterURL, server.NewsPage);
        Weather.BaseAddress = Or(Weather.BaseAddress, server.Weather);
        // Unlike the storage folders, this address ends without a slash, whichever source it came
        // from.
        Wallet.Url = Or(Wallet.Url, server.Wallet).TrimEnd('/');

        // The fallback keys come from this object's own LocalServer group, not from the server
        // argument, so a wallet without keys of its own uses those set for the local server.
        var (keys, local) = (Wallet.Keys, LocalServer.WalletKeys);
        keys.GetInitInfo = Or(keys.GetInitInfo, local.GetInitInfo);
        keys.GetHistory = Or(keys.GetHistory, local.GetHistory);
        keys.GetPoint = Or(keys.GetPoint, local.GetPoint);
        keys.GetToken = Or(keys.GetToken, local.GetToken);
        keys.HasUnfinishedTx = Or(keys.HasUnfinishedTx, local.HasUnfinishedTx);
    }

    /// <summary>
    /// Only the empty string counts as unset; spaces are kept as a choice.
    /// </summary>
    static string Or(string chosen, string fallback) => chosen != "" ? chosen : fallback;

    static string AsFolder(string address) => address.TrimEnd('/') + "/";
}
