namespace Wispshot.Engine;

/// <summary>The one way to have static state: an instance for each run, made on first use. Main thread only.</summary>
public static class PerRun<T> where T : class, new()
{
    internal static readonly int Slot = PerRunSlots.Next();

    public static T Value => Run.Current.State<T>();
}

/// <summary>Hands each kind of per-run state its own slot number, once for the whole process.</summary>
file static class PerRunSlots
{
    static int _count;

    public static int Next() => Interlocked.Increment(ref _count);
}
