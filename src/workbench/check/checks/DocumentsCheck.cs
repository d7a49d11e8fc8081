using Datastructure;

namespace Wispshot.Workbench;

/// <summary>Every document is there and loads, and the chapter table has the chapters that the screens page through.</summary>
public sealed class DocumentsCheck : ICheck
{
    static readonly (FightPlayMode Mode, int Chapters)[] Expected =
    [
        (FightPlayMode.SingleNormal, Const_Values.MAX_CHAPTER_NORMAL),
        (FightPlayMode.SingleSurvival, Const_Values.MAX_CHAPTER_SURVIVAL),
        (FightPlayMode.SingleSurvivalBoss, Const_Values.MAX_CHAPTER_SURVIVAL_BOSS),
    ];

    public string Name => "documents";

    public IEnumerable<Problem> Inspect(Inspection content) => content.Unreadable.Concat(
        from expected in Expected
        from chapter in Enumerable.Range(1, expected.Chapters)
        where content.Chapters is { } table && table.FindChapter(expected.Mode, chapter) is not { IsValid: true }
        select new Problem(LevelPaths.ChapterTable, $"{expected.Mode} {chapter}", "is missing or has no stages"));
}
