/*
 * Drives the level tool through one working session and photographs its windows: a chapter is
 * opened, a stage built, a monster given steps and a part, and the result played. One Designer
 * carries the session, so a step relies on the selection and the panels that the step before left
 * open. The objects returned when monsters and obstacles are added serve later to select or drag
 * them. The session ends in the game itself, with a message box and then a placard over it.
 */
using Orn;

namespace Wispshot.Workbench;

/// <summary>Every window of the level tool, and the game in the strip beside it.</summary>
sealed class LevelToolTour : ITour
{
    public string Name => "tool";

    public void Walk(Album album)
    {
        using var tool = new Designer(album.NewGame(Designer.AtTool));
        Take("empty");
        tool.Click(tool.Shell.OpenChapterButton);
        Take("chapters");

        // Builds what the placements below stand on, from the outside in: the chapter, then stage
        // 11 in it, then a wave to hold the monsters.
        tool.OpenChapter(FightPlayMode.SingleNormal, 3).Enter(tool.Chapters.InputChapterStageNum, 11)
            .Click(tool.Chapters.CreateStageButton).AddWave().Click(tool.Stage.ToggleHeroStatusView);
        var ghost = tool.AddMonster("Hexie", new(-2, 2.5f));
        tool.AddMonster("Lantern", new(1.8f, 3.8f));
        var crate = tool.AddObstacle("Crate", new(-1.2f, -0.9f));
        tool.AddObstacle("CrystalBar", new(1.9f, -1));
        Take("pickers");

        var monster = tool.Select(ghost).Monster;
        tool.Enter(monster.DefaultView.InputMaxHp, 30).Enter(monster.DefaultView.InputGold, 5).Game.Wait(1);
        Take("monster");
        tool.AddStep(monster.TweenMovePosButton, "patrol").AddStep(monster.TweenMoveJumpButton, "hop")
            .AddStep(monster.TweenSacleButton, "swell").Click(tool.Stage.StageConfigValidCheckButton);
        // Zip pairs rows and names by position, so the names have to keep the order in which the
        // steps were added: patrol, hop, swell. It stops at the shorter list, so a fourth step
        // would need a fourth name to be pictured.
        foreach (var (row, name) in tool.Rows.Zip(["move", "jump", "scale"]))
        {
            tool.Click(row.SelectButton);
            // Only a step with an offset panel has a target to drag; with another panel, the row
            // is just selected and taken.
            if (tool.Step.Panel is ToolOffsetStepPanel panel)
                tool.Click(panel.GetTargetMovePosButton).Drag(ghost, name == "move" ? new(0, 2.5f) : new(2, 1));
            Take(name);
        }

        // The scale step is still selected from the last pass of the loop, which is why its list
        // of eases can be opened here.
        tool.Click(tool.Step.TweenScaleUI.DropCurveEase);
        Take("eases");
        // A tap at the corner, away from the list, closes it before the next click.
        tool.Game.Tap(Vector2.One).Step();
        tool.Click(monster.CreateCollisionObjectButton).Choose(tool.Part.DropResNames, "Orb")
            .Enter(tool.Part.DefaultView.InputPosX, 0.9).Enter(tool.Part.DefaultView.InputPosY, 1.2);
        Take("part");
        tool.Close(tool.Part).Select(crate).Game.TurnWheel(tool.PointAt(default), -1);
        Take("obstacle");

        tool.OpenStage(FightPlayMode.SingleSurvivalBoss, 1, 3).Choose(tool.Stage.MonsterObjectSelecterNames, 1).Game.Wait(1.2f);
        Take("boss");
        tool.Play(tool.Stage.FightCurrentStageButton).Wait(2);
        Take("playtest");

        tool.Click(tool.Stage.ExitFightCurrentStageButton).Enter(tool.Shell.InputChapter, 5).Enter(tool.Shell.InputStage, 2)
            .Play(tool.Shell.FightButton).Wait(2);
        Take("quickfight");
        tool.Click(tool.Shell.InAppStartButton).Click(tool.Shell.InAppStartButton).Game.WaitForMainScene().Wait(1);
        Take("game");
        tool.Game.DismissPopups().Wait(1);
        MessageBox.ShowOKMessage("error/corruptedconfig".Translated());
        tool.Game.Wait(1);
        Take("message");
        // Closes the message box first, so that the placard is not taken with it.
        tool.Game.Press(Key.Escape).Wait(1);
        AppContext.NetLogic!.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, _ => { });
        tool.Game.Wait(2);
        Take("placard");

        void Take(string name) => album.Take(tool.Game, name);
    }
}
