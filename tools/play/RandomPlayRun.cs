/*
 * Plays each seed in a game of its own, several at once: random actions on a failing network, then
 * the way back to a working field. An exception at any step, starting included, fails that seed
 * alone.
 */
using System.Globalization;

namespace Quillon.Tools;

/// <summary>Plays many seeds side by side and tells which failed, and how.</summary>
public static class RandomPlayRun
{
    /// <returns>The number of seeds that failed.</returns>
    public static int Run(int firstSeed, int count, int actions, TextWriter output)
    {
        var failures = 0;
        var seeds = Enumerable.Range(firstSeed, count);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var outcome = "ok";
            try
            {
                var options = RandomPlay.Options(seed);
                // Seed 3 starts before the welcome, seed 4 on the field.
                using var game = seed % 2 == 1 ? new GameDriver(options) : StartPlay.OnTheField(options);
                new RandomPlay(game, seed).Play(actions).ReturnToWorkingField();
            }
            catch (Exception e)
            {
                Interlocked.Increment(ref failures);
                // A failure while starting may carry no inner exception.
                outcome = $"FAILED {e.GetType().Name}: {e.Message.ReplaceLineEndings(" ")}\n    {e.InnerException?.GetType().Name} " +
                    string.Join("\n    ", (e.InnerException?.StackTrace ?? "").Split('\n').Take(6));
            }
            // Seeds share the writer and report as they finish, not in number order.
            lock (output)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed}: {outcome}"));
        });
        // ForEach has waited for all seeds, so the plain read is final.
        output.WriteLine($"{count - failures} of {count} seeds came back to a working field.");
        return failures;
    }
}
