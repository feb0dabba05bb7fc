using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A sliding panel of the wallet. Its backdrop is the notification view's.</summary>
abstract class WalletSheet : BottomSheet, IWalletPanel
{
    protected WalletSheet(string title, string icon, bool fitsContent = false) : base(title, icon, fitsContent: fitsContent) =>
        (SortOrder, Backdrop.Active) = (WalletLayers.SecondView, false);

    public Observable<Unit> OnClickCloseButton => CloseButton.Clicked;

    public Button WayBack => Bar.BackButton.Active ? Bar.BackButton : CloseButton;
}
