/*
 * Supplies the campaign's rules to the chapter ring in MainPageFightView, which calls UpdateView
 * after each change of chapter and TryStartFight when play is pressed. The state of a chapter
 * follows from comparing ChapterNum with the player's chapter number: with the player at 5,
 * chapter 4 is cleared, 5 is in progress and 6 is locked. OpenChapter and DueStage build on that
 * comparison, and both the stage text and the start of a fight rely on them.
 */
using Datastructure;
using Orn;
using Orn.UI;
using PageView = MainSceneLogic.PageView;

/// <summary>The campaign's page: goes on with the chapter that the player has reached, or replays a cleared one.</summary>
public sealed class MainPageFightViewNormal(FightPageParts parts)
    : MainPageFightView(FightPlayMode.SingleNormal, Const_Values.MAX_CHAPTER_NORMAL, PageView.FightNormalView, parts)
{
    public required ButtonControl AttendanceHeroRewardButton { get; init; }

    protected override int FirstChapter => Player.LastNormalFightChapter;
    /// <summary>
    /// ShowChapter reads this after SwitchTo has set ChapterNum, so it names the new chapter's
    /// track.
    /// </summary>
    protected override string Music => $"Audio/BGM/Lobby/{ChapterNum:D2}";

    bool IsCleared => ChapterNum < Player.FightNormalInfo.ChapterNumber;

    /// <summary>Null while the chapter is locked.</summary>
    FightChapterConfig? OpenChapter => ChapterNum <= Player.FightNormalInfo.ChapterNumber ? ChapterRow : null;

    /// <summary>The stage that is due in an open chapter; 0 in a cleared one that is not being replayed.</summary>
    int DueStage => IsCleared ? Player.GetUserAgainNormalFight(ChapterNum)?.StageNumber ?? 0 : Player.FightNormalInfo.StageNumber;

    protected override void OnCreated()
    {
        base.OnCreated();
        AttendanceHeroRewardButton.action = () => AttendanceHeroRewardPopupDialog.OpenPopup(UpdateAttendanceButton);
    }

    /// <summary>
    /// The event is static, so each subscription is paired with a removal when the page is
    /// disabled.
    /// </summary>
    protected override void OnEnabled() => DialogUISystem.OnUpdateCloseDialog += OnDialogClosed;

    protected override void OnDisabled() => DialogUISystem.OnUpdateCloseDialog -= OnDialogClosed;

    protected override void UpdateView(ChapterView view)
    {
        view.TitleText.Text = $"chapter/name/{ChapterNum:D3}".Translated();
        view.ChapterText.Text = $"{"common/fmt/chapter".Translated()} {ChapterNum}";
        view.ShowOpen(OpenChapter is not null);
        view.ClearMark.SetActive(IsCleared);

        // Stage 3 of 10 fills the bar to 0.3; the cast keeps the division from being rounded down
        // to 0.
        if (OpenChapter is { MaxStageCount: var count } && DueStage is > 0 and var stage)
            view.ShowStage($"{"common/fmt/currentstage".Translated()} {stage} / {count}", (float)stage / count);
        else if (OpenChapter is null && ChapterNum >= Const_Values.MAX_CHAPTER_NORMAL)
            view.ShowStage("common/msg/waitupdate".Translated());
        else
            view.ShowStage(null);
        UpdateAttendanceButton();
    }

    protected override bool TryStartFight()
    {
        if (OpenChapter is not { } chapter)
            return false;
        // Keeps the stage between 1 and the chapter's last: a cleared chapter with no replay under
        // way has 0 due and starts at 1.
        var stage = Math.Max(Math.Min(DueStage, chapter.MaxStageCount), 1);
        if (!HasStage(stage))
            return false;
        FightSceneLogic.LoadLevel(SceneLogic.Current, ChapterNum, stage, localfile: false, isagain: IsCleared);
        return true;
    }

    void OnDialogClosed(IDialogUI dialog, DialogUISystem _)
    {
        if (dialog is AttendanceHeroRewardPopupDialog)
            UpdateAttendanceButton();
    }

    /// <summary>
    /// Without game data the comparison is null == false, which is false, so the button stays
    /// hidden.
    /// </summary>
    void UpdateAttendanceButton() => AttendanceHeroRewardButton.Node.SetActive(
        AppContext.GameData?.AttendanceHeroRewardManagement.IsLastReward(Player.AttendanceHeroRewardInfo.RewardNum) == false);
}
