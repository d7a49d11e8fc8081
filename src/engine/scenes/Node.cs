namespace Wispshot.Engine;

/// <summary>An object in a scene: a name, a place in the tree, a transform and components.</summary>
/// <remarks>A new node is in no scene. Its components stay asleep, and can be wired in peace, until it is put into one.</remarks>
public partial class Node(string name = "") : IOnNode
{
    readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is, for those who run into it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The group by which ray tests pick nodes.</summary>
    public string Layer { get; set; } = "";

    /// <summary>The template that this node is a copy of, if any.</summary>
    public Template? Template { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the top of the scene down to this node.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IOnNode.Node => this;

    /// <summary>Makes a live, empty node under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public static Node Spawn(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    /// <summary>Makes another node from this one's template, as it was built rather than as it is now.</summary>
    public Node Copy(Node? parent = null) =>
        (Template ?? throw new InvalidOperationException($"{Path} was not made from a template.")).Instantiate(parent);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On a live node, the component's creation and enable hooks have run when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Synchronise();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where the template promises that there is one.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first one on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this node or below it, leaving out the nodes that are switched off.</summary>
    public T? GetInChildren<T>() where T : class => GetAll<T>().FirstOrDefault();

    /// <summary>All on this node and below it, parents first. Allocates, so keep it off the frame path.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(node => node._components).OfType<T>();

    public override string ToString() => Path;

    internal void Forget(Component component) => _components.Remove(component);
}
