using Quillon.Cats;
using Quillon.Field;

namespace Quillon.Tools;

/// <summary>
/// The level-up screen over the field, at levels of one, two and three digits, over the card of an item whose experience
/// brought it, and a burst of coins.
/// </summary>
sealed class LevelUpTour() : Tour("levelup")
{
    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.OnTheField(options);
        foreach (var level in new[] { 7, 24, 123 })
        {
            // As a rise of experience does: the player's card shows the new level, then the screen opens over it.
            game.Player.InitLevel(level, game.Player.currentExpTotal);
            game.Find<FieldPlayerUI>().OnLevelUp(level);
            game.UntilScene(SceneNames.LevelUp);
            shoot(game.Seconds(level == 7 ? 0.5 : 1.5), $"level-{level}");
            game.Tap(TextParameterTable.guiCommonOk).UntilScene(SceneNames.FieldMap);
        }

        game.UntilSpots();
        game.RingUntil(() => game.World.All<FieldCollectionItemBehaviour>().Any(item => item.Active)).BackOnTheField().Seconds(0.5);
        var item = game.World.All<FieldCollectionItemBehaviour>().First(item => item.Active && game.TapPoint(item) != null);
        // The item's experience brings the new level at once; its card comes with the picture, under the level's screen.
        game.Player.InitLevel(1, 0);
        game.TapObject(item).UntilScene(SceneNames.LevelUp).Until(() => game.World.Find<CollectionItemGetEffect>() != null);
        shoot(game.Seconds(0.5), "level-over-item");
        // Closed as soon as it may be, the screen leaves the card still standing on the field.
        var levelUp = game.Find<LevelUpUI>();
        game.Until(() => levelUp.button.Interactable).Tap(levelUp.button).UntilScene(SceneNames.FieldMap);
        shoot(game, "item-after-level");

        var burst = game.World.Keep(new Solvane.Engine.UI.Canvas(UI.SortOrders.PopUp));
        burst.Add(new CoinBurst(new Random(3), coins: 12));
        shoot(game.Seconds(0.9), "coins");
    }
}
