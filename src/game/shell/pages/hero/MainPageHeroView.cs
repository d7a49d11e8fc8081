/*
 * Shows one hero with grade, progress, cost and damage, and reacts to the page's buttons.
 * OnUpdateView is the centre: opening, paging, buying and levelling up all lead to it, and it
 * reads the player's data afresh. It compares the hero and the grade with those shown last, so the
 * figure and the level list are rebuilt only on a change. Closing resets CurrentHeroNumber but
 * keeps those remembered values, and with them the figure and list already made.
 */
using Datastructure;
using NetDatastructure;
using static System.FormattableString;

/// <summary>The hero page: shows one hero at a time, makes it the active one if it is owned, and raises its level.</summary>
public sealed partial class MainPageHeroView : MainPageViewBase
{
    const int FirstHero = (int)HeroIds.Torvin, SecondHero = (int)HeroIds.Mael, NoHero = -1;
    const float RankGuideTime = 3, GlideTime = 0.5f;

    readonly FightHeroCharInfo FightInfo = new();
    /// <summary>
    /// PreviousPosition is the grade for which the level list was last built; UNKNOWN means that
    /// there is no list yet.
    /// </summary>
    GradePosition CurrentPosition = GradePosition.UNKNOWN, PreviousPosition = GradePosition.UNKNOWN;
    /// <summary>
    /// Unlike CurrentHeroNumber it outlives closing, so reopening the page on the same hero does
    /// not count as a change.
    /// </summary>
    int PreviousHeroNumber = NoHero;
    SkeletonGraphic? CurrentHeroView;
    Routine? CoroutineRankView;

    public required HeroGradeView GradeView { get; init; }
    public required Image HeroLevelupBar { get; init; }
    public required Graphic HeroBGImage { get; init; }

    /// <summary>The backdrop's tint for each hero, in the order of their numbers.</summary>
    public required IReadOnlyList<Color> HeroBGImageColor { get; init; }

    public required Label HeroNameText { get; init; }
    public required Label HeroLevelupInfoText { get; init; }
    public required Label HeroDamageInfoText { get; init; }
    public required Label LevelupCostText { get; init; }
    public required ParticleGraphic LevelParticle { get; init; }
    public required ButtonControl RankGuideButton { get; init; }
    public required ButtonControl PrevHeroButton { get; init; }
    public required ButtonControl NextHeroButton { get; init; }
    public required Node RankGuideView { get; init; }
    public required ShopBuyCashItemButtonControl BuyButton_Hero02 { get; init; }

    /// <summary>Holds the figures, each made when it is first shown.</summary>
    public required Node HeroView { get; init; }

    public Node HeroNormalGrade => GradeView.Normal;
    public Node HeroReinforceGrade => GradeView.Awaken;

    /// <summary>−1 while the page is closed.</summary>
    public int CurrentHeroNumber { get; private set; } = NoHero;

    public override MainPageViewBase OnFireOpenPage()
    {
        base.OnFireOpenPage();
        if (AppContext.NetLogic is not { ActiveHeroInfo: { } active } player)
            return this;

        // The first visit presents the second hero.
        var isFirstVisit = !player.IsUserSimpleBooleanTrue(SimpleBooleanFlags.HeroMaelFirstVisible);
        // The flag is set at once, so that the next visit opens on the active hero.
        if (isFirstVisit)
            player.OnUserUpdateSimpleBoolean(SimpleBooleanFlags.HeroMaelFirstVisible, true);
        OnUpdateView(isFirstVisit ? SecondHero : active.UniqueNumber);
        return this;
    }

    public override MainPageViewBase OnFireClosePage()
    {
        CurrentHeroNumber = NoHero;
        base.OnFireClosePage();
        CoroutineRankView?.Stop();
        RankGuideView.SetActive(false);
        HideLevelUpFx();
        return this;
    }

    /// <summary>Shows a hero; one that is not owned, as it would be when new. An unknown number changes nothing.</summary>
    public void OnUpdateView(int heroNumber)
    {
        if (AppContext.GameData?.FindHeroConfig(heroNumber) is not { } hero || AppContext.NetLogic is not { } player)
            return;
        var owned = player.FindUserHeroChar(heroNumber);
        // Has to be worked out before the next statement overwrites the remembered number.
        var heroChanged = heroNumber != PreviousHeroNumber;
        PreviousHeroNumber = CurrentHeroNumber = heroNumber;

        AppContext.BGM?.PlayAudio($"Audio/BGM/Main/hero{heroNumber:D2}");
        ShowBackdrop(heroNumber);
        HeroNameText.Text = hero.Name;
        BuyButton_Hero02.Node.SetActive(owned is null && heroNumber == SecondHero);
        if (heroChanged)
        {
            if (owned is not null && heroNumber != player.ActiveHeroNumber)
                player.OnExecuteChangeActiveHero(heroNumber, callback: null);
            // The figure is needed later for the cheer at a level-up. FightInfo is set up for the
            // same hero here, ahead of ShowDamage, which builds its numbers from it.
            CurrentHeroView = HeroView.ShowOnly(FigurePath(heroNumber)).Get<SkeletonGraphic>();
            FightInfo.CreateChar(heroNumber);
        }

        // A hero that is not owned counts as level 0, so the cost below is that of level 1.
        var level = owned?.Level ?? 0;
        if (hero.FindLevelConfig(level) is { } row)
        {
            // The grade comes first because it may replace the rows that the next call draws and
            // searches.
            ShowGrade(hero, row, heroChanged);
            ShowLevelInList(level);
        }

        ShowCost(hero.FindLevelConfig(level + 1), player.IsAvailableHeroLevelUp(heroNumber));
        ShowDamage();
    }

