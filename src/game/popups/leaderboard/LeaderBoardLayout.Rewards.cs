/*
 * Builds the two panels that lie hidden over the season's leaderboard until their views open them.
 * Each is a canvas group with a backdrop, and the view component sits on the node of that same
 * group, so that LeaderBoardOverlay can switch the node and fade the canvas together. Both
 * describe a reward with the row made by Tier: the guide copies it for its list, and the reward
 * panel holds a single one.
 */
using static Kit;

// The overlays on the rewards: the guide to each tier, and the reward of the previous season.
static partial class LeaderBoardLayout
{
    const float MedalSide = 220;

    static SurvivalLeaderBoardGuideView Guide()
    {
        // The same template goes into the list and to the view as RewardBoxUIPrefab, so the copies
        // are made from the row that the list was laid out with.
        var row = Template.Copyable(Tier);
        var (list, close) = (List(row), CloseButton());
        var group = Overlay("GuideView", Tall(
            Ribbon("ranking/title/rewards", Theme.Secondary),
            Translated("ranking/msg/rewardguide", Theme.Caption).Wrapped(),
            Hollow(list),
            close));
        return group.Node.Add(new SurvivalLeaderBoardGuideView
        {
            MainCanvas = group,
            CloseButton = close,
            MainScrollView = list,
            RewardListView = list.Content,
            RewardBoxUIPrefab = row,
        });
    }

    static SurvivalLeaderBoardRewardView Reward()
    {
        // The canvas starts with just its backdrop, since the view requires it before the window
        // exists; the window is added below. The badges have one empty place in front, so ShowRank
        // must be given a firstRank of 1 here: rank 1 then lights the child at index 1.
        var view = new SurvivalLeaderBoardRewardView
        {
            MainCanvas = Overlay("RewardView"),
            TopRnakMainView = Badges(MedalSide, firstRank: 1),
            PlayerRankText = Text("", Theme.Display),
            CountryFlgIcon = Flag(),
            PlayerNickNameText = PlayerName(Theme.Heading),
            PlayerStatisticsText = Text("", Theme.GoldBody).StretchX(),
            RewardBoxUI = Tier(),
            ConfirmButton = OkButton("ConfirmButton"),
        };

        // The blank medal lies under the top ranks' own, which cover it.
        var medal = Box(
            "Medal",
            Icon("MedalOther", MedalSide * 0.97f),
            view.TopRnakMainView,
            view.PlayerRankText.Wide(110).At(0, 20)).At(0, 0);
        var burst = Starburst(Theme.Amber, 1.3f).Hidden();
        // The medal stays at size zero for the first quarter of a second, then grows past its full
        // size and settles at 0.7. The burst appears at 0.4, while the medal is still growing.
        var award = new Clip("Award", 0.9f).Scale(medal, (0, 0), (0.25f, 0), (0.7f, 1, Ease.OutBack)).Show(burst, from: 0.4f);
        var window = Window(
            Ribbon("ranking/title/result", Theme.Reward),
            Box("Award", Glow(Theme.Amber, 420).At(0, 0), medal, burst, Sparkles(new(420, 220)).Tinted(Theme.Gold))
                .Sized(MedalSide),
            Row(12, view.CountryFlgIcon, view.PlayerNickNameText),
            view.PlayerStatisticsText,
            view.RewardBoxUI,
            view.ConfirmButton);
        return view.MainCanvas.Node
            .Holding(Rays(Theme.Gold.WithAlpha(0.35f), 1100).At(0, 200), window.Wide(WindowWidth))
            .Playing(award)
            .Add(view);
    }

    /// <summary>
    /// The backdrop comes first, so that it is drawn beneath the children. The panel starts hidden,
    /// and LeaderBoardOverlay.Open activates it.
    /// </summary>
    static CanvasGroup Overlay(string name, params IEnumerable<NodeRef> children) =>
        Box(name, [Backdrop(), .. children]).Stretch().Hidden().Grouped();

    static SurvivalLeaderBoardGuideRewardBoxUI Tier()
    {
        // Stretched over the whole row and placed between the frame and the texts, so it decorates
        // the row without covering the words.
        var crown = Box(
            "TopRank",
            Frame().Tinted(Theme.Amber),
            Sparkles(new(500, 90)),
            Icon("Crown", 48).CenteredOn(Anchor.Left, 150, 38).Rotated(-14).Breathing(1.12f)).Stretch();
        var tier = new SurvivalLeaderBoardGuideRewardBoxUI
        {
            RankPostionText = Text("", Theme.Outlined(34)).Named("Ranks").LeftAligned().StretchX(),
            RewardDescText = Text("", Theme.Outlined(24) with { Color = Theme.Cyan }).Named("Ghosts").Wrapped().LeftAligned(),
            RewardIconPrefab = Template.Copyable(RewardIcon),
            TopRankAnimObject = crown,
        };
        return Row(
                Theme.SmallGap,
                Frame().Tinted(Theme.Violet),
                crown,
                Column(0, tier.RankPostionText, tier.RewardDescText).StretchX(),
                Row(2, tier.RewardIconPrefab))
            .Named("Tier").StretchX().High(132).Padded(new(22, 0, 14, 6)).Add(tier);
    }

    /// <summary>
    /// The count is a child of the picture, so each copy of the icon brings its own label.
    /// </summary>
    static Image RewardIcon() =>
        Picture(92).Named("Reward").Holding(Text("", Theme.Small).Named("Count").CenteredOn(Anchor.Bottom, 0, 6));
}
