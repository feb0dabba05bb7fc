using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>An opened chest: its gold rises out of it while coins burst around it. A tap anywhere closes it.</summary>
public sealed class ChestDialog : Dialog
{
    const float ChestSize = 260;
    const float CoinPileSize = 150;
    const float CoinRestY = -110, CoinRiseY = 30;

    static readonly string[] Metals = ["bronze", "silver", "gold"];

    readonly Random random;
    readonly Image[] achievementTreasureChestImages;
    readonly Image coinImage_TreasureChest = new Image("rewards/coin.svg") { TakesHits = false }.Sized(CoinPileSize);
    readonly Widget coinContainer = new Widget().Sized(0, 0).At(Anchor.Center);
    readonly Label amount = Labels.Number().Centered();

    public ChestDialog(Random random) : base(SortOrders.PopUp)
    {
        this.random = random;
        Title = TextParameterTable.dailyMissionAchievementBonusGetDialogText;
        achievementTreasureChestImages = [.. Metals.Select(metal =>
            new Image($"rewards/chest-{metal}-open.svg") { Fit = ImageFit.Contain, TakesHits = false }.Fill().Hidden())];
        var stage = new Widget { coinImage_TreasureChest.At(Anchor.Center, 0, CoinRestY) }.Sized(ChestSize);
        stage.Add(achievementTreasureChestImages);
        stage.Add(coinContainer);
        Content = new Column(Space.Small, Align.Center) { stage, amount, Labels.Caption("タップでとじる").Centered() };
        Backdrop.Tapped.Subscribe(this, () => CloseAchievementDialog());
        Panel.Tapped.Subscribe(this, () => CloseAchievementDialog());
    }

    public int ShownClass { get; private set; }

    public string Amount => amount.Text;

    public Tween OpenAchievementDialog(int classId, int gold)
    {
        ShownClass = classId;
        amount.Text = "+" + gold.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < achievementTreasureChestImages.Length; i++)
            achievementTreasureChestImages[i].Active = i == classId - 1;
        (coinImage_TreasureChest.Scale, coinImage_TreasureChest.Y) = (0, CoinRestY);
        coinContainer.Add(new CoinBurst(random, coins: 6 * classId + 6));
        return this.Sequence()
            .Append(Open())
            .Append(coinImage_TreasureChest.ScaleTo(1, 1).Eased(Ease.OutBack))
            .Join(coinImage_TreasureChest.AnchorYTo(CoinRiseY, 0.7f).Eased(Ease.OutQuad));
    }

    public Tween CloseAchievementDialog()
    {
        ShownClass = 0;
        (coinImage_TreasureChest.Scale, coinImage_TreasureChest.Y) = (0, CoinRestY);
        return Close();
    }
}
