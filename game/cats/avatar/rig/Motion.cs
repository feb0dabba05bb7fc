namespace Quillon.Cats;

/// <summary>Keyframed curves over a length of time.</summary>
sealed record Motion(float Seconds, IReadOnlyList<MotionCurve> Curves)
{
    /// <summary>This motion with some of its channels keyed anew.</summary>
    public Motion With(params MotionCurve[] curves) => this with { Curves = [.. Curves, .. curves] };

    public void Sample(float time, Pose into)
    {
        into.Clear();
        for (var i = 0; i < Curves.Count; i++)
            into[Curves[i].Channel] = Curves[i].At(time / Seconds);
    }
}

/// <summary>The keys of one channel, placed from 0 to 1. The curve flows through them and never overshoots one.</summary>
sealed class MotionCurve(Channel channel, params (float At, float Value)[] keys)
{
    public Channel Channel => channel;

    /// <summary>An even swing about a middle value that is highest at <paramref name="peak"/>.</summary>
    public static MotionCurve Swing(Channel channel, float middle, float reach, float peak, int times = 1)
    {
        var half = 0.5f / times;
        var turns = Enumerable.Range(-2 * times, 4 * times + 1);
        return new(channel, [.. turns.Select(turn => (peak + turn * half, turn % 2 == 0 ? middle + reach : middle - reach))]);
    }

    public float At(float progress)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= progress)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var t = (progress - from.At) / span;
        var flow = span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + flow;
    }

    float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var (before, after) = (Rise(key - 1), Rise(key));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Rise(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].At - keys[key].At);
}
