/*
 * Tests tweens, which change a node's position, scale or angles over time while the node is in a
 * world. The tests let set times pass and check values on the way; the default ease has covered
 * three quarters of its way at half time. OwnedCount and IsOver show that a tween which has ended,
 * been replaced or lost its node is let go.
 */
namespace Quillon.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Node node;

    public TweenTests() => node = test.Add(new Node());

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_newest_tween_takes_only_its_own_axes()
    {
        var completions = 0;
        node.LocalMoveTo(new(10, 10, 0), 2);
        node.ScaleTo(0, 1).OnComplete(() => completions++);
        test.Seconds(0.5);
        Assert.Equal(0.25f, node.LocalScale.X, 0.001f);

        node.LocalMoveTo(new(-5, 0, 0), 0.1f, TweenChannels.X);
        // The new scale tween takes over the old one's axes entirely, so the old one ends without
        // calling OnComplete. The first move loses X alone and still carries Y to 10.
        node.ScaleTo(1, 0.1f);
        test.Seconds(2);

        Assert.Equal((new Vector3(-5, 10, 0), Vector3.One, 0), (node.LocalPosition, node.LocalScale, completions));
        Assert.Equal(0, node.OwnedCount);
    }

    [Fact]
    public void A_looping_sequence_replays_its_timeline_from_the_same_start()
    {
        List<(float X, float Scale)> seen = [];
        var sequence = node.Sequence()
            .Append(node.LocalMoveTo(new(4, 0, 0), 1).Relative())
            .Join(node.ScaleTo(2, 0.5f))
            .Delay(1)
            .Append(node.LocalMoveTo(new(1, 0, 0), 1).Relative())
            .Call(() => seen.Add((node.LocalPosition.X, node.LocalScale.X)))
            .Loop(2);

        // A round takes 1 + 1 + 1 = 3 seconds, as the scaling runs beside the first move. At 3.5
        // that move is half through again: 0.75 × 4 = 3, counted from 0 and not from the 5 where
        // round one ended.
        test.Seconds(3.5);
        Assert.Equal(3, node.LocalPosition.X, 0.01f);
        test.Seconds(2.5);

        Assert.Equal([(5, 2), (5, 2)], seen);
        Assert.True(sequence.IsOver);
        Assert.Equal(0, node.OwnedCount);
    }

    [Fact]
    public void Turns_go_past_a_full_circle_and_shakes_end_where_they_began()
    {
        node.LocalPosition = new(1, 2, 3);
        node.RotateBy(new(0, 0, 720), 1).Eased(Ease.Linear);
        node.Shake(new(5), 1, perSecond: 7);
        test.Seconds(0.5);
        Assert.Equal(360, node.LocalEulerAngles.Z, 0.1f);
        Assert.NotEqual(new(1, 2, 3), node.LocalPosition);

        test.Seconds(0.5);

        Assert.Equal((720, new Vector3(1, 2, 3)), (node.LocalEulerAngles.Z, node.LocalPosition));
    }

    [Fact]
    public void A_tween_waits_for_its_target_to_enter_the_world_and_dies_with_it()
    {
        var late = new Node();
        var tween = late.ScaleTo(3, 1).OnComplete(() => Assert.Fail("The target is gone."));
        test.Seconds(2);
        test.Add(late);
        test.Seconds(0.5);
        late.Destroy();
        test.Seconds(2);

        // Half a second in the world brings the scale to about 1 + 2 × 0.75 = 2.5. Had the two
        // seconds outside counted, it would be 3.
        Assert.InRange(late.LocalScale.X, 2.4f, 2.7f);
        Assert.True(tween.IsOver);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        // Reflection finds the public static methods of Ease, so a new ease is tested without a
        // change here, but one that does not turn a float into a float makes CreateDelegate throw.
        foreach (var method in typeof(Ease).GetMethods().Where(method => method.IsStatic))
        {
            var ease = method.CreateDelegate<Func<float, float>>();
            var values = Enumerable.Range(0, 1001).Select(i => ease(i / 1000f)).ToList();
            var widestStep = values.Zip(values.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
            Assert.True(MathF.Abs(values[0]) + MathF.Abs(values[^1] - 1) < 1e-5 && widestStep < 0.01, method.Name);
        }
    }
}
