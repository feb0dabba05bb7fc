/*
 * Presents a chest's reward and handles its own closing. The constructor builds a stage with a
 * coin pile, one hidden picture per metal and an empty container for bursts. OpenAchievementDialog
 * picks the picture, writes the amount, puts the pile back to its start, adds a burst and returns
 * the whole animation as one tween. The button, the backdrop and the back key all end in
 * CloseAchievementDialog, which takes back the key and resets the pile.
 */
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>An opened chest: its gold rises out of it while coins burst around it. OK, a tap beside it or the back key closes it.</summary>
public sealed class ChestDialog : Dialog
{
    const float ChestSize = 260;
    const float CoinPileSize = 150;
    const float CoinRestY = -110, CoinRiseY = 30;

    /// <summary>
    /// The order matters: a class id less one is the index here, so 1 is bronze, 2 silver and 3
    /// gold.
    /// </summary>
    static readonly string[] Metals = ["bronze", "silver", "gold"];

    readonly Random random;
    readonly AndroidBackKey backKey;
    readonly Image[] achievementTreasureChestImages;
    readonly Image coinImage_TreasureChest = new Image("rewards/coin.svg") { TakesHits = false }.Sized(CoinPileSize);
    /// <summary>
    /// Has no size of its own and sits at the stage's centre, so that bursts start from that point.
    /// </summary>
    readonly Widget coinContainer = new Widget().Sized(0, 0).At(Anchor.Center);
    readonly Label amount = Labels.Number().Centered();
    readonly Button ok = Buttons.Primary(TextParameterTable.guiCommonOk);

    public ChestDialog(Random random, AndroidBackKey backKey) : base(SortOrders.PopUp)
    {
        (this.random, this.backKey) = (random, backKey);
        Title = TextParameterTable.dailyMissionAchievementBonusGetDialogText;
        achievementTreasureChestImages = [.. Metals.Select(metal =>
            new Image($"rewards/chest-{metal}-open.svg") { Fit = ImageFit.Contain, TakesHits = false }.Fill().Hidden())];
        // The pile goes in before the chests, so that they lie over it and it seems to rise from
        // inside; the bursts come last, in front of both.
        var stage = new Widget { coinImage_TreasureChest.At(Anchor.Center, 0, CoinRestY) }.Sized(ChestSize);
        stage.Add(achievementTreasureChestImages);
        stage.Add(coinContainer);
        Content = new Column(Space.Small, Align.Center) { stage, amount, ok };
        Backdrop.Tapped.Subscribe(this, () => CloseAchievementDialog());
        ok.Clicked.Subscribe(this, () => CloseAchievementDialog());
    }

    public int ShownClass { get; private set; }

    public Tween OpenAchievementDialog(int classId, int gold)
    {
        ShownClass = classId;
        // 1500 reads "+1,500" whatever the device's language, because the culture is fixed.
        amount.Text = "+" + gold.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);
        // Sets all the pictures and not just the chosen one, so that a chest from an earlier
        // opening is hidden again.
        for (var i = 0; i < achievementTreasureChestImages.Length; i++)
            achievementTreasureChestImages[i].Active = i == classId - 1;
        (coinImage_TreasureChest.Scale, coinImage_TreasureChest.Y) = (0, CoinRestY);
        // A better chest throws more coins: 12 for class 1, 18 for class 2 and 24 for class 3.
        coinContainer.Add(new CoinBurst(random, coins: 6 * classId + 6));
        backKey.Register(this, Leave);
        // The pile waits until the dialog is open; then it grows for a second while it rises
        // during the first 0.7 of it.
        return this.Sequence()
            .Append(Open())
            .Append(coinImage_TreasureChest.ScaleTo(1, 1).Eased(InOutBack))
            .Join(coinImage_TreasureChest.AnchorYTo(CoinRiseY, 0.7f).Eased(Ease.OutQuad));
    }

    public Tween CloseAchievementDialog()
    {
        ShownClass = 0;
        (coinImage_TreasureChest.Scale, coinImage_TreasureChest.Y) = (0, CoinRestY);
        // Needs the same method that was registered, which is why the key is tied to the named
        // Leave and not to a lambda.
        backKey.Remove(Leave);
        return Close();
    }

    // The sheet below would otherwise take the back key and leave the chest open over the map.
    void Leave() => CloseAchievementDialog();

    // The pile dips before it swells, and overshoots before it settles.
    static float InOutBack(float t) => t < 0.5f ? Ease.InBack(2 * t) / 2 : 1 - (Ease.InBack(2 - 2 * t) / 2);
}
