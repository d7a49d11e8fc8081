namespace Wispshot.Engine;

/// <summary>A recipe for a tree of nodes. Every copy is made by running its builder again.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>The template registered under a resource path, or null.</summary>
    public static Template? Find(string path)
    {
        var template = Run.Current.Catalog.Templates.GetValueOrDefault(path);
        Run.Current.Report(new(ResourceKind.Template, path, template is not null));
        return template;
    }

    /// <summary>The resource paths of the templates directly in a folder, in order.</summary>
    public static IEnumerable<string> PathsIn(string folder) => Run.Current.Catalog.Templates.Keys
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && path.IndexOf('/', folder.Length + 1) < 0)
        .Order(StringComparer.Ordinal);

    /// <summary>Builds a piece of a scene that can be copied later, such as the pattern for the rows of a list.</summary>
    public static T Copyable<T>(Func<T> build) where T : Component => new Template(() => build().Node).Build().Require<T>();

    /// <summary>A copy that is in no scene yet, so none of its hooks has run.</summary>
    public Node Build()
    {
        var node = build();
        node.Template = this;
        return node;
    }

    /// <summary>A live copy under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);

        // Whatever its first drawing still lacks is then rasterised side by side instead of one by one.
        if (Run.Current.Options.Display is not null)
            _ = Preload(node);
        return node;
    }

    /// <summary>Prepares what a copy will show, so that the first one causes no hitch. Does nothing without a display.</summary>
    public Task Preload() => Run.Current.Options.Display is null ? Task.CompletedTask : Preload(Build());

    static Task Preload(Node copy) =>
        Task.WhenAll(copy.GetAll<IPreloadable>(includeInactive: true).Select(part => part.Preload()));
}
