using Microsoft.Extensions.Logging;

namespace Solvane;

/// <summary>Opens web pages outside the game.</summary>
public sealed class NativeWebBrowser(IWebBrowser browser, ILogger<NativeWebBrowser> log)
{
    /// <summary>Some addresses come from the server, so anything but an absolute http or https address is refused.</summary>
    /// <returns>False when the page was refused or no browser could show it.</returns>
    public bool LaunchURL(string? url)
    {
        // An address can carry the session id, so the log never gets more of it than the host.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            log.LogWarning("Refused to open an address that is not a web page");
            return false;
        }
        if (browser.Open(address))
            return true;
        log.LogWarning("No browser could open a page of {Host}", address.Host);
        return false;
    }
}
