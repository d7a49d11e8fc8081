using SkiaSharp;
using Wispshot.Desktop;

namespace Wispshot.Bench;

/// <summary>
/// Hears each frame that the window shows: how long it took and how much it allocated. It also plays recorded frames back
/// in the game's place. Nothing in it allocates while a frame is counted.
/// </summary>
sealed class FrameLog
{
    const int MostFrames = 20_000;

    readonly double[] _milliseconds = new double[MostFrames];
    readonly long[] _bytes = new long[MostFrames];
    readonly Action<SKCanvas> _playBack;
    int _count;
    long _allocated;
    SKPicture[] _playing = [];
    int _played, _toPlay;
    bool _hasPlayedBack;

    public FrameLog()
    {
        Hook = new FrameHook { Shown = OnShown };
        _playBack = PlayBack;
    }

    public FrameHook Hook { get; }

    /// <summary>Frames are counted only while it is set.</summary>
    public bool IsCounting { get; set; }

    /// <summary>The frame that is under way is left out, as one that does the benchmark's own work.</summary>
    public bool SkipsThisFrame { get; set; }

    public bool IsPlayingBack => Hook.DrawInstead is not null;

    public int Count => _count;

    public void Clear() => _count = 0;

    public ReadOnlySpan<double> Milliseconds => _milliseconds.AsSpan(0, _count);

    public ReadOnlySpan<long> Bytes => _bytes.AsSpan(0, _count);

    /// <summary>Stops the game, and shows the pictures in turn, as often as there were frames counted, then lets it go on.</summary>
    public void PlayBack(SKPicture[] pictures, int frames)
    {
        (_playing, _played, _toPlay) = (pictures, 0, frames);
        Clear();
        IsCounting = true;
        Hook.DrawInstead = _playBack;
    }

    void PlayBack(SKCanvas canvas)
    {
        canvas.DrawPicture(_playing[_played % _playing.Length]);
        if (++_played < _toPlay)
            return;
        (Hook.DrawInstead, _playing, _hasPlayedBack) = (null, [], true);
    }

    void OnShown(TimeSpan work)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (IsCounting && !SkipsThisFrame && _count < MostFrames)
        {
            (_milliseconds[_count], _bytes[_count]) = (work.TotalMilliseconds, allocated - _allocated);
            _count++;
        }

        if (_hasPlayedBack)
            (IsCounting, _hasPlayedBack) = (false, false);
        SkipsThisFrame = false;
        _allocated = allocated;
    }
}
