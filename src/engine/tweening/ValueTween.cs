namespace Wispshot.Engine;

/// <summary>Takes one value from what it is when the tween begins to a goal.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> _get;
    readonly Action<T> _set;
    readonly Func<T, T, float, T> _blend;
    readonly Func<T, T, T>? _add;
    T _from = default!, _to;
    bool _hasStart;

    internal ValueTween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend, Func<T, T, T>? add = null) =>
        (_get, _set, _to, Duration, _blend, _add) = (get, set, to, Math.Max(seconds, 0), blend, add);

    private protected override double Duration { get; }

    /// <summary>Turns the tween round: the value jumps to the goal now, and runs back to what it was.</summary>
    public ValueTween<T> From()
    {
        Begin();
        (_from, _to, _hasStart) = (_to, _from, true);
        _set(_from);
        return this;
    }

    private protected override void Begin()
    {
        if (_hasStart)
            return;
        _from = _get();
        if (IsRelative && _add is not null)
            _to = _add(_from, _to);
    }

    private protected override void Apply(double time, bool forward, bool quiet) =>
        _set(Fraction >= 1 ? _to : _blend(_from, _to, Ease.At(Fraction)));
}
