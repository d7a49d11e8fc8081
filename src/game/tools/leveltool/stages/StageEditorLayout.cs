using static Kit;
using static ToolKit;

/// <summary>The stage editor's window, and the cover that it lays over the desk during a play-test.</summary>
static class StageEditorLayout
{
    public static (TooFightStageEditor Window, Node PlayTestCover) Build()
    {
        var window =
            Window<TooFightStageEditor>(TooFightStageEditor.WindowName, "Stage", ToolTheme.StagePlace, minHeight: 120, Body);
        return (window, window.FightCurrentStageMenuView = PlayTestCover(window));
    }

    static NodeRef Body(TooFightStageEditor editor) => Page(
        editor.StageText = Heading(),
        Pair("Type", editor.DropdownStageType = Menu(), "Level", editor.DropdownLevelType = Menu()),
        Pair("Aim °/s", editor.InputAngle = DecimalEntry(step: 1), "Aim range °", editor.InputDegree = DecimalEntry(step: 1)),
        Line(
            Line("Time limit", editor.InputLimiteTime = DecimalEntry(step: 1)),
            Note("seconds; -1 for none", ToolTheme.Muted)).Spaced(2 * ToolTheme.Gap),
        Line("Boss arena", editor.DropdownFightBGFileNames = Menu()),
        Rule(),
        editor.SubStageText = Heading(),
        Line("Wave",
            editor.SubStageDropDownList = Menu(),
            editor.CreateSubStageButton = Push("Add").Wide(48),
            editor.RemoveSubStageButton = Push("Remove").Wide(66)),
        Line("Edit", editor.MonsterObjectSelecterNames = Menu()),
        Line("Add", editor.CreateMonsterButton = Push("Monsters..."), editor.CreateObstacleButton = Push("Obstacles...")),
        Line("Motions",
            editor.AllPreviewButton = Push(editor.AllPreviewTxt = CenteredNote(ToolTexts.AllPreview(isRunning: false)))),
        Line("", editor.ToggleHeroStatusView = Tick("Show the hero, walls and grid")),
        Rule(),
        Line(
            editor.SaveStageButton = Push("Save", ToolTheme.Accent),
            editor.FightCurrentStageButton = Push("Play the saved stage")),
        Line(
            editor.StageConfigValidCheckButton = Push("Validate"),
            editor.RemoveStageButton = Push("Delete stage", ToolTheme.Danger)));

    static RectNode PlayTestCover(TooFightStageEditor editor) => Box("PlayTest",
            Column(2 * ToolTheme.Gap,
                    CenteredNote("Play-test", ToolTheme.Highlight),
                    CenteredNote("This is the stage as it was last saved.", ToolTheme.Muted),
                    editor.ExitFightCurrentStageButton = Push("Back to editing", ToolTheme.Accent).High(32))
                .Padded(20).Wide(320).With(new ToolFace(ToolTheme.Sheet) { Rim = ToolTheme.Edge }))
        .With(new Image { Color = ToolTheme.Desk.WithAlpha(0.8f) }).Stretch().Hidden();
}
