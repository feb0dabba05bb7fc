/*
 * Checks scrolling lists and paged views through drags, flings, the wheel and direct calls. List
 * builds a column of numbered buttons, so the log also tells whether a gesture was wrongly taken
 * for a click. Resting before release leaves no fling, which makes exact offsets testable;
 * elsewhere the tests let time pass until the motion has settled.
 */
using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

public sealed class ScrollingTests : UITest
{
    const int Rows = 30;
    /// <summary>
    /// The furthest offset: 30 rows of 100 less the screen's 1280 is 1720.
    /// </summary>
    const float End = Rows * 100 - Screen.Height;

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_stays_where_a_resting_finger_left_it()
    {
        var list = Show(List());

        Drag(new(360, 650), new(0, 20), steps: 10, rest: 10);
        test.Seconds(1);
        Assert.Equal(new Vector2(0, 200), list.Offset);

        // This is 50 below the top; with 200 scrolled away it is 250 into the list, which is row
        // 2.
        Tap(new Vector2(360, 1230));
        Assert.Equal(["2"], Log);
    }

    [Fact]
    public void A_fling_coasts_to_a_halt_and_a_tap_that_stops_it_clicks_nothing()
    {
        var list = Show(List());
        Drag(Screen.Center, new(0, 30), steps: 5);
        test.Seconds(3);
        var rest = list.Offset.Y;
        test.Step();
        // The finger moved only 150, so the rest of the way was coasted.
        Assert.InRange(rest, 400, 700);
        Assert.Equal(rest, list.Offset.Y);

        Drag(Screen.Center, new(0, 30), steps: 5);
        Tap(Screen.Center);
        var caught = list.Offset;
        test.Seconds(1);
        Assert.Equal(caught, list.Offset);
        Assert.Empty(Log);
    }

    [Fact]
    public void A_list_springs_back_from_beyond_its_ends()
    {
        var list = Show(List());
        Drag(Screen.Center, new(0, -50), steps: 6);
        // The finger pulled 300 past the start, but the list gives way by at most half of that.
        Assert.InRange(list.Offset.Y, -150, -10);
        test.Seconds(1);
        Assert.Equal(0, list.Offset.Y);

        list.ScrollTo(new(0, End));
        // An emptied list has no length left to scroll, so the offset at the old end must return
        // to 0.
        list.Content.DestroyChildren();
        test.Seconds(1);
        Assert.Equal(0, list.Offset.Y);
    }

    /// <summary>
    /// A notch is worth 120, and downward notches are negative; larger turns stop at the ends.
    /// </summary>
    [Theory]
    [InlineData(-2, 240)]
    [InlineData(-100, End)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_within_the_ends(float notches, float offset)
    {
        var list = Show(List());

        Input.Wheel(Screen.Center, notches);
        test.Step();

        Assert.Equal(offset, list.Offset.Y);
    }

    /// <summary>
    /// A swipe of 200 turns the page and one of 40 falls back. When the movement is mostly vertical
    /// the list takes all of it and the page stays.
    /// </summary>
    [Theory]
    [InlineData(-200, 0, 2, 0)]
    [InlineData(200, 0, 0, 0)]
    [InlineData(-40, 0, 1, 0)]
    [InlineData(-40, 200, 1, 200)]
    public void A_swipe_turns_the_page_or_scrolls_the_list_on_it(float x, float y, int page, float offset)
    {
        var list = List();
        var view = Show(new PagedView { new Widget(), list, new Widget() });
        view.JumpTo(1);

        Drag(Screen.Center, new Vector2(x, y) / 4, steps: 4, rest: 10);
        test.Seconds(1);

        Assert.Equal((page, offset), (view.Page, list.Offset.Y));
        AssertRect(new(0, 0, Screen.Width, Screen.Height), (Widget)view.Children[page]);
    }

    [Fact]
    public void Scrolling_into_view_turns_the_page_and_moves_the_list()
    {
        var list = List();
        Show(new PagedView { new Widget(), list });
        var row = (Widget)list.Content.Children[20];
        Assert.False(row.IsShown);

        row.ScrollIntoView();

        // Row 20 was below the view, so it is moved just far enough to stand on the bottom edge.
        AssertRect(new(310, 0, 100, 100), row);
        Assert.False(row.IsCovered);
    }

    ScrollView List() => new(new Column { Enumerable.Range(0, Rows).Select(row => Logging($"{row}")) });
}
