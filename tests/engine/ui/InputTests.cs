/*
 * Checks how raw pointer, key and focus events become clicks, drags, touches and control values.
 * Events are queued on Input and take effect when the world steps, so where a test steps decides
 * which events share a frame. Results are read from the log, from collected drags or from the
 * state of the controls.
 */
using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

public sealed class InputTests : UITest
{
    static readonly Vector2 Middle = Screen.Center;

    /// <summary>
    /// The button reaches 50 from the middle, so letting go 30 away still clicks and 200 away does
    /// not.
    /// </summary>
    [Fact]
    public void A_click_needs_the_primary_button_to_come_down_and_up_on_the_same_button()
    {
        var button = Show(Logging("click"));
        var away = Middle + new Vector2(200, 0);
        (Vector2 Down, Vector2 Up, PointerButton Button, int Clicks)[] cases =
        [
            (Middle, Middle + new Vector2(30, 0), PointerButton.Primary, 1),
            (Middle, away, PointerButton.Primary, 0),
            (away, Middle, PointerButton.Primary, 0),
            (Middle, Middle, PointerButton.Secondary, 0),
        ];

        Assert.All(cases, item =>
        {
            Log.Clear();
            Input.PointerDown(item.Down, button: item.Button);
            test.Step();
            Input.PointerUp(item.Up, button: item.Button);
            test.Step();
            Assert.Equal((item.Clicks, false), (Log.Count, button.IsPressed));
        });
    }

    /// <summary>
    /// A drag carries the net movement since the last one: 20, 70 and 40 in one frame give 40, not
    /// their sum. The pad keeps receiving the drag over the target, which is reported only as what
    /// lies beneath.
    /// </summary>
    [Fact]
    public void The_moves_of_a_frame_arrive_as_one_drag_that_knows_what_is_under_it()
    {
        var pad = Show(new Widget().Fill());
        var target = Show(Block(50, 50).At(100, 40));
        List<(Vector2, Widget?)> drags = [];
        pad.Dragged.Subscribe(pad, drag => drags.Add((drag.Delta, drag.Over)));
        pad.DragEnded.Subscribe(pad, () => Log.Add("ended"));

        Input.PointerDown(Middle);
        foreach (var x in new[] { 20, 70, 40 })
            Input.PointerMove(Middle + new Vector2(x, 0));
        // The two further frames bring no movement and so must add no drag.
        test.Step(frames: 3);
        Input.PointerMove(Middle + new Vector2(60, 0));
        // The release has a position of its own and counts as movement: from 40 to 100 across and
        // 40 up makes (60, 40).
        Input.PointerUp(Middle + new Vector2(100, 40));
        test.Step();

        Assert.Equal([(new(40, 0), pad), (new(60, 40), target)], drags);
        Assert.Equal(["ended"], Log);
    }

    [Fact]
    public void Fingers_and_the_mouse_are_touches_that_begin_hold_and_end()
    {
        Input.PointerDown(Middle);
        test.Step();
        Input.PointerDown(Vector2.One, id: 7);
        test.Step();
        Assert.Equal([TouchPhase.Held, TouchPhase.Began], Input.Touches.Select(touch => touch.Phase));

        Input.PointerUp(Middle);
        test.Step();
        Assert.Equal([TouchPhase.Ended, TouchPhase.Held], Input.Touches.Select(touch => touch.Phase));

        // An ended touch is listed for one frame, then dropped.
        test.Step();
        Assert.Equal(7, Assert.Single(Input.Touches).Id);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_without_a_click()
    {
        var button = Show(Logging("click"));
        Input.PointerDown(Middle);
        Input.KeyDown(Key.W);
        test.Step();
        Assert.True(button.IsPressed && button.IsHovered && Input.IsHeld(Key.W));

        test.World.SetFocus(false);
        test.Step();

        // The button was pressed with the pointer still on it, so an ordinary release would have
        // clicked.
        Assert.False(button.IsPressed || Input.IsHeld(Key.W));
        Assert.Empty(Log);
    }

    [Fact]
    public void Escape_is_the_back_key_once_however_long_it_is_held()
    {
        Input.BackPressed.Subscribe(Canvas, () => Log.Add("back"));

        // Going down repeatedly without coming up is how a held key repeats; only the first counts
        // until it is released.
        Press(Key.Escape, Key.Escape, Key.Escape);
        Press(Key.Escape);

        Assert.Equal(["back", "back"], Log);
    }

    [Fact]
    public void A_toggle_group_keeps_exactly_one_on()
    {
        Toggle[] toggles = [new Toggle(isOn: true).Sized(100), new Toggle().Sized(100)];
        var group = new ToggleGroup(toggles);
        Show(new Row { toggles });
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed.Subscribe(toggle, on => Log.Add($"{index} {on}"));

        Tap(toggles[1]);
        // Tapping the toggle that is already on must neither turn it off nor report a change.
        Tap(toggles[1]);

        Assert.Equal(["0 False", "1 True"], Log);
        Assert.Equal(1, group.SelectedIndex);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_up_to_its_limit()
    {
        var slider = Show(new Slider(0, 10) { WholeNumbers = true }.Wide(448));

        // This is 149 of 448 from the left edge, a little past 3 of 10, and is rounded to 3.
        Tap(Middle + new Vector2(-75, 0));
        Assert.Equal(3, slider.Value);

        // Ends 300 right and 180 up, off the slider altogether: the drag still steers it, and the
        // value stops at 10.
        Drag(Middle, new(100, 60), steps: 3);
        Assert.Equal(10, slider.Value);
    }
}
