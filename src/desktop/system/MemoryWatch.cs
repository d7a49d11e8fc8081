namespace Wispshot.Desktop;

/// <summary>Tells a run when the computer's memory has become scarce.</summary>
sealed class MemoryWatch(Run run)
{
    int _collections;
    bool _wasLow;

    /// <summary>The runtime measures the memory when it collects, so only then is there news.</summary>
    public void Check()
    {
        if (_collections == GC.CollectionCount(0))
            return;
        _collections = GC.CollectionCount(0);
        var memory = GC.GetGCMemoryInfo();
        var isLow = memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;
        if (isLow && !_wasLow)
            run.ReportLowMemory();
        _wasLow = isLow;
    }
}
