using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>The wallet's waiting state, error dialog, backdrops and tips.</summary>
sealed class NotificationView : Node
{
    const float TipSeconds = 0.7f;

    /// <summary>
    /// From the top of the screen to the tip, which hangs from the awning's hem below the title: there it is clear of every
    /// button, of the popups and of the address and its code that it speaks of.
    /// </summary>
    const float TipTop = 104;

    readonly Veil secondViewBg = new(WalletLayers.SecondViewBg);
    readonly Veil popupBg = new(WalletLayers.PopupBg);
    readonly Label errorText = Labels.Body().WithMarkup().Centered().With(label => label.FontSize = 24);
    readonly WalletPopup errorDialog = new("", WalletLayers.Error, TextParameterTable.guiCommonClose);
    readonly Label retryMessage = Labels.Strong("もう一度通信しています…").OnDark().Hidden();
    readonly Column loading = new(Space.Small, Align.Center);
    readonly TipsView tips = new();

    public NotificationView()
    {
        errorDialog.Showing(WalletPopup.Emblem(Icons.Info), errorText).Backdrop.Active = true;
        loading.Add([new Spinner(), retryMessage]);
        loading.Backed(Palette.DarkSheet, Space.Corner).Padded(Space.Large).At(Anchor.Center).Hidden();
        Add(secondViewBg);
        Add(popupBg);
        tips.At(Anchor.Top, 0, -TipTop);
        Add(new Canvas(WalletLayers.Notices) { loading, tips }).IgnoresPointer = true;
        Add(errorDialog);
    }

    public bool OnShowError => errorDialog.IsOpen;
    public bool OnShowSecondView => secondViewBg.IsDrawn;
    public bool OnShowPopup => popupBg.IsDrawn;

    public Observable<Unit> OnClickErrorDialogCloseButton => errorDialog.WayBack.Clicked;

    public void StartLoading() => loading.Active = true;
    public void StopLoading() => loading.Active = false;
    public void ShowRetryMessage() => retryMessage.Active = true;
    public void CloseRetryMessage() => retryMessage.Active = false;
    public void OpenSecondViewBg() => secondViewBg.IsDrawn = true;
    public void CloseSecondViewBg() => secondViewBg.IsDrawn = false;
    public void OpenPopupBg() => popupBg.IsDrawn = true;
    public void ClosePopupBg() => popupBg.IsDrawn = false;
    public void ShowTips(string message) => tips.ShowWithTimer(message, TipSeconds);

    public void OpenErrorDialog(string message)
    {
        errorText.Text = message;
        errorDialog.Open();
    }

    public void CloseErrorDialog()
    {
        errorText.Text = "";
        errorDialog.Close(seconds: 0);
    }
}
