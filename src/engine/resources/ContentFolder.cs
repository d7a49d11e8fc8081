namespace Wispshot.Engine;

/// <summary>The game's read-only files, found by resource path: a name with slashes and without an extension.</summary>
public sealed class ContentFolder(string root)
{
    static readonly Lazy<ContentFolder> Located = new(Locate);

    /// <summary>The folder "content" beside the program or, in a working copy, above it.</summary>
    public static ContentFolder Shipped => Located.Value;

    public string Root { get; } = root;

    /// <summary>The file of a resource, or null. A path that would lead out of the content names nothing.</summary>
    public string? Find(string path, string extension)
    {
        var file = Path.Combine(Root, path + extension);
        return IsName(path) && File.Exists(file) ? file : null;
    }

    public string? FindText(string path) => Find(path, ".json") ?? Find(path, ".txt");

    public string? ReadText(string path) => FindText(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The resource paths of all files of one kind in and below a folder, in order.</summary>
    public IEnumerable<string> List(string folder, string extension)
    {
        var directory = Path.Combine(Root, folder);
        if (!IsName(folder) || !Directory.Exists(directory))
            return [];
        return Directory.EnumerateFiles(directory, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    static bool IsName(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && path.Split('/').All(part => part is not ("" or "." or ".."));

    static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return new ContentFolder(content);
        }

        throw new DirectoryNotFoundException($"There is no folder 'content' in or above {AppContext.BaseDirectory}.");
    }
}
