/*
 * Lays out the shop sheet: shopkeeper, speech bubble and product list, with a thank-you card over
 * them. ShopPanelManager opens it and calls OnShow for a greeting, puts ShowLoading and
 * HideLoading around its fetch, adds cells to CellContent and calls OpenThankPanel once a product
 * is granted.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>The shop cat's stall over the list of products.</summary>
sealed class ShopPanelView : BottomSheet
{
    const float StallHeight = 330;
    const float SpeechHeight = 104;
    const float PopSeconds = 0.1f;
    const float ThanksSeconds = 2;

    static readonly string[] Greetings =
        ["ゆっくりみていってね", "<size=24>経験値アップアイテムは、\nネコを素早く育てるチャンス</size>", "zizuzへようこそ"];

    readonly Random random;
    /// <summary>
    /// Reads markup because one of the greetings sets its own text size.
    /// </summary>
    readonly Label catMessage = Labels.Heading().WithMarkup().Centered();
    readonly Label thankText = Labels.Heading().Centered();
    readonly ScrollList products = new("ただいま品切れです");
    readonly Card thankPanel;

    public ShopPanelView(Random random) : base(TextParameterTable.systemMenuShop, Icons.Shop)
    {
        this.random = random;
        Content = new Column(Space.Small)
        {
            new Image("shop/shopkeeper.svg").Tall(StallHeight),
            new SpeechBubble { catMessage }.Tall(SpeechHeight).Inset(Space.Huge, 0),
            products,
        };
        thankPanel = new Card(align: Align.Center) { new Icon("rewards/stamp.svg", 2 * Icon.Large), thankText };
        Body.Add(thankPanel).Anchored(Anchor.Left, Anchor.Right, Anchor.Center).Padded(Space.Side).Inset(Space.Medium, 0);
        // Moves the card by half the stall's height, -330 / 2 = -165, from its centred anchor.
        thankPanel.Bordered(Palette.Reward, 2 * Space.Hairline).Y = -StallHeight / 2;
        // At scale zero the card is invisible until OpenThankPanel enlarges it.
        thankPanel.Scale = 0;
    }

    public Widget CellContent => products.Items;

    public void ShowLoading() => products.IsLoading = true;

    public void HideLoading() => products.IsLoading = false;

    public void OnShow() => catMessage.Text = Greetings[random.Next(Greetings.Length)];

    public void OpenThankPanel(string productName)
    {
        thankText.Text = $"{productName}を購入しました";
        // The card grows for 0.1 s, stays for 2 s and shrinks for 0.1 s; after these 2.2 s a newly
        // drawn greeting replaces the thanks.
        this.Sequence()
            .Call(OnPurchased)
            .Append(thankPanel.ScaleTo(1, PopSeconds))
            .Delay(ThanksSeconds)
            .Append(thankPanel.ScaleTo(0, PopSeconds))
            .Call(OnShow);
    }

    void OnPurchased() => catMessage.Text = "ありがとう !";
}
