using System.Runtime.InteropServices;

namespace Wispshot.Desktop;

/// <summary>Makes the GNU C library give freed rasters back to the system; left alone, it hoards some 60 MB of them.</summary>
static partial class NativeHeap
{
    const int MapThreshold = -3, MostArenas = -8;

    static bool IsGnu =>
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal);

    /// <summary>Call it before worker threads start, since each would get an arena of its own.</summary>
    public static void KeepSmall()
    {
        if (!IsGnu)
            return;
        SetOption(MostArenas, 2);
        SetOption(MapThreshold, 128 * 1024);
    }

    /// <summary>Gives back the free pages amid the heap too, which the library keeps for itself while anything lies above them.</summary>
    public static void Trim()
    {
        if (IsGnu)
            TrimFreePages(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keep);
}
