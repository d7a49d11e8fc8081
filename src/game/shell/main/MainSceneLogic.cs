/*
 * Connects the navigation bar to the page holder and keeps two badges in step with the player's
 * data. OnCreated sets the bar's callback and subscribes to the player's events, and OnDestroyed
 * takes the subscriptions back. OnStarted opens the reserved page through the bar, then asks for
 * the advertisement, whose callback refreshes the badges and opens the greeting popups. Meanwhile
 * OnFrame watches for a failing save.
 */
using System.Diagnostics;
using Datastructure;
using Orn;
using Orn.IO;

/// <summary>The hub between fights: five pages over a navigation bar, and the popups that greet each visit.</summary>
public sealed partial class MainSceneLogic : SceneLogic
{
    bool _isWarningOfSave;

    public override string SceneName => SceneUniqName;

    public required MainPageViewController PageController { get; init; }
    public required MainPagesView PagesView { get; init; }
    public required Image HeroNewIcon { get; init; }
    public required Image GhostNewIcon { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        PageController.Callback = (_, current) => PagesView.OnFireGoPageView(current);
        if (AppContext.NetLogic is not { } player)
            return;
        player.OnUpdateUserPossessions += OnUpdateView;
        player.OnUpdateUserGhost += OnUpdateView;
        player.OnUpdateUserGhostCollection += OnUpdateView;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (AppContext.NetLogic is not { } player)
            return;
        player.OnUpdateUserPossessions -= OnUpdateView;
        player.OnUpdateUserGhost -= OnUpdateView;
        player.OnUpdateUserGhostCollection -= OnUpdateView;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // This goes through the bar so that tab and page change together; the callback set in
        // OnCreated passes the switch on within this call. A page that wants the reserved chapter
        // must read it by then, because the next line resets the reservation.
        PageController.OnFireGoPageView(ReservedPageView);
        (Reserved.Page, Reserved.Chapter) = (PageView.FightNormalView, -1);
        DevCheckConfigOverride();
        AppContext.NetLogic?.OnExecuteIngameFightAdvertisement(_ =>
        {
            // The answer may arrive after this scene has been destroyed.
            if (!this.IsAlive())
                return;
            OnUpdateView();
            OpenStartPopups();
        });
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isWarningOfSave && AppContext.NetLogic is { IsSaveFailing: true, KnowsOfSaveFailure: false } player)
            WarnOfSave(player);
    }

    /// <summary>Each opens over those before it, so the player meets them from the last to the first.</summary>
    static void OpenStartPopups()
    {
        if (LoadingSceneLogic.PrevSceneName == FightSurvivalBossSceneLogic.SceneUniqName)
            FightSurvivalBossMainPopupDialog.OpenPopup(chapter: 1);
        if (GrowthPackagePopupDialog.IsAvailableOpenForMainScene())
            GrowthPackagePopupDialog.OpenPopup();
        if (SpecialShopPopupDialog.IsAvailableOpen)
            SpecialShopPopupDialog.OpenPopup();
        if (AttendanceHeroRewardPopupDialog.IsAvailableOpen)
            AttendanceHeroRewardPopupDialog.OpenPopup();
        if (AppContext.NetLogic?.IsExistIngameRewardGhostRandomList() == true)
            LotteryGetGhostRandomPopup.OpenPopup();
    }

    /// <summary>
    /// Calls to this method are compiled only where this symbol is defined.
    /// </summary>
    [Conditional("DEV_BUILD_VERSERION")]
    static void DevCheckConfigOverride()
    {
        if (DataFileManager.Instance.HasFile(GameConfigLoader.JsonDataFile))
            MessageBox.ShowOKMessage("확인필요!!\n외부 게임설정스크립트를 사용하고있습니다.");
    }

    /// <summary>Here it interrupts no fight. A warning that a scene change takes away unanswered comes again.</summary>
    void WarnOfSave(NetClientLogic player)
    {
        // Raised before the box opens, since OnFrame would otherwise ask for another box on the
        // next frame. The answer lowers it and marks the failure as known in one step.
        _isWarningOfSave = true;
        MessageBox.ShowOKMessage(
            "error/cannotsave".Translated(), () => (_isWarningOfSave, player.KnowsOfSaveFailure) = (false, true));
    }

    void OnUpdateView()
    {
        if (AppContext.NetLogic is not { } player || AppContext.GameData?.GhostCollectionDirector is not { } ghosts)
            return;
        HeroNewIcon.Node.SetActive(player.IsAvailableHeroLevelUp(hero: 0));
        // One collection group that can be levelled up is enough to light the badge.
        GhostNewIcon.Node.SetActive(ghosts.GhostCollection.Any(set => player.IsAvailableLevelUpGhostCollection(set.GroupNumber)));
    }
}
