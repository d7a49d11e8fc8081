namespace Wispshot.Engine;

/// <summary>A node or a component, so that one shorthand of a builder serves both.</summary>
public interface IOnNode
{
    Node Node { get; }
}
