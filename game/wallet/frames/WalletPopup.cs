using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A popup of the wallet: a back button under its content, and a second button beside that if it asks something.</summary>
class WalletPopup : Dialog, IWalletPanel
{
    const float PopSeconds = 0.1f;
    const float EmblemSize = 112;

    readonly Column body = new(Space.Medium);
    readonly Row buttons;

    public WalletPopup(string title, int layer = WalletLayers.Popup, string back = TextParameterTable.guiCommonBack) : base(layer)
    {
        (Title, OpenSeconds, CloseSeconds, Backdrop.Active) = (title, PopSeconds, PopSeconds, false);
        WayBack = Buttons.Plain(back);
        buttons = new Row(Space.Medium) { WayBack };
        Content = new Column(Space.Large) { body, buttons };
    }

    public Button WayBack { get; }

    public static Widget Emblem(string icon) => new Icon(icon, EmblemSize).Aligned(Align.Center);

    public WalletPopup Showing(params Widget[] parts) => this.With(_ => body.Add(parts));

    public WalletPopup Saying(string icon, string text) => Showing(Emblem(icon), Labels.Body(text).Centered());

    public WalletPopup Offering(Button button) => this.With(_ => buttons.Add(button));

    /// <summary>Opens it until its back button is pressed.</summary>
    public Wait Tell() => OpenUntil(WayBack.Clicked);

    protected First<T> OpenUntil<T>(Observable<T> answer)
    {
        Open();
        return new(answer.Do(_ => Close()));
    }
}
