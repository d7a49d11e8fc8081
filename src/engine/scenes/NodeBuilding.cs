namespace Wispshot.Engine;

/// <summary>Lets a builder read as the tree that it builds: each of these answers what it was called on.</summary>
public static class NodeBuilding
{
    extension<T>(T part) where T : IOnNode
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                part.Node.Add(component);
            return part;
        }

        public T Holding(params IEnumerable<NodeRef> children)
        {
            foreach (var child in children)
                child.Node.SetParent(part.Node);
            return part;
        }

        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Node.SetActive(false);
            return part;
        }
    }
}

/// <summary>A node, or a component standing for its node, so that a list of children can hold both.</summary>
public readonly record struct NodeRef(Node Node)
{
    public static implicit operator NodeRef(Node node) => new(node);

    public static implicit operator NodeRef(Component component) => new(component.Node);
}
