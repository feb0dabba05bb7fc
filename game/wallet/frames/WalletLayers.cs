using Quillon.UI;

namespace Quillon.Wallet;

/// <summary>The order of the wallet's canvases over its main view, from the back to the front.</summary>
static class WalletLayers
{
    public const int SecondViewBg = SortOrders.Scene + 1;
    public const int SecondView = SecondViewBg + 1;
    public const int PopupBg = SecondView + 1;
    public const int Popup = PopupBg + 1;
    public const int Notices = Popup + 1;
    public const int Error = Notices + 1;
}
