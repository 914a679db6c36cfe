/*
 * Collects what a game logs in a concurrent queue, so that routines on other threads can write
 * too, and notes the first error apart for a quick check.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Escape.Engine;

/// <summary>A log that keeps its lines.</summary>
public sealed class MemoryLog : ILogger
{
    readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = new();

    public IEnumerable<(LogLevel Level, string Text)> Lines => lines;
    /// <summary>
    /// Filters the whole queue anew at each enumeration, so its cost grows with the log.
    /// </summary>
    public IEnumerable<string> Errors => lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    /// <summary>Costs nothing to ask after every tap, however long the log is.</summary>
    public string? FirstError { get; private set; }

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // An exception's full text, stack trace included, replaces the formatted message, which is
        // then lost.
        var text = exception?.ToString() ?? formatter(state, exception);
        lines.Enqueue((logLevel, text));
        if (logLevel >= LogLevel.Error)
            FirstError ??= text;
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
