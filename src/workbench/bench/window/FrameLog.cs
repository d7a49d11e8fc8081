using SkiaSharp;
using Wispshot.Desktop;

namespace Wispshot.Bench;

/// <summary>
/// Hears each frame that the window shows: how long it took and how much it allocated. It also plays a recorded frame back
/// in the game's place, and keeps the frames so played apart from the game's own. Nothing in it allocates while a frame is
/// counted.
/// </summary>
sealed class FrameLog
{
    const int MostFrames = 20_000;

    readonly Frames _live = new(MostFrames), _replayed = new(MostFrames);
    readonly Action<SKCanvas> _playBack;
    long _allocated;
    SKPicture? _playing;
    int _toPlay;
    bool _drewBack;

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

    /// <summary>How many of the game's own frames were counted.</summary>
    public int Count => _live.Count;

    public void Clear() => (_live.Count, _replayed.Count) = (0, 0);

    public ReadOnlySpan<double> Milliseconds => _live.Milliseconds;

    public ReadOnlySpan<long> Bytes => _live.Bytes;

    /// <summary>How long each frame that showed a recorded one took.</summary>
    public ReadOnlySpan<double> ReplayedMilliseconds => _replayed.Milliseconds;

    /// <summary>
    /// Stops the game, and shows the picture as often as is asked, then lets it go on. The frame in which this is asked is left
    /// out, since the game has stepped in it, so it is shown once more.
    /// </summary>
    public void PlayBack(SKPicture picture, int frames)
    {
        (_playing, _toPlay, SkipsThisFrame) = (picture, frames + 1, true);
        Hook.DrawInstead = _playBack;
    }

    void PlayBack(SKCanvas canvas)
    {
        canvas.DrawPicture(_playing);
        _drewBack = true;
        if (--_toPlay > 0)
            return;
        (Hook.DrawInstead, _playing) = (null, null);
    }

    void OnShown(TimeSpan work)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (IsCounting && !SkipsThisFrame)
            (_drewBack ? _replayed : _live).Add(work.TotalMilliseconds, allocated - _allocated);
        (SkipsThisFrame, _drewBack) = (false, false);
        _allocated = allocated;
    }

    sealed class Frames(int most)
    {
        readonly double[] _milliseconds = new double[most];
        readonly long[] _bytes = new long[most];

        public int Count { get; set; }

        public ReadOnlySpan<double> Milliseconds => _milliseconds.AsSpan(0, Count);

        public ReadOnlySpan<long> Bytes => _bytes.AsSpan(0, Count);

        public void Add(double milliseconds, long bytes)
        {
            if (Count == _milliseconds.Length)
                return;
            (_milliseconds[Count], _bytes[Count]) = (milliseconds, bytes);
            Count++;
        }
    }
}
