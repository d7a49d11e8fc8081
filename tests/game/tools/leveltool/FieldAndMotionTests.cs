/*
 * Edits one monster of an otherwise empty wave through the level tool's windows. Two things are
 * compared throughout: the config in _wisp, which is what gets saved, and Place, where the preview
 * stands on the field. Previews and selected steps may move the second without touching the first.
 * The short properties read the tool anew at each use, so they follow windows and motions that
 * appear during a test. Rows stand in the order of their sequence numbers, so an index can mean
 * another step after an edit.
 */
using Datastructure;
using Datastructure.TransformTween;

namespace Wispshot.Game.Tests;

/// <summary>Editing one monster, which stands at (1, 1) with its window open.</summary>
public sealed class FieldAndMotionTests : IDisposable
{
    readonly Designer _tool = Tool.WithEmptyWave();
    readonly FightMonsterBuilderConfig _wisp;

    /// <summary>
    /// Selecting the monster opens its window, so tests that need to drag it have to close the
    /// editor first.
    /// </summary>
    public FieldAndMotionTests() => _tool.Select(_wisp = _tool.AddMonster("Wisp", new(1, 1)));

    ToolFightMonsterEditor Editor => _tool.Monster;
    ToolFightFieldViewTweenMovePosViewUI MovePanel => _tool.Step.TweenMovePosUI;
    TransformTweenSequenceConfig Motion => _wisp.TransformTween!;
    Vector2 Place => _tool.PreviewOf(_wisp).LocalPosition.XY();

    public void Dispose() => _tool.Dispose();

    [Fact]
    public void WithAnEditorOpenTheWheelZoomsButNothingIsDragged()
    {
        _tool.Drag(_wisp, new(2, 2)).Game.TurnWheel(_tool.PointAt(default), 1);
        Assert.Equal((new Vector2(1, 1), 50), (Place, _tool.Field.FightCamera.FieldOfView));
        Assert.Equal(7.2, _tool.Field.FightBGParent.WorldBounds.Width, tolerance: 0.01);

        // Once the window is closed the same drag works, and the fix button brings the field of
        // view from 50 back to 60.
        _tool.Close(Editor).Drag(_wisp, new(2, 2)).Click(_tool.Field.CameraPosFixButton);
        Assert.Equal((new Vector3(2, 2, 0), 60), (_wisp.Position, _tool.Field.FightCamera.FieldOfView));
    }

    [Fact]
    public void LeavingTheFieldEndsADragButCancelsAPick()
    {
        _tool.AddStep(Editor.TweenMovePosButton, "a").Click(_tool.Rows[0].SelectButton).Click(MovePanel.GetTargetMovePosButton);
        // The drag leaves the field while a target is being picked. That cancels the pick, so
        // neither the monster nor the step's target changes.
        _tool.Drag(_wisp, new(5, 1));
        Assert.Equal((new Vector3(1, 1, 0), new Vector3(1, 1, 0)), (_wisp.Position, Motion.MovePos![0].Position));
        Assert.Equal((new Vector2(1, 1), false), (Place, _tool.Field.IsPicking));

        // Without a pick, the same drag moves the monster, but it stops at x = 3 on the way to 5,
        // and the position field follows.
        _tool.Close(_tool.Step).Drag(_wisp, new(5, 1));
        Assert.Equal(("3", new Vector3(3, 1, 0)), (Editor.DefaultView.InputPosX.Text, _wisp.Position));
    }

    [Fact]
    public void FieldsWriteNumbersAndIgnoreTheRest()
    {
        var panel = Editor.DefaultView;
        _wisp.Position = new(2, 3, 4);

        // Typing X writes 1.5 and sets the depth to 0. The lone minus is no number, so Y keeps its
        // 3. The second Tab lands on the X scale, where the Up key adds 0.1.
        _tool.Click(panel.InputPosX).Game.Type("1.5").Press(Key.Tab).Type("-").Press(Key.Tab).Press(Key.Up);
        // Eleven digits would not fit an int, and the field comes out with nine.
        _tool.Enter(panel.InputGold, "99999999999");

        Assert.Equal((new Vector3(1.5f, 3, 0), new Vector3(1.1f, 1, 0)), (_wisp.Position, _wisp.Scale));
        Assert.Equal((new Vector2(1.5f, 3), 999999999), (Place, _wisp.Gold));
    }

