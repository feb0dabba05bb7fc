/*
 * Swipes across three empty help pages and checks the page it settles on, as decided by distance
 * for a slow drag and by speed for a flick.
 */
using Quillon.Tests.Engine;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tests;

public sealed class HelpPageTests() : UITest(new Assets(typeof(Icons).Assembly))
{
    /// <summary>
    /// A drag of 380 in 40 frames moves 9.5 a frame and turns by distance; 100 in 4 frames moves 25
    /// and turns by speed. Before the first page there is nothing to turn to.
    /// </summary>
    [Theory]
    [InlineData(-300, 40, 0)]
    [InlineData(-380, 40, 1)]
    [InlineData(-100, 4, 1)]
    [InlineData(100, 4, 0)]
    public void A_slow_swipe_turns_the_page_from_half_of_it_and_a_flick_at_once(float distance, int frames, int page)
    {
        var help = Show(new HelpPageUI([new Widget(), new Widget(), new Widget()]));

        Drag(Screen.Center, new Vector2(distance / frames, 0), steps: frames);
        test.Seconds(1);

        // pageIndex counts down: page 1 is -1.
        Assert.Equal(-page, help.pageIndex);
    }
}
