/*
 * Turns the recipes into the text of the config file, the stage files and the chapter table,
 * without writing anything itself. Each stage passes from its recipe through a budget and a fresh
 * builder to JSON. The caller compares the texts with the folder, writes those that differ and
 * reports strays.
 */
using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>Every file that follows from the recipes, by its path within the content folder.</summary>
static class GeneratedContent
{
    public static IEnumerable<(string Path, string Text)> Files()
    {
        yield return (GameConfigLoader.GameConfigFilePath + ".json", ConfigDocument.Write());

        // Filled while the stages are yielded, so the table's own file has to come last.
        var table = new FightChapterConfigDirector().OnAfterDeserialize();
        foreach (var (mode, chapters) in Modes())
        {
            foreach (var (index, chapter) in chapters.Index())
            {
                // Chapter numbers come from the position in the array, so inserting a chapter
                // renumbers all behind it.
                var (number, stages) = (index + 1, chapter.Stages.Length);
                table.AppendChapter(mode, new() { ChapterNumber = number, Name = chapter.Name, MaxStageCount = stages });
                for (var stage = 1; stage <= stages; stage++)
                    yield return StageFile(mode, number, stage, chapter.Stages[stage - 1]);
            }
        }

        yield return (LevelPaths.ChapterTable + LevelPaths.Extension, TidyJson.Write(TidyJson.Of(table), depth: 2));
    }

    /// <summary>Level files in the folder that are not among the given ones.</summary>
    public static IEnumerable<string> Strays(ContentFolder content, IEnumerable<string> paths) =>
        content.List(LevelPaths.Folder, LevelPaths.Extension).Select(path => path + LevelPaths.Extension).Except(paths);

    /// <summary>
    /// The "is var" pattern matches any value and only names the path. A missing file counts as not
    /// current.
    /// </summary>
    public static bool IsCurrent(ContentFolder content, string path, string text) =>
        Path.Combine(content.Root, path) is var file && File.Exists(file) && File.ReadAllText(file) == text;

    /// <summary>The text of a campaign stage as it would be with another fitted load.</summary>
    public static string NormalStage(int chapter, int stage, double fittedLoad)
    {
        // Numbers count from 1: stage 3-10 is Chapters[2].Stages[9].
        var recipe = Campaign.Chapters[chapter - 1].Stages[stage - 1];
        return StageText(stage, recipe, Budget.Normal(chapter, stage, recipe, fittedLoad));
    }

    static (string Path, string Text) StageFile(FightPlayMode mode, int chapter, int stage, StageRecipe recipe) =>
        (LevelPaths.Stage(mode, chapter, stage) + LevelPaths.Extension,
            StageText(stage, recipe, Budget.For(mode, chapter, stage, recipe)));

    /// <summary>
    /// Depth 4 spreads the stage, its list of waves, each wave and its lists, which leaves one line
    /// to each monster or obstacle.
    /// </summary>
    static string StageText(int stage, StageRecipe recipe, Budget budget) =>
        TidyJson.Write(TidyJson.Of(new StageBuilder(stage, recipe, budget).Build()), depth: 4);

    static (FightPlayMode, ChapterRecipe[])[] Modes() =>
    [
        (FightPlayMode.SingleNormal, Campaign.Chapters),
        (FightPlayMode.SingleSurvival, Survival.Chapters),
        (FightPlayMode.SingleSurvivalBoss, [new("Boss Rush", BossFights.Stages)]),
    ];
}
