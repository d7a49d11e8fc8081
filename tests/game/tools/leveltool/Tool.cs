using Datastructure;

namespace Wispshot.Game.Tests;

/// <summary>Where the level tool's tests begin.</summary>
static class Tool
{
    /// <summary>The tool on an empty data folder.</summary>
    public static Designer Open() => new(new TestGame(Designer.AtTool));

    /// <summary>A new stage with one empty wave on the field.</summary>
    public static Designer WithEmptyWave()
    {
        var tool = Open().OpenChapter(FightPlayMode.SingleNormal, 1);
        return tool.Enter(tool.Chapters.InputChapterStageNum, 99).Click(tool.Chapters.CreateStageButton).AddWave();
    }

    public static string FileOf(int chapter, int stage, FightPlayMode mode = FightPlayMode.SingleNormal) =>
        LevelPaths.LocalFile(LevelPaths.Stage(mode, chapter, stage)!);
}
