/*
 * Presses the back key in a test world and reads from a string which actions ran. Registered
 * actions form a stack of which the newest runs, and the tests change that stack by removal, by a
 * dead owner, by suspension and from inside a running action. Each call of Escape clears the
 * string, plays one frame and returns what was added.
 */
using Solvane;

namespace Quillon.Tests.Framework;

public sealed class BackKeyTests : IDisposable
{
    readonly TestWorld world = new();
    readonly AndroidBackKey backKey;
    string ran = "";

    public BackKeyTests() => backKey = world.Add(new AndroidBackKey());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Escape_runs_the_newest_action_whose_owner_lives()
    {
        var dialog = world.Add(new Node());
        backKey.Register(backKey, A);
        backKey.Register(dialog, B);
        // A is registered already, and doing it again does not lift it above B. One removal is
        // later enough to be rid of it.
        backKey.Register(backKey, A);
        Assert.Equal("B", Escape());
        Assert.Equal("B", Escape());

        dialog.Destroy();
        world.Step();
        Assert.Equal("A", Escape());

        backKey.Remove(A);
        Assert.Equal("", Escape());
    }

    [Fact]
    public void Every_suspension_must_end_and_a_reset_ends_none()
    {
        AndroidBackKey.Suspend first = new(backKey), second = new(backKey);
        backKey.Reset();
        backKey.Register(backKey, A);
        first.Dispose();
        // Ending the same suspension twice counts once, so the second one still holds the key.
        first.Dispose();
        Assert.Equal("", Escape());

        second.Dispose();
        Assert.Equal("A", Escape());
    }

    [Fact]
    public void An_action_that_throws_is_the_one_removed_even_if_it_changed_the_stack()
    {
        backKey.Register(backKey, A);
        // By the time this throws, B is on top and A is gone. Removing whatever is on top would
        // take B and leave this one to throw again.
        backKey.Register(backKey, () =>
        {
            backKey.Remove(A);
            backKey.Register(backKey, B);
            throw new FormatException();
        });

        Assert.Throws<FormatException>(() => Escape());
        Assert.Equal("B", Escape());

        backKey.Remove(B);
        Assert.Equal("", Escape());
    }

    [Fact]
    public void However_often_the_key_goes_down_in_a_frame_one_action_runs_and_no_press_waits_for_later()
    {
        backKey.Register(backKey, A);
        backKey.Register(backKey, CloseB);

        Assert.Equal("B", Escape(times: 2));
        // No key is pressed, so anything that ran here would be the second press of the frame
        // before.
        Assert.Equal("", Escape(times: 0));
        Assert.Equal("A", Escape(times: 3));
    }

    void A() => ran += "A";

    // As a layer does that closes on the back key: the next press is for the one below.
    void CloseB()
    {
        ran += "B";
        backKey.Remove(CloseB);
    }

    void B() => ran += "B";

    /// <summary>Presses the key that many times within one frame.</summary>
    string Escape(int times = 1)
    {
        ran = "";
        // No frame is played between presses, so they all fall into the one step below.
        for (var press = 0; press < times; press++)
        {
            world.World.Input.KeyDown(Key.Escape);
            world.World.Input.KeyUp(Key.Escape);
        }
        world.Step();
        return ran;
    }
}
