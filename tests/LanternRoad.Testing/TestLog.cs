using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Testing;

/// <summary>A log that a test can read back.</summary>
public sealed class TestLog : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];

    public IEnumerable<(LogLevel Level, string Text)> Lines => lines;

    /// <summary>The warnings and errors.</summary>
    public IEnumerable<string> Problems => lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Text);

    /// <summary>Forgets what has been read, so that a long run keeps only its latest lines.</summary>
    public void Clear() => lines.Clear();

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        lines.Enqueue((logLevel, formatter(state, exception)));
}
