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
        first.Dispose();
        Assert.Equal("", Escape());

        second.Dispose();
        Assert.Equal("A", Escape());
    }

    [Fact]
    public void An_action_that_throws_is_the_one_removed_even_if_it_changed_the_stack()
    {
        backKey.Register(backKey, A);
        backKey.Register(backKey, () =>
        {
            backKey.Remove(A);
            backKey.Register(backKey, B);
            throw new FormatException();
        });

        Assert.Throws<FormatException>(Escape);
        Assert.Equal("B", Escape());

        backKey.Remove(B);
        Assert.Equal("", Escape());
    }

    void A() => ran += "A";

    void B() => ran += "B";

    string Escape()
    {
        ran = "";
        world.World.Input.KeyDown(Key.Escape);
        world.World.Input.KeyUp(Key.Escape);
        world.Step();
        return ran;
    }
}
