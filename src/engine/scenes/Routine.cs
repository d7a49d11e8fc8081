namespace Wispshot.Engine;

/// <summary>A timed routine in progress: an iterator that is resumed frame by frame.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding of summed frame times, so that one second is 60 frames and not 61.</summary>
    const float Tolerance = 1e-4f;

    readonly Component _owner;
    readonly int _epoch;
    readonly IEnumerator<Wait> _steps;
    bool _ended;
    float _waited;
    int _waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps) =>
        (_owner, _epoch, _steps, _ended) = (owner, owner.RoutineEpoch, steps.GetEnumerator(), !owner.IsNodeActive);

    public bool IsRunning => !_ended && _owner.RoutineEpoch == _epoch;

    internal bool WaitsForEndOfFrame => _steps.Current.IsEndOfFrame;

    public void Stop() => _ended = true;

    /// <summary>
    /// Runs what the iterator still has to do on leaving, its <c>finally</c> blocks and <c>using</c> disposals, once it will not
    /// be resumed again: a routine that is stopped, or whose node goes, never reaches its own end.
    /// </summary>
    internal void Release()
    {
        try
        {
            _steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void Resume(FrameClock clock, bool onlyIfDue)
    {
        try
        {
            if (!IsRunning || (onlyIfDue && !IsDue(clock)))
                return;
            (_waited, _waitingSince) = (0, clock.FrameCount);
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    bool IsDue(FrameClock clock)
    {
        if (_waitingSince == clock.FrameCount)
            return false;
        var wait = _steps.Current;
        _waited += clock.DeltaTime;
        return _waited >= wait.Duration - Tolerance && wait.Condition?.Invoke() != false;
    }
}