    internal static string FigurePath(int heroNumber) => $"Prefab/CharHero/HeroPage/Hero{heroNumber:D2}";

    protected override void OnCreated()
    {
        HeroLevelStatusBoxUIs.TryInit(HeroLevelStatusBoxUIPrefab);
        LevelupButton.action = LevelUp;
        RankGuideButton.action = ShowRankGuide;
        // The two buttons wrap around: going back from the first hero leads to the second, and
        // going on from the second leads to the first.
        PrevHeroButton.action = () => OnUpdateView(CurrentHeroNumber <= FirstHero ? SecondHero : CurrentHeroNumber - 1);
        NextHeroButton.action = () => OnUpdateView(CurrentHeroNumber >= SecondHero ? FirstHero : CurrentHeroNumber + 1);
        BuyButton_Hero02.AskMsgTranslataonKey = "shop/msg/buychar";
        BuyButton_Hero02.SuccessMsgTranslataonKey = "shop/msg/buycharresult";
        BuyButton_Hero02.SetPurchaseActionCallback((_, bought) =>
        {
            // A purchase can end long after the tap, when the page may be destroyed or out of
            // sight. Redrawing an owned hero also hides this button.
            if (bought && this.IsAlive() && IsVisible)
                OnUpdateView(CurrentHeroNumber);
        });
        ShowBackdrop(FirstHero);
    }

    void ShowBackdrop(int heroNumber)
    {
        // Hero 1 takes the colour at index 0. A number beyond the list leaves the tint as it was.
        if (heroNumber <= HeroBGImageColor.Count)
            HeroBGImage.Color = HeroBGImageColor[heroNumber - 1];
    }

    void ShowGrade(HeroCharacterConfig hero, FightHeroLevelConfig row, bool heroChanged)
    {
        CurrentPosition = row.Position;
        GradeView.Show(CurrentPosition);
        LevelParticle.Color = CurrentPosition.HeroGradeFxColor();

        // The step into the next grade counts too, so the bar is full only when there is nothing left to gain.
        var isLast = hero.FindLevelConfig(row.Level + 1) is null;
        // With 10 levels in the grade, display level 5 gives 5 / 11, shown as 45%, and level 10
        // gives 91%. The 1f makes the division a fractional one.
        var progress = isLast ? 1 : row.DisplayLevel / (hero.GetMaxLevelCount(CurrentPosition) + 1f);
        HeroLevelupInfoText.Text = Invariant($"{progress * 100:N0}%");
        Tweens.Kill(HeroLevelupBar);
        HeroLevelupBar.TweenFill(progress, GlideTime).Eased(Ease.OutBounce);

        // The same hero in the same grade keeps its rows; ShowLevelInList merely updates them.
        if (!heroChanged && CurrentPosition == PreviousPosition)
            return;
        // Only a grade that changes under the same hero is announced. Paging to another hero, or
        // the first showing, changes the grade too but is no promotion.
        if (!heroChanged && PreviousPosition != GradePosition.UNKNOWN && CurrentPosition != GradePosition.UNKNOWN)
            HeroLevelChangePopup.OpenPopup(PreviousPosition, CurrentPosition);
        PreviousPosition = CurrentPosition;
        ListLevels(hero, CurrentPosition);
    }

    void ShowCost(FightHeroLevelConfig? next, bool isAffordable)
    {
        // There is no next level at the top, so "MAX" stands in place of a cost.
        LevelupCostText.Text = next is null ? "MAX" : Invariant($"{(int)next.Cost:N0}");
        LevelupButton.IsInteractable = isAffordable;
    }

    void ShowDamage()
    {
        // Built anew at each update, so that the figures take in a level just gained.
        FightInfo.BuildForFightData(FightPlayMode.NumValues);
        HeroDamageInfoText.Text =
            Invariant($"{FightInfo.DefaultDamage:N0}<size=36> <color=#ffff00>(+{FightInfo.ExtraDamage:N0})</color></size>");
    }

    void ShowRankGuide()
    {
        // A tap while the guide is open is ignored, so a second timer never starts beside the
        // first.
        if (RankGuideView.IsActiveSelf)
            return;
        RankGuideView.SetActive(true);
        // Kept so that closing the page can stop it; a timer left over from an earlier visit would
        // hide a guide opened afterwards too soon.
        CoroutineRankView = CallAfter(RankGuideTime, () => RankGuideView.SetActive(false));
    }
}
