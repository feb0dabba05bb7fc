using Quillon.UI;
using Solvane;

namespace Quillon;

/// <summary>Opens the game's page on the social network.</summary>
public sealed class SNSLinkButton : PillButton
{
    public SNSLinkButton(NativeWebBrowser browser, PageAddresses pages) : base("公式アカウント", Palette.Card, Icons.Link) =>
        Clicked.Subscribe(this, () => browser.LaunchURL(pages.twitterURL));
}
