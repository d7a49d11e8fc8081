/*
 * Assembles the node trees of the normal and the survival fight page. Each entry method builds the
 * shared parts, passes them to the page component's constructor and adds the buttons that only
 * this page has; Page then puts those nodes in a box and attaches the component to it. The chapter
 * box starts empty, and MainPageFightView fills it when a chapter is shown. The swipe streaks and
 * the reward panel carry clips that their components play by name, so both sides must use the same
 * ClipName constant.
 */
using static Kit;

/// <summary>The two fight pages: the chapter's view, with a shortcut on either side of its play button.</summary>
static class FightPageLayouts
{
    /// <summary>
    /// ShortcutY comes to -336. The boss button takes -ShortcutX, which mirrors it to the left of
    /// the play button.
    /// </summary>
    const float ShortcutSide = 104, ShortcutX = 280, ShortcutY = ChapterViewLayout.PlayY + 4;

    public static MainPageFightViewNormal Normal()
    {
        var page = new MainPageFightViewNormal(SharedParts())
        {
            AttendanceHeroRewardButton = Shortcut("AttendanceButton", "Calendar", "main/attendance", Theme.Secondary),
        };
        return Page(page, page.AttendanceHeroRewardButton);
    }

    /// <summary>
    /// The ranking button and the ranked-chapter button both keep the default place, one on top of
    /// the other. MainPageFightViewSurvival.UpdateView shows the first on the ranked chapter and
    /// the second on the others.
    /// </summary>
    public static MainPageFightViewSurvival Survival()
    {
        var page = new MainPageFightViewSurvival(SharedParts())
        {
            RankViewButton = Shortcut("RankViewButton", "Trophy", "main/ranking", Theme.Reward),
            RankingSurvialChapterButton = Shortcut("RankedChapterButton", "Crown", "main/arena", Theme.Secondary),
            FightRewardView = RewardPanel(),
        };
        return Page(page, page.RankViewButton, page.RankingSurvialChapterButton, page.FightRewardView);
    }

    static TPage Page<TPage>(TPage page, params IEnumerable<NodeRef> extras) where TPage : MainPageFightView =>
        Box(typeof(TPage).Name,
        [
            page.FightBGView, page.SocialLinkButton, page.SettingPopupButton, page.CrossGamePopupButton, page.SurvivalBossButton,
            .. extras, page.Swipe,
        ]).Add(page);

    static FightPageParts SharedParts() => new(
        Chapters: Box("FightBGView").Stretch(),
        Swipe: Swipe(),
        SocialLink: IconButton("Link", side: 78).CenteredOn(Anchor.TopLeft, 58, -56),
        Settings: IconButton("Settings", side: 78).CenteredOn(Anchor.TopRight, -58, -56),
        CrossGame: Shortcut("CrossGameButton", "Sibling", "main/sibling", Theme.Quiet).At(296, 270),
        Boss: Shortcut("BossButton", "Boss", "main/boss", Theme.Danger).At(-ShortcutX, ShortcutY));

    /// <summary>It stands to the right of the play button until it is placed elsewhere.</summary>
    static ButtonControl Shortcut(string name, string icon, string captionKey, Tone tone) =>
        Button(tone, Icon(icon, 80).At(0, 14), Translated(captionKey, Theme.Small).Wide(124).CenteredOn(Anchor.Bottom, 0, 8))
            .Named(name).Sized(ShortcutSide, ShortcutSide * 1.06f).At(ShortcutX, ShortcutY);

    /// <summary>
    /// The same two players serve as child nodes and as the effects that ChapterSwipe switches on,
    /// so the left one must be the streak with side -1.
    /// </summary>
    static ChapterSwipe Swipe()
    {
        var (left, right) = (Streak("SlideLeft", -1), Streak("SlideRight", 1));
        return Box("Swipe", left, right).Add(new ChapterSwipe { SlideLeftParticle = left, SlideRightParticle = right });
    }

    /// <summary>A flight of chevrons that sweeps toward one of the browse buttons.</summary>
    static ClipPlayer Streak(string name, int side)
    {
        // ChapterSwipe reports the swipe when the clip has ended, so this is also the wait before
        // the chapter changes.
        const float Seconds = 0.2f;
        // The chevrons shrink as they trail the leading one: for side 1 the first is 150 wide at x
        // 0, the fifth 62 wide at x -232.
        var heads = Enumerable.Range(0, 5)
            .Select(n => Picture("Fight/Guide/Chevron").Sized(150 - n * 22).At(-side * n * 58, 0).Rotated(-side * 90));
        var streak = Box(name, [Glow(Theme.Gold, 380).At(0, 0), .. heads]).At(0, -80);
        return streak.Hidden().Add(new ClipPlayer(
            new Clip(ChapterSwipe.ClipName, Seconds).Move(streak, Axis.X, (0, 0), (Seconds, side * 420, Ease.InQuad))));
    }

    /// <summary>
    /// Preview and claim lie on the same spot, since SurvivalRewardPanel.Show gives the reward to
    /// one face and an invalid one to the other, which hides it.
    /// </summary>
    static SurvivalRewardPanel RewardPanel()
    {
        var time = Text("", Theme.Outlined(24) with { Color = Theme.Cyan }).Named("RemainingTime");
        var preview = RewardFace((icon, text) => Pill(icon, text).Named("Reward").Sized(300, 76));
        var claim = RewardFace((icon, text) => Button(Theme.Reward, icon, text).Named("RewardGet").Sized(310, 88));
        var call = Translated("main/claim", Theme.Outlined(30) with { Color = Theme.Green });
        claim.Root.Holding(call.CenteredOn(Anchor.TopRight, -44, 4).Rotated(-8)).Breathing(period: 0.9f);

        var panel = Box("FightRewardView",
            Pill(Icon("Clock", 30), time).Named("ResetTime").High(44).At(0, -70), preview.Root, claim.Root).At(0, -164);
        var appear = new Clip(SurvivalRewardPanel.ClipName, 0.35f).Scale(panel, (0, 0.6f), (0.35f, 1, Ease.OutBack));
        // Require finds the button because the claim face is framed by Button; the preview is
        // framed by a plain Pill.
        return panel.Add(new SurvivalRewardPanel
        {
            RemainingTime = time,
            Preview = preview,
            Claim = claim,
            RewardButton = claim.Root.Require<ButtonControl>(),
            FightRewardViewAnim = panel.Add(new ClipPlayer(appear)),
        });
    }

    /// <summary>
    /// The caller chooses the frame, while the icon and label are kept beside it so that
    /// RewardFace.Show can fill them later.
    /// </summary>
    static SurvivalRewardPanel.RewardFace RewardFace(Func<Image, Label, NodeRef> frame)
    {
        var icon = Picture(112).Named("RewardIcon").CenteredOn(Anchor.Left, 46, 8);
        var text = Text("", Theme.Outlined(36)).Named("Reward").Wide(180).CenteredOn(Anchor.Right, -108, 3);
        return new(frame(icon, text).Node.At(0, 0), icon, text);
    }
}
