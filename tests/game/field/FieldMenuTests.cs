/*
 * Plays the field scene through a GameDriver and checks its menus, sheets, back key, medal pop-up
 * and header. WithTestScreens, in FieldRig, swaps in bare nodes for some scenes, a TestSheet for
 * the daily missions and a TestPopUp for medals, so a test can hold either of those open at will.
 * A test chains taps, back keys and waits on the driver, then reads the state of the scene. The
 * waits matter, because scenes change and menus move over several steps, and a check made too
 * early would read the state before.
 */
using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Tests.Field;

public sealed class FieldMenuTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the scenes, player or
    /// queues that another has left behind.
    /// </summary>
    readonly GameDriver game = GameDriver.OnTheField(new GameOptions().WithTestScreens());

    /// <summary>
    /// Looked up afresh on each use, since the field controller can go away with its scene and a
    /// kept reference would then point at the old one.
    /// </summary>
    FieldMenus Menus => game.Field.Menus;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_asks_before_quitting_and_asks_nothing_from_under_another_scene()
    {
        // One panel is held for the whole test: the field stays in the world beneath the settings,
        // so this reference still holds after them.
        var quit = game.Field.Notices.QuitPanel;
        game.Back();
        Assert.True(quit.IsOpen);
        game.Back();
        Assert.False(quit.IsOpen);

        game.OpenMenuEntry(TextParameterTable.systemMenuSetting).UntilScene(SceneNames.Setting);
        // The field can still be found under the settings, so the question is put to it directly;
        // the dialog must stay shut because another scene is on top.
        game.Field.ConfirmExit();
        Assert.False(quit.IsOpen);

        // Once OK is given, a back key during the fade takes nothing away: the dialog stays as the game goes.
        // The field fades back in, and the menu that the settings came from answers once it has.
        game.TapClose().UntilScene(SceneNames.FieldMap).Seconds(0.5).TapClose().UntilMapInView().Back().Tap(TextParameterTable.guiCommonOk).Step(3).Back().Step();
        Assert.True(quit.IsOpen);
        game.Seconds(0.5);
        Assert.True(game.World.IsQuitting);
    }

    [Fact]
    public void The_menu_is_still_open_after_the_settings_and_closed_after_any_other_scene()
    {
        // The settings are the exception among scenes opened from the menu: closing them shows the
        // menu again, while coming back from the wallet shows the map.
        game.Tap(FieldTexts.menu).Tap(TextParameterTable.systemMenuSetting).UntilScene(SceneNames.Setting);
        game.TapClose().UntilScene(SceneNames.FieldMap);
        Assert.True(Menus.IsOpenSystemMenu);
        Assert.False(Menus.onViewMap);

        game.Tap(TextParameterTable.systemMenuWallet).UntilScene(SceneNames.Wallet).CloseWallet();
        Assert.False(Menus.IsOpenSystemMenu);
        Assert.True(Menus.onViewMap);
    }

    [Fact]
    public void A_sheet_that_refuses_to_close_keeps_its_back_key_and_the_map_out_of_view()
    {
        var sheet = game.World.Find<TestSheet>()!;
        game.Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats).Tap(TextParameterTable.dailyMissionTitle);
        Assert.True(sheet.IsOpen);

        // While Refuses is set, TestSheet.Close returns before it changes IsOpen or signals
        // Closed. Both ways of asking are tried, the back key and the sheet's own CloseRequested,
        // and the map must count as hidden after both.
        sheet.Refuses = true;
        game.Back();
        sheet.closeRequested.OnNext(Unit.Default);
        Assert.True(sheet.IsOpen);
        Assert.False(Menus.onViewMap);

        // Now Close goes through and signals Closed, which brings the map back into view. Only
        // with the sheet gone does the next back key reach the quit dialog.
        sheet.Refuses = false;
        game.Back();
        Assert.False(sheet.IsOpen);
        Assert.True(Menus.onViewMap);
        game.Back();
        Assert.True(game.Field.Notices.QuitPanel.IsOpen);
    }

    [Fact]
    public void Only_the_sheets_that_this_game_has_are_offered()
    {
        // WithoutSheets leaves the shop as the only sheet of the game's own and the rig adds one
        // for the daily missions, so each of the two menus has one entry to show and one to leave
        // out.
        game.Tap(FieldTexts.menu);
        Assert.True(game.Sees(TextParameterTable.systemMenuShop));
        Assert.False(game.Sees(TextParameterTable.systemMenuCharacterList));

        game.Back().Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats);
        Assert.True(game.Sees(TextParameterTable.dailyMissionTitle));
        Assert.False(game.Sees(FieldTexts.events));
    }

    [Fact]
    public void Medals_come_one_at_a_time_and_wait_while_the_menu_covers_the_map_and_the_experience_comes_with_the_first()
    {
        var popUp = game.World.Find<TestPopUp>()!;
        // The menu is opened before anything is queued, so that no step passes with a medal
        // waiting and the map in view.
        game.Tap(FieldTexts.menu);
        game.Get<PlayerData>().getMedalQueue.Enqueue(new JustGetMedal { MedalId = 1 });
        game.Get<PlayerData>().getMedalQueue.Enqueue(new JustGetMedal { MedalId = 2 });
        // Short of the next level, so that no level-up screen comes over the map.
        var exp = game.Player.nextExpMax - 1;
        game.Get<PlayerData>().dropExp = exp;
        game.Step(3);
        Assert.Empty(popUp.Shown);
        Assert.Equal(exp, game.Get<PlayerData>().dropExp);

        // TestPopUp raises OnOpenDialog when it takes a medal and leaves it up, so the second
        // medal stays queued however many steps pass.
        game.Back().Step(3);
        Assert.Equal([1], popUp.Shown.Select(medal => medal.MedalId));
        // The whole amount has moved from dropExp to the player's total; the two are equal because
        // this player starts with none.
        Assert.Equal((0, exp), (game.Get<PlayerData>().dropExp, game.Player.currentExpTotal));

        // Lowering the flag stands for the player closing the pop-up, and a single step is then
        // enough for the next medal.
        popUp.OnOpenDialog = false;
        game.Step();
        Assert.Equal([1, 2], popUp.Shown.Select(medal => medal.MedalId));
    }

    [Fact]
    public void A_proposal_takes_a_picture_of_the_map_from_above_and_leaves_the_field()
    {
        var playerData = game.Get<PlayerData>();
        game.OpenMenuEntry(TextParameterTable.systemMenuPortalRequest).UntilScene(SceneNames.PortalRequest);

        Assert.Equal(MapSnapshot.Size, playerData.mapTexture!.Size);
        Assert.Equal(game.Get<GPSManager>().current, playerData.centerCoord);
        // Unlike the settings, this scene takes the place of the field, so the picture and its
        // centre have to be in PlayerData by the time the field is gone.
        Assert.Null(game.World.Find<FieldMapController>());
    }

    [Fact]
    public void A_review_from_the_menu_is_of_spots_anywhere_and_the_menu_is_closed_on_return()
    {
        var playerData = game.Get<PlayerData>();
        game.OpenMenuEntry(TextParameterTable.systemMenuJudgement).UntilScene(SceneNames.Judgement);
        // With no spot touched, the distant flag is what marks the review as being of spots
        // anywhere.
        Assert.Equal((null, true), (playerData.TouchedPortal, playerData.DistantPortalJudgement));

        // The review scene is a bare node here, with no close button to tap, so the test goes back
        // through the SceneManager.
        game.Get<SceneManager>().LoadPreviousScene(SceneNames.FieldMap);
        game.UntilScene(SceneNames.FieldMap);
        Assert.Equal((false, true), (Menus.IsOpenSystemMenu, Menus.onViewMap));
    }

    [Fact]
    public void Gold_shows_while_the_wallet_service_is_down()
    {
        // The game is already on the field when the test begins, so the scene is loaded again for
        // the header to ask for its figures with the fault in place.
        game.Network.Spoil("/api/GetPoint", Faults.Http(500));
        game.Get<SceneManager>().LoadScene(SceneNames.FieldMap);
        game.UntilScene(SceneNames.FieldMap).Seconds(1);

        Assert.Equal(game.Player.gold.CurrentValue.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Field.Hud.Header.Gold);
        Assert.Equal("...", game.Field.Hud.Header.Dedadu);
    }

    [Fact]
    public void The_progress_menu_stands_clear_of_the_menu_button_and_the_most_gold_clear_of_the_level()
    {
        // The largest int has ten digits, 2147483647, and so makes the widest gold label; the
        // header is then told to draw the new amount.
        game.Player.SetGold(int.MaxValue);
        game.Field.Hud.Header.RefleshCoin();
        game.UntilMapInView().Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats).Seconds(0.5);

        static Rect Of(Widget widget) => widget.ScreenRect;
        var labels = game.World.All<Label>().Where(label => label.IsShown).ToList();
        // Single also fails when a label is missing or doubled, so the gold must be shown as plain
        // digits in exactly one label.
        var (gold, level) = (labels.Single(label => label.Text == $"{int.MaxValue}"), labels.Single(label => label.Text.StartsWith("Lv.")));
        var menuButton = game.World.All<Button>().Single(button => button.Name == FieldTexts.menu);
        var progressMenu = labels.Single(label => label.Text == TextParameterTable.dailyMissionTitle).FindInParents<Quillon.UI.Card>()!;
        // Without this check a hidden menu or button could make the empty intersection below pass
        // for nothing.
        Assert.True(progressMenu.IsShown && menuButton.IsShown);
        Assert.True(Of(progressMenu).Intersect(Of(menuButton)).IsEmpty, $"{Of(progressMenu)} {Of(menuButton)}");
        // The gold is measured by its parent where that is a widget, so that whatever surrounds
        // the figure must clear the level too.
        Assert.True(Of(gold.Parent as Widget ?? gold).Intersect(Of(level)).IsEmpty, $"{Of(gold)} {Of(level)}");
    }
}
