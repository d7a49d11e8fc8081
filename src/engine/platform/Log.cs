namespace Wispshot.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log, with the stack trace if an exception caused it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Trace = null)
{
    public override string ToString() => Trace is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Trace}";
}

/// <summary>Writes to the current run's log. Safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Error(Exception exception) =>
        Write(new(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", TraceOf(exception)));

    /// <summary>Runs a callback of the game so that a fault in it is logged and the frame goes on.</summary>
    internal static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <summary>An exception that wraps another often says nothing of what went wrong.</summary>
    static string? TraceOf(Exception exception) =>
        exception.InnerException is { } cause ? $"{exception.StackTrace}\nCaused by {cause}" : exception.StackTrace;

    static void Write(LogEntry entry) => Run.CurrentOrNone?.Write(entry);
}
