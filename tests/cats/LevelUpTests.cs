/*
 * Checks the level badge and the level-up screen, which is loaded on top of the field scene and
 * not in its place. Since the field stays alive below, the tests look at what could leak between
 * the two: the back key, the menu button and the player's own cat. Open brings the screen up, and
 * the waits after it are measured against the one second in which the screen refuses to close.
 */
using Quillon.Cats;
using Quillon.Field;
using Quillon.Tests.Field;
using Quillon.Tools;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Tests.Cats;

public sealed class LevelUpTests
{
    [Theory]
    [InlineData(7, "7")]
    [InlineData(10, "10")]
    [InlineData(99, "99")]
    [InlineData(123, "123")]
    public void A_level_shows_in_all_its_digits(int level, string digits)
    {
        var badge = new LevelBadge();
        badge.Show(level);
        Assert.Equal(digits, string.Concat(badge.Digits.Select(digit => digit.Text)));
    }

    [Fact]
    public void Nothing_closes_the_screen_in_its_first_second_and_then_the_button_and_the_back_key_do()
    {
        using var game = GameDriver.OnTheField();
        game.Player.InitLevel(12, game.Player.currentExpTotal);

        // Tapped where the button stands, since the driver's tap would wait for the button to work.
        var screen = Open(game).Seconds(0.5).Back().Find<LevelUpUI>();
        // Together with the back key pressed just before, this covers both ways out at about half
        // a second, inside the lock.
        game.TapAt(screen.button.VisibleRect.Center);
        Assert.Equal((SceneNames.LevelUp, false), (game.Scene, game.Get<SceneManager>().isLoading));

        // Drawn as disabled, it would let the field's menu button show through.
        Assert.False(screen.button.IsShown);
        // The 0.6 seconds bring the total to about 1.1, just past the lock. The closed quit panel
        // shows that the field did not answer the same key press as well.
        game.Seconds(0.6).Back().UntilScene(SceneNames.FieldMap);
        Assert.False(game.Field.Notices.QuitPanel.IsOpen);

        Open(game).Seconds(1.1).Tap(TextParameterTable.guiCommonOk).UntilScene(SceneNames.FieldMap);
    }

    [Fact]
    public void A_screen_that_goes_during_its_lock_leaves_the_back_key_working()
    {
        using var game = GameDriver.OnTheField();
        Open(game).Step();
        // Leaves by the scene manager one step after opening, so the lock has no chance to run out
        // by itself.
        game.Get<SceneManager>().LoadPreviousScene(SceneNames.FieldMap);
        game.UntilScene(SceneNames.FieldMap);

        var pressed = 0;
        // The handler is registered under a node that lives in the world; a lock left behind would
        // keep the press from reaching it.
        var owner = game.World.Keep(new Node());
        game.Get<AndroidBackKey>().Register(owner, () => pressed++);
        game.Back();

        Assert.Equal(1, pressed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(-60)]
    public void The_players_cat_on_the_field_does_not_show_round_the_celebrating_cat_however_the_map_is_zoomed(float zoom)
    {
        using var game = GameDriver.OnTheField();
        game.Wheel(Screen.Center, zoom).Seconds(0.5);
        var fieldCat = game.Find<PlayerAnimationController>().FindInChildren<WorldCanvas>().Single(canvas => canvas.Name == "Avatar");
        Assert.True(fieldCat.IsShown);
        Open(game).Seconds(1.5);

        // Two frames of the same moment, with and without the field's cat: not a pixel tells them apart.
        using var with = game.Display.Screenshot(game.World);
        // No step runs between the two shots, so this alpha is the only thing that changes.
        fieldCat.Alpha = 0;
        using var without = game.Display.Screenshot(game.World);
        var (shown, hidden) = (with.ReadPixels(), without.ReadPixels());
        var differing = Enumerable.Range(0, shown.Length).Count(i => shown[i] != hidden[i]);
        Assert.True(differing == 0, $"{differing} pixels show the field's cat at {fieldCat.ScreenRect}.");
    }

    static GameDriver Open(GameDriver game)
    {
        game.Get<SceneManager>().LoadSceneAdditive(SceneNames.LevelUp);
        return game.UntilScene(SceneNames.LevelUp);
    }
}
