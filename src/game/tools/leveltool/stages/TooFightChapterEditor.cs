/*
 * Leads from a fight mode to a chapter and then to a stage. ShowMode reads the chapter table into
 * ChapterConfigDirector and refills the lists. Creating a chapter or changing its stage count
 * alters only that director, until WriteLocalChapterConfigFile writes it. Creating or copying a
 * stage goes through LocalLevels.Change to a file, and OpenStage hands a stage to
 * TooFightStageEditor by its number. ChapterConfig is the state they share: the stage handlers do
 * nothing while it is null.
 */
using Datastructure;
using static System.FormattableString;
using static Datastructure.FightStageConfigIOExtention;

/// <summary>The level tool's first window: edits the chapter table, and creates, copies and opens stages.</summary>
/// <remarks>Changes to chapters wait for the save button. Stages are files of their own, and are written at once.</remarks>
public sealed class TooFightChapterEditor : ToolEditorWindow
{
    public const string WindowName = "FightChapterEditor";

    /// <summary>
    /// NothingChosen is entry 0 of the chapter and stage lists. It is not a number, so NumberAt
    /// takes it for no choice.
    /// </summary>
    const string NothingChosen = "선택하지않음", StageExists = "이미 존재하는 스테이지 데이터입니다.";

    /// <summary>
    /// True when the table file was there but could not be read. The director in memory then holds
    /// none of that file's chapters, so a plain save would destroy them.
    /// </summary>
    bool _isTableUnreadable;

    public required Dropdown DropdownSeletedFightMode { get; init; }
    public required Dropdown DropdownSeletedChapter { get; init; }
    public required Dropdown DropdownSeletedStage { get; init; }
    public required Dropdown DropdownFromCopyFightMode { get; init; }
    public required InputFieldControl InputChapterNum { get; init; }
    public required InputFieldControl InputChapterStageNum { get; init; }
    public required InputFieldControl InputChapterMaxStage { get; init; }
    public required InputFieldControl InputFromCopyChapterNum { get; init; }
    public required InputFieldControl InputFromCopyStage { get; init; }
    public required InputFieldControl InputToCopyStage { get; init; }
    public required ButtonControl CreateCapterButton { get; init; }
    public required ButtonControl CreateStageButton { get; init; }
    public required ButtonControl SaveCapterButton { get; init; }
    public required ButtonControl CopyStageButton { get; init; }
    public required Node EditChapterView { get; init; }
    public required Node DisableStage { get; init; }
    public required Label CurrentChapterText { get; init; }

    public FightChapterConfigDirector ChapterConfigDirector { get; private set; } = new();
    public FightPlayMode CurrentEditFightMode { get; private set; }
    public FightChapterConfig? ChapterConfig { get; private set; }
    public bool IsNewChapterEdit { get; set; }

    /// <summary>A table that could not be read is kept under another name.</summary>
    public bool WriteLocalChapterConfigFile() => LocalLevels.Change(() =>
    {
        // Must come before the write, which would otherwise replace the unreadable file. Its
        // existence is checked again because it may have gone since it was read.
        if (_isTableUnreadable && File.Exists(LocalLevels.ChapterTable))
            AtomicFile.SetAside(LocalLevels.ChapterTable);

        // Cleared once the old file is out of the way, so that a second save does not set aside
        // the good table written by the first. If setting aside throws, this line is not reached
        // and the flag stays for the next attempt.
        _isTableUnreadable = false;
        return WriteChapterConfigsFile(ChapterConfigDirector);
    });

    public void OnUpdateView()
    {
        CurrentChapterText.Text = ChapterConfig is null ? "" : Invariant($"선택된 챕터 : {ChapterConfig.ChapterNumber}");
        DisableStage.SetActive(ChapterConfig is null);
        EditChapterView.SetActive(ChapterConfig is not null);
        if (ChapterConfig is not null)
            InputChapterMaxStage.Show(ChapterConfig.MaxStageCount);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The order must follow the values of FightPlayMode, because the handlers cast the chosen
        // index straight to that enum and ShowMode casts it back.
        DropdownSeletedFightMode.Options = DropdownFromCopyFightMode.Options = ["일반모드", "서바이벌모드", "서바이벌보스모드"];
        DropdownSeletedFightMode.ValueChanged += InternalOnSelectedFightMode;
        DropdownSeletedChapter.ValueChanged += InternalOnSelectedChapterNumber;
        DropdownSeletedStage.ValueChanged += InternalOnSelectedStageNumber;
        InputChapterMaxStage.ValueChanged += InternalChangeChapterMaxStage;
        CreateCapterButton.action = InternalOnCreateNewChapterConfig;
        CreateStageButton.action = InternalOnCreateNewStage;
        CopyStageButton.action = InternalOnCreateNewStageFromCopy;
        SaveCapterButton.action = InternalOnSaveChapterConfigAction;
    }

