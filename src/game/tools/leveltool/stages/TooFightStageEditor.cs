/*
 * Holds what the whole stage window works on: mode, chapter, stage, chosen wave and field. TryInit
 * must load a stage before the window can open, since CanOpen asks for one. OnCreated ties the
 * controls to their handlers, OnWillOpenEditor connects the window to the field, and
 * OnWillCloseEditor disconnects it and clears the state. The inputs write straight into EditStage,
 * while OnUpdateView carries its values back to the controls.
 */
using Datastructure;
using static System.FormattableString;

/// <summary>The window for one stage: its settings, its waves and their objects. Only the save button writes the file.</summary>
public sealed partial class TooFightStageEditor : ToolEditorWindow
{
    public const string WindowName = "TooFightStageEditor";

    /// <summary>
    /// Serves as the options of the background list too, so an index in one is an index in the
    /// other.
    /// </summary>
    readonly List<string> FightBGNames = ["", .. FightBackgrounds.Paths];

    public required Dropdown SubStageDropDownList { get; init; }
    public required Dropdown MonsterObjectSelecterNames { get; init; }
    public required Dropdown DropdownStageType { get; init; }
    public required Dropdown DropdownLevelType { get; init; }
    public required Dropdown DropdownFightBGFileNames { get; init; }
    public required InputFieldControl InputLimiteTime { get; init; }
    public required InputFieldControl InputAngle { get; init; }
    public required InputFieldControl InputDegree { get; init; }
    public required Toggle ToggleHeroStatusView { get; init; }
    public required ButtonControl CreateSubStageButton { get; init; }
    public required ButtonControl RemoveSubStageButton { get; init; }
    public required ButtonControl SaveStageButton { get; init; }
    public required ButtonControl RemoveStageButton { get; init; }
    public required ButtonControl CreateMonsterButton { get; init; }
    public required ButtonControl CreateObstacleButton { get; init; }
    public required ButtonControl AllPreviewButton { get; init; }
    public required ButtonControl StageConfigValidCheckButton { get; init; }
    public required ButtonControl FightCurrentStageButton { get; init; }
    public required ButtonControl ExitFightCurrentStageButton { get; init; }
    public required Node FightCurrentStageMenuView { get; init; }
    public required Label StageText { get; init; }
    public required Label SubStageText { get; init; }
    public Label AllPreviewTxt => ToolKit.LabelOf(AllPreviewButton);

    /// <summary>
    /// NumValues stands for no mode until TryInit sets one. Closing clears the chapter and stage
    /// but leaves the mode as it was.
    /// </summary>
    public FightPlayMode CurrentEditFightMode { get; private set; } = FightPlayMode.NumValues;
    public FightChapterConfig? EditChapter { get; private set; }
    public FightStageConfig? EditStage { get; private set; }
    public FightSubStageConfig? EditSubStage { get; private set; }
    public ToolFightFieldViewLogic? ViewLogic { get; private set; }

    /// <summary>The motions of all objects are playing.</summary>
    public bool ExecPreview { get; private set; }

    protected override bool CanOpen => EditStage is not null;

    /// <summary>Reads a stage, in place of any that is open. If that fails, the window is closed and stays so.</summary>
    public void TryInit(FightPlayMode mode, FightChapterConfig chapter, int stage)
    {
        // The read comes before any state changes, so the fields never mix a new chapter with an
        // old stage.
        if (LocalLevels.Read(mode, chapter.ChapterNumber, stage) is not { } read)
        {
            CloseEditor();
            return;
        }

        // A visible window is first taken down by hand, while the fields still hold the old mode
        // and field. Overwriting them first would leave the handlers attached to the old field,
        // and they would then run twice if it is the same one.
        if (IsVisible)
            OnWillCloseEditor();

        (CurrentEditFightMode, EditChapter, EditStage, ViewLogic) = (mode, chapter, read, DevToolEditor.Instance?.FieldViewLogic);
        FightCurrentStageMenuView.SetActive(false);
        ToggleHeroStatusView.SetQuietly(false);
        // Stays locked until ChooseWave puts a wave on the field and reads the toggle's real state
        // from it.
        ToggleHeroStatusView.IsInteractable = false;
        ListWaves();
        // A window that is already visible is set up again by hand, to match the closing step
        // above.
        if (IsVisible)
            OnWillOpenEditor();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The index is cast to FightStageType, so the names must stand in the order of its values.
        DropdownStageType.Options = [nameof(FightStageType.Normal), nameof(FightStageType.Bonus)];
        // The text is one more than the enum value: index 0 shows "1" and stores (FightLevel)0.
        // The last entry shows NumValues, at index NumValues - 1.
        DropdownLevelType.Options = [.. Enumerable.Range(1, (int)FightLevel.NumValues).Select(level => Invariant($"{level}"))];
        DropdownFightBGFileNames.Options = FightBGNames;

        // The conditional assignments in these handlers do nothing while no stage is open.
        DropdownStageType.ValueChanged += index => EditStage?.Type = (FightStageType)index;
        DropdownLevelType.ValueChanged += index => EditStage?.Level = (FightLevel)index;
        DropdownFightBGFileNames.ValueChanged += ChooseBackground;
        InputLimiteTime.OnDecimal(seconds => EditStage?.FightLimiteTime = seconds);
        // The names do not show the pairing: InputAngle edits AnglesMovingWeight, and InputDegree
        // edits AnglesDegreeMinMax.
        InputAngle.OnDecimal(speed => EditStage?.AnglesMovingWeight = speed);
        InputDegree.OnDecimal(range => EditStage?.AnglesDegreeMinMax = range);
        ToggleHeroStatusView.ValueChanged += visible => ViewLogic?.OnFireVisibleHeroStatusView(visible);

        SubStageDropDownList.ValueChanged += ChooseWave;
        MonsterObjectSelecterNames.ValueChanged += ChooseMonster;
        CreateSubStageButton.action = CreateWave;
        RemoveSubStageButton.action = RemoveWave;
        CreateMonsterButton.action = () => OpenPicker(ToolFieldMonsterPickEditor.WindowName, InternalCreateMonster);
        CreateObstacleButton.action = () => OpenPicker(ToolFieldObstaclePickEditor.WindowName, InternalCreateObstacle);
        AllPreviewButton.action = ToggleAllPreview;

        SaveStageButton.action = Save;
        RemoveStageButton.action = Delete;
        StageConfigValidCheckButton.action = InternalValidCheckStageConfig;
        FightCurrentStageButton.action = StartPlayTest;
        ExitFightCurrentStageButton.action = ExitPlayTest;
    }

