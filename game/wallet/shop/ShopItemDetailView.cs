/*
 * Shows one product in a dialog that is reused for all of them. The presenter calls Setup,
 * SetImage and Open in turn and listens to both buttons; the view itself only reports clicks and
 * leaves closing and granting to its listeners.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>One product at full size, with the button that takes it.</summary>
sealed class ShopItemDetailView : Dialog
{
    const float StageSize = 260;

    readonly Image image = new();
    readonly Label description = Labels.Body().Centered();
    readonly PriceTag price = new();
    readonly Button purchaseButton = Buttons.Primary("購入する");
    readonly Button backButton = Buttons.Plain(TextParameterTable.guiCommonBack);

    public ShopItemDetailView() : base(SortOrders.PopUp)
    {
        OpenSeconds = CloseSeconds;
        Content = new Column(Space.Medium)
        {
            new Box(Palette.Well, Box.Round) { image }.Sized(StageSize).Aligned(Align.Center),
            description,
            price.Aligned(Align.Center),
            new Row(Space.Medium) { backButton, purchaseButton },
        };
    }

    /// <summary>
    /// Keeps its value until the next Setup, as the presenter reads it when the purchase button is
    /// clicked.
    /// </summary>
    public int MasterID { get; private set; }

    public Observable<Unit> OnClickPurchaseButton => purchaseButton.Clicked;

    public Observable<Unit> OnClickBackButton => backButton.Clicked;

    public void Setup(int masterId, string name, string description, int price) =>
        (MasterID, Title, this.description.Text, this.price.Amount) = (masterId, name, description, price);

    /// <summary>
    /// Setup does not touch the picture, so without this call the previous product's would stay.
    /// </summary>
    public void SetImage(string asset) => image.Asset = asset;

    /// <summary>The path of the product's picture.</summary>
    public string? Picture => image.Asset;
}
