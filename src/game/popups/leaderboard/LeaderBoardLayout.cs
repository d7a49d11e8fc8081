/*
 * Builds the running season's leaderboard and the hall of fame, which LeaderBoardCatalog registers
 * under the paths of their dialogs. Both follow one pattern: a copyable row serves the list and
 * the dialog alike, a filler lies over the same hollow as the list, and Tall puts everything into
 * a window of fixed size. The layouts only create and connect the parts; the dialog components
 * receive them through their required properties.
 */
using static Kit;

/// <summary>The leaderboard's screens: tall windows around a list of ranks.</summary>
static partial class LeaderBoardLayout
{
    /// <summary>
    /// The padding of 30 at either side leaves 580 of the width for content, into which the reward
    /// button's 540 has to fit.
    /// </summary>
    const float WindowWidth = 640, WindowHeight = 1080, FooterHeight = 92;
    /// <summary>
    /// Sets how many seasons can be picked without paging. In a row 580 wide, two arrows of 68 and
    /// five gaps of 6 leave 103.5 for each of four buttons, so more of them would soon be too
    /// narrow for their text.
    /// </summary>
    const int SeasonButtons = 4;

    public static Node Season()
    {
        // The row has to be one and the same template in BoxUIPrefab and in the list, so it is
        // made once, ahead of the dialog.
        var (row, filler) = (Template.Copyable(SeasonRow), Filler("ranking/msg/empty", "ranking/msg/few"));
        // The button's caption is kept in a variable because the dialog needs the label itself, to
        // change the text, as well as the button around it.
        var viewType = Text("", Theme.Body);
        var dialog = new SurvivalLeaderBoardPopupDialog
        {
            BoxUIPrefab = row,
            Filler = filler,
            RankListScrollView = List(row),
            LeaderBoardVersionText = Text("", Theme.GoldHeading).LeftAligned().StretchX(),
            LeaderBoardRemainDateText = Text("", Theme.Small with { Color = Theme.Cyan }).LeftAligned().StretchX(),
            LeaderBoardViewTypeText = viewType,
            ChangeViewButton = Button(Theme.Secondary, viewType).Named("ChangeViewButton").StretchX().High(FooterHeight),
            GuideButton = Footer("ranking/button/rewards", "Gift").Named("GuideButton"),
            PreviousTopRankButton = Footer("ranking/button/past", "Crown").Named("PreviousTopRankButton"),
            RewardButton = Button("ranking/button/claim", Theme.Reward, "Gift")
                .Named("RewardButton").Sized(540, FooterHeight).Breathing(1.04f),
            GuideView = Guide(),
            RewardView = Reward(),
        };
        // The two overlays come after the window, so they are drawn on top of it. They belong to
        // the dialog and not to the window, so its padding and column don't affect them.
        return Dialog(
            dialog,
            Tall(
                Ribbon("ranking/title"),
                Row(Theme.Gap, Trophy(), Column(0, dialog.LeaderBoardVersionText, dialog.LeaderBoardRemainDateText).StretchX()),
                Hollow(dialog.RankListScrollView).Holding(filler),
                dialog.RewardButton,
                Row(Theme.SmallGap, dialog.ChangeViewButton, dialog.GuideButton, dialog.PreviousTopRankButton),
                CloseButton<BackButtonControl>()),
            dialog.GuideView,
            dialog.RewardView);
    }

