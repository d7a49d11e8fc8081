namespace Orn;

/// <summary>The kinds of message that the console tells apart.</summary>
public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>The run's latest log messages, oldest first, for the developer console.</summary>
public sealed class LogHistory
{
    public const int Capacity = 300;

    readonly List<Entry> _Entries = [];

    // Worker threads log too.
    readonly Lock _gate = new();

    public LogHistory() => Run.Current.Logged += Add;

    public static LogHistory Instance => PerRun<LogHistory>.Value;

    public int Count => Snapshot().Length;

    /// <summary>An empty entry when there is none at that position.</summary>
    public Entry this[int index] => Snapshot().ElementAtOrDefault(index);

    public static LogHistory CreateInstance() => Instance;

    public void CheckInit() { }

    public void ForeachEntries(Action<Entry> action) => Array.ForEach(Snapshot(), action);

    public void Clear()
    {
        lock (_gate)
            _Entries.Clear();
    }

    Entry[] Snapshot()
    {
        lock (_gate)
            return [.. _Entries];
    }

    void Add(LogEntry line)
    {
        var type = line switch
        {
            { Level: LogLevel.Info } => LogType.Log,
            { Level: LogLevel.Warning } => LogType.Warning,
            { Trace: null } => LogType.Error,
            _ => LogType.Exception,
        };
        lock (_gate)
        {
            if (_Entries.Count == Capacity)
                _Entries.RemoveAt(0);
            _Entries.Add(new Entry(line.Message, line.Trace, type));
        }
    }

    /// <summary>One logged line, with where it came from.</summary>
    public readonly record struct Entry(string? condition, string? stackTrace, LogType type);
}
