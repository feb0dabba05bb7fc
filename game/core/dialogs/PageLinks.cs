using Solvane;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>
/// Opens the game's outside pages in the browser. Where none can be shown, a tip over whatever screen is in front says so,
/// since on a machine without a browser a tap would otherwise seem to do nothing.
/// </summary>
public sealed class PageLinks : Canvas
{
    public const string CannotOpen = "ブラウザでページを開けませんでした";

    const float TipSeconds = 3;

    readonly NativeWebBrowser browser;
    readonly TipsView tips = new();

    // Over the sheets and pop-ups that pages are opened from, under the dialogs.
    public PageLinks(NativeWebBrowser browser) : base(SortOrders.Dialog - 1)
    {
        this.browser = browser;
        IgnoresPointer = true;
        Add(tips.DockBottom(new Insets(Space.Side, 0, Space.Side, Space.Target + Space.Huge)));
    }

    public string Tip => tips.OnShow ? tips.Text : "";

    public void Open(string? url)
    {
        if (!browser.LaunchURL(url))
            tips.ShowWithTimer(CannotOpen, TipSeconds);
    }
}