    public static Node HallOfFame()
    {
        var (row, filler) = (Template.Copyable(PastRow), Filler("ranking/msg/pastempty", "ranking/msg/pastfew"));
        // The buttons are listed from the earliest index to the last, and the row below keeps that
        // order between the two arrows. The two sprites let the dialog mark the chosen season by
        // swapping a button's picture.
        var dialog = new SurvivalLeaderBoardPreviousTopRankDialog
        {
            BoxUIPrefab = row,
            Filler = filler,
            RankListScrollView = List(row),
            SeasonSelectedButtons = [.. Enumerable.Range(0, SeasonButtons).Select(SeasonButton)],
            PrevSeasonGroupButton = IconButton<GrayScaleButtonControl>("Left", side: 68).Named("PrevSeasonGroupButton"),
            NextSeasonGroupButton = IconButton<GrayScaleButtonControl>("Right", side: 68).Named("NextSeasonGroupButton"),
            SeasonSelectedSprite = Theme.Reward.Button,
            SeasonNoneSelectedSprite = Theme.Quiet.Button,
        };
        return Dialog(dialog, Tall(
            Ribbon("ranking/title/past", Theme.Reward),
            Row(6, [dialog.PrevSeasonGroupButton, .. dialog.SeasonSelectedButtons, dialog.NextSeasonGroupButton]),
            Hollow(dialog.RankListScrollView).Holding(filler),
            CloseButton<BackButtonControl>()));
    }

    /// <summary>
    /// The larger padding at the top keeps the content clear of the ribbon. Since the size is
    /// fixed, a taller child takes its height from the hollow around the list.
    /// </summary>
    static RectNode Tall(Image ribbon, params IEnumerable<NodeRef> children) =>
        Window(ribbon, children).Padded(new(30, 84, 30, 48)).Spaced(14).Sized(WindowWidth, WindowHeight);

    /// <summary>
    /// The pattern lies in the scrolled column itself, so its copies belong there too, where the
    /// column spaces them 8 apart.
    /// </summary>
    static ScrollView List(NodeRef pattern) => Scroll(Column(8, pattern).Padded(Insets.Of(12, 8)));

    /// <summary>The dark hollow around a list, which takes all the height that the window can spare.</summary>
    static Image Hollow(ScrollView list) => BareInset().StretchX().StretchY().Holding(list.Stretch(Insets.Of(0, 4)));

    /// <summary>
    /// Stretches sideways, so the buttons in the bottom row share its width.
    /// </summary>
    static ButtonControl Footer(string key, string icon) =>
        Button(Theme.Quiet, Icon(icon, 42), Translated(key, Theme.Small)).Spaced(4).StretchX().High(FooterHeight);

    /// <summary>
    /// The index counts from 0, which gives names from SeasonButton0 to SeasonButton3. The text is
    /// empty until a season is assigned.
    /// </summary>
    static GrayScaleButtonControl SeasonButton(int index) =>
        Button<GrayScaleButtonControl>(Theme.Quiet, Text("", Theme.Small)).Named($"SeasonButton{index}").StretchX().High(72);

    static RectNode Trophy() => Box(
        "Trophy",
        Glow(Theme.Amber, 190).At(0, 0),
        Icon("Trophy", 96).At(0, 0).Breathing(),
        Sparkles(new(110, 80), rate: 3).Tinted(Theme.Gold)).Sized(110, 96);

    /// <summary>
    /// Stretches over the whole hollow at first. ShowBelow later moves its top edge beneath the
    /// rows, or hides it when there are more than two.
    /// </summary>
    static LeaderBoardFiller Filler(string emptyKey, string fewKey)
    {
        var message = Text("", Theme.Caption).Wrapped();
        var scene = Box(
            "Scene",
            Glow(Theme.Violet, 520).At(0, 0),
            Figure("Fight/Monster/Wisp", 0.8f).At(-170, 30),
            Figure("Fight/Monster/Kitten", 0.8f).At(185, 50),
            Figure("Fight/Hero/HeroChar01").StandingAt(-15, -115),
            Sparkles(new(440, 220)).Tinted(Theme.Gold)).StretchX().High(260);
        // The message is passed to the component as well as to the column, because its wording
        // depends on the number of rows: EmptyKey for none, FewKey for one or two.
        return Column(Theme.SmallGap, scene, message).Named("Filler").Stretch().Padded(Insets.Of(24, 0))
            .Add(new LeaderBoardFiller { Message = message, RowHeight = RowHeight, EmptyKey = emptyKey, FewKey = fewKey });
    }
}
