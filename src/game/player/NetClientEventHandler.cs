using Orn.UTIL;

/// <summary>The parts of the player's data whose changes are announced.</summary>
public enum EventNotifyType
{
    UpdatePossessions,
    UpdateGhost,
    UpdateGhostCollection,
    UpdateItemPurchase,
    UpdateActiveItem,
    UpdateChangeHero,
    NumValues,
}

/// <summary>One kind of change: who listens for it, and whether it has happened since they last heard.</summary>
public sealed class NetClientEventHandler
{
    Action? _event;

    /// <summary>Ignores a subscriber that is present already.</summary>
    public event Action Handler
    {
        add => Subscribers.Add(ref _event, value);
        remove => _event -= value;
    }

    public int DirtyCount { get; private set; }

    public NetClientEventHandler OnNeedUpdate()
    {
        DirtyCount++;
        return this;
    }

    public void OnFire()
    {
        DirtyCount = 0;
        foreach (var subscriber in Delegate.EnumerateInvocationList(_event))
            Faults.Told(subscriber);
    }
}

/// <summary>Collects changes by kind, so that many changes of one kind make one announcement.</summary>
public sealed class NetClientEventHandlerList<T> where T : notnull
{
    readonly OrderedDictionary<T, NetClientEventHandler> _handler = [];

    public NetClientEventHandler? GetHandler(T key) => _handler.GetValueOrDefault(key);

    /// <summary>Null if the key has a handler already.</summary>
    public NetClientEventHandler? AddHandler(T key) => _handler.TryAdd(key, new()) ? _handler[key] : null;

    public NetClientEventHandler? OnNeedUpdate(T key) => GetHandler(key)?.OnNeedUpdate();

    public void OnFireNotify()
    {
        foreach (var handler in _handler.Values)
        {
            if (handler.DirtyCount > 0)
                handler.OnFire();
        }
    }
}
