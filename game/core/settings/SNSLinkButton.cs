using Quillon.UI;

namespace Quillon;

/// <summary>Opens the game's page on the social network.</summary>
public sealed class SNSLinkButton : RaisedButton
{
    public const string Caption = "公式アカウント";

    public SNSLinkButton(PageLinks links, PageAddresses pages) : base(Palette.Card, Space.Corner)
    {
        Add(Buttons.EntryRow(Icons.Link, Caption));
        Clicked.Subscribe(this, () => links.Open(pages.twitterURL));
    }
}
