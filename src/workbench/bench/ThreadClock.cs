using System.Runtime.InteropServices;

namespace Wispshot.Workbench;

/// <summary>
/// The processor time that this thread has spent. Unlike the wall clock it does not count the time in which others had the
/// processor, which on a busy computer is most of what a fraction of a millisecond shows.
/// </summary>
static partial class ThreadClock
{
    const int ThisThread = 3;

    public static TimeSpan Now => ClockGetTime(ThisThread, out var time) == 0
        ? TimeSpan.FromTicks((time.Seconds * TimeSpan.TicksPerSecond) + (time.Nanoseconds / 100))
        : throw new PlatformNotSupportedException("This system cannot tell a thread's processor time.");

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds, Nanoseconds;
    }
}
