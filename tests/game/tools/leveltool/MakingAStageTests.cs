/*
 * Drives the level tool through its own controls, as a designer would, and checks the stage files
 * that come out. The first test builds a two-wave stage, with GiveThreeSteps adding motion to the
 * fox, then validates, saves, plays and, after a restart, reads it back. Its steps lean on one
 * another: the fox must still be selected when its health is entered after the failed validation.
 * The second test saves the shipped stages again and compares old and new JSON through Holds.
 */
using System.Text.Json.Nodes;
using Datastructure;
using Datastructure.TransformTween;
using Orn.JsonIO;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>A designer's work from end to end.</summary>
public sealed class MakingAStageTests
{
    const string NoProblem = "아직까진 문제가 없는것 같습니다..";

    [Theory]
    [InlineData(SingleNormal)]
    [InlineData(SingleSurvival)]
    [InlineData(SingleSurvivalBoss)]
    public void AStageIsMadeCheckedSavedPlayedAndReadBack(FightPlayMode mode)
    {
        using var tool = Tool.Open();
        var (game, chapters, stage) = (tool.Game, tool.Chapters, tool.Stage);
        // Choosing by number picks a position in the list, so the mode dropdown must list its
        // options in the order of the enum's values.
        tool.Click(tool.Shell.OpenChapterButton).Choose(chapters.DropdownSeletedFightMode, (int)mode)
            .Enter(chapters.InputChapterNum, 40).Click(chapters.CreateCapterButton).Choose(chapters.DropdownSeletedChapter, "040")
            .Enter(chapters.InputChapterMaxStage, 1).Click(chapters.SaveCapterButton)
            .Enter(chapters.InputChapterStageNum, 1).Click(chapters.CreateStageButton)
            .Choose(stage.DropdownLevelType, "4").Enter(stage.InputDegree, 30)
            .Choose(stage.DropdownFightBGFileNames, "Prefab/FightBG/SurvivalBoss/02");

        var wisp = tool.AddWave().AddMonster("Wisp", new(-1, 2));
        tool.AddObstacle("Crate", new(3, 4.5f));
        // The part is dragged to (0, 1) on the field but stored relative to its monster at (-1,
        // 2), which gives the (1, -1) expected after reopening.
        tool.Select(wisp).Enter(tool.Monster.DefaultView.InputMaxHp, 1).Click(tool.Monster.CreateCollisionObjectButton)
            .Close(tool.Part).Drag(wisp.CollisionObjects![0], new(0, 1));

        var fox = tool.AddWave().AddMonster("Fox", new(1, 3));
        tool.Select(tool.AddObstacle("Prism", new(-3, 4.5f)))
            .Click(tool.Obstacle.DefaultView.ToggleReflection).Close(tool.Obstacle);
        GiveThreeSteps(tool, fox);

        tool.Click(stage.StageConfigValidCheckButton);
        Assert.Equal($"서브스테이지2에 몬스터[{fox.UniqueName}]체력이 0 이하입니다.", tool.Message);
        tool.Enter(tool.Monster.DefaultView.InputMaxHp, 1).Click(stage.StageConfigValidCheckButton);
        Assert.Equal(NoProblem, tool.Message);
        Assert.Equal("스테이지를 저장하였습니다.", tool.Click(stage.SaveStageButton).Message);
        var made = LevelRecords.ToJson(stage.EditStage!);

        var fight = tool.Play(stage.FightCurrentStageButton).Fight;
        Assert.Equal(new Rect(0, 0, 0.3f, 1), Camera.Main!.Viewport);
        // The stop condition below doubles as a probe: whenever it is asked, it adds the monsters
        // active at that moment, so the two waves need not be on the field together.
        HashSet<string> fought = [];
        Archer.Steady.FightUntil(game, () =>
        {
            fought.UnionWith(Scenes.FindAll<FightMonsterCharView>()
                .Where(view => view.IsActiveView).Select(view => view.Animation.Skeleton.Sprite.Name));
            return fight.IsGameEnd;
        });
        Assert.Equal(["Fox", "Wisp"], fought.Order());
        tool.Click(stage.ExitFightCurrentStageButton);
        Assert.Equal([LevelToolSceneLogic.SceneName], Scenes.Loaded.Select(scene => scene.Name));
        Assert.True(tool.PreviewOf(fox).IsActive);

        game.Restart();
        game.Step(2);
        var read = tool.OpenStage(mode, 40, 1).Stage.EditStage!;
        Assert.Equal(made, LevelRecords.ToJson(read));
        Assert.Equal((FightLevel._4, 30), (read.Level, read.AnglesDegreeMinMax));
        // Within a wave the order is monster, its part, obstacle: wisp, part and crate, then fox
        // and prism.
        Assert.Equal(
            [new(-1, 2, 0), new(1, -1, 0), new(3, 4.5f, 0), new(1, 3, 0), new(-3, 4.5f, 0)],
            read.SubStages.SelectMany(StageFile.ObjectsOf).Select(placed => placed.Position));
        Assert.True(read.SubStages[1].Obstacles[0].IsUsingReflection);
        Assert.False(File.Exists(Util.AppDataFilePath(NetClientLogic.UserDbSetFn)));

        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(SingleNormal, 180)]
    [InlineData(SingleSurvival, 240)]
    [InlineData(SingleSurvivalBoss, 12)]
    public void EveryShippedStageOpensAndSavesToTheSameContent(FightPlayMode mode, int stages)
    {
        using var tool = Tool.Open().OpenChapter(mode, 1);
        var saved = 0;
        // The first option is not a chapter, so it is skipped. The wave list starts the same way,
        // hence index + 1 below.
        foreach (var chapter in tool.Chapters.DropdownSeletedChapter.Options.Skip(1))
        {
            tool.Choose(tool.Chapters.DropdownSeletedChapter, chapter);
            foreach (var stage in tool.Chapters.DropdownSeletedStage.Options.Skip(1))
            {
                tool.Choose(tool.Chapters.DropdownSeletedStage, stage);
                foreach (var (index, wave) in tool.Stage.EditStage!.SubStages.Index())
                {
                    tool.Choose(tool.Stage.SubStageDropDownList, index + 1);
                    Assert.All(StageFile.ObjectsOf(wave), placed =>
                        Assert.Equal(placed.Position, tool.PreviewOf(placed).LocalPosition));
                }

                var path = LevelPaths.Stage(mode, int.Parse(chapter), int.Parse(stage))!;
                // Otherwise a local file from before could pass for the one this save writes.
                // File.Delete accepts a missing file.
                File.Delete(LevelPaths.LocalFile(path));
                tool.Click(tool.Stage.SaveStageButton);
                var (shipped, written) = (Read(path, isLocal: false), Read(path, isLocal: true));
                // Holds shows that nothing shipped was lost or changed. The next line shows that
                // the rest is just what the records themselves write for that file.
                Assert.True(Holds(JsonNode.Parse(written), JsonNode.Parse(shipped)), path);
                Assert.Equal(LevelRecords.ToJson(LevelRecords.FromJson<FightStageConfig>(shipped)), written);
                saved++;
            }
        }

        // The count keeps the test from passing on empty lists, where the loops would check
        // nothing.
        Assert.Equal(stages, saved);
        Assert.Empty(tool.Game.Errors);

        static string Read(string path, bool isLocal) => File.ReadAllText(LevelPaths.Find(path, isLocal)!);
    }

