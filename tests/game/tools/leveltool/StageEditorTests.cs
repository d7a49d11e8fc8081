/*
 * Checks how the stage window keeps its waves, files, placed objects and validation in step with
 * the field. Each test opens a tool of its own, mostly through Tool.WithEmptyWave, acts through
 * the controls and then compares the edited records with the previews and open windows. The file
 * tests write straight to the paths from Tool.FileOf before the tool opens or saves them.
 */
using Datastructure;
using Datastructure.TransformTween;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The level tool's stage window: waves, files, objects and validation.</summary>
public sealed class StageEditorTests
{
    [Fact]
    public void NoWaveOutstaysItsRemovalOrItsStage()
    {
        using var tool = Tool.WithEmptyWave();
        var stage = tool.Stage;
        var wisp = tool.AddMonster("Wisp", new(1, 1));
        tool.Click(stage.CreateSubStageButton).Choose(stage.SubStageDropDownList, "01");
        Assert.Single(tool.Field.MonsterField.Children);

        // The wave is removed while its wisp is still selected, so the monster's window and
        // preview have to go with it.
        tool.Select(wisp).Click(stage.RemoveSubStageButton);
        AssertNothingIsEdited();
        // Waves keep their names: with 01 gone, 02 is not renumbered and the new wave becomes 03.
        Assert.Equal(["02", "03"], tool.Click(stage.CreateSubStageButton).Stage.SubStageDropDownList.Options.Skip(1));

        // Leaves a selected fox and an open obstacle picker behind, both of which opening another
        // stage must clear away.
        tool.Choose(stage.SubStageDropDownList, "03").Select(tool.AddMonster("Fox", new(1, 1))).Click(stage.CreateObstacleButton);
        tool.OpenChapter(SingleSurvival, 2).Choose(tool.Chapters.DropdownSeletedStage, "0005");
        AssertNothingIsEdited();
        Assert.Equal(("챕터 : 002 / 스테이지 : 5", "Prefab/FightBG/Survival/02"), (stage.StageText.Text, tool.Field.FightBGFileName));

        void AssertNothingIsEdited()
        {
            Assert.Equal((null, false), (stage.EditSubStage, stage.CreateMonsterButton.IsInteractable));
            Assert.Empty(tool.Field.MonsterField.Children);
            Assert.Equal([tool.Chapters, stage], tool.OpenWindows);
        }
    }

    /// <summary>
    /// The cases are an empty file, JSON that breaks off, and well-formed JSON with a null where a
    /// monster belongs, which is refused only when it is turned into records.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Stage\": 2, \"SubStages\": [")]
    [InlineData("{ \"SubStages\": [{ \"Monsters\": [null] }] }")]
    public void AFileThatDoesNotParseIsReportedAndLeftAlone(string text)
    {
        // A readable stage is opened first, so that there is a visible stage window for the failed
        // opening to hide.
        using var tool = Tool.Open().OpenStage(SingleNormal, 1, 1);
        File.WriteAllText(Tool.FileOf(1, 2), text);

        tool.Choose(tool.Chapters.DropdownSeletedStage, "0002");

        Assert.Contains("001/0002 cannot be read", tool.Message);
        Assert.False(tool.Stage.IsVisible);
        Assert.Equal(text, File.ReadAllText(Tool.FileOf(1, 2)));
        Assert.Empty(tool.Game.Errors);
    }

    [Fact]
    public void SavingGoesToTheFileThatWasOpenedAndSaysWhenItFails()
    {
        using var tool = Tool.Open();
        var first = File.ReadAllText(Tool.FileOf(1, 1));
        // Stage 2's file now holds stage 1's content. A save that took its target from the content
        // instead of the opened path would overwrite stage 1.
        File.WriteAllText(Tool.FileOf(1, 2), first);

        tool.OpenStage(SingleNormal, 1, 2).Enter(tool.Stage.InputAngle, 12).Click(tool.Stage.SaveStageButton);
        Assert.Equal(first, File.ReadAllText(Tool.FileOf(1, 1)));

        // A folder at this path keeps a file of that name from being written, which makes the save
        // fail.
        Directory.CreateDirectory(Tool.FileOf(1, 2) + ".tmp");
        Assert.StartsWith("The file cannot be changed", tool.Click(tool.Stage.SaveStageButton).Message);
    }

