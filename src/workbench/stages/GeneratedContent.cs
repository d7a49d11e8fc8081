using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>Every file that follows from the recipes, by its path within the content folder.</summary>
static class GeneratedContent
{
    public static IEnumerable<(string Path, string Text)> Files()
    {
        yield return (GameConfigLoader.GameConfigFilePath + ".json", ConfigDocument.Write());

        var table = new FightChapterConfigDirector().OnAfterDeserialize();
        foreach (var (mode, chapters) in Modes())
        {
            foreach (var (index, chapter) in chapters.Index())
            {
                var number = index + 1;
                table.AppendChapter(mode, new() { ChapterNumber = number, Name = chapter.Name, MaxStageCount = chapter.Stages.Length });
                for (var stage = 1; stage <= chapter.Stages.Length; stage++)
                {
                    var recipe = chapter.Stages[stage - 1];
                    var record = new StageBuilder(stage, recipe, Budget.For(mode, number, stage, recipe)).Build();
                    yield return (LevelPaths.Stage(mode, number, stage) + LevelPaths.Extension, TidyJson.Write(TidyJson.Of(record), 4));
                }
            }
        }

        yield return (LevelPaths.ChapterTable + LevelPaths.Extension, TidyJson.Write(TidyJson.Of(table), 2));
    }

    /// <summary>Level files in the folder that are not among the given ones.</summary>
    public static IEnumerable<string> Strays(ContentFolder content, IEnumerable<string> paths) =>
        content.List(LevelPaths.Folder, LevelPaths.Extension).Select(path => path + LevelPaths.Extension).Except(paths);

    public static bool IsCurrent(ContentFolder content, string path, string text) =>
        Path.Combine(content.Root, path) is var file && File.Exists(file) && File.ReadAllText(file) == text;

    static (FightPlayMode, ChapterRecipe[])[] Modes() =>
    [
        (FightPlayMode.SingleNormal, Campaign.Chapters),
        (FightPlayMode.SingleSurvival, Survival.Chapters),
        (FightPlayMode.SingleSurvivalBoss, [new("Boss Rush", BossFights.Stages)]),
    ];
}
