namespace Solvane;

/// <summary>The platform's browser. The game reaches it through <see cref="NativeWebBrowser"/>.</summary>
public interface IWebBrowser
{
    /// <summary>False when the address could not be shown.</summary>
    bool Open(Uri address);
}