    protected override void OnWillOpenEditor() => ShowMode(FightPlayMode.SingleNormal);

    protected override void OnWillCloseEditor() => ChapterConfig = null;

    /// <summary>
    /// Takes the number from the text of the entry, not from its position: an entry "0012" at index
    /// 3 gives 12. An index outside the list is read as empty text and gives no number.
    /// </summary>
    static int? NumberAt(Dropdown list, int index) => ToolNumbers.ToInteger(list.Options.ElementAtOrDefault(index) ?? "");

    static bool HasStage(FightPlayMode mode, FightChapterConfig chapter, int stage) =>
        FightStageConfig.IsExistsStageConfigFile(mode, chapter.ChapterNumber, stage, isLocal: true);

    /// <summary>
    /// Reads the table afresh, so the director, with any chapter changes not yet saved, is
    /// replaced. ChapterConfig is dropped first because it belongs to the director that goes, and
    /// the chapter list can only be filled after the read.
    /// </summary>
    void ShowMode(FightPlayMode mode)
    {
        (CurrentEditFightMode, ChapterConfig) = (mode, null);
        DropdownSeletedFightMode.SetQuietly((int)mode);
        DropdownSeletedChapter.SetQuietly(0);
        InternalReadChapterConfigFile();
        InternalOnUpdateChapterConfig();
        ShowChapter();
    }

    void ShowChapter()
    {
        InternalOnUpdateLocalStageFile();
        OnUpdateView();
    }

    void InternalReadChapterConfigFile()
    {
        // CreateDirectory leaves an existing folder as it is, so this can run at each read. Exists
        // only supplies the result that Change expects.
        LocalLevels.Change(() => Directory.CreateDirectory(Path.GetDirectoryName(LocalLevels.ChapterTable)!).Exists);
        var table = ReadChapterConfigsFile(islocal: true);
        // A null table has two causes. With no file there is nothing to keep and a save may simply
        // write one; with a file present, its content has to be kept.
        _isTableUnreadable = table is null && File.Exists(LocalLevels.ChapterTable);
        ChapterConfigDirector = table ?? new FightChapterConfigDirector().OnAfterDeserialize();
    }

    void InternalOnUpdateChapterConfig()
    {
        // A mode without a chapter table gives a list of entry 0 alone. Chapter 7 is listed as
        // "007", which NumberAt turns back into 7.
        var chapters = ChapterConfigDirector.ChaptersOf(CurrentEditFightMode)?.RefTable ?? [];
        DropdownSeletedChapter.Options = [NothingChosen, .. chapters.Select(chapter => Invariant($"{chapter.ChapterNumber:D3}"))];
    }

    void InternalOnUpdateLocalStageFile()
    {
        // The entries come from the stages that LevelPaths finds, not from MaxStageCount, so this
        // has to run again after a stage is created, copied or deleted.
        var stages = ChapterConfig is null ? [] : LevelPaths.StagesOf(CurrentEditFightMode, ChapterConfig.ChapterNumber, isLocal: true);
        DropdownSeletedStage.Options = [NothingChosen, .. stages.Select(stage => Invariant($"{stage:D4}"))];
        DropdownSeletedStage.SetQuietly(0);
    }

    void InternalOnSelectedFightMode(int index)
    {
        // Choosing the mode that is already shown must not reach ShowMode, which would drop the
        // chosen chapter and read the table again.
        if ((FightPlayMode)index != CurrentEditFightMode)
            ShowMode((FightPlayMode)index);
    }

    void InternalOnSelectedChapterNumber(int index)
    {
        if (NumberAt(DropdownSeletedChapter, index) is not { } number)
            return;

        // FindChapter may give null. ShowChapter then empties the stage list and hides the edit
        // view.
        ChapterConfig = ChapterConfigDirector.FindChapter(CurrentEditFightMode, number);
        ShowChapter();
    }

    void InternalOnSelectedStageNumber(int index)
    {
        if (ChapterConfig is not { } chapter)
            return;

        if (NumberAt(DropdownSeletedStage, index) is { } stage)
            OpenStage(chapter, stage);
        else
            Tell("유효하지 않은 스테이지번호입니다.");
    }

