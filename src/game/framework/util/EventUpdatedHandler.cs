namespace Orn.UTIL;

/// <summary>The rule of the game's events: joining twice is joining once.</summary>
public static class Subscribers
{
    public static void Add<T>(ref T? handlers, T? handler) where T : Delegate
    {
        if (handler is not null && handlers?.GetInvocationList().Contains(handler) != true)
            handlers = (T)Delegate.Combine(handlers, handler);
    }
}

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
