/*
 * Tests the routines, streams and worker jobs that belong to a node, and what becomes of them when
 * they finish, fail or lose their owner. Outer waits for Inner, and both write to the shared log
 * on finishing and in their finally blocks, so the log's order tells how a routine ended. The
 * tests move time themselves by stepping the world, and OwnedCount shows whether the node has let
 * go of what it started.
 */
namespace Quillon.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    readonly TestWorld test = new();
    readonly List<string> log = [];
    readonly Node node;

    public RoutineTests() => node = test.Add(new Node());

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_nested_routine_costs_no_extra_frame()
    {
        var routine = node.Run(Outer(Wait.Seconds(1)));
        // At 30 frames a second the wait ends on the 30th frame, and the outer routine has to go
        // on within that same frame.
        test.Step(29);
        Assert.Empty(log);

        test.Step();

        Assert.Equal(["inner done", "inner finally", "outer done", "outer finally"], log);
        Assert.True(routine.IsOver);
        Assert.Equal(0, node.OwnedCount);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void An_ended_routine_runs_its_finally_blocks_from_the_inside_out(string ending)
    {
        var routine = node.Run(Outer(Wait.Seconds(1)));
        switch (ending)
        {
            case "stop":
                routine.Stop();
                break;
            case "deactivate":
                node.Active = false;
                break;
            default:
                node.Destroy();
                break;
        }

        // Two seconds outlast the wait of one, so a routine that was still running would log its
        // "done" lines.
        test.Seconds(2);

        Assert.Equal(["inner finally", "outer finally"], log);
    }

    [Fact]
    public void A_fault_ends_only_its_own_routine()
    {
        node.Run(Outer(Wait.Until(() => throw new FormatException())));
        var other = node.Run(Inner(Wait.Seconds(1)));

        // The condition throws when the frame asks for it, not when the routine is started, and
        // the error comes out of Step after both finally blocks have run.
        Assert.Throws<FormatException>(() => test.Step());
        Assert.Equal(["inner finally", "outer finally"], log);
        test.Until(() => other.IsOver);
        Assert.Contains("inner done", log);
    }

    [Fact]
    public void A_stall_passes_in_real_time_but_hardly_in_game_time()
    {
        var real = node.Run(Inner(Wait.RealSeconds(5)));
        var game = node.Run(Inner(Wait.Seconds(5)));

        // This is a single frame of ten seconds. It ends the real wait of five, while the game
        // clock moves by less than five.
        test.World.Step(TimeSpan.FromSeconds(10));

        Assert.Equal((true, false), (real.IsOver, game.IsOver));
    }

    [Fact]
    public void Streams_run_on_the_frames_and_end_with_their_owner()
    {
        var (beats, frames) = (0, 0);
        Observable.Interval(TimeSpan.FromSeconds(1), test.World.Clock.Real).Subscribe(node, () => beats++);
        Observable.EveryUpdate(test.World.Clock.Frames).Take(5).Subscribe(node, () => frames++);

        test.Seconds(3);
        // Take(5) has completed and let go, which leaves the interval. After Destroy that must not
        // beat again, so three beats stay three.
        Assert.Equal(1, node.OwnedCount);
        node.Destroy();
        test.Seconds(3);

        Assert.Equal((3, 5), (beats, frames));
    }

    [Fact]
    public void A_job_answers_on_a_frame_and_only_to_a_living_owner()
    {
        var workers = test.World.Workers;
        var gone = test.Add(new Node());
        using var gate = new ManualResetEventSlim();
        // Wait with a timeout returns a bool, which gives the job a result for Then to pass on.
        // Its owner dies while the job is held at the gate, so "late" must not be logged.
        workers.Run(gone, () => gate.Wait(Timeout.Infinite)).Then(_ => log.Add("late"));
        gone.Destroy();
        test.World.Step(TestWorld.FrameTime);
        workers.Run(node, () => "result").Then(log.Add);
        workers.Run<string>(node, () => throw new FormatException("error")).Then(log.Add, error => log.Add(error.Message));

        gate.Set();
        test.Step();

        Assert.Equal(["result", "error"], log);
        Assert.Equal(0, node.OwnedCount);
    }

    Routine Outer(Wait wait)
    {
        try
        {
            yield return Wait.For(Inner(wait));
            log.Add("outer done");
        }
        finally
        {
            log.Add("outer finally");
        }
    }

    Routine Inner(Wait wait)
    {
        try
        {
            yield return wait;
            log.Add("inner done");
        }
        finally
        {
            log.Add("inner finally");
        }
    }
}