    [Fact]
    public void ObjectsAreCopiedChangedAndDeleted()
    {
        using var tool = Tool.WithEmptyWave();
        var (wisp, crate) = (tool.AddMonster("Wisp", new(-2, 3)), tool.AddObstacle("Crate", new(2, -1)));
        tool.Select(wisp).Click(tool.Monster.CreateCollisionObjectButton).Choose(tool.Part.DropResNames, "Gem");
        Assert.Equal(tool.PreviewOf(wisp.CollisionObjects![0]), tool.Field.LineLinkTargetObject02);
        // The original is removed after copying, so the one part left, taken below, is the copy.
        tool.Click(tool.Part.ObjectCopyButton).Click(tool.Part.RemoveButton);
        var part = Assert.Single(wisp.CollisionObjects);

        tool.Select(part).Click(tool.Part.GoTargetMonsterButton).Click(tool.Monster.ChangeResViewButton).Pick("Yeti");
        Assert.Equal(("Yeti", "Gem"), (wisp.ViewResources, part.ViewResources));
        Assert.True(tool.PreviewOf(part).IsWithin(tool.PreviewOf(wisp)));
        tool.Click(tool.Monster.ObjectCopyButton).Click(tool.Monster.RemoveMonsterButton);
        Assert.NotEqual(wisp.UniqueName, Assert.Single(tool.Wave.Monsters).UniqueName);
        // The monster's copy is still there, yet the old part's name finds nothing: it went with
        // the removed monster.
        Assert.Null(tool.Field.InternalFindMonsterCharCollisionConfig(part.UniqueName));

        tool.Select(crate).Click(tool.Obstacle.ObjectCopyButton).Click(tool.Obstacle.RemoveButton);
        Assert.Equal(Assert.Single(tool.Wave.Obstacles).UniqueName, Assert.Single(tool.Field.ObstacleField.Children).Name);
        Assert.Empty(tool.Game.Errors);
    }

    [Fact]
    public void ValidationReportsOneFaultAfterAnother()
    {
        using var tool = Tool.WithEmptyWave();
        Expect("서브스테이지1에 몬스터 오브젝트가 존재하지 않습니다.");

        var wisp = tool.AddMonster("Wisp", new(1, 1));
        // The name's bracket stays open in the shared prefix because only the animation messages
        // close it. Of the two actions, just "fly" is unknown to the wisp; "move" is never
        // reported.
        var (who, unknown) = ($"서브스테이지1에 몬스터[{wisp.UniqueName}", new TransformTweenOnEndAction("fly", false, 1, IsUsing: true));
        var motion = wisp.TransformTween = new();
        (wisp.MaxHp, wisp.CollisionObjects) = (1, [FightMonsterCollisionObjectConfig.CreateNewBuilder("Gem", "stranger")]);
        (TransformTweenStep, string)[] steps =
            [(new TransformTweenMovePos(), "움지임"), (new TransformTweenScale(), "스케일"), (new TransformTweenJump(), "점프")];
        // The steps go in as jump, scale, move but are reported as move, scale, jump, so the order
        // of the reports does not follow the order of insertion.
        foreach (var (step, _) in steps.Reverse())
            (motion.Insert(step)!.OnEndAction, step.OnBeginAction) = (unknown, new("move", false, 1, IsUsing: true));

        foreach (var (step, pattern) in steps)
        {
            Expect($"{who}] {pattern} 패턴에 [fly]애니메이션이 존재하지 않습니다.");
            // An action that is not in use is not checked, which lets the next fault come up.
            step.OnEndAction = unknown with { IsUsing = false };
        }

        Expect($"{who}의 충돌 오브젝트 정보가 유효하지 않습니다.");
        // Leaving the wave and choosing it again is enough to clear the part that belongs to a
        // "stranger".
        tool.Choose(tool.Stage.SubStageDropDownList, 0).Choose(tool.Stage.SubStageDropDownList, 1);
        Expect("아직까진 문제가 없는것 같습니다..");

        void Expect(string message) => Assert.Equal(message, tool.Click(tool.Stage.StageConfigValidCheckButton).Message);
    }

    [Fact]
    public void TheAnimationTableKnowsEveryMonsterTemplateAndNoOther()
    {
        using var tool = Tool.Open();
        // Built twice on purpose: a second build must neither fail on names already present nor
        // change the table.
        TooFightStageEditor.BuildMonsterAnimNames();
        TooFightStageEditor.BuildMonsterAnimNames();

        var templates = Template.PathsIn(FieldPaths.Monsters).Select(Path.GetFileName).Order().ToList();
        Assert.NotEmpty(templates);
        Assert.Equal(templates, TooFightStageEditor.MonsterAnimNames.Keys.Order());
        Assert.All(templates, name => Assert.True(TooFightStageEditor.InternalHashMonsterObjectAnimation(name, "idle"), name));
        Assert.False(TooFightStageEditor.InternalHashMonsterObjectAnimation("Nobody", "idle"));
        Assert.False(TooFightStageEditor.InternalHashMonsterObjectAnimation(templates[0], "no such clip"));
    }
}
