/*
 * Game and server log through this one object, which is at once the factory and the logger it
 * hands out, so lines from all categories end up in one queue in the order they arrive.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quillon.Tools;

/// <summary>A log that keeps every line, with its exception.</summary>
public sealed class MemoryLog : ILoggerFactory, ILogger
{
    readonly ConcurrentQueue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    public override string ToString() => string.Join('\n', lines);

    /// <summary>
    /// Loggers may call from several threads, which the concurrent queue allows. With no exception
    /// the text ends in a blank, which TrimEnd removes.
    /// </summary>
    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        lines.Enqueue($"{level}: {format(state, exception)} {exception}".TrimEnd());

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    ILogger ILoggerFactory.CreateLogger(string category) => this;

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    void IDisposable.Dispose() { }
}
