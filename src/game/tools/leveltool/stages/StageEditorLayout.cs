/*
 * Builds the stage editor's controls, arranges them in a window, and makes the separate cover for
 * play-tests. The upper rows concern the whole stage, those after the first rule the chosen wave
 * and its objects, and the last ones the stage's file.
 */
using static Kit;
using static ToolKit;
using static ToolTheme;

/// <summary>The stage editor's window, and the cover that it lays over the desk during a play-test.</summary>
static class StageEditorLayout
{
    public static TooFightStageEditor Build()
    {
        // Made ahead of the editor because it is used twice: as the editor's exit button and as a
        // child of the cover. Both must be the same instance, or the visible button would not be
        // the one the editor wires.
        var back = Push("Back to editing", Accent).High(32);
        var editor = new TooFightStageEditor
        {
            StageText = Heading(),
            DropdownStageType = Menu(),
            DropdownLevelType = Menu(),
            InputAngle = DecimalEntry(step: 1),
            InputDegree = DecimalEntry(step: 1),
            InputLimiteTime = DecimalEntry(step: 1),
            DropdownFightBGFileNames = Menu(),
            SubStageText = Heading(),
            SubStageDropDownList = Menu(),
            CreateSubStageButton = Push("Add").Wide(48),
            RemoveSubStageButton = Push("Remove").Wide(66),
            MonsterObjectSelecterNames = Menu(),
            CreateMonsterButton = Push("Monsters..."),
            CreateObstacleButton = Push("Obstacles..."),
            AllPreviewButton = Push(ToolTexts.AllPreview(isRunning: false)),
            ToggleHeroStatusView = Tick("Show the hero, walls and grid"),
            StageConfigValidCheckButton = Push("Validate"),
            SaveStageButton = Push("Save", Accent),
            FightCurrentStageButton = Push("Play the saved stage"),
            RemoveStageButton = Push("Delete stage", Danger),
            ExitFightCurrentStageButton = back,
            FightCurrentStageMenuView = PlayTestCover(back),
        };
        // The cover is left out of these rows, as it is no part of the window. The empty label
        // gives the tick the same row form as the labelled lines above it.
        return Window(editor, TooFightStageEditor.WindowName, "Stage", StagePlace, minHeight: 120, Page(
            editor.StageText,
            Pair("Type", editor.DropdownStageType, "Level", editor.DropdownLevelType),
            Pair("Aim °/s", editor.InputAngle, "Aim range °", editor.InputDegree),
            Line(Line("Time limit", editor.InputLimiteTime), Note("seconds; -1 for none", Muted)).Spaced(2 * Gap),
            Line("Boss arena", editor.DropdownFightBGFileNames),
            Rule(),
            editor.SubStageText,
            Line("Wave", editor.SubStageDropDownList, editor.CreateSubStageButton, editor.RemoveSubStageButton),
            Line("Edit", editor.MonsterObjectSelecterNames),
            Line("Add", editor.CreateMonsterButton, editor.CreateObstacleButton),
            Line("Motions", editor.AllPreviewButton),
            Line("", editor.ToggleHeroStatusView),
            Rule(),
            Line(editor.SaveStageButton, editor.FightCurrentStageButton),
            Line(editor.StageConfigValidCheckButton, editor.RemoveStageButton)));
    }

    /// <summary>
    /// Starts hidden and stretches over its parent. At an alpha of 0.8, a fifth of what lies
    /// beneath still shows through. The caption warns that unsaved edits are not in what is being
    /// played.
    /// </summary>
    static RectNode PlayTestCover(ButtonControl back) => Box("PlayTest",
            Column(2 * Gap,
                    CenteredNote("Play-test", Highlight), CenteredNote("This is the stage as it was last saved.", Muted), back)
                .Padded(20).Wide(320).With(new ToolFace(Sheet) { Rim = Edge }))
        .With(new Image { Color = Desk.WithAlpha(0.8f) }).Stretch().Hidden();
}