    [Fact]
    public void AnotherMonsterBringsItsOwnValuesIntoTheOpenWindow()
    {
        var fox = _tool.Close(Editor).AddMonster("Fox", new(-2, 4));
        // The name list switches to the fox while the wisp's window is open, so the wisp's X and
        // its step row must both give way.
        _tool.Choose(_tool.Stage.SubStageDropDownList, 0).Choose(_tool.Stage.SubStageDropDownList, 1).Select(_wisp)
            .AddStep(Editor.TweenMovePosButton, "a").Choose(_tool.Stage.MonsterObjectSelecterNames, fox.UniqueName);

        Assert.Equal("-2", Editor.DefaultView.InputPosX.Text);
        Assert.Empty(_tool.Rows);
    }

    [Fact]
    public void StepsNeedANameOfTheirOwnAndANumberOfTheirOwn()
    {
        Assert.Equal("잘못된 명칭입니다.", _tool.Click(Editor.TweenMovePosButton).Message);
        // A name has to be unique only within its type, so a move and a jump may both be called
        // "a", but a second move may not.
        _tool.AddStep(Editor.TweenMovePosButton, "a").AddStep(Editor.TweenMoveJumpButton, "a")
            .AddStep(Editor.TweenSacleButton, "b");
        Assert.Equal("해당 타입에 이미존재하는 모션 명입니다.", _tool.AddStep(Editor.TweenMovePosButton, "a").Message);

        Assert.Equal("이미 존재하는 시퀀스번호입니다.", _tool.Enter(_tool.Rows[1].InputSeqeunceNum, 3).Message);
        Assert.Equal("잘못된수치입니다.", _tool.Enter(_tool.Rows[1].InputSequenceInterval, "-").Message);
        // The steps start as 1, 2 and 3. Giving the jump number 5 puts it behind the scale, so row
        // 2 is now the jump and gets the interval. Removing row 0, the move, leaves scale 3 and
        // jump 5.
        _tool.Enter(_tool.Rows[1].InputSeqeunceNum, 5).Enter(_tool.Rows[2].InputSequenceInterval, 0.5)
            .Click(_tool.Rows[0].RemoveButton);

        Assert.Equal(["모션타입 : Scale", "모션타입 : Jump"], _tool.Rows.Select(row => row.TweenType.Text));
        Assert.Equal([(3, 0), (5, 0.5f)], Motion.TweenSequence.Select(entry => (entry.SequenceNumber, entry.Interval)));
        Assert.False(_tool.Click(Editor.DefaultView.ToggleSelfAnimation).Game.CanTap(_tool.Rows[0].RemoveButton.Node));
    }

    /// <summary>
    /// A yoyo turns back on every second loop: after two loops the jump is at its start and Y stays
    /// 1, after three it ends 2 higher, at 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    public void AStepStartsWhereTheStepsBeforeItEnd(int jumpLoops, float y)
    {
        _tool.AddStep(Editor.TweenMovePosButton, "a").AddStep(Editor.TweenMoveJumpButton, "b")
            .AddStep(Editor.TweenSacleButton, "c")
            .AddStep(Editor.TweenMovePosButton, "d");
        var jump = Motion.Jump![0];
        // Targets are offsets: the monster at (1, 1) moved by (1, 0) stands at x = 2 when the
        // fourth step begins.
        Motion.MovePos![0].Position = new(1, 0, 0);
        (jump.Position, jump.LoopType, jump.LoopCount) = (new(0, 2, 0), TransformTweenLoopType.Yoyo, jumpLoops);

        _tool.Click(_tool.Rows[1].SelectButton).Click(_tool.Rows[3].SelectButton);
        Assert.Equal(new(2, y), Place);

        // Closing the window during a preview must bring the monster back to its own place.
        _tool.Click(MovePanel.PreviewButton).Close(_tool.Step).Game.Wait(2);
        Assert.Equal(new(1, 1), Place);
    }

