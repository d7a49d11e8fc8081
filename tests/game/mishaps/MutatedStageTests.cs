/*
 * Feeds mutated stage files to the fight and to the level tool. MutatedStage picks a shipped stage
 * and the mode that goes with its folder, and both tests use the pair. A fight either starts and
 * ends in time or is refused with a message; the tool either opens the file or shows a message,
 * and leaves the file as it was.
 */
using Datastructure;

namespace Wispshot.Game.Tests;

/// <summary>The fight and the level tool on mutated stage files.</summary>
public class MutatedStageTests
{
    [Fact]
    public Task AStageFileIsFoughtToItsEndOrRefusedWithAMessage() => Rounds.Mutate(usual: 24, thorough: 3000, mutator =>
    {
        using var game = new TestGame(TestGame.AsNewPlayer);
        var (mode, text) = MutatedStage(mutator);

        game.StartFight(mode, text);
        if (game.Fight.IsActiveLogic)
        {
            // Stops at 300 on the game's clock, so that a stage that can never be finished fails
            // the next check instead of running on.
            game.FightUntil(Archer.Careless, () => Clock.Time > 300);
            Assert.True(game.Fight.IsGameEnd, "The fight does not end.");
        }
        else
            Assert.Contains("fight/msg/nostage".Translated(), game.ReadMessages());

        game.AssertNoError();
    });

    [Fact]
    public Task TheToolOpensAStageFileOrSaysWhyNot() => Rounds.Mutate(usual: 8, thorough: 1000, mutator =>
    {
        using var game = new TestGame(Designer.AtTool);
        var (mode, text) = MutatedStage(mutator);
        var file = Tool.FileOf(chapter: 1, stage: 1, mode);
        // The stage is written as chapter 1, stage 1, whatever its shipped place, and the tool
        // gets a local chapter table to list it from.
        AtomicFile.Write(LevelPaths.LocalFile(LevelPaths.ChapterTable), game.Run.Content.ReadText(LevelPaths.ChapterTable)!);
        AtomicFile.Write(file, text);

        var tool = new Designer(game).OpenChapter(mode, chapter: 1);
        tool.Choose(tool.Chapters.DropdownSeletedStage, "0001");
        // Tries five waves at most, and stops at the first message, before touching a stage that
        // may not have been opened.
        for (var wave = 1; tool.Message is null && wave <= Math.Min(tool.Stage.EditStage!.SubStageCount, 5); wave++)
            tool.Choose(tool.Stage.SubStageDropDownList, wave).Game.Wait(0.5f);

        game.AssertNoError();
        Assert.Equal(text, File.ReadAllText(file));
    });

    static (FightPlayMode Mode, string Text) MutatedStage(Mutator mutator)
    {
        var content = ContentFolder.Shipped;
        // The chapter table lies in the same folder but is not a stage.
        var path = mutator.OneOf([.. content.List(LevelPaths.Folder, LevelPaths.Extension).Except([LevelPaths.ChapterTable])]);
        var mode = path.Contains("/Normal/") ? FightPlayMode.SingleNormal
            : path.Contains("/Survival/") ? FightPlayMode.SingleSurvival
            : FightPlayMode.SingleSurvivalBoss;
        mutator.Note(path);
        return (mode, mutator.Mutate(content.ReadText(path)!));
    }
}
