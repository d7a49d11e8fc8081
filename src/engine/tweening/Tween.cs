namespace Wispshot.Engine;

/// <summary>How a tween goes from one loop to the next.</summary>
public enum LoopStyle
{
    /// <summary>Each loop begins at the start again.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}

/// <summary>A change over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it in.</summary>
/// <remarks>
/// However long a frame is, every loop end in it is visited and reported before the rest of the frame's time is spent, so
/// the outcome does not depend on the frame rate. A tween dies without a word when its target is destroyed.
/// </remarks>
public abstract class Tween
{
    /// <summary>Forgives the rounding of summed frame times.</summary>
    const double Tolerance = 1e-5;

    /// <summary>Passes shorter than this are not repeated without bound, or one frame would never end.</summary>
    const double ShortestPass = 1e-3;
    const int MostInstantPasses = 100;

    double _clock, _elapsed;
    long _pass;
    bool _begun, _started, _atEnd, _stopped;

    private protected Tween() => PerRun<TweenLoop>.Value.Add(this);

    /// <summary>What <see cref="Tweens.Kill"/> finds it by. A node or component also bounds its life.</summary>
    public object? Target { get; internal set; }

    public string? Id { get; internal set; }

    /// <summary>Neither killed nor complete; true during the start delay too.</summary>
    public bool IsPlaying => !_stopped && Parent?.IsPlaying != false;

    /// <summary>Holds it where it is; it still counts as playing.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The uneased place within the current loop: from 0 to 1, and from 1 to 0 on a yoyo's way back.</summary>
    public float Fraction { get; private set; }

    internal Sequence? Parent { get; set; }
    internal bool IsListed { get; set; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }
    internal bool IsRelative { get => field || Parent?.IsRelative == true; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The seconds of all loops together, without the delay; infinite for an endless tween.</summary>
    internal double Length => Duration * Passes;

    internal virtual bool HasLostTarget => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>The seconds of one loop.</summary>
    private protected abstract double Duration { get; }

    double Passes => Duration < ShortestPass ? Math.Clamp(Loops, 1, MostInstantPasses)
        : Loops < 0 ? double.PositiveInfinity
        : Math.Max(Loops, 1);

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Kill() => _stopped = true;

    /// <summary>
    /// Plays it again from the values that it first started with, even after it has ended or been killed. A tween that is
    /// kept and played again this way makes nothing new, so it suits what comes back every second.
    /// </summary>
    public void Restart()
    {
        Revive();
        if (_begun)
            Seek(0, forward: false, quiet: true);
        (_clock, _started) = (0, false);
        PerRun<TweenLoop>.Value.Add(this);
    }

    internal virtual void Revive() => _stopped = false;

    internal virtual bool Involves(object key) => IsPlaying && IsKnownAs(key);

    internal virtual void KillWhere(object key) => _stopped |= IsKnownAs(key);

    internal void Advance(FrameClock clock)
    {
        _stopped |= HasLostTarget;
        var seconds = clock.DeltaTime;
        if (_stopped || IsPaused || seconds <= 0)
            return;
        _clock += seconds;
        var elapsed = _clock - Delay;
        if (elapsed >= 0)
            Seek(elapsed >= Length - Tolerance ? Length : elapsed, forward: true, quiet: false);
    }

    /// <summary>Goes to a time between 0 and <see cref="Length"/> by way of every loop end in between.</summary>
    internal void Seek(double elapsed, bool forward, bool quiet)
    {
        if (!quiet && !_started && IsPlaying)
        {
            _started = true;
            Log.Guard(Started);
        }

        if (!IsPlaying)
            return;
        if (!_begun)
            Begin();
        _begun = true;

        var atEnd = Length > 0 ? elapsed >= Length : forward;
        var arrives = forward ? atEnd && !_atEnd : elapsed <= 0 && (_elapsed > 0 || _atEnd);
        (_elapsed, _atEnd) = (elapsed, atEnd);
        TurnTo(atEnd ? (long)Passes - 1 : elapsed > 0 ? (long)Math.Min(elapsed / Duration, Passes - 1) : 0, quiet);
        Show(atEnd ? Duration : _pass == 0 ? elapsed : elapsed - _pass * Duration, forward, quiet);
        if (!arrives)
            return;

        Report(LoopEnded, quiet);
        if (!forward || quiet || !IsPlaying)
            return;
        _stopped = Parent is null;
        Log.Guard(Completed);
    }

    /// <summary>Once, just before the first <see cref="Apply"/>.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Apply(double time, bool forward, bool quiet);

    bool IsKnownAs(object key) => key == Target || key.Equals(Id);

    void TurnTo(long pass, bool quiet)
    {
        while (_pass != pass && IsPlaying)
        {
            var forward = pass > _pass;
            Show(forward ? Duration : 0, forward, quiet);
            Report(LoopEnded, quiet);
            _pass += forward ? 1 : -1;
            if (LoopStyle == LoopStyle.Restart)
                Show(forward ? 0 : Duration, !forward, quiet: true);
        }
    }

    void Show(double time, bool forward, bool quiet)
    {
        if (!IsPlaying)
            return;
        if (LoopStyle == LoopStyle.Yoyo && _pass % 2 == 1)
            (time, forward) = (Duration - time, !forward);
        Fraction = Duration > 0 ? (float)(time / Duration) : forward ? 1 : 0;
        Apply(time, forward, quiet);
        Report(Updated, quiet);
    }

    void Report(Action? callback, bool quiet)
    {
        if (!quiet && IsPlaying)
            Log.Guard(callback);
    }
}
