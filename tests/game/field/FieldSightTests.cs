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
    public void The_medal_and_the_new_level_of_a_bell_come_while_its_coins_fly_and_the_new_level_lies_over_the_medal()
    {
        game.UntilSpots();
        var medals = game.Find<MedalRealtimeGetUI>();
        var playerData = game.Get<PlayerData>();

        game.RingBell(game.NearestSpots(1)[0].param!);
        playerData.getMedalQueue.Enqueue(new JustGetMedal { MedalId = 1, ClassId = 1 });
        playerData.dropExp = game.Player.nextExpMax;
        Assert.NotEmpty(game.World.All<CoinBurst>());

        game.UntilScene(SceneNames.LevelUp, withinSeconds: 0.5);
        Assert.NotEmpty(game.World.All<CoinBurst>());
        Assert.True(medals.OnOpenDialog);
        Assert.Equal(0, playerData.dropExp);

        // The field and all on it lie under the screen's backdrop; the new level lies over it.
        var shown = game.World.All<WorldCanvas>().Where(canvas => canvas.Layer == FieldLayers.FieldObject && canvas.IsShown).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, canvas => Assert.True(canvas.IsCovered));
        Assert.False(game.Find<LevelUpUI>().Badge.IsCovered);
        game.Until(() => medals.OkButton.Interactable);
        Assert.True(medals.OkButton.IsCovered);

        // The medal waits under the new level for the player.
        game.Seconds(1.5).Tap(TextParameterTable.guiCommonOk).UntilScene(SceneNames.FieldMap);
        Assert.True(medals.OnOpenDialog);
        game.Tap(medals.OkButton).Until(() => !medals.OnOpenDialog, what: "the medal to close");
    }

    [Fact]
    public void A_new_level_from_a_picked_up_item_comes_before_its_card_and_the_card_plays_under_its_screen()
    {
        game.UntilSpots();
        game.RingUntil(() => game.World.All<FieldCollectionItemBehaviour>().Any(item => item.Active)).BackOnTheField().Seconds(0.5);
        var item = game.World.All<FieldCollectionItemBehaviour>().First(item => item.Active && game.TapPoint(item) != null);

        // Its picture comes a while after the item, and the item's experience brings a new level.
        game.Network.Spoil("/collections/", Faults.Delayed(1));
        game.Player.InitLevel(1, 0);
        game.TapObject(item).UntilScene(SceneNames.LevelUp);
        Assert.Null(game.World.Find<CollectionItemGetEffect>());

        game.Until(() => game.World.Find<CollectionItemGetEffect>() != null, what: "the card").Seconds(0.3);
        Assert.Equal(SceneNames.LevelUp, game.Scene);
        Assert.False(game.Sees(PickedUp));
    }

    [Fact]
    public void The_card_of_a_picked_up_item_shows_the_items_name_as_it_stands()
    {
        game.UntilSpots();
        game.RingUntil(() => game.World.All<FieldCollectionItemBehaviour>().Any(item => item.Active && game.TapPoint(item) != null))
            .BackOnTheField().Seconds(0.5);
        var item = game.World.All<FieldCollectionItemBehaviour>().First(item => item.Active && game.TapPoint(item) != null);
        var held = game.Get<PlayerData>().collectionList.ToDictionary(pair => pair.Key, pair => pair.Value.Num);

        game.TapObject(item).Until(() => game.World.Find<CollectionItemGetEffect>() != null, what: "the card").Seconds(0.3);

        var got = game.Get<PlayerData>().collectionList.Single(pair => pair.Value.Num > held.GetValueOrDefault(pair.Key)).Key;
        var card = game.Find<CollectionItemGetEffect>();
        var shown = game.World.All<Label>().Where(label => label.IsWithin(card) && label.IsShown).Select(label => label.Text).ToList();
        Assert.Contains(game.Get<CollectionMaster>().GetName(got), shown);
        Assert.Contains(PickedUp, shown);
    }

    [Fact]
    public void A_tap_goes_to_what_is_drawn_in_front_under_the_finger_and_not_to_the_air_or_the_shadow_of_a_bell()
    {
        game.UntilSpots();
        game.RingUntil(() => game.World.All<FieldCollectionItemBehaviour>().Any(item => item.Active)).BackOnTheField().Seconds(0.5);
        var item = game.World.All<FieldCollectionItemBehaviour>().First(item => item.Active);

        // Within a bell's own picture, the air on either side of the post under the bell, and the soft shadow beside the
        // post's foot, show the ground. Of the bells, one is taken where nothing else stands at those points.
        static Vector2[] Beside(Rect picture) => [.. new Vector2[] { new(40, 110), new(216, 110), new(62, 8) }
            .Select(point => picture.Min + picture.Size * point / new Vector2(BellPost.PostWidth, BellPost.PostHeight))];
        bool OnlyTheBellAt(FieldPortalBehaviour spot, Vector2 point) => game.World.UI.HitTest(point)?.FindInParents<FieldTouch>() != null
            && !game.World.All<WorldCanvas>().Any(other => other.Layer == FieldLayers.FieldObject && other.IsShown && !other.IsWithin(spot)
                && other.VisibleRect.Contains(point));
        var bell = game.NearestSpots(8).First(spot => new Vector2(spot.Position.X, spot.Position.Z).Length() > PlayerInView.NearMetres
            && Beside(spot.Post.ScreenRect).All(point => OnlyTheBellAt(spot, point)));
        var post = bell.Post.ScreenRect;

        foreach (var ground in Beside(post))
        {
            game.TapAt(ground).Seconds(0.5);
            Assert.False(Field.isCameraZoomOrOut, $"A tap at {ground} beside the bell's post should find nothing.");
        }

        // The present lies a step in front of the bell, as the camera sees it, over the foot of its post.
        game.LayBefore(item, bell, metres: 1.5f);
        var onPresent = game.TapPoint(item);
        Assert.True(onPresent is { } point && post.Contains(point), "The present should lie over the bell's post.");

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

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(CloseZoom, 0, false)]
    [InlineData(-CloseZoom, 0, false)]
    [InlineData(0, 90, false)]
    [InlineData(0, -90, true)]
    [InlineData(0, -120, true)]
    public void The_video_sets_balloon_leaves_the_bell_just_rung_and_the_cats_about_in_sight_or_gives_way(float zoom, float turn, bool givesWay)
    {
        game.UntilSpots();
        var bell = game.NearestSpots(1)[0];
        game.RingOnItsScreen(bell).Wheel(Solvane.Engine.Screen.Center, zoom).TurnBy(turn);
        var ad = game.Seconds(1).Find<FieldAdMovieBehaviour>();
        var balloon = ad.balloonCanvas;
        var body = balloon.Body.ScreenRect;

        // It stays over its set; where the set stands well inside the screen, all its words show.
        var middle = ad.Set.ScreenRect.Center.X;
        Assert.True(balloon.IsShown);
        Assert.InRange(middle, body.Min.X, body.Max.X);
        if (middle is > AdBalloon.BalloonWidth / 2 - AdBalloon.MostSlide and < Solvane.Engine.Screen.Width - (AdBalloon.BalloonWidth / 2 - AdBalloon.MostSlide))
            Assert.True(body.Min.X >= 0 && body.Max.X <= Solvane.Engine.Screen.Width, $"The balloon runs off the screen: {body}.");

        // The brass of the bell just rung and of the bells within reach, and the faces and bodies of the player's cat and
        // of the cats and presents about.
        bool IsWithin(WorldCanvas canvas, float metres, Vector3 of = default) =>
            new Vector2(canvas.Position.X - of.X, canvas.Position.Z - of.Z).Length() < metres;
        var kept = game.World.All<WorldCanvas>()
            .Where(canvas => canvas is FieldCatLook or FieldItemLook && canvas.IsShown
                && (IsWithin(canvas, ReachRing.ReachMetres - 1) || IsWithin(canvas, ReachRing.ReachMetres - 1, bell.Position)))
            .Append(game.Find<PlayerAnimationController>().FindInChildren<WorldCanvas>().First(canvas => canvas.Name == "Avatar"))
            .Select(canvas => MiddleHalf(canvas.ScreenRect))
            .Concat(game.World.All<BellPost>().Where(post => post.IsShown && IsWithin(post, ReachRing.ReachMetres - 1)).Append(bell.Post)
                .Select(post => MiddleHalf(post.Bell.ScreenRect)));
        // As rung, it stands clear beside them; turned so that its set stands before the bell, it slides aside, and where
        // nothing within its reach is clear it is drawn see-through.
        var covered = kept.Where(art => !art.Intersect(body).IsEmpty).ToList();
        Assert.Equal(givesWay, covered.Count > 0);
        Assert.Equal(givesWay ? PlayerInView.SeeThroughAlpha : 1, balloon.Alpha, 3);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(15)]
    public void At_close_zoom_the_video_set_and_its_balloon_keep_to_a_sensible_size_however_near_the_camera_they_stand(float beforePlayer)
    {
        game.UntilSpots();
        game.RingOnItsScreen(game.NearestSpots(1)[0]).Wheel(Solvane.Engine.Screen.Center, CloseZoom).Seconds(1);
        var ad = game.Find<FieldAdMovieBehaviour>();
        var ahead = Vector3.Normalize(Field.Rig.MainCamera.Forward with { Y = 0 });

        // The player walks on until the set stands this many metres before the cat, towards the camera.
        game.GoTo(game.Get<GPSManager>().current.GetShifted(ad.animationObj.Position with { Y = 0 } + ahead * beforePlayer)).Seconds(1);
        Assert.InRange(Vector3.Distance(ad.Set.Position, Field.Rig.MainCamera.Position), 5, 20);

        var (set, body) = (ad.Set.ScreenRect, ad.balloonCanvas.Body.ScreenRect);
        Assert.InRange(set.Height, 0, Solvane.Engine.Screen.Height / 4);
        Assert.InRange(body.Width, AdBalloon.BalloonWidth, Solvane.Engine.Screen.Width / 2);

        // The tail still stands on the set's top as the set is drawn.
        Assert.InRange(ad.balloonCanvas.ScreenRect.Min.Y - set.Max.Y, -2, 2);
    }

    const float CloseZoom = 30;

    static Rect MiddleHalf(Rect area) => new(area.X + area.Width / 4, area.Y + area.Height / 4, area.Width / 2, area.Height / 2);
}
