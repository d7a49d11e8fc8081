namespace Wispshot.Engine;

public partial class Node
{
    bool _destroying;

    /// <summary>The node's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The node is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        TellParent();
        RefreshActivity();
    }

    /// <summary>Destroys the node and its descendants at the end of this frame.</summary>
    public void Destroy() => PerRun<SceneSet>.Value.Doom(this);

    public void DestroyNow()
    {
        if (_destroying)
            return;
        _destroying = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.Destroy();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        Link(null, null);
        IsDestroyed = true;
    }

    /// <summary>Sets every flag before the first hook runs, so that hooks see the whole tree in its new state.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<Node> nodes)
    {
        // Hooks may switch other nodes; such nested calls use the same list beyond this one's share.
        var affected = PerRun<ComponentLoop>.Value.Scratch;
        var first = affected.Count;
        foreach (var node in nodes)
            node.Flag(affected);
        for (int index = first, end = affected.Count; index < end; index++)
            affected[index].Synchronise();
        affected.RemoveRange(first, affected.Count - first);
    }

    bool ShouldBeActive => IsActiveSelf && !_destroying && (Parent?.IsActive ?? _scene is not null);

    void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
            RefreshActivity(this);
    }

    void Flag(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.Flag(affected);
    }
}
