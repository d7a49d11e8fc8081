/*
 * Builds the node trees of the normal and survival fight pages and wires their controls to the
 * page components. Normal and Survival each create a component with fresh controls from the shared
 * helpers, then pass it to Page, which gathers the controls under one node and adds the component
 * to it. Survival also gets ranking shortcuts and a reward panel, whose two faces come from
 * RewardFace.
 */
using static Kit;

/// <summary>The two fight pages: the chapter's view, with shortcuts down its sides.</summary>
static class FightPageLayouts
{
    /// <summary>
    /// Row 0 lies at y 262 and row 1 at 262 − 136 = 126. A shortcut is 96 × 1.06 = 101.76 high,
    /// which leaves about 34 between rows.
    /// </summary>
    const float ShortcutSide = 96, ShortcutX = 294, FirstShortcutY = 262, ShortcutStep = 136;

    public static MainPageFightViewNormal Normal()
    {
        var page = new MainPageFightViewNormal
        {
            FightBGView = Chapters(),
            Swipe = Swipe(),
            SocialLinkButton = SocialLink(),
            SettingPopupButton = Settings(),
            CrossGamePopupButton = CrossGame(),
            SurvivalBossButton = Boss(),
            AttendanceHeroRewardButton = Shortcut("AttendanceButton", "Calendar", "main/attendance", side: -1, row: 1),
        };
        return Page(page, page.AttendanceHeroRewardButton);
    }

    public static MainPageFightViewSurvival Survival()
    {
        var page = new MainPageFightViewSurvival
        {
            FightBGView = Chapters(),
            Swipe = Swipe(),
            SocialLinkButton = SocialLink(),
            SettingPopupButton = Settings(),
            CrossGamePopupButton = CrossGame(),
            SurvivalBossButton = Boss(),
            RankViewButton = Shortcut("RankViewButton", "Trophy", "main/ranking", side: -1, row: 1, Theme.Reward),
            RankingSurvialChapterButton = Shortcut("RankedChapterButton", "Crown", "main/arena", side: -1, row: 1),
            FightRewardView = RewardPanel(),
        };
        // Both ranking shortcuts are built for side −1, row 1, and so share one place at x −294, y
        // 126.
        return Page(page, page.RankViewButton, page.RankingSurvialChapterButton, page.FightRewardView);
    }

    /// <summary>
    /// A control needs both steps: the property lets the component reach it, and the child list
    /// puts it on the page. One that is particular to a page must therefore be passed in extras as
    /// well.
    /// </summary>
    static TPage Page<TPage>(TPage page, params IEnumerable<NodeRef> extras) where TPage : MainPageFightView =>
        Box(typeof(TPage).Name,
        [
            page.FightBGView, page.SocialLinkButton, page.SettingPopupButton, page.CrossGamePopupButton, page.SurvivalBossButton,
            .. extras, page.Swipe,
        ]).Add(page);

    static RectNode Chapters() => Box("FightBGView").Stretch();

    static ButtonControl SocialLink() => IconButton("Link", side: 78).CenteredOn(Anchor.TopLeft, 58, -56);

    static ButtonControl Settings() => IconButton("Settings", side: 78).CenteredOn(Anchor.TopRight, -58, -56);

    static ButtonControl CrossGame() => Shortcut("CrossGameButton", "Sibling", "main/sibling", side: 1, row: 0);

    static ButtonControl Boss() => Shortcut("BossButton", "Boss", "main/boss", side: -1, row: 0);

    /// <param name="side">−1 for the left edge, 1 for the right.</param>
    static ButtonControl Shortcut(string name, string icon, string captionKey, int side, int row, Tone? tone = null) =>
        Button(tone ?? Theme.Quiet,
                Icon(icon, 72).At(0, 12),
                Translated(captionKey, Theme.Small).Wide(120).CenteredOn(Anchor.Bottom, 0, 4))
            .Named(name).Sized(ShortcutSide, ShortcutSide * 1.06f).At(side * ShortcutX, FirstShortcutY - row * ShortcutStep);

    static ChapterSwipe Swipe()
    {
        var (left, right) = (Streak("Left", -1), Streak("Right", 1));
        return Box("Swipe", left, right).Add(new ChapterSwipe { SlideLeftParticle = left, SlideRightParticle = right });
    }

    /// <summary>A flight of arrowheads that sweeps toward one of the browse buttons.</summary>
    static ClipPlayer Streak(string icon, int side)
    {
        const float Seconds = 0.2f;
        // The heads shrink through 130, 108, 86 and 64 and fade from 1 to 0.34. The minus sign
        // makes them trail: on the right side they stand at 0, −62, −124 and −186 while the flight
        // moves toward +420.
        var heads = Enumerable.Range(0, 4)
            .Select(n => Icon(icon, 130 - n * 22).Tinted(Theme.Gold.WithAlpha(1 - n * 0.22f)).At(-side * n * 62, 0));
        var streak = Box($"Slide{icon}", [.. heads]).At(0, -80);
        // The clip moves x alone, so the streak keeps its height of −80. Its name is the constant
        // of ChapterSwipe, so the two stay in agreement.
        return streak.Hidden().Add(new ClipPlayer(
            new Clip(ChapterSwipe.ClipName, Seconds).Move(streak, Axis.X, (0, 0), (Seconds, side * 420, Ease.InQuad))));
    }

    static SurvivalRewardPanel RewardPanel()
    {
        var time = Text("", Theme.Small with { Color = Theme.Cyan }).Named("RemainingTime");
        // The preview and the claim button differ in their frame; RewardFace places both at the
        // panel's centre, one over the other.
        var preview = RewardFace((icon, text) => Pill(icon, text).Named("Reward").Sized(300, 76));
        var claim = RewardFace((icon, text) => Button(Theme.Reward, icon, text).Named("RewardGet").Sized(310, 88).Holding(Dot()));
        claim.Root.Breathing(period: 0.9f);

        var panel = Box("FightRewardView",
            Row(6, Icon("Clock", 32), time).Named("ResetTime").At(0, -68), preview.Root, claim.Root).At(0, -172);
        // The clip needs the finished panel as its target, so it is made afterwards and attached
        // below. OutBack carries the scale a little past 1 before it settles.
        var appear = new Clip(SurvivalRewardPanel.ClipName, 0.35f).Scale(panel, (0, 0.6f), (0.35f, 1, Ease.OutBack));
        return panel.With(new ClipPlayer(appear)).Add(new SurvivalRewardPanel
        {
            RemainingTime = time,
            Preview = preview,
            Claim = claim,
            RewardButton = claim.Root.Require<ButtonControl>(),
        });
    }

    static SurvivalRewardPanel.RewardFace RewardFace(Func<Image, Label, NodeRef> frame)
    {
        var icon = Picture(112).Named("RewardIcon").CenteredOn(Anchor.Left, 46, 8);
        // In the 300-wide pill the text is centred at 300 − 108 = 192 and spans 102 to 282. The
        // icon, centred at 46, ends at 46 + 56 = 102, so the two just meet.
        var text = Text("", Theme.Outlined(36)).Named("Reward").Wide(180).CenteredOn(Anchor.Right, -108, 3);
        return new(frame(icon, text).Node.At(0, 0), icon, text);
    }
}
