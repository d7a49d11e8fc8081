/*
 * Supplies the survival rules to the chapter ring in MainPageFightView and handles the daily ghost
 * reward. UpdateView redraws the texts and buttons for the current chapter and ends in
 * UpdateReward, which looks up the next reward, keeps it in NextFightReward and hands it to the
 * panel. ClaimReward later sends that stored reward to the player logic and, on success, runs
 * UpdateReward again to offer the one after it.
 */
using Datastructure;
using Orn;
using PageView = MainSceneLogic.PageView;

/// <summary>The survival page: a chapter's best run and its next daily reward. The first chapter is the ranked one.</summary>
public sealed class MainPageFightViewSurvival(FightPageParts parts)
    : MainPageFightView(FightPlayMode.SingleSurvival, Const_Values.MAX_CHAPTER_SURVIVAL, PageView.FightSurvivalView, parts)
{
    /// <summary>
    /// Written by UpdateReward and read by ClaimReward, so a claim concerns the reward that the
    /// panel was last given.
    /// </summary>
    FightSurvivalGhostRewardConfig NextFightReward;

    public required SurvivalRewardPanel FightRewardView { get; init; }
    public required ButtonControl RankViewButton { get; init; }
    public required ButtonControl RankingSurvialChapterButton { get; init; }

    /// <summary>
    /// A reserved chapter wins if it is above 0. This is read just when the page first opens; later
    /// openings keep the chapter that was browsed to.
    /// </summary>
    protected override int FirstChapter =>
        MainSceneLogic.ReservedChapter > 0 ? MainSceneLogic.ReservedChapter : Const_Values.FIRST_SURVIVAL_CHAPTER;

    protected override string Music => "Audio/BGM/Lobby/Survival";

    bool IsRanked => ChapterNum == Const_Values.SURVIVAL_LEADERBOARD_CHAPTER;
    /// <summary>
    /// The ranked chapter opens once the player's normal chapter is 2 or higher, which agrees with
    /// the lock's text naming chapter 1.
    /// </summary>
    bool IsOpen => !IsRanked || Player.FightNormalInfo.ChapterNumber > 1;
    ButtonControl RewardButton => FightRewardView.RewardButton;

    protected override void OnCreated()
    {
        base.OnCreated();
        RankingSurvialChapterButton.action = () => ShowChapter(Const_Values.SURVIVAL_LEADERBOARD_CHAPTER);
        (RankViewButton.action, RewardButton.action) = (OpenLeaderboard, ClaimReward);
        SurvivalLeaderBoardPopupDialog.Prepare();
    }

    protected override void UpdateView(ChapterView view)
    {
        view.TitleText.Text = $"chapter/name/survival/{ChapterNum:D3}".Translated();
        view.ChapterText.Text = (IsRanked ? "main/survival/ranked" : "main/page/survival").Translated();
        view.ShowOpen(IsOpen);
        RankViewButton.Node.SetActive(IsRanked);
        RankingSurvialChapterButton.Node.SetActive(!IsRanked);
        // The base class sets this button once at creation; here it is set for each chapter, as
        // the ranked one hides it.
        CrossGamePopupButton.Node.SetActive(!IsRanked && CrossGameAdsPopupDialog.IsOffered);

        if (Player.GetUserSurvivalFight(ChapterNum) is { BestStageNumber: var best })
        {
            // A best stage of 0 shows ∞ instead of a number.
            var score = best > 0 ? $"{best} {"common/fmt/stage".Translated()}" : "∞ ";
            view.ShowStage($"{"common/msg/bestscore".Translated()} : {score}");
        }

        UpdateReward();
    }

    protected override bool TryStartFight()
    {
        if (Player.GetUserSurvivalFight(ChapterNum) is null || ChapterRow is null || !HasStage(1))
            return false;
        FightSurvivalSceneLogic.LoadLevel(SceneLogic.Current, ChapterNum, stage: 1, localfile: false);
        return true;
    }

    void OpenLeaderboard()
    {
        // The same action serves both endings. It merely sets a flag, so running it twice does no
        // harm.
        var resume = SuspendSwiping();

        // A leaderboard that cannot be fetched never opens, and so never closes either.
        SurvivalLeaderBoardPopupDialog.TryOpenPopup(callback: _ => resume(), closeAction: resume);
    }

    void UpdateReward()
    {
        // Clearing comes before the early return, so a locked chapter does not keep the reward of
        // the chapter shown before it.
        NextFightReward.Clear();
        if (!IsOpen || Player.GetUserSurvivalFight(ChapterNum) is not { } record)
        {
            FightRewardView.Hide();
            return;
        }

        var rewards = AppContext.GameData?.FightConfigDirector;
        // If there is no game data the default reward goes to the panel, which treats it as not
        // valid and hides both faces.
        NextFightReward = rewards?.FindNextSurvivalGhostReward(ChapterNum, record.RewardStageNumber) ?? default;
        FightRewardView.Show(NextFightReward, record.IsAvailableReward(NextFightReward.StageNumber));
    }

    void ClaimReward()
    {
        if (!IsVisible || !RewardButton.IsInteractable || NextFightReward is not { IsValid: true } reward)
            return;
        // Blocks a second press until the answer comes. Success lets UpdateReward set the button
        // for the next reward; failure switches it on again below.
        RewardButton.IsInteractable = false;
        Player.OnExecuteSurvivalStageReward(ChapterNum, reward.StageNumber, claimed =>
        {
            if (claimed)
            {
                GhostAcquirePopupDialog.OpenPopup(reward.GhostNumber, close: null);
                UpdateReward();
                return;
            }

            RewardButton.IsInteractable = true;
            MessageBox.ShowOKMessage("error/default".Translated());
        });
    }
}
