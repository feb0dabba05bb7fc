namespace Quillon.LocalServer;

/// <summary>Where a running server's services are, each in the form the game appends its paths to.</summary>
/// <param name="Api">Scheme, host and port; the game's request paths begin with "/api".</param>
public sealed record ServerAddresses(string Api)
{
    public string Storage => $"{Api}/storage/";
    public string Map => $"{Api}/map/";
    public string Wallet => $"{Api}/wallet";
    public string Weather => $"{Api}/weather";

    public string HelpPage => Page("help");
    public string FaqPage => Page("faq");
    public string ContactPage => Page("contact");
    public string SupportPage => Page("support");
    public string PrivacyPage => Page("privacy");
    public string NewsPage => Page("news");

    string Page(string name) => $"{Storage}pages/{name}.txt";
}
