/*
 * Builds the rows for both lists from the same small parts. SeasonRow and PastRow fill in their
 * own component, and RankRow arranges what LeaderBoardRow requires and attaches the component to
 * the finished row. The texts and flags start empty and are set when the row shows an entry.
 */
using static Kit;

// The rows of a season's ranks and of the past seasons' best.
static partial class LeaderBoardLayout
{
    /// <summary>
    /// Filler passes this on to LeaderBoardFiller as well, which starts below the rows: 92 down for
    /// one row, 184 for two.
    /// </summary>
    const float RowHeight = 92;
    /// <summary>
    /// Each rank up to this one needs an icon named Medal with its number. Later ranks show the
    /// number as text.
    /// </summary>
    const int TopRanks = 3;

    static SurvivalLeaderBoardBoxUI SeasonRow()
    {
        var row = new SurvivalLeaderBoardBoxUI
        {
            TopRnakMainView = Badges(78),
            RankPostionText = Text("", Theme.Heading),
            CountryFlgIcon = Flag(),
            PlayerNickNameText = PlayerName(Theme.Body),
            RecordText = Record(),
            BaseFrameImage = Frame(),
        };
        // The frame is also the row's BaseFrameImage, which Show colours to mark the player's own
        // entry. A past row has no such field, and its frame stays violet.
        return RankRow(row, row.BaseFrameImage);
    }

    static SurvivalLeaderBoardTopRankBoxUI PastRow()
    {
        var row = new SurvivalLeaderBoardTopRankBoxUI
        {
            TopRnakMainView = Badges(78),
            RankPostionText = Text("", Theme.Heading),
            CountryFlgIcon = Flag(),
            PlayerNickNameText = PlayerName(Theme.Body),
            RecordText = Record(),
            VersionText = Text("", Theme.SmallPrint).Named("Version"),
        };
        return RankRow(row, Frame().Tinted(Theme.Violet), row.VersionText);
    }

    /// <summary>
    /// The badges and the rank's number share one square of 78, because ShowRank never leaves both
    /// visible. The name stretches, so whatever is passed as besideName is pushed to the end of its
    /// line.
    /// </summary>
    static TRow RankRow<TRow>(TRow row, Image frame, params IEnumerable<NodeRef> besideName) where TRow : LeaderBoardRow => Row(
            12,
            frame,
            Box("Rank", row.TopRnakMainView, row.RankPostionText.Wide(78).At(0, 0)).Sized(78),
            row.CountryFlgIcon,
            Column(
                0,
                Row(Theme.SmallGap, [row.PlayerNickNameText.StretchX(), .. besideName]).StretchX(),
                row.RecordText).StretchX())
        .Named("RankRow").StretchX().High(RowHeight).Padded(new(12, 0, 18, 6)).With(new SpringOpen()).Add(row);

    static Image Frame() => Picture("Ui/Row").Named("Frame").Stretch();

    static Image Flag() => Picture(62).Named("Flag");

    static Label Record() => Text("", Theme.Outlined(24) with { Color = Theme.Gold }).Named("Record").LeftAligned().StretchX();

    /// <summary>A name is whatever another player has typed: it is never read as markup, and is cut to fit.</summary>
    static Label PlayerName(TextStyle style) =>
        Text("", style with { RichText = false, MinSize = 24, Ellipsis = true }).Named("Name").LeftAligned();

    /// <param name="firstRank">How many empty places come before the first rank's badge.</param>
    static RectNode Badges(float side, int firstRank = 0) => Box(
        "Badges",
        [
            .. Enumerable.Range(0, firstRank).Select(_ => Box("NoRank")),
            .. Enumerable.Range(1, TopRanks).Select(rank => Icon($"Medal{rank}", side).Named($"Medal{rank}")),
        ]).At(0, 0);
}
