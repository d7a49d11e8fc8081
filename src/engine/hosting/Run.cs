namespace Wispshot.Engine;

/// <summary>One run of a game, from start to quit. It owns all state, so several can live in one process.</summary>
public sealed partial class Run : IDisposable
{
    static readonly AsyncLocal<Run?> Ambient = new();

    readonly Dictionary<Type, Lazy<object>> _services = [];
    object?[] _states = new object?[64];
    bool _disposed;

    /// <summary>Creates the run and makes it the current one.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        MakeCurrent();
        Logged += options.LogListener;
    }

    public event Action<LogEntry>? Logged;

    /// <summary>Hears of every request for a resource, found or not.</summary>
    public event Action<Lookup>? LookedUp;

    /// <summary>The run that static members are views onto. Tasks started from a run inherit it.</summary>
    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run has been started.");

    internal static Run? CurrentOrNone => Ambient.Value;

    public RunOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public ContentFolder Content => Options.Content;
    public IPlatform Platform => Options.Platform;
    public bool IsLogEnabled { get; set; } = true;
    public InputQueue InputQueue { get; } = new();

    /// <summary>The scenes and templates that this run can build.</summary>
    public Catalog Catalog { get; set; } = new();

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    /// <summary>Names an outside service. It is made on first use, and disposed with the run if it was.</summary>
    public void Provide<T>(Func<T> create) where T : class => _services[typeof(T)] = new Lazy<object>(create);

    public T Get<T>() where T : class => _services.TryGetValue(typeof(T), out var service)
        ? (T)service.Value
        : throw new InvalidOperationException($"The run has no {typeof(T).Name}.");

    /// <summary>For whatever finds resources by path.</summary>
    public void Report(Lookup lookup) => LookedUp?.Invoke(lookup);

    /// <summary>Ends the run as a process would end: the quit event, then every object is destroyed.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        MakeCurrent();
        Broadcast(static component => component.OnQuit());
        State<SceneSet>().DestroyAll();
        var services = _services.Values.Where(service => service.IsValueCreated).Select(service => service.Value);
        foreach (var owned in _states.Concat(services).OfType<IDisposable>().ToList())
            owned.Dispose();
    }

    internal T State<T>() where T : class, new()
    {
        var slot = PerRun<T>.Slot;
        if (slot < _states.Length && _states[slot] is { } existing)
            return (T)existing;

        // The constructor may ask for other state and so replace the array.
        var created = new T();
        if (slot >= _states.Length)
            Array.Resize(ref _states, slot * 2);
        _states[slot] = created;
        return created;
    }

    internal void Write(LogEntry entry)
    {
        if (IsLogEnabled)
            Logged?.Invoke(entry);
    }
}
