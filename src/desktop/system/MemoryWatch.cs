namespace Wispshot.Desktop;

/// <summary>Tells a run when the computer's memory has become scarce.</summary>
/// <remarks>
/// The runtime measures the memory when it collects, so only then is there news. Reading it allocates, so it is read away
/// from the frames, on a timer, and a frame only looks at the answer.
/// </remarks>
sealed class MemoryWatch : IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    readonly Run _run;
    readonly Timer _timer;
    int _collections;
    volatile bool _isLow;
    bool _wasLow;

    public MemoryWatch(Run run)
    {
        _run = run;
        _timer = new Timer(_ => Read(), null, TimeSpan.Zero, Period);
    }

    public void Check()
    {
        var isLow = _isLow;
        if (isLow && !_wasLow)
            _run.ReportLowMemory();
        _wasLow = isLow;
    }

    public void Dispose() => _timer.Dispose();

    void Read()
    {
        if (_collections == GC.CollectionCount(0))
            return;
        _collections = GC.CollectionCount(0);
        var memory = GC.GetGCMemoryInfo();
        _isLow = memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;
    }
}
