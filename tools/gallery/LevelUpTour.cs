using Quillon.Cats;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>The level-up screen over the field, at levels of one, two and three digits, and a burst of coins.</summary>
sealed class LevelUpTour() : Tour("levelup")
{
    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.OnTheField(options);
        foreach (var level in new[] { 7, 24, 123 })
        {
            game.Player.InitLevel(level, game.Player.currentExpTotal);
            game.Get<SceneManager>().LoadSceneAdditive(SceneNames.LevelUp);
            game.UntilScene(SceneNames.LevelUp);
            shoot(game.Seconds(level == 7 ? 0.5 : 1.5), $"level-{level}");
            game.Tap(TextParameterTable.guiCommonOk).UntilScene(SceneNames.FieldMap);
        }

        var burst = game.World.Keep(new Solvane.Engine.UI.Canvas(UI.SortOrders.PopUp));
        burst.Add(new CoinBurst(new Random(3), coins: 12));
        shoot(game.Seconds(0.9), "coins");
    }
}
