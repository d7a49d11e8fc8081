namespace Wispshot.Engine;

/// <summary>A piece of behaviour on a node. A fault in one of its hooks is logged, and the frame goes on.</summary>
/// <remarks>
/// When a tree comes to life, each component gets <see cref="OnCreated"/> and then <see cref="OnEnabled"/>, parents before
/// children and in the order added. <see cref="OnStarted"/> follows once all are awake, before its first physics step or frame.
/// </remarks>
public abstract partial class Component : IOnNode
{
    Node? _node;
    bool _created, _destroying;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>The node of a component that is part of the interface.</summary>
    public RectNode RectNode => (RectNode)Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>The component is enabled on an active node, and so gets the frame hooks.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The component exists and its node is active, whether or not it is enabled.</summary>
    public bool IsNodeActive => !_destroying && _node is { IsActive: true };

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }
    internal int LoopIndex { get; set; }

    /// <summary>Takes the component off its node at once.</summary>
    public void Destroy()
    {
        if (_destroying)
            return;
        _destroying = true;
        Synchronise();
        if (_created)
            Log.Guard(this, static component => component.OnDestroyed());
        IsDestroyed = true;
        _node?.Forget(this);
    }

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first physics step or frame.</summary>
    protected internal virtual void OnStarted() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> seconds, before contacts are looked for.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After all frame hooks, routines, tweens and animations.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, after <see cref="OnDisabled"/>, and only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The node's rectangle has a new size.</summary>
    protected internal virtual void OnResized() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnLowMemory() { }

    /// <summary>The run is about to end; everything is still alive.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>A child of the node came, went, changed places, was switched or has a new size.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is on {_node} already.");

    /// <summary>Runs whichever hooks bring the component into line with its node and its own switch.</summary>
    internal void Synchronise()
    {
        if (IsNodeActive && !_created)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        if (!IsNodeActive)
            StopRoutines();
        if (IsRunning == (IsNodeActive && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            PerRun<ComponentLoop>.Value.Add(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            PerRun<ComponentLoop>.Value.Remove(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }
}
