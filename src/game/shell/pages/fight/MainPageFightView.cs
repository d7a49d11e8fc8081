using Datastructure;
using Orn;
using PageView = MainSceneLogic.PageView;

/// <summary>What the two fight pages share: a ring of chapters, shown one at a time, and the buttons round it.</summary>
public abstract class MainPageFightView(FightPlayMode mode, int chapterCount, PageView page, FightPageParts parts)
    : MainPageViewBase
{
    public RectNode FightBGView => parts.Chapters;
    public ChapterSwipe Swipe => parts.Swipe;
    public ButtonControl SocialLinkButton => parts.SocialLink;
    public ButtonControl SettingPopupButton => parts.Settings;
    public ButtonControl CrossGamePopupButton => parts.CrossGame;
    public ButtonControl SurvivalBossButton => parts.Boss;

    /// <summary>−1 until the page first opens.</summary>
    public int ChapterNum { get; private set; } = -1;

    public ChapterView? CurrentFightBGView { get; private set; }

    /// <summary>The chapter that the page opens on the first time.</summary>
    protected abstract int FirstChapter { get; }

    protected abstract string Music { get; }

    protected static NetClientLogic Player => AppContext.NetLogic!;
    protected FightChapterConfig? ChapterRow => AppContext.GameData?.FightChapterConfigsDirector.FindChapter(mode, ChapterNum);

    public override MainPageViewBase OnFireOpenPage()
    {
        base.OnFireOpenPage();
        ShowChapter(ChapterNum > 0 ? ChapterNum : FirstChapter);
        return this;
    }

    public override void OnUpdateFrame(float deltaTime) => Swipe.Watch();

    protected override void OnCreated()
    {
        var socialPage = GameSettings.Current.SocialPage;
        SocialLinkButton.Node.SetActive(socialPage != "");
        SocialLinkButton.action = () => Run.Current.Platform.OpenAddress(socialPage);
        CrossGamePopupButton.Node.SetActive(CrossGameAdsPopupDialog.IsOffered);
        CrossGamePopupButton.action = () => CrossGameAdsPopupDialog.OpenPopup();
        SettingPopupButton.action = () => GameSettingPopupDialog.OpenPopup(SuspendSwiping());
        SurvivalBossButton.action = OpenBossStages;
        Swipe.OnSwiped = Browse;
    }

    /// <summary>Writes the chapter's name and the player's standing in it into its view.</summary>
    protected abstract void UpdateView(ChapterView view);

    /// <summary>Answers false if the chapter has nothing that could be played.</summary>
    protected abstract bool TryStartFight();

    protected bool HasStage(int stage) => FightStageConfig.IsExistsStageConfigFile(mode, ChapterNum, stage, isLocal: false);

    /// <summary>Answers the action that allows swiping again.</summary>
    protected Action SuspendSwiping()
    {
        Swipe.IsAvailableDrag = false;
        return () => Swipe.IsAvailableDrag = true;
    }

    protected void ShowChapter(int chapter)
    {
        if (!IsVisible)
            return;
        try
        {
            if (CurrentFightBGView is not { } view || chapter != ChapterNum)
                view = SwitchTo(chapter);
            view.ShowHero(Player.ActiveHeroNumber);
            UpdateView(view);
            AppContext.BGM?.PlayAudio(Music);
        }
        catch (Exception error)
        {
            Debug.LogException(error);
        }
    }

    ChapterView SwitchTo(int chapter)
    {
        var view = FightBGView.ShowOnly(ChapterView.PathOf(mode, chapter)).Require<ChapterView>();
        (CurrentFightBGView, ChapterNum) = (view, chapter);
        view.FightButton.action = StartFight;
        (view.PrevButton.action, view.NextButton.action) = (() => Browse(-1), () => Browse(1));

        // Either neighbour may be next, and a place takes longer than a frame to rasterise.
        foreach (var step in (ReadOnlySpan<int>)[1, -1])
            _ = Template.Find(ChapterView.PathOf(mode, Neighbour(step)))?.Preload();
        return view;
    }

    int Neighbour(int step) => (ChapterNum - 1 + step + chapterCount) % chapterCount + 1;

    void Browse(int step) => ShowChapter(Neighbour(step));

    void StartFight()
    {
        if (IsVisible && !TryStartFight())
            MessageBox.ShowOKMessage("common/msg/waitupdate".Translated());
    }

    void OpenBossStages()
    {
        (FightSurvivalBossSceneLogic.MainPageView, FightSurvivalBossSceneLogic.MainPageChapter) = (page, ChapterNum);
        FightSurvivalBossMainPopupDialog.OpenPopup(chapter: 1);
    }
}
