namespace Wispshot.Engine;

/// <summary>A game's scenes by name and its templates by resource path. Builders keep no state, so runs can share it.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> _scenes = [];
    readonly Dictionary<string, Template> _templates = [];

    public IReadOnlyDictionary<string, Func<IEnumerable<Node>>> Scenes => _scenes;
    public IReadOnlyDictionary<string, Template> Templates => _templates;

    /// <param name="build">Answers the scene's top nodes.</param>
    public Catalog AddScene(string name, Func<IEnumerable<Node>> build)
    {
        _scenes.Add(name, build);
        return this;
    }

    public Catalog Add(string path, Func<Node> build)
    {
        _templates.Add(path, new Template(build));
        return this;
    }

    /// <summary>Adds one template for each member, all made by one builder.</summary>
    public Catalog AddFamily<T>(IEnumerable<T> members, Func<T, string> path, Func<T, Node> build)
    {
        foreach (var member in members)
            Add(path(member), () => build(member));
        return this;
    }
}