    /// <summary>The shipped files leave out what is empty or unused, and the tool writes it all.</summary>
    static bool Holds(JsonNode? whole, JsonNode? part) => (whole, part) switch
    {
        (JsonObject all, JsonObject some) => some.All(field => Holds(all[field.Key], field.Value)),
        (JsonArray all, JsonArray some) => all.Count == some.Count && all.Zip(some, Holds).All(holds => holds),
        _ => JsonNode.DeepEquals(whole, part),
    };

    /// <summary>Edits and previews a move, a jump and a scale step, and then the whole.</summary>
    static void GiveThreeSteps(Designer tool, FightMonsterBuilderConfig fox)
    {
        var (editor, step, preview) = (tool.Select(fox).Monster, tool.Step, tool.PreviewOf(fox));
        tool.AddStep(editor.TweenMovePosButton, "a").AddStep(editor.TweenMoveJumpButton, "a")
            .AddStep(editor.TweenSacleButton, "a");

        // The drag sets a target, not the fox's own place: from (1, 3) to (-1, 3) is stored as the
        // offset (-2, 0, 0), and the preview returns to the start.
        tool.Click(tool.Rows[0].SelectButton).Click(step.TweenMovePosUI.GetTargetMovePosButton).Drag(fox, new(-1, 3));
        Assert.Equal((new Vector3(-2, 0, 0), fox.Position), (fox.TransformTween!.MovePos![0].Position, preview.LocalPosition));
        // Half of the one-second move brings X to 1 - 2 * 0.5 = 0.
        tool.Click(step.TweenMovePosUI.PreviewButton).Game.Wait(0.5f);
        Assert.Equal(0, preview.LocalPosition.X, tolerance: 0.1);

        // Halfway through the jump the preview is at its peak: the start height 3 plus the jump
        // power 1.
        tool.Click(tool.Rows[1].SelectButton).Enter(step.TweenJumpUI.InputPosX, 1).Enter(step.TweenJumpUI.InputPosY, 0)
            .Enter(step.TweenJumpUI.InputJumpPower, 1).Click(step.TweenJumpUI.PreviewButton).Game.Wait(0.5f);
        Assert.Equal(4, preview.LocalPosition.Y, tolerance: 0.1);

        // The entered scale is added, not aimed at: one of two seconds gives 1 + 0.5 * 0.5 = 1.25,
        // where a target of 0.5 would give 0.75.
        tool.Click(tool.Rows[2].SelectButton).Enter(step.TweenScaleUI.InputScaleX, 0.5).Enter(step.TweenScaleUI.InputDuration, 2)
            .Choose(step.TweenScaleUI.DropLoopType, nameof(TransformTweenLoopType.Restart))
            .Click(step.TweenScaleUI.PreviewButton).Game.Wait(1);
        Assert.Equal(1.25, preview.LocalScale.X, tolerance: 0.02);

        // The whole lasts 1 + 1 + 2 = 4 seconds. After 3, move and jump have left X at 1 - 2 + 1 =
        // 0 and the scale step still runs; the further 1.1 seconds pass the end, which must
        // restore button and preview.
        tool.Close(step).Click(editor.PreviewButton).Game.Wait(3);
        Assert.Equal(0, preview.LocalPosition.X, tolerance: 0.01);
        Assert.Equal(("미리보기 중지", false), (editor.PreviewTxt.Text, editor.AllPreviewButton.IsInteractable));
        tool.Game.Wait(1.1f);
        Assert.Equal(("미리보기", true), (editor.PreviewTxt.Text, editor.AllPreviewButton.IsInteractable));
        Assert.Equal((fox.Position, fox.Scale), (preview.LocalPosition, preview.LocalScale));
    }
}
