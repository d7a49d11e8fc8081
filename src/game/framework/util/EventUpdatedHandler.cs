namespace Orn.UTIL;

/// <summary>An event with one argument that ignores a subscriber who is already there.</summary>
public sealed class EventUpdatedHandler<T>
{
    Action<T>? _Handler;

    public event Action<T> Handler
    {
        add => Subscribers.Add(ref _Handler, value);
        remove => _Handler -= value;
    }

    public void OnFire(T parm) => _Handler?.Invoke(parm);
}

/// <summary>An event with two arguments that ignores a subscriber who is already there.</summary>
public sealed class EventUpdatedHandler<T1, T2>
{
    Action<T1, T2>? _Handler;

    public event Action<T1, T2> Handler
    {
        add => Subscribers.Add(ref _Handler, value);
        remove => _Handler -= value;
    }

    public void OnFire(T1 parm1, T2 parm2) => _Handler?.Invoke(parm1, parm2);
}
