/*
 * Runs the test routines one after another on a single node, stepping the world by hand instead of
 * waiting for real time. The first fault, or a routine that does not end, stops the run at once. A
 * logged error lets the remaining routines go on and fails the run only at the end.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Network;

namespace Quillon.Tools;

/// <summary>Runs the encoder's self-test in a world of its own, on a clock of its own, and prints what it logs.</summary>
public static class SelfTest
{
    /// <summary>
    /// The limit for each routine, not for the whole run.
    /// </summary>
    const int MostFrames = 100;

    /// <returns>Whether every routine ended without an error.</returns>
    public static bool Run(TextWriter output)
    {
        using var world = new World([], NullLogger<World>.Instance);
        var log = new PrintedLog(output);
        var test = new MsgPackUnitTest(Codecs.CreateSerializers(log), log);
        var host = world.Keep(new Node { Name = nameof(MsgPackUnitTest) });
        Exception? fault = null;
        // Keeps the first fault, as later ones may only follow from it.
        world.Faulted += exception => fault ??= exception;

        foreach (var (name, start) in test.Routines)
        {
            output.WriteLine($"-- {name}");
            var running = host.Run(start());
            for (var frame = 0; frame < MostFrames && !running.IsOver && fault == null; frame++)
                world.Step(TimeSpan.FromSeconds(1.0 / Screen.FramesPerSecond));
            // Checked again after the loop, so a routine that ends on its very last step still
            // passes.
            if (fault != null || !running.IsOver)
            {
                output.WriteLine(fault?.ToString() ?? $"{name} did not end.");
                return false;
            }
        }
        return !log.HasErrors;
    }

    sealed class PrintedLog(TextWriter output) : ILogger
    {
        public bool HasErrors { get; private set; }

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
        {
            // Once set, it stays set, whatever is logged later; Critical counts too.
            HasErrors |= level >= LogLevel.Error;
            output.WriteLine(level >= LogLevel.Warning ? $"{level}: {format(state, exception)}" : format(state, exception));
        }

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
    }
}
