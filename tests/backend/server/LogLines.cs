/*
 * Collects the server's log entries in memory for a test to search, with one object serving as the
 * provider and as the logger of every category.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Wispshot.Backend.Tests;

/// <summary>Keeps what the server logs, a line for each entry.</summary>
sealed class LogLines : ILoggerProvider, ILogger
{
    /// <summary>
    /// The server may log from several threads while a test reads, which this queue allows without
    /// a lock.
    /// </summary>
    readonly ConcurrentQueue<string> _lines = [];

    public IEnumerable<string> Lines => _lines;

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        _lines.Enqueue(formatter(state, exception));

    public void Dispose()
    {
    }
}
