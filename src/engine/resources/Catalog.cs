namespace Wispshot.Engine;

/// <summary>A game's scenes by name and its templates by resource path. Builders keep no state, so runs can share it.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> _scenes = [];
    readonly Dictionary<string, Template> _templates = [];
    readonly Dictionary<string, string> _spriteAliases = [];

    public IReadOnlyDictionary<string, Func<IEnumerable<Node>>> Scenes => _scenes;
    public IReadOnlyDictionary<string, Template> Templates => _templates;
    public IReadOnlyDictionary<string, string> SpriteAliases => _spriteAliases;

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

    /// <summary>Lets a picture be found under a second resource path.</summary>
    public Catalog AddSpriteAlias(string alias, string path)
    {
        _spriteAliases.Add(alias, path);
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
