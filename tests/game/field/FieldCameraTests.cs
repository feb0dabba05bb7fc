/*
 * Tests how the field's camera rig moves and how taps on the field are answered. Some tests call
 * Rig.UpdateCamera directly, others send pointer, wheel and key input through the game or travel
 * between scenes. PutPost places an object to tap and returns it with its screen point; its
 * closesUp argument decides whether the tap starts a close-up or leaves the camera free. The tests
 * share the game field and its Rig, which belong to one test case at a time.
 */
using Quillon.Field;
using Quillon.Tools;
using Solvane.Scenes;

namespace Quillon.Tests.Field;

public sealed class FieldCameraTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so
    /// each case starts from a fresh field with the dolly at -90.
    /// </summary>
    readonly GameDriver game = GameDriver.OnTheField(new GameOptions().WithTestScreens());

    FieldCameraRig Rig => game.Field.Rig;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The deltas of 100 and -100 overshoot and are held at -30 and -150. The rows fit a height of
    /// a sixth of the distance and a tilt of a quarter of it plus 3: at 90 that is 15 and 25.5.
    /// </summary>
    [Theory]
    [InlineData(0, -90, 15, 25.5)]
    [InlineData(100, -30, 5, 10.5)]
    [InlineData(-100, -150, 25, 40.5)]
    public void The_dolly_stays_within_its_limits_and_sets_height_and_tilt(float dollyDelta, float z, float height, float tilt)
    {
        Rig.UpdateCamera(0, 0, dollyDelta);

        Assert.Equal(z, Rig.Dolly, 3);
        Assert.Equal(height, Rig.MainCamera.LocalPosition.Y, 3);
        Assert.Equal(tilt, Rig.pitchRoot.LocalEulerAngles.X, 3);
    }

    [Fact]
    public void A_drag_turns_the_map_with_the_finger_and_the_wheel_zooms()
    {
        // The player stands at the world's origin, whose screen point is the pivot of the drag:
        // from 200 to its right to 200 above it is a quarter turn.
        var centre = Rig.MainCamera.WorldToScreen(Vector3.Zero);
        var player = new Vector2(centre.X, centre.Y);
        game.Drag(player + new Vector2(200, 0), player + new Vector2(0, 200), frames: 20);

        // A quarter turn anticlockwise on the screen turns the camera a quarter clockwise seen from above.
        Assert.InRange(Rig.Heading, 80, 100);
        // The walk steering has to share the camera's heading, or the keys would no longer match
        // the directions seen on the screen.
        Assert.Equal(Rig.Heading, game.Get<WalkSteering>().Heading, 3);

        // Far more than the range allows, so the dolly ends at its limit whatever came before; the
        // single notch after it can then be measured as exactly 10.
        game.Wheel(Screen.Center, -100);
        Assert.Equal(-FieldCameraRig.dollyMax, Rig.Dolly, 3);
        game.Wheel(Screen.Center, 1);
        Assert.Equal(-FieldCameraRig.dollyMax + 10, Rig.Dolly, 3);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(-120)]
    public void The_compass_needle_points_to_where_north_lies_on_the_screen(float turn)
    {
        Rig.UpdateCamera(turn, 0, 0);
        game.Step();

        var (player, north) = (Rig.MainCamera.WorldToScreen(Vector3.Zero), Rig.MainCamera.WorldToScreen(new(0, 0, 30)));
        var seen = Vector2.Normalize(new Vector2(north.X - player.X, north.Y - player.Y));
        // A needle at 90 degrees points along (-1, 0), to the left. The dot product of at least
        // 0.9 allows about 26 degrees between needle and north.
        var angle = float.DegreesToRadians(game.Field.Hud.Compass.NeedleAngle);

        // Upright at no angle, turned anticlockwise; the tilt of the camera foreshortens what is seen a little.
        Assert.InRange(Vector2.Dot(seen, new(-MathF.Sin(angle), MathF.Cos(angle))), 0.9f, 1);
    }

    [Fact]
    public void A_pinch_zooms_from_its_second_step()
    {
        var input = game.World.Input;
        input.PointerDown(new(300, 600), id: 1);
        input.PointerDown(new(400, 600), id: 2);
        game.Step();
        // The gap between the fingers grows from 100 to 120 here and the dolly still stays at -90.
        // The second move widens it to 140, and those 20 units alone give the zoom expected below.
        input.PointerMove(new(280, 600), id: 1);
        game.Step(2);
        var afterFirstStep = Rig.Dolly;
        input.PointerMove(new(260, 600), id: 1);
        game.Step(2);
        input.PointerUp(new(260, 600), id: 1);
        input.PointerUp(new(400, 600), id: 2);
        game.Step();

        Assert.Equal(-90, afterFirstStep, 3);
        Assert.Equal(-90 + 20 * FieldTouch.dollySpeed * 5, Rig.Dolly, 3);
    }

    [Fact]
    public void The_cat_looks_the_way_that_the_player_walks_on_the_screen_and_keeps_it_when_standing()
    {
        var cat = game.Field.playerCenter;
        // With the camera turned, right on the screen is no longer a fixed direction of the world,
        // so the facing checked below must follow the screen.
        Rig.UpdateCamera(120, 0, 0);
        var unit = cat.Unit;
        game.Until(() => unit.IsDressed);

        game.World.Input.KeyDown(Key.D);
        game.Seconds(1.5);
        Assert.Equal((true, true), (cat.IsWalking, cat.IsFacingRight));

        // A new leader takes up the walk.
        game.Get<PlayerData>().leaderUnit = new Neko(2);
        // The old leader's unit was dressed too, so IsDressed alone would not show the change; the
        // "2-" at the start of the avatar data tells that the new cat is on.
        game.Until(() => unit.currentAvatarData.StartsWith("2-", StringComparison.Ordinal) && unit.IsDressed).Seconds(0.2);
        Assert.Equal((int?)Quillon.Cats.NekoUnit.AnimationType.WALK, unit.cloneAnimationRoot?.MotionNumber);
        game.World.Input.KeyUp(Key.D);
        game.Seconds(5);
        Assert.Equal((false, true), (cat.IsWalking, cat.IsFacingRight));

        game.Hold(1.5, Key.A);
        Assert.False(cat.IsFacingRight);
    }

    /// <summary>
    /// Each refused row breaks one limit by itself: 0.3 seconds without moving, or 33 units without
    /// waiting. The first row stays just inside the distance, at 32.
    /// </summary>
    [Theory]
    [InlineData(0.2, 32, true)]
    [InlineData(0.3, 0, false)]
    [InlineData(0, 33, false)]
    public void Only_a_short_tap_that_hardly_moves_opens_a_field_object(double seconds, float moved, bool opens)
    {
        var (post, point) = game.PutPost(closesUp: false);
        var input = game.World.Input;
        input.PointerDown(point);
        // The extra step keeps the pointer down for a frame even in the row of 0 seconds.
        game.Seconds(seconds).Step();
        input.PointerUp(point + new Vector2(moved, 0));
        game.Step();

        Assert.Equal(opens ? 1 : 0, post.Opened);
    }

    [Fact]
    public void A_secondary_button_opens_nothing()
    {
        var (post, point) = game.PutPost(closesUp: false);
        game.World.Input.PointerDown(point, button: PointerButton.Secondary);
        game.Step();
        game.World.Input.PointerUp(point, button: PointerButton.Secondary);
        game.Step();

        Assert.Equal(0, post.Opened);
    }

    [Fact]
    public void A_tap_on_a_plain_object_keeps_the_free_camera_but_the_next_return_takes_back_the_pose()
    {
        var (post, point) = game.PutPost(closesUp: false);
        var before = (Rig.yawRoot.LocalRotation, Rig.MainCamera.LocalPosition);
        game.TapAt(point);
        Assert.Equal((1, false), (post.Opened, game.Field.isCameraZoomOrOut));

        // Moves the camera away from the pose it had at the tap, so that the equality after the
        // trip to the settings can come only from that pose being put back.
        Rig.UpdateCamera(45, 0, -6);
        game.OpenMenuEntry(TextParameterTable.systemMenuSetting).UntilScene(SceneNames.Setting).TapClose().UntilScene(SceneNames.FieldMap);

        Assert.Equal(before, (Rig.yawRoot.LocalRotation, Rig.MainCamera.LocalPosition));
    }

    [Fact]
    public void A_spot_closes_up_opens_its_screen_and_the_camera_comes_back_when_the_player_does()
    {
        Rig.UpdateCamera(30, 0, 4);
        var pose = (Rig.pitchRoot.LocalEulerAngles, Rig.MainCamera.Position);
        var (spot, point) = game.PutPost(closesUp: true);
        game.TapAt(point);

        Assert.True(game.Field.isCameraZoomOrOut);
        // Scaled to nothing, the player's cat is out of sight during the close-up; the return has
        // to bring it back to full size.
        Assert.Equal(Vector3.Zero, game.Field.playerCenter.LocalScale);
        game.UntilScene(SceneNames.PortalTop);
        Assert.Equal(0, Rig.pitchRoot.LocalEulerAngles.X, 3);
        // Heights are set to zero on both sides, so this is the distance along the ground.
        Assert.Equal(10, Vector3.Distance(Rig.MainCamera.Position with { Y = 0 }, spot.Position with { Y = 0 }), 1);

        // Nothing on the field answers while the close-up runs, not even under the spot screen.
        game.TapAt(point);
        game.Field.Menus.OpenSystemMenu();
        Assert.False(game.Field.Menus.IsOpenSystemMenu);

        game.Get<SceneManager>().LoadPreviousScene(SceneNames.FieldMap);
        // The scene changes before the camera is back, so the pose can be compared only after the
        // flag has dropped as well.
        game.UntilScene(SceneNames.FieldMap).Until(() => !game.Field.isCameraZoomOrOut);

        Assert.Equal((1, 1), (spot.Opened, spot.Returns));
        Assert.Equal(Vector3.One, game.Field.playerCenter.LocalScale);
        Assert.Equal(pose.LocalEulerAngles.X, Rig.pitchRoot.LocalEulerAngles.X, 2);
        Assert.Equal(0, Vector3.Distance(pose.Position, Rig.MainCamera.Position), 1);
    }

    /// <summary>
    /// One pixel less in width, or the same two numbers swapped, already keeps the usual 60
    /// degrees: both sides must match exactly.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, 70)]
    [InlineData(1124, 2436, 60)]
    [InlineData(2436, 1125, 60)]
    [InlineData(720, 1280, 60)]
    public void Only_a_window_of_1125_by_2436_pixels_widens_the_close_up_and_the_return_narrows_it_again(
        int width, int height, float closeUp)
    {
        game.World.PixelSize = (width, height);
        var (_, point) = game.PutPost(closesUp: true);
        game.TapAt(point);
        game.UntilScene(SceneNames.PortalTop);
        Assert.Equal(closeUp, Rig.MainCamera.FieldOfView);

        game.Get<SceneManager>().LoadPreviousScene(SceneNames.FieldMap);
        game.UntilScene(SceneNames.FieldMap).Until(() => !game.Field.isCameraZoomOrOut);
        Assert.Equal(60, Rig.MainCamera.FieldOfView);
    }
}
