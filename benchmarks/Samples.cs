/*
 * Times work and counts its allocations, and reduces the samples to a median or another
 * percentile. TimeRatio builds on Milliseconds and Median.
 */
using System.Diagnostics;

namespace Quillon.Benchmarks;

/// <summary>Taking and summarising samples.</summary>
static class Samples
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Counts the calling thread only.</summary>
    public static double AllocatedBytes(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Our median time over theirs. The two take turns, so that a busy machine slows both alike.</summary>
    public static double TimeRatio(Action ours, Action theirs, int rounds = 15)
    {
        // Both run untimed for two seconds first, so that JIT compilation and first-use work stay
        // out of the samples.
        var warmUp = TimeSpan.FromSeconds(2);
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < warmUp;)
        {
            ours();
            theirs();
        }

        var times = Enumerable.Range(0, rounds).Select(_ => (Ours: Milliseconds(ours), Theirs: Milliseconds(theirs))).ToList();
        return times.Select(pair => pair.Ours).Median() / times.Select(pair => pair.Theirs).Median();
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        // Nearest rank, without interpolation: for 15 samples at 50 percent, 7.5 rounds up to 8,
        // which is index 7, the middle one. No samples, or 0 percent, would give index -1 and
        // throw.
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(percent / 100 * sorted.Count) - 1];
    }
}
