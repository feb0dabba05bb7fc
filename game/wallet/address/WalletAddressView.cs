/*
 * Keeps the address text and its QR code in step without drawing the code at each change.
 * SetAddress writes the text and marks the code as dirty. The presenter calls SetQRCode when the
 * panel opens with that mark set.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>The address as text and as a QR code, for another wallet to send to.</summary>
sealed class WalletAddressView : WalletPopup
{
    /// <summary>
    /// A matrix of 41 modules, quiet zone included, gets 256 / 41 = 6 pixels a module, so 246 are
    /// used and 5 are left on each side.
    /// </summary>
    const int QRCodePixels = 256;
    const float QRCodeSize = 400;

    readonly AddressFrame addressFrame = new();
    readonly Button addressCopyButton = Buttons.Primary("コピー");
    readonly Image qrCode = new Image().Sized(QRCodeSize);

    public WalletAddressView() : base("ウォレットアドレス", WalletLayers.SecondView) => Showing(
            new Card { qrCode }.Padded(Space.Tiny).Aligned(Align.Center),
            addressFrame,
            Labels.Caption("ほかのウォレットから受け取るときに使います。").Centered())
        .Offering(addressCopyButton);

    /// <summary>The address has changed since the code was made.</summary>
    public bool IsDirtyQRCode { get; private set; }

    public Observable<Unit> OnClickAddressFrame => addressFrame.Clicked;
    public Observable<Unit> OnClickAddressCopyButton => addressCopyButton.Clicked;
    public Observable<Unit> OnClickBackButton => WayBack.Clicked;

    public void SetAddress(string address) => (addressFrame.Address, IsDirtyQRCode) = (address, true);

    public void SetQRCode()
    {
        // The old texture is given up first, or each redraw would leave one behind. The new one is
        // made from the address itself, not from its two-line label.
        Release(qrCode.Texture);
        qrCode.Texture = Own(QRCodeUtility.Create(addressFrame.Address, QRCodePixels, QRCodePixels));
        IsDirtyQRCode = false;
    }
}
