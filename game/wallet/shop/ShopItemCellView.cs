/*
 * Shows a product as one large button with picture, name, price and description. The picture is
 * fixed at construction and Setup fills in the rest. ShopPanelManager calls Setup before the
 * presenter subscribes to OnClickCell.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>One product in the shop's list.</summary>
sealed class ShopItemCellView : Button
{
    const float ThumbnailSize = 120;

    readonly Label productName = Labels.Heading().Lines(1);
    readonly Label description = Labels.Caption().Lines(2);
    readonly PriceTag price = new();
    int masterID;

    public ShopItemCellView(string thumbnail)
    {
        Thumbnail = thumbnail;
        var picture = new Box(Palette.Well, Space.Corner) { new Icon(thumbnail, ThumbnailSize - Space.Tiny) }.Sized(ThumbnailSize);
        var texts = new Column(Space.Tiny, justify: Align.Center) { new Row(Space.Tiny) { productName.Flexible(), price }, description };
        Add(new Card { new Row(Space.Medium) { picture, texts.Flexible() } }.Padded(Space.Small));
    }

    /// <summary>The path of its picture.</summary>
    public string Thumbnail { get; }

    /// <summary>
    /// The id is read at each click, not on subscribing, so it is that of the latest Setup.
    /// </summary>
    public Observable<int> OnClickCell => Clicked.Select(_ => masterID);

    /// <summary>
    /// The parameters hide the fields of the same name, hence "this".
    /// </summary>
    public void Setup(int masterID, int price, string productName, string description) =>
        (this.masterID, this.price.Amount, this.productName.Text, this.description.Text) = (masterID, price, productName, description);
}