    /// <summary>
    /// A number goes straight into the chapter in memory. Text that is not a number leaves the last
    /// good count in place.
    /// </summary>
    void InternalChangeChapterMaxStage(string text)
    {
        if (ChapterConfig is null)
            return;

        if (ToolNumbers.ToInteger(text) is { } count)
            ChapterConfig.MaxStageCount = count;
        else
            Tell("유효하지 않은 데이터입니다");
    }

    void InternalOnCreateNewChapterConfig()
    {
        if (InputChapterNum.Integer is not { } number)
        {
            Tell("유효하지 않은 챕터 데이터입니다");
            return;
        }

        // Both inputs are emptied before the check for a duplicate, so a number already taken is
        // cleared too, while text that is no number stays to be corrected.
        InputChapterNum.SetQuietly("");
        InputChapterStageNum.SetQuietly("");
        if (ChapterConfigDirector.FindChapter(CurrentEditFightMode, number) is not null)
        {
            Tell("이미 존재하는 챕터 데이터입니다.");
            return;
        }

        ChapterConfigDirector.AppendChapter(CurrentEditFightMode, new FightChapterConfig { ChapterNumber = number });
        // The list is built from the director, so it must be refilled after the append before the
        // new chapter can be chosen.
        InternalOnUpdateChapterConfig();
        ShowChapter();
        Tell("신규 챕터를 추가하였습니다.");
    }

    void InternalOnSaveChapterConfigAction()
    {
        if (WriteLocalChapterConfigFile())
            Tell("챕터 데이터를 저장하였습니다.");
    }

    void InternalOnCreateNewStage()
    {
        if (ChapterConfig is not { } chapter)
            return;

        if (InputChapterStageNum.Integer is not { } number)
        {
            Tell("유효하지 않은 스테이지 데이터입니다");
            return;
        }

        InputChapterStageNum.SetQuietly("");
        var stage = new FightStageConfig { StageNumber = number, FightLimiteTime = -1 };
        // An existing file is refused, so that creating does not overwrite a stage. Otherwise the
        // file has to be written before OpenStage, because the stage editor reads the stage from
        // disk by its number.
        if (HasStage(CurrentEditFightMode, chapter, number))
            Tell(StageExists);
        else if (LocalLevels.Change(() => WriteLocalStageConfigFile(CurrentEditFightMode, chapter.ChapterNumber, stage)))
            OpenStage(chapter, number);
    }

    void InternalOnCreateNewStageFromCopy()
    {
        if (ChapterConfig is not { } chapter)
            return;

        // The source may lie in another mode and chapter, but the copy goes to the mode and
        // chapter chosen now. The checks run in order, and the first that fails ends the attempt
        // before anything is written. The source chapter is looked up in memory, so one not yet
        // saved counts.
        var mode = (FightPlayMode)DropdownFromCopyFightMode.Value;
        if (InputFromCopyChapterNum.Integer is not { } number
            || ChapterConfigDirector.FindChapter(mode, number) is not { } source)
            Tell("유효하지 않은 챕터 번호입니다");
        else if (InputFromCopyStage.Integer is not { } stage || !HasStage(mode, source, stage))
            Tell("유효하지 않은 스테이지 번호입니다");
        else if (InputToCopyStage.Integer is not { } target)
            return;
        else if (HasStage(CurrentEditFightMode, chapter, target))
            Tell(StageExists);
        else if (LocalLevels.Read(mode, number, stage) is { } original
            && LocalLevels.Change(() =>
                WriteCopyLocalStageConfigFile(CurrentEditFightMode, chapter.ChapterNumber, target, original)))
        {
            // Refills the stage list so that the copy can be chosen; it is not opened here.
            ShowChapter();
            Tell("스테이지를 복사하였습니다.");
        }
    }

    /// <summary>
    /// TryInit reads the stage while the window is being opened, and CanOpen keeps the window shut
    /// if there is none. The stage list is refilled on closing, since the stage may have been
    /// deleted or newly created. If stage 5 is created while the list shows "0003", the numbers
    /// differ and the list goes back to entry 0.
    /// </summary>
    void OpenStage(FightChapterConfig chapter, int stage)
    {
        var opened = Open<TooFightStageEditor>(
            TooFightStageEditor.WindowName,
            editor => editor.TryInit(CurrentEditFightMode, chapter, stage),
            closed: InternalOnUpdateLocalStageFile);

        // The entry that the list shows cannot be chosen again, so it must not be a stage that is not open.
        if (opened?.EditStage?.StageNumber != NumberAt(DropdownSeletedStage, DropdownSeletedStage.Value))
            DropdownSeletedStage.SetQuietly(0);
    }
}
