namespace Wispshot.Engine;

public partial class Node
{
    readonly List<Node> _children = [];
    Scene? _scene;

    public Node? Parent { get; private set; }

    /// <summary>Back to front. Index it on the frame path; <c>foreach</c> allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    public Scene? Scene => Parent is null ? _scene : Parent.Scene;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TellParent();
        }
    }

    List<Node>? Siblings => Parent?._children ?? _scene?.TopNodes;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>
    /// Moves the node to the end of another's children, or with null to the top of its own or the active scene.
    /// </summary>
    /// <param name="keepWorldPose">Stay where it is on screen instead of keeping the local values.</param>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        var world = LocalToWorld;
        Link(parent, parent is null ? Scene ?? Scenes.Active : null);
        if (keepWorldPose)
            SetWorldPose(world);
        RefreshActivity();
    }

    /// <summary>Lets the node and its descendants outlive every scene.</summary>
    public void KeepAcrossScenes()
    {
        Link(null, PerRun<SceneSet>.Value.Lasting);
        RefreshActivity();
    }

    /// <summary>The descendant at a path of names such as "Reward/Icon", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in _children)
        {
            if (!path.StartsWith(child.Name, StringComparison.Ordinal))
                continue;
            var rest = path[child.Name.Length..];
            if (rest.IsEmpty)
                return child;
            if (rest[0] == '/' && child.Find(rest[1..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, where the template promises that there is one.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true) => _children
        .Where(child => includeInactive || child.IsActiveSelf)
        .SelectMany(child => child.SelfAndDescendants(includeInactive))
        .Prepend(this);

    /// <summary>Whether a walk over all scenes, parents first, reaches this node later than another.</summary>
    internal bool ComesAfter(Node other)
    {
        if (IsWithin(other) || other.IsWithin(this))
            return !other.IsWithin(this);
        if (Parent is not null && !other.IsWithin(Parent))
            return Parent.ComesAfter(other);
        while (other.Parent != Parent)
            other = other.Parent!;

        // The lasting nodes come last, and their index of -1 is the greatest when unsigned.
        var scenes = PerRun<SceneSet>.Value.Loaded;
        return _scene == other._scene
            ? SiblingIndex > other.SiblingIndex
            : (uint)scenes.IndexOf(_scene!) > (uint)scenes.IndexOf(other._scene!);
    }

    internal void Link(Node? parent, Scene? scene)
    {
        // A destroyed node could never be taken out again, and its scene would wait for ever to be empty.
        if (IsDestroyed)
            return;

        Siblings?.Remove(this);
        TellParent();
        (Parent, _scene) = (parent, scene);
        Siblings?.Add(this);
        TellParent();
        InvalidateWorld();
        OnParentChanged();
    }

    private protected void TellParent()
    {
        if (Parent is not { IsActive: true })
            return;
        foreach (var component in Parent._components)
            component.OnChildrenChanged();
    }

    private protected virtual void OnParentChanged() { }
}