    [Fact]
    public void ActionsAreEditedAndOnlyTheScalePanelDropsUnknownAnimations()
    {
        _tool.AddStep(Editor.TweenMovePosButton, "a").AddStep(Editor.TweenSacleButton, "b");
        var (move, scale) = (Motion.MovePos![0], Motion.Scale![0]);
        // Both steps get an animation that the monster does not have. Opening the move panel keeps
        // the name, opening the scale panel clears it.
        move.OnBeginAction = scale.OnBeginAction = new("fly", false, 1, true);

        _tool.Click(_tool.Rows[0].SelectButton).Choose(MovePanel.InputStepAnimaiton, "move").Click(MovePanel.ToggleStepAction)
            .Enter(MovePanel.InputStepAnimaitonScale, 2).Click(MovePanel.ToggleEndAnimFlipX)
            .Choose(MovePanel.DropCurveEase, "OutBack")
            .Click(_tool.Rows[1].SelectButton);

        // Flipping alone is enough to give the end action a value, with no animation chosen.
        Assert.Equal((new("move", false, 2, true), new(null, true, 0, false)), (move.OnStepAction, move.OnEndAction));
        Assert.Equal(TransformTweenCurveEase.OutBack, move.Ease);
        Assert.Equal(("fly", null), (move.OnBeginAction.AnimationName, scale.OnBeginAction.AnimationName));
    }

    [Fact]
    public void AStillStandsInWhileThePictureIsHidden()
    {
        _tool.AddStep(Editor.TweenMovePosButton, "a").Click(_tool.Rows[0].SelectButton);
        Assert.Equal((false, "Wisp"), Shown());
        _tool.Close(_tool.Step);
        Assert.Equal((true, null), Shown());
        // Closing the picker without a choice leaves the still in place; only picking a monster
        // brings the moving picture back.
        _tool.Click(Editor.ChangeResViewButton).Close(_tool.Window<ToolFieldMonsterPickEditor>());
        Assert.Equal((false, "Wisp"), Shown());
        _tool.Click(Editor.ChangeResViewButton).Pick("Fox");
        Assert.Equal((true, null), Shown());

        (bool, string?) Shown() => (Editor.CharView!.IsActive, Editor.StandIn.Enabled ? Editor.StandIn.Sprite?.Name : null);
    }

    [Fact]
    public void AnObstaclesPreviewOutlivesItsWindowAndLeavesNoDeadButton()
    {
        var (crate, editor) = (_tool.Close(Editor).AddObstacle("Crate", new(-1, -1)), _tool.Obstacle);
        _tool.Select(crate).AddStep(editor.TweenMovePosButton, "a").Click(editor.PreviewButton);
        Assert.True(editor.AllPreviewButton.IsInteractable);
        // The crate starts at x = -1 and must be on its way towards -2 after the window has
        // closed, so the preview is still running.
        _tool.Close(editor).Game.Wait(0.3f);
        Assert.InRange(_tool.PreviewOf(crate).LocalPosition.X, -2, -1.2);

        // The preview of all is started and stopped again. The crate's own button must then start
        // a preview at the first click, which its stop label shows.
        _tool.Click(_tool.Stage.AllPreviewButton).Click(_tool.Stage.AllPreviewButton).Select(crate).Click(editor.PreviewButton);
        Assert.Equal("미리보기 중지", editor.PreviewTxt.Text);
    }

    [Fact]
    public void ThePreviewOfAllCanBeFrozenAndEndsWithAPlayTest()
    {
        _tool.AddStep(Editor.TweenMovePosButton, "a").Click(_tool.Stage.SaveStageButton)
            .Click(_tool.Stage.AllPreviewButton).Game.Wait(0.3f);
        // The place is read at the moment of freezing and compared after another 0.3 s. That X is
        // beyond 1.2 proves that the preview had moved the monster at all.
        var frozenAt = _tool.Click(_tool.Field.GameTimerStopButton).PreviewOf(_wisp).LocalPosition.XY();
        _tool.Game.Wait(0.3f);
        Assert.Equal((frozenAt, true), (Place, frozenAt.X > 1.2f));

        _tool.Click(_tool.Stage.FightCurrentStageButton).Game.WaitForNextFight();
        _tool.Click(_tool.Stage.ExitFightCurrentStageButton);

        // After the play test the monster stands at its own place, the button offers the preview
        // again, and time runs at normal speed despite the freeze.
        Assert.Equal((new Vector2(1, 1), "전체 미리보기", 1), (Place, _tool.Stage.AllPreviewTxt.Text, Clock.TimeScale));
    }
}
