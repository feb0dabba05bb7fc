using Solvane;
using Solvane.Engine.Platform;

namespace Quillon.Desktop;

/// <summary>Shows pages in the player's own browser.</summary>
sealed class SystemBrowser(IDesktop desktop) : IWebBrowser
{
    public bool Open(Uri address) => desktop.OpenAddress(address);
}
