namespace Wispshot.Engine;

/// <summary>Lets a builder read as the tree that it builds: each of these answers the node that it was called on.</summary>
public static class NodeBuilding
{
    extension<TNode>(TNode node) where TNode : Node
    {
        public TNode With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public TNode Holding(params IEnumerable<NodeRef> children)
        {
            foreach (var child in children)
                child.Node.SetParent(node);
            return node;
        }

        public TNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        public TNode Hidden()
        {
            node.SetActive(false);
            return node;
        }
    }
}

/// <summary>A node, or a component standing for its node, so that a list of children can hold both.</summary>
public readonly record struct NodeRef(Node Node)
{
    public static implicit operator NodeRef(Node node) => new(node);

    public static implicit operator NodeRef(Component component) => new(component.Node);
}
