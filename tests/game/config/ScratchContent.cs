namespace Wispshot.Game.Tests;

/// <summary>A copy of the shipped documents, levels and fight art that a test may damage.</summary>
sealed class ScratchContent : IDisposable
{
    static readonly string[] Copied = ["data", "translations", "Levels", "art/Fight", "art/Motions"];

    /// <param name="alsoCopied">Further folders of the content.</param>
    public ScratchContent(params string[] alsoCopied)
    {
        var shipped = ContentFolder.Shipped.Root;
        var files = Copied.Concat(alsoCopied)
            .SelectMany(part => Directory.GetFiles(Path.Combine(shipped, part), "*", SearchOption.AllDirectories)).Distinct();
        foreach (var file in files)
        {
            var copy = PathOf(Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public ContentFolder Folder { get; } = new(Directory.CreateTempSubdirectory("wispshot-content-").FullName);

    public string PathOf(string file) => Path.Combine(Folder.Root, file);

    /// <summary>Links to more shipped folders, which must then be left as they are.</summary>
    public void Borrow(params string[] folders)
    {
        foreach (var folder in folders)
            Directory.CreateSymbolicLink(PathOf(folder), Path.Combine(ContentFolder.Shipped.Root, folder));
    }

    /// <summary>Changes the first occurrence; single quotes stand for double ones.</summary>
    public void Replace(string file, string old, string replacement)
    {
        var text = File.ReadAllText(PathOf(file));
        var at = text.IndexOf(old.Replace('\'', '"'), StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} does not hold {old}");
        File.WriteAllText(PathOf(file), text[..at] + replacement.Replace('\'', '"') + text[(at + old.Length)..]);
    }

    public void Dispose() => Directory.Delete(Folder.Root, recursive: true);
}
