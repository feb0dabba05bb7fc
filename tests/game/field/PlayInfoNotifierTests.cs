/*
 * Pushes two tips through the notifier one after the other and checks that the balloon keeps the
 * first text, so the second does not replace it.
 */
using Quillon.Field;

namespace Quillon.Tests.Field;

public class PlayInfoNotifierTests
{
    [Fact]
    public void A_tip_that_comes_while_another_shows_is_dropped()
    {
        using var world = new TestWorld();
        var balloon = world.Add(new TipsView());
        var notifier = world.Add(new PlayInfoNotifier(balloon));
        world.Step();

        notifier.OnShowTipsObserver.OnNext("first");
        notifier.OnShowTipsObserver.OnNext("second");

        Assert.Equal((true, "first"), (balloon.OnShow, balloon.Text));
    }
}
