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
