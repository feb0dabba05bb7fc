namespace Quillon;

/// <summary>The web pages that the game opens in the browser.</summary>
public sealed class PageAddresses
{
    public string faqURL { get; set; } = "";

    public string privacyPolicyURL { get; set; } = "";
}
