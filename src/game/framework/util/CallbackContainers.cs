namespace Orn.UTIL;

/// <summary>A list of receivers, each at most once.</summary>
public class CallbacksInterfaceContainer<Interface>
{
    readonly List<Interface> _targets = [];

    public void AddCallbackTarget(Interface target)
    {
        if (!_targets.Contains(target))
            _targets.Add(target);
    }

    public void RemoveCallbackTarget(Interface target) => _targets.Remove(target);

    public void ForEach(Action<Interface> action) => ContainerExtension.ForEach(_targets, action);

    public void Clear() => _targets.Clear();
}

/// <summary>A list of actions that take a value, each at most once.</summary>
public sealed class CallbacksContainer<TValue> : CallbacksInterfaceContainer<Action<TValue>>
{
    public void OnFire(TValue value) => ForEach(action => action(value));
}

/// <summary>A list of actions, in which one action may stand several times.</summary>
public sealed class CallbacksVoidContainer
{
    Action? _actions;

    public void AddCallbackTarget(Action? action) => _actions += action;

    public void RemoveCallbackTarget(Action? action) => _actions -= action;

    public void OnFire() => _actions?.Invoke();

    public void Clear() => _actions = null;
}
