namespace Wispshot.Engine;

/// <summary>A loaded scene: a named set of node trees that end together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Node> Roots => TopNodes;

    /// <summary>The scene stays while others replace one another beside it, as an editor does beside its play-tests.</summary>
    public bool IsResident { get; set; }

    internal List<Node> TopNodes { get; } = [];

    internal void DestroyNodes()
    {
        // A destruction hook may make further nodes.
        while (TopNodes.Count > 0)
            TopNodes[0].DestroyNow();
    }
}
