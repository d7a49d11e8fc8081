namespace Wispshot.Workbench;

/// <summary>
/// Every picture, animation set, sound and translation is used: the code can spell its path, and if that takes a number, the
/// game asked for that very number in the trials.
/// </summary>
public sealed class UnusedCheck : ICheck
{
    const string Unused = "is used by nothing";

    public string Name => "unused";

    public IEnumerable<Problem> Inspect(Inspection content)
    {
        var (inventory, vocabulary) = (new Inventory(content), new Vocabulary(content.Sources));
        var asked = content.Lookups.Select(lookup => lookup.Key.Path).Concat(TranslationsCheck.KeysOfTables(content.Configs))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

        content.Host.Run.MakeCurrent();
        var motions = inventory.Sprites.Select(path => Sprite.Require(path).Data("motions")).ToHashSet();
        return
        [
            .. inventory.Sprites.Where(IsUnused).Select(path => new Problem($"art/{path}", "", Unused)),
            .. inventory.MotionSets.Except(motions).Select(set => new Problem($"art/Motions/{set}", "", Unused)),
            .. inventory.Playlist.Keys.Where(IsUnused).Select(path => new Problem(Inventory.PlaylistPath, path, Unused)),
            .. inventory.Sounds.Except(inventory.Playlist.Values).Where(IsUnused)
                .Select(path => new Problem($"audio/{path}", "", Unused)),
            .. inventory.Keys.Where(IsUnused).Select(key => new Problem("translations", key, Unused)),
        ];

        bool IsUnused(string path) => !vocabulary.Spells(path, anyNumber: asked.Contains(path));
    }
}
