namespace Wispshot.Engine;

/// <summary>Tweens laid out in time and played as one. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> _entries = [];
    double _end, _lastStart, _time;

    private protected override double Duration => _end;

    internal override bool HasLostTarget
    {
        get
        {
            foreach (var entry in _entries)
                if (entry.Tween.HasLostTarget)
                    return true;
            return base.HasLostTarget;
        }
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _end;
        return Join(tween);
    }

    /// <summary>Plays a tween from the start of the last one appended, or from the end of a pause that came after it.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Parent = this;
        var start = _lastStart + tween.Delay;
        _entries.Add(new Entry(tween, start, start + tween.Length));
        _end = Math.Max(_end, start + tween.Length);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        _lastStart = _end += Math.Max(seconds, 0);
        return this;
    }

    internal override void Revive()
    {
        base.Revive();
        foreach (var entry in _entries)
            entry.Tween.Revive();
    }

    internal override bool Involves(object key)
    {
        foreach (var entry in _entries)
            if (entry.Tween.Involves(key))
                return true;
        return base.Involves(key);
    }

    /// <summary>The other tweens of the sequence play on, if there are any.</summary>
    internal override void KillWhere(object key)
    {
        var anyLeft = _entries.Count == 0;
        foreach (var entry in _entries)
        {
            entry.Tween.KillWhere(key);
            anyLeft |= entry.Tween.IsPlaying;
        }

        base.KillWhere(key);
        if (!anyLeft)
            Kill();
    }

    private protected override void Apply(double time, bool forward, bool quiet)
    {
        if (Ease is not (Ease.Unset or Ease.Linear) && double.IsFinite(_end))
            time = Maths.Clamp01(Ease.At(Fraction)) * _end;
        if (time != _time)
            forward = time > _time;
        var (earlier, later) = (Math.Min(_time, time), Math.Max(_time, time));
        _time = time;

        for (var index = 0; index < _entries.Count; index++)
        {
            var (tween, start, end) = _entries[forward ? index : _entries.Count - 1 - index];
            if (start <= later && end >= earlier)
                tween.Seek(time >= end ? tween.Length : Math.Max(time - start, 0), forward, quiet);
        }
    }

    /// <summary>A tween and the span of the sequence's time that it plays in.</summary>
    readonly record struct Entry(Tween Tween, double Start, double End);
}
