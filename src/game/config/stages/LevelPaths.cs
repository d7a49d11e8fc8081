using System.Globalization;

namespace Datastructure;

/// <summary>Where level files lie. One path names both the built-in resource and the level tool's local copy.</summary>
public static class LevelPaths
{
    public const string Folder = "Levels/Fight";
    public const string Extension = ".txt";
    public const string ChapterTable = $"{Folder}/{FightChapterConfigDirector.ShortFileName}";

    /// <summary>Null for a value that is no play mode.</summary>
    public static string? Stage(FightPlayMode mode, int chapter, int stage) =>
        FolderOf(mode) is { } folder ? FormattableString.Invariant($"{Folder}/{folder}/Chapter/{chapter:D3}/{stage:D4}") : null;

    public static string LocalFile(string path) => Path.Combine(Run.Current.DataFolder, path + Extension);

    /// <summary>The numbers of a chapter's stage files, the local or the built-in ones, in order.</summary>
    public static IEnumerable<int> StagesOf(FightPlayMode mode, int chapter, bool isLocal)
    {
        if (Stage(mode, chapter, 0) is not { } path)
            return [];
        var folder = Path.GetDirectoryName(isLocal ? LocalFile(path) : Path.Combine(Run.Current.Content.Root, path))!;
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*" + Extension)
                .Select(file => int.TryParse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture, out var stage)
                    ? stage
                    : (int?)null)
                .OfType<int>().Distinct().Order()
            : [];
    }

    /// <summary>The local or the built-in file, or null if there is none.</summary>
    public static string? Find(string path, bool isLocal)
    {
        var file = isLocal ? LocalFile(path) : Run.Current.Content.FindText(path);
        return File.Exists(file) ? file : null;
    }

    static string? FolderOf(FightPlayMode mode) => mode switch
    {
        FightPlayMode.SingleNormal => "Normal",
        FightPlayMode.SingleSurvival => "Survival",
        FightPlayMode.SingleSurvivalBoss => "SurvivalBoss",
        _ => null,
    };
}
