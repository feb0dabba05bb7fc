/*
 * Plays the field together with the spot screen, the lists, the shop and the statistics, using
 * taps and the back key. Each test case has its own game on the field and reaches the controller
 * through Field. The tests open something, leave it again, and check that camera, header, menus
 * and back key are as they were. What is to be compared afterwards is noted before the first tap.
 */
using Quillon.Cats;
using Quillon.Field;
using Quillon.Tools;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Tests.Game.Field;

/// <summary>The field with the screens and sheets of the other features, played as a player does.</summary>
public sealed class FieldJoinTests : IDisposable
{
    readonly GameDriver game = GameDriver.OnTheField();

    /// <summary>
    /// Searched for at each use, so after a change of scene it gives the controller that is found
    /// then.
    /// </summary>
    FieldMapController Field => game.Find<FieldMapController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tapped_spot_opens_its_screen_in_close_up_and_the_camera_comes_back_to_where_it_was()
    {
        // An active spot from the pool may still be without its param, which the next line needs
        // for the coordinate.
        var spot = game.UntilSpots().Portals.Pool.activeInstances.First(it => it.param != null);
        game.GoTo(spot.param!.coordinate).Seconds(1);
        var spots = game.NearestSpots(1);
        // Noted after the walk and before the tap, as this is the position that the camera must
        // come back to.
        var before = Field.Rig.MainCamera.Position;

        game.TapObject(spots[0]).UntilScene(SceneNames.PortalTop);
        Assert.Same(spots[0].param, game.Get<PlayerData>().TouchedPortal);
        Assert.True(Field.isCameraZoomOrOut);
        Assert.Equal(0, Field.playerCenter.LocalScale.X);

        game.Back().UntilScene(SceneNames.FieldMap).Seconds(1);
        Assert.False(Field.isCameraZoomOrOut);
        Assert.Equal(1, Field.playerCenter.LocalScale.X);
        Assert.Equal((1f, 1f), (Field.Hud.Alpha, Field.Menus.Alpha));
        Assert.True(Vector3.Distance(before, Field.Rig.MainCamera.Position) < 0.01f);
    }

    [Fact]
    public void A_second_spot_tapped_during_the_close_up_is_refused_and_the_spot_screen_keeps_its_back_key()
    {
        var spot = game.UntilSpots().Portals.Pool.activeInstances.First(it => it.param != null);
        game.GoTo(spot.param!.coordinate).Seconds(1);
        var spots = game.NearestSpots(2);
        var loads = 0;
        // Counts each scene change that ends on the spot screen, so a second load shows even if it
        // looks the same to the player.
        game.Get<SceneManager>().onSceneChangeEndEvent += () => loads += game.Scene == SceneNames.PortalTop ? 1 : 0;

        // Three frames after the first tap the close-up is running and the spot screen is not
        // there yet. The two seconds at the end give a wrongly accepted second tap time to load.
        game.TapObject(spots[0]).Step(3).TapObject(spots[1]).UntilScene(SceneNames.PortalTop).Seconds(2);
        Assert.Equal(1, loads);
        Assert.Same(spots[0].param, game.Get<PlayerData>().TouchedPortal);

        game.Back().UntilScene(SceneNames.FieldMap).Seconds(1);
        Assert.False(Field.isCameraZoomOrOut);
    }

    [Fact]
    public void The_header_counts_the_gold_of_a_ring_once_its_coins_have_landed()
    {
        game.UntilSpots();
        var before = game.Player.gold.CurrentValue;
        game.RingBell(game.NearestSpots(1)[0].param!);
        Assert.True(game.Player.gold.CurrentValue > before);
        // The player's gold has already risen, but the header must hold the old amount while the
        // coins are in flight.
        Assert.Equal(Gold(before), Field.Hud.Header.Gold);

        game.Seconds(4);
        Assert.Equal(Gold(game.Player.gold.CurrentValue), Field.Hud.Header.Gold);
    }

    [Fact]
    public void Sheets_that_close_themselves_give_the_map_back_and_leave_no_back_key_behind()
    {
        var menus = Field.Menus;
        game.Tap(FieldTexts.menu).Tap(TextParameterTable.systemMenuCharacterList);
        var cats = game.Find<CharacterListManager>();
        Assert.True(cats.IsOpen);
        Assert.Equal(0, Field.Hud.Header.DedaduContainer.Scale);

        game.Tap(cats.ListView.CloseButton).Seconds(0.5);
        Assert.False(cats.IsOpen);
        Assert.Equal(1, Field.Hud.Header.DedaduContainer.Scale);
        // The menu stays open beneath the list, which is why the next entry can be tapped without
        // opening it again.
        Assert.True(menus.IsOpenSystemMenu);

        game.Tap(TextParameterTable.systemMenuCollectionList).Seconds(0.5).Back().Seconds(0.5);
        Assert.False(game.Find<CollectionListManager>().IsOpen);
        game.Back();
        Assert.True(menus.onViewMap);

        game.Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats).Tap(FieldTexts.statistics).Seconds(0.5);
        var progress = game.Find<AchievementSystemHeader>();
        Assert.True(progress.IsOpen);
        Assert.False(menus.onViewMap);
        // The statistics sheet refuses to close until its profile view allows it, so the tap has
        // to wait for canClose.
        game.Until(() => progress.profileView.canClose()).Tap(progress.Sheet.CloseButton).Seconds(0.5);
        Assert.False(progress.IsOpen);
        Assert.True(menus.onViewMap);

        // With every sheet closed, the key must reach the quit panel. A handler left behind by a
        // sheet would take this press instead.
        game.Back();
        Assert.True(Field.Notices.QuitPanel.IsOpen);
    }

    [Fact]
    public void The_back_key_answers_once_the_statistics_that_still_load_are_out_of_view()
    {
        // Thirty seconds of delay keep the statistics loading through both presses of the back
        // key: the first is refused while they are in view, the second closes the sheet from
        // another tab.
        game.Network.Spoil("/statsinfo/list", Faults.Delayed(30));
        game.Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats).Tap(FieldTexts.statistics).Seconds(0.5);
        var progress = game.Find<AchievementSystemHeader>();
        game.Back().Seconds(0.5);
        Assert.True(progress.IsOpen);

        game.Tap("実績").Seconds(0.5).Back().Seconds(0.5);
        Assert.False(progress.IsOpen);

        // The first press closes the shop and the second the menu below it, which shows that the
        // refused press left nothing behind.
        game.Tap(FieldTexts.menu).Tap(TextParameterTable.systemMenuShop).Seconds(0.5).Back().Seconds(0.5).Back();
        Assert.True(game.Find<FieldMapController>().Menus.onViewMap);
    }

    /// <summary>
    /// The invariant culture makes the expected text independent of the machine's settings.
    /// </summary>
    static string Gold(int gold) => gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