    protected override void OnWillOpenEditor()
    {
        StageConfigValidCheckButton.IsInteractable = true;
        // Starts with an empty field and no wave, and through OnUpdateView fills the controls from
        // the stage just read. It runs before the check for a field, so the settings can be edited
        // even without one.
        ShowWave(null);
        if (ViewLogic is not { } field || EditChapter is null)
            return;

        // Each handler added here is removed in OnWillCloseEditor; a new one needs its counterpart
        // there, or it would outlive the window.
        field.OnSelectedObjectCallbacks.Handler += InternalOnSelectedFieldObject;
        field.MotionsEnded += OnMotionsEnded;
        field.SetActiveLogic(CurrentEditFightMode, true);
        field.SetChapterView(EditChapter.ChapterNumber);
        if (EditStage?.FightBGFileName is { Length: > 0 } background)
            field.OnFireChangeFightBG(background);
    }

    protected override void OnWillCloseEditor()
    {
        // Must run first, since clearing the field needs ViewLogic, which is set to null at the
        // end.
        ShowWave(null);
        if (ViewLogic is { } field)
        {
            field.SetActiveLogic(CurrentEditFightMode, false);
            field.OnSelectedObjectCallbacks.Handler -= InternalOnSelectedFieldObject;
            field.MotionsEnded -= OnMotionsEnded;
        }

        StageConfigValidCheckButton.IsInteractable = false;
        (EditChapter, EditStage, ViewLogic) = (null, null, null);
    }

    void OnUpdateView()
    {
        if (EditChapter is null || EditStage is not { } stage)
            return;

        StageText.Text = Invariant($"챕터 : {EditChapter.ChapterNumber:D3} / 스테이지 : {stage.StageNumber}");
        InputLimiteTime.Show(stage.FightLimiteTime);
        InputAngle.Show(stage.AnglesMovingWeight);
        InputDegree.Show(stage.AnglesDegreeMinMax);
        // Set quietly, because this only shows what the stage holds and is not a choice by the
        // user.
        DropdownLevelType.SetQuietly((int)stage.Level);
        DropdownStageType.SetQuietly((int)stage.Type);
        // IndexOf gives -1 for a background that is not in the list, and the pattern then skips
        // the dropdown.
        if (FightBGNames.IndexOf(stage.FightBGFileName ?? "") is >= 0 and var background)
            DropdownFightBGFileNames.SetQuietly(background);

        SubStageText.Text = EditSubStage is null ? "선택된 서브스테이지가 없음" : Invariant($"서브 스테이지 : {EditSubStage.SubStageNumber}");
        // These four act on the chosen wave, so they are locked while there is none.
        foreach (var button in new[] { CreateMonsterButton, CreateObstacleButton, RemoveSubStageButton, AllPreviewButton })
            button.IsInteractable = EditSubStage is not null;
    }

    /// <summary>
    /// An index outside the list, or an entry without text, changes neither the stage nor the
    /// field.
    /// </summary>
    void ChooseBackground(int index)
    {
        if (EditStage is not null && FightBGNames.ElementAtOrDefault(index) is { Length: > 0 } path)
        {
            EditStage.FightBGFileName = path;
            ViewLogic?.OnFireChangeFightBG(path);
        }
    }

    void ToggleAllPreview()
    {
        if (ExecPreview)
        {
            // Only asks the field to stop. ExecPreview and the button's text change in
            // OnMotionsEnded, so cancelled motions and motions that run out end the same way.
            ViewLogic?.OnCancelAllTweenMotion();
            return;
        }

        (ExecPreview, AllPreviewTxt.Text) = (true, ToolTexts.AllPreview(isRunning: true));
        // Runs after the flag is set, so that if the motions end within this call, OnMotionsEnded
        // has the last word and the flag does not stay true.
        ViewLogic?.OnExecAllPreviewTweenMotion();
    }

    void OnMotionsEnded() => (ExecPreview, AllPreviewTxt.Text) = (false, ToolTexts.AllPreview(isRunning: false));
}
