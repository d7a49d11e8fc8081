using System.Diagnostics;

namespace Wispshot.Desktop;

/// <summary>Holds the frame rate down where the monitor does not.</summary>
sealed class FramePacer
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    TimeSpan _due;

    /// <summary>Sleeps until the next frame is due. Frames that came late are not made up for.</summary>
    public void Wait(int framesPerSecond)
    {
        var frame = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        _due += frame;
        var early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else if (early < -frame)
            _due = _clock.Elapsed;
    }
}
