namespace Wispshot.Engine;

/// <summary>The running components of a run, in the order in which they were enabled.</summary>
sealed class ComponentLoop
{
    // A component that stops leaves a hole, so that it may do so in the middle of a pass.
    readonly List<Component?> _running = [];
    readonly Queue<Component> _newcomers = new();
    bool _hasHoles;

    public List<Component> Scratch { get; } = [];

    public void Add(Component component)
    {
        component.LoopIndex = _running.Count;
        _running.Add(component);
        if (!component.HasStarted)
            _newcomers.Enqueue(component);
    }

    public void Remove(Component component)
    {
        _running[component.LoopIndex] = null;
        _hasHoles = true;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            Log.Guard(component, static component => component.OnStarted());
        }
    }

    public void PhysicsStep() => Pass(static component => component.OnPhysicsStep());

    public void Frame() => Pass(static component => component.OnFrame());

    public void LateFrame() => Pass(static component => component.OnLateFrame());

    /// <summary>Calls those that are running now; what is enabled meanwhile waits for the next pass.</summary>
    public void Broadcast(Action<Component> hook)
    {
        for (int index = 0, count = _running.Count; index < count; index++)
            if (_running[index] is { } component)
                Log.Guard(component, hook);
    }

    void Pass(Action<Component> hook)
    {
        StartNewcomers();
        CloseHoles();
        Broadcast(hook);
        StartNewcomers();
    }

    void CloseHoles()
    {
        if (!_hasHoles)
            return;
        _hasHoles = false;
        _running.RemoveAll(static component => component is null);
        for (var index = 0; index < _running.Count; index++)
            _running[index]!.LoopIndex = index;
    }
}
