/*
 * Works the chapter window through Tool and its fluent steps, and checks the fields, the Korean
 * messages and the stage files on disk. Refusals count as much as successes here: existing or
 * unreadable data must survive a click on create or save. Some tests write to the files behind the
 * tool's back, to see how it copes with what it finds.
 */
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The level tool's chapter window.</summary>
public sealed class ChapterEditorTests
{
    [Fact]
    public void AChangeOfModeClearsTheChapterAndDropsWhatWasNotSaved()
    {
        using var tool = Tool.Open().OpenChapter(SingleNormal, 2);
        var editor = tool.Chapters;
        // The 3 is typed but not saved. Choosing survival mode closes the chapter, and opening it
        // again has to show the stored 10.
        tool.Enter(editor.InputChapterMaxStage, 3).Choose(editor.DropdownSeletedFightMode, "서바이벌모드");
        Assert.Equal(
            (null, 0, false), (editor.ChapterConfig, editor.DropdownSeletedChapter.Value, editor.EditChapterView.IsActive));

        Assert.Equal("10", tool.OpenChapter(SingleNormal, 2).Chapters.InputChapterMaxStage.Text);
    }

    [Fact]
    public void StagesAreCopiedAcrossModesAndListedInOrder()
    {
        using var tool = Tool.Open().OpenChapter(SingleNormal, 1);
        var editor = tool.Chapters;
        // A file that is no stage lies in the folder and must not turn up in the list of stages.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(Tool.FileOf(1, 1))!, "notes.txt"), "");
        tool.Choose(editor.DropdownFromCopyFightMode, "서바이벌모드");

        // Copies go from the chosen survival chapter into the open chapter 1. The rows run through
        // an unknown chapter, an unknown stage and a taken target before two copies succeed. Stage
        // 30 is made before stage 12, so the list has to sort them.
        foreach (var (chapter, stage, target, message) in new[]
        {
            (9, 1, 30, "유효하지 않은 챕터 번호입니다"),
            (2, 31, 30, "유효하지 않은 스테이지 번호입니다"),
            (2, 25, 4, "이미 존재하는 스테이지 데이터입니다."),
            (2, 25, 30, "스테이지를 복사하였습니다."),
            (2, 26, 12, "스테이지를 복사하였습니다."),
        })
        {
            tool.Enter(editor.InputFromCopyChapterNum, chapter).Enter(editor.InputFromCopyStage, stage)
                .Enter(editor.InputToCopyStage, target);
            Assert.Equal(message, tool.Click(editor.CopyStageButton).Message);
        }

        Assert.Equal([.. Enumerable.Range(1, 10), 12, 30], editor.DropdownSeletedStage.Options.Skip(1).Select(int.Parse));
        // The copy of stage 25 carries its new number, 30, not that of its source.
        Assert.Equal(30, tool.Choose(editor.DropdownSeletedStage, "0030").Stage.EditStage!.StageNumber);
    }

    [Fact]
    public void WhatExistsIsNotCreatedAgain()
    {
        using var tool = Tool.Open().OpenChapter(SingleNormal, 1);
        var (editor, before) = (tool.Chapters, File.ReadAllText(Tool.FileOf(1, 3)));

        // The number field is still empty here, so the first click is refused as invalid and not
        // as a duplicate.
        Assert.Equal("유효하지 않은 챕터 데이터입니다", tool.Click(editor.CreateCapterButton).Message);
        Assert.Equal("이미 존재하는 챕터 데이터입니다.", tool.Enter(editor.InputChapterNum, 18).Click(editor.CreateCapterButton).Message);
        Assert.Equal("이미 존재하는 스테이지 데이터입니다.", tool.Enter(editor.InputChapterStageNum, 3).Click(editor.CreateStageButton).Message);
        Assert.Equal(before, File.ReadAllText(Tool.FileOf(1, 3)));
    }

    [Fact]
    public void AStageThatIsNotOpenCanAlwaysBeChosenAgain()
    {
        using var tool = Tool.Open().OpenChapter(SingleNormal, 1);
        var (list, sound) = (tool.Chapters.DropdownSeletedStage, File.ReadAllText(Tool.FileOf(1, 3)));
        File.WriteAllText(Tool.FileOf(1, 3), "{ broken");
        // Opening the broken file fails, so the list may not keep 0003 as its choice. If it did,
        // choosing it again would be no change and the repaired stage could not be opened.
        tool.Choose(list, "0003");
        File.WriteAllText(Tool.FileOf(1, 3), sound);
        Assert.Equal(3, tool.Choose(list, "0003").Stage.EditStage?.StageNumber);

        // Creating a stage must likewise leave stage 3 free to be chosen again.
        tool.Enter(tool.Chapters.InputChapterStageNum, 11).Click(tool.Chapters.CreateStageButton);
        Assert.Equal(3, tool.Choose(list, "0003").Stage.EditStage?.StageNumber);
    }

    [Fact]
    public void AnUnreadableTableIsSetAsideRatherThanOverwritten()
    {
        using var tool = Tool.Open();
        var table = Datastructure.LevelPaths.LocalFile(Datastructure.LevelPaths.ChapterTable);
        File.WriteAllText(table, "{ broken");

        // Saving writes a new table, so the text that could not be read has to be found in a file
        // beside it.
        tool.Click(tool.Shell.OpenChapterButton).Click(tool.Chapters.SaveCapterButton);

        Assert.Equal("{ broken", File.ReadAllText(table + ".unreadable-1"));
    }

    [Fact]
    public void ADeletedStageStaysDeletedAtTheNextStart()
    {
        using var tool = Tool.Open().OpenStage(SingleNormal, 1, 4);
        tool.Click(tool.Stage.RemoveStageButton);
        Assert.Equal(("스테이지를 삭제하였습니다.", false), (tool.Message, tool.Stage.IsVisible));
        Assert.DoesNotContain("0004", tool.Chapters.DropdownSeletedStage.Options);

        // The start must not put the deleted stage file back.
        tool.Game.Restart();
        tool.Game.Step(2);

        Assert.False(File.Exists(Tool.FileOf(1, 4)));
    }
}
