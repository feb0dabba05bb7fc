namespace Quillon;

/// <summary>The web pages that the game opens in the browser.</summary>
public sealed class PageAddresses
{
    public string faqURL { get; set; } = "";

    public string privacyPolicyURL { get; set; } = "";

    public string supportHangoutURL { get; set; } = "";

    public string helpPageURL { get; set; } = "";

    public string contactURL { get; set; } = "";

    public string twitterURL { get; set; } = "";

    /// <summary>The public web map, to which a place's path is appended.</summary>
    public string webMapURL { get; set; } = "https://www.google.com";
}
