/*
 * Checks which widget receives a tap when several lie under the same point. Named buttons write to
 * the shared log when clicked, so the log shows who got the tap and in what order. The tests go
 * from covers within one canvas, to canvases sorted against each other, to canvases standing in
 * the 3D world.
 */
using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

public sealed class HitOrderTests : UITest
{
    /// <summary>
    /// Being invisible or not interactable does not let a tap through, but having no area, being
    /// inactive or ignoring the pointer does. The last bar starts 60 left of and 60 above the
    /// centre and climbs to the right, as positive angles turn counterclockwise; turned the other
    /// way it would cross the tapped point.
    /// </summary>
    [Fact]
    public void A_cover_stops_a_tap_unless_it_is_collapsed_inactive_or_told_to_ignore_it()
    {
        (Widget Cover, bool Stops)[] cases =
        [
            (new Backdrop(Color.Black), true),
            (new Image().Fill().Tinted(Color.Clear), true),
            (Block(200, 200).With(it => it.Alpha = 0), true),
            (Logging("cover").With(it => it.Interactable = false), true),
            (new Widget { Logging("cover") }.With(it => it.Interactable = false), true),
            (new Label("ねこねこ"), false),
            (new Column(), false),
            (Block(200, 200).Hidden(), false),
            (new Widget { Block(200, 200) }.With(it => it.LocalScale = new(1, 0, 1)), false),
            (new Widget { new Canvas(5) { Block(200, 200) } }.With(it => it.Scale = 0), false),
            (new Widget { Block(200, 200) }.With(it => it.IgnoresPointer = true), false),
            (Block(400, 10).At(0, 0).With(it => (it.Pivot, it.X, it.Y, it.Angle) = (Anchor.Left, -60, 60, 45)), false),
        ];
        // Shown before the covers, so that each of them lies over it.
        Show(Logging("button"));

        Assert.All(cases, item =>
        {
            Log.Clear();
            Show(item.Cover);
            Tap(Screen.Center);
            // Takes the cover out of the way, or it would stop the taps of later cases.
            item.Cover.Active = false;
            Assert.Equal(item.Stops ? [] : ["button"], Log);
        });
    }

    [Fact]
    public void Canvases_are_hit_by_sort_order_then_by_who_was_raised_last()
    {
        var older = test.Add(new Canvas(5) { Logging("older") });
        test.Add(new Canvas(5) { Logging("newer") });
        test.Add(new Canvas(4) { Logging("lower") });
        Tap(Screen.Center);

        // Equal sort orders put the later canvas on top until one is raised; the canvas of order 4
        // gets neither tap.
        older.Raise();
        Tap(Screen.Center);

        Assert.Equal(["newer", "older"], Log);
    }

    [Fact]
    public void A_canvas_raised_in_the_frame_in_which_others_were_made_lies_over_them()
    {
        var raised = test.Add(new Canvas(5) { Logging("raised") });
        test.Add(new Canvas(5) { Logging("newer") });
        raised.Raise();

        Tap(Screen.Center);

        Assert.Equal(["raised"], Log);
    }

    /// <summary>
    /// The standing canvases share one line of sight: x divided by depth from the camera is 0.2 for
    /// all four, even the one behind it, where both are negative. The plain block is nearest, yet
    /// the tap goes on to the button behind it.
    /// </summary>
    [Fact]
    public void World_canvases_are_hit_through_a_screen_s_gaps_nearest_first_and_ahead_of_the_ground()
    {
        var camera = test.Add(new Camera { Position = new(0, 0, -10) });
        test.Add(new Canvas(-1) { Logging("ground", 2000) });
        var near = test.Add(Standing(Logging("near"), new(2, 0, 0)));
        test.Add(Standing(Logging("far"), new(4, 0, 10)));
        test.Add(Standing(Block(100, 100), new(1, 0, -5)));
        test.Add(Standing(Logging("behind the camera"), new(-2, 0, -20)));
        var panel = Show(Block(720, 200).At(Anchor.Top));
        var point = camera.WorldToScreen(near.Position).AsVector2();
        Assert.True(Vector2.Distance(point, near.ScreenRect.Center) < 0.1f);

        Tap(point);
        // With near on a layer the camera leaves out, the same point reaches far.
        near.Layer = 3;
        camera.Layers = LayerMask.Of(0);
        Tap(point);
        Tap(new Vector2(10, 10));
        // The panel now fills the screen's height and leaves no gap, so the last tap logs nothing.
        panel.Tall(1280);
        Tap(point);

        Assert.Equal(["near", "far", "ground"], Log);
    }

    static WorldCanvas Standing(Widget content, Vector3 position) =>
        new WorldCanvas(100, 100, 0.01f) { content }.With(it => (it.Pivot, it.Position) = (Anchor.Center, position));
}
