/*
 * Lists, from one Inspection, the names that content can be asked for by. The lists and the
 * playlist are read once, on construction, while All is put together anew on each access and walks
 * the whole folder again, so keep its result when looking up many names.
 */
using System.Text.Json;

namespace Wispshot.Workbench;

/// <summary>The resource paths of everything that the content holds.</summary>
sealed class Inventory(Inspection content)
{
    public const string PlaylistPath = "audio/playlist";

    public List<string> Sprites { get; } = Below(content, "art", ".svg");
    public List<string> MotionSets { get; } = Below(content, "art/Motions", ".json");
    public List<string> Sounds { get; } = Below(content, "audio", ".ogg");

    /// <summary>
    /// A missing playlist, or one that holds a JSON null, gives an empty dictionary; malformed JSON
    /// throws JsonException out of the constructor.
    /// </summary>
    public Dictionary<string, string> Playlist { get; } =
        JsonSerializer.Deserialize<Dictionary<string, string>>(content.Folder.ReadText(PlaylistPath) ?? "{}") ?? [];

    /// <summary>Of any language; that the tables agree is checked elsewhere.</summary>
    public List<string> Keys { get; } = [.. content.Words.Values.SelectMany(table => table.Keys).Distinct()];

    /// <summary>All the paths that the code may name.</summary>
    public IEnumerable<string> All =>
    [
        .. Sprites, .. Sounds, .. Playlist.Keys, .. Keys,
        .. content.Catalog.Templates.Keys, .. content.Catalog.SpriteAliases.Keys,
        .. Directory.EnumerateFiles(content.Folder.Root, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(content.Folder.Root, file), null).Replace('\\', '/')),
    ];

    /// <summary>
    /// Cuts the folder and its slash: 4 characters for "art", 12 for "art/Motions".
    /// </summary>
    static List<string> Below(Inspection content, string folder, string extension) =>
        [.. content.Folder.List(folder, extension).Select(path => path[(folder.Length + 1)..])];
}
