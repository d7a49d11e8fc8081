/*
 * Keeps the chapters of three play modes, each as a list for the file and as an index for lookups
 * by chapter number. Reading fills the lists; OnAfterDeserialize then checks each one with Whole
 * and builds its index, and before that the Find methods have nothing to search. Calls that take a
 * play mode choose the index through ChaptersOf, while the mode-specific ones go to it directly.
 */
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>The chapter table. A new one is ready for use once <see cref="OnAfterDeserialize"/> has run.</summary>
[DataSerializable]
public sealed class FightChapterConfigDirector
{
    /// <summary>
    /// LevelPaths.ChapterTable is built from this, so the spelling has to match the file on disk.
    /// </summary>
    public const string ShortFileName = "ChapterConfg";
    public const string FileName = ShortFileName + ".txt";

    [DataName("Chapter")] public List<FightChapterConfig> NormalChapters = [];
    [DataName("SurvivalChapters")] public List<FightChapterConfig> SurvivalChapters = [];
    [DataName("SurvivalBossChapters")] public List<FightChapterConfig> SurvivalBossChapters = [];

    public ListIndexer<FightChapterConfig> IdNormalChapterss { get; } = new();
    public ListIndexer<FightChapterConfig> IdSurvivalChapterss { get; } = new();
    public ListIndexer<FightChapterConfig> IdSurvivalBossChapters { get; } = new();

    /// <summary>The chapter's number must be new to its mode.</summary>
    public FightChapterConfig? AppendChapter(FightPlayMode mode, FightChapterConfig chapter) => ChaptersOf(mode)?.Add(chapter);

    public FightChapterConfig AppendNormalChapter(FightChapterConfig chapter) => IdNormalChapterss.Add(chapter);

    public FightChapterConfig AppendSurvivalChapter(FightChapterConfig chapter) => IdSurvivalChapterss.Add(chapter);

    public FightChapterConfig AppendSurvivalBossChapter(FightChapterConfig chapter) => IdSurvivalBossChapters.Add(chapter);

    public FightChapterConfig? FindChapter(FightPlayMode mode, int chapter) => ChaptersOf(mode)?.GetValue(chapter);

    public FightChapterConfig? FindNormalChapter(int chapter) => IdNormalChapterss.GetValue(chapter);

    public FightChapterConfig? FindSurvivalChapter(int chapter) => IdSurvivalChapterss.GetValue(chapter);

    public FightChapterConfig? FindSurvivalBossChapter(int chapter) => IdSurvivalBossChapters.GetValue(chapter);

    /// <summary>
    /// A mode without a table gives null, which FindChapter and AppendChapter pass on to their
    /// caller; a new mode with chapters needs an arm here.
    /// </summary>
    public ListIndexer<FightChapterConfig>? ChaptersOf(FightPlayMode mode) => mode switch
    {
        FightPlayMode.SingleNormal => IdNormalChapterss,
        FightPlayMode.SingleSurvival => IdSurvivalChapterss,
        FightPlayMode.SingleSurvivalBoss => IdSurvivalBossChapters,
        _ => null,
    };

    public FightChapterConfigDirector OnBeforeSerialize() => this;

    /// <exception cref="InvalidDataException">A list holds a null, or gives a chapter twice.</exception>
    public FightChapterConfigDirector OnAfterDeserialize()
    {
        IdNormalChapterss.Create(Whole(NormalChapters, "Chapter"));
        IdSurvivalChapterss.Create(Whole(SurvivalChapters, "SurvivalChapters"));
        IdSurvivalBossChapters.Create(Whole(SurvivalBossChapters, "SurvivalBossChapters"));
        return this;
    }

    static List<FightChapterConfig> Whole(List<FightChapterConfig> chapters, string key)
    {
        // Has to come first, since the count below reads ChapterNumber from each entry.
        if (chapters.Contains(null!))
            throw new InvalidDataException($"The list {key} holds a null.");
        // With chapters 1, 2, 2 the counts are 1 and 2, so chapter 2 is reported. Without a repeat
        // FirstOrDefault gives an empty pair whose Value is 0, and the pattern fails.
        if (chapters.CountBy(chapter => chapter.ChapterNumber).FirstOrDefault(number => number.Value > 1) is { Value: > 1 } twice)
            throw new InvalidDataException($"The list {key} gives chapter {twice.Key} twice.");
        return chapters;
    }
}
