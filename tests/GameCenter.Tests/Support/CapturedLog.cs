/*
 * Collects what the server logs into one queue that tests can search as text. The same object
 * serves as provider and as logger for every category, so all categories end up together, and the
 * queue is concurrent because server threads log in parallel.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Skyguard.GameCenter.Tests;

/// <summary>Keeps every log line, scope, structured value and exception the server writes, at every level.</summary>
public sealed class CapturedLog : ILoggerProvider, ILogger
{
    private readonly ConcurrentQueue<string> lines = new();

    public string Text => string.Join("\n", lines);

    /// <summary>
    /// Counts queue entries, not log calls: one call adds its message, an entry per structured
    /// value, and any exception.
    /// </summary>
    public int Count => lines.Count;

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable BeginScope<TState>(TState state) where TState : notnull
    {
        Keep(state);
        return new Scope();
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lines.Enqueue(formatter(state, exception));
        Keep(state);
        if (exception is not null) lines.Enqueue(exception.ToString());
    }

    public void Dispose()
    {
    }

    private void Keep(object? state)
    {
        // A message template arrives as key and value pairs; "score {Value}" with 5 adds "Value=5"
        // beside the formatted "score 5".
        if (state is IEnumerable<KeyValuePair<string, object?>> values)
        {
            foreach (KeyValuePair<string, object?> value in values) lines.Enqueue(value.Key + "=" + value.Value);
        }
        else if (state is not null)
        {
            lines.Enqueue(state.ToString() ?? "");
        }
    }

    private sealed class Scope : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
