using Quillon.Cats;
using Quillon.Field;
using Quillon.MasterData;
using Quillon.Network;
using Quillon.Tools;
using Solvane.Engine.UI;

namespace Quillon.Tests.Game.Field;

/// <summary>What the player sees of the field and its celebrations, and where a tap on it goes.</summary>
public sealed class FieldSightTests : IDisposable
{
    const string PickedUp = "ひろった！";

    readonly GameDriver game = GameDriver.OnTheField();

    public void Dispose() => game.Dispose();

    FieldMapController Field => game.Find<FieldMapController>();

    [Fact]
    public void A_medal_waits_for_the_coins_of_a_bell_and_the_new_level_of_the_bell_waits_for_the_medal()
    {
        game.UntilSpots();
        var medals = game.Find<MedalRealtimeGetUI>();
        var playerData = game.Get<PlayerData>();

        game.RingBell(game.NearestSpots(1)[0].param!);
        playerData.getMedalQueue.Enqueue(new JustGetMedal { MedalId = 1, ClassId = 1 });
        playerData.dropExp = game.Player.nextExpMax;
        Assert.NotEmpty(game.World.All<CoinBurst>());

        game.Until(() => medals.OnOpenDialog, what: "the medal");
        Assert.Empty(game.World.All<CoinBurst>());
        game.Until(() => medals.OkButton.Interactable);
        Assert.Equal(SceneNames.FieldMap, game.Scene);

        game.Tap(medals.OkButton).UntilScene(SceneNames.LevelUp);
        Assert.False(medals.OnOpenDialog);

        // The field and all on it lie under the screen's backdrop; the new level lies over it.
        var shown = game.World.All<WorldCanvas>().Where(canvas => canvas.Layer == FieldLayers.FieldObject && canvas.IsShown).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, canvas => Assert.True(canvas.IsCovered));
        Assert.False(game.Find<LevelUpUI>().Badge.IsCovered);
    }

    [Fact]
    public void An_achievement_takes_its_turn_after_the_medal_and_the_new_level_before_it_and_a_screen_lies_over_its_banner()
    {
        const string Achieved = "を達成しました";
        var medals = game.Find<MedalRealtimeGetUI>();
        var banner = game.Find<AchievementNotificationView>();
        var playerData = game.Get<PlayerData>();

        // As a walk's reply brings them: the medal before the achievement, and beside them the experience of a bell.
        playerData.getMedalQueue.Enqueue(new JustGetMedal { MedalId = 1, ClassId = 1 });
        game.Find<AchievementNotifier>().onAchievementNotifyObserver.OnNext(game.Get<AchievementMaster>().list[0].MasterId);
        playerData.dropExp = game.Player.nextExpMax;
        game.Until(() => medals.OkButton.Interactable);
        Assert.False(banner.OnShow);

        game.Tap(medals.OkButton).UntilScene(SceneNames.LevelUp).Seconds(1.5);
        Assert.False(banner.OnShow);

        game.Tap(TextParameterTable.guiCommonOk).UntilScene(SceneNames.FieldMap).Until(() => banner.OnShow, what: "the banner").Seconds(0.5);
        Assert.True(game.Sees(Achieved));

        // A medal that comes while the banner shows waits for it; a screen opened meanwhile lies over the banner.
        playerData.getMedalQueue.Enqueue(new JustGetMedal { MedalId = 1, ClassId = 1 });
        game.Tap(FieldTexts.menu).Tap(TextParameterTable.systemMenuSetting).UntilScene(SceneNames.Setting).Seconds(0.5);
        Assert.True(banner.OnShow);
        Assert.False(game.Sees(Achieved));
        Assert.False(medals.OnOpenDialog);

        // The settings leave the menu open behind them, and the back key closes it.
        game.Back().UntilScene(SceneNames.FieldMap).Seconds(0.5).Back().Until(() => medals.OnOpenDialog, what: "the second medal");
        Assert.False(banner.OnShow);
    }

    [Fact]
    public void A_new_level_from_a_picked_up_item_waits_for_its_card_and_a_screen_opened_meanwhile_lies_over_the_card()
    {
        game.UntilSpots();
        game.RingUntil(() => game.World.All<FieldCollectionItemBehaviour>().Any(item => item.Active)).BackOnTheField().Seconds(0.5);
        var item = game.World.All<FieldCollectionItemBehaviour>().First(item => item.Active && game.TapPoint(item) != null);

        // Its picture comes a while after the item, and the item's experience brings a new level.
        game.Network.Spoil("/collections/", Faults.Delayed(1));
        game.Player.InitLevel(1, 0);
        game.TapObject(item).Until(() => game.World.Find<CollectionItemGetEffect>() != null, what: "the card");
        var card = game.Find<CollectionItemGetEffect>();
        Assert.Equal(SceneNames.FieldMap, game.Scene);
        game.Seconds(0.3);
        Assert.True(game.Sees(PickedUp));

        game.TapObject(game.NearestSpots(5).First(spot => game.TapPoint(spot) != null)).UntilScene(SceneNames.PortalTop);
        Assert.False(card.IsDestroyed);
        Assert.False(game.Sees(PickedUp));

        game.Back().UntilScene(SceneNames.LevelUp);
        Assert.True(card.IsDestroyed);
    }

    [Fact]
    public void A_tap_goes_to_what_is_drawn_in_front_under_the_finger_and_not_to_the_air_beside_a_bell()
    {
        game.UntilSpots();
        game.RingUntil(() => game.World.All<FieldCollectionItemBehaviour>().Any(item => item.Active)).BackOnTheField().Seconds(0.5);
        var item = game.World.All<FieldCollectionItemBehaviour>().First(item => item.Active);
        var bell = game.NearestSpots(8).First(spot => new Vector2(spot.Position.X, spot.Position.Z).Length() > PlayerInView.NearMetres);

        // The present lies a step in front of the bell, as the camera sees it, over the foot of its post.
        game.LayBefore(item, bell, metres: 1.5f);
        var post = bell.Post.VisibleRect;
        var onPresent = game.TapPoint(item);
        Assert.True(onPresent is { } point && post.Contains(point), "The present should lie over the bell's post.");

        game.TapAt(new(post.Min.X - post.Width * 0.05f, post.Min.Y + post.Height * 0.6f)).Seconds(0.5);
        Assert.False(item.FirstTouch || game.Find<FieldCollectionItemSpawner>().isCollectionProcessing);
        Assert.False(Field.isCameraZoomOrOut);

        game.TapAt(onPresent!.Value);
        Assert.True(item.FirstTouch || game.Find<FieldCollectionItemSpawner>().isCollectionProcessing);
        Assert.False(Field.isCameraZoomOrOut);

        game.TapAt(new(post.Center.X, post.Max.Y - post.Height * 0.35f));
        Assert.True(Field.isCameraZoomOrOut);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(0, true)]
    [InlineData(-8, false)]
    public void A_bell_before_the_player_or_at_its_feet_at_close_zoom_is_seen_through_and_still_answers_a_tap(float beyond, bool isSeenThrough)
    {
        game.UntilSpots();
        game.Wheel(Solvane.Engine.Screen.Center, 30).Seconds(0.5);
        Assert.Equal(-FieldCameraRig.dollyMin, Field.Rig.Dolly);
        var bell = game.NearestSpots(1)[0];
        var home = game.Get<GPSManager>().current;

        game.StandBeyond(bell, beyond).Seconds(0.5);
        Assert.Equal(isSeenThrough ? PlayerInView.SeeThroughAlpha : 1, bell.Post.Alpha, 3);
        Assert.All(
            game.World.All<BellPost>().Where(post => post != bell.Post && post.IsShown && post.Position.LengthSquared() > 4 * PlayerInView.NearMetres * PlayerInView.NearMetres),
            post => Assert.Equal(1, post.Alpha));

        game.TapObject(bell);
        Assert.True(Field.isCameraZoomOrOut);

        game.UntilScene(SceneNames.PortalTop).Back().UntilScene(SceneNames.FieldMap).GoTo(home).Seconds(1);
        Assert.Equal(1, bell.Post.Alpha);
    }
}
