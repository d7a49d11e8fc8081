using NetDatastructure;

/// <summary>What the rows of the running season and of past seasons share: a rank, a flag, a name and a record.</summary>
public abstract class LeaderBoardRow : Component
{
    /// <summary>Holds one badge for each of the top ranks.</summary>
    public required Node TopRnakMainView { get; init; }

    public required Image CountryFlgIcon { get; init; }
    public required Label PlayerNickNameText { get; init; }
    public required Label RecordText { get; init; }
    public required Label RankPostionText { get; init; }

    public PlayerSurvivalLeaderBoardEntry? BoardEntry { get; protected set; }

    public void SetLeaderBoardEntry(PlayerSurvivalLeaderBoardEntry entry) => BoardEntry = entry;

    public void OnUpdateView()
    {
        if (BoardEntry is { } entry)
            Show(entry);
    }

    protected virtual void Show(PlayerSurvivalLeaderBoardEntry entry)
    {
        entry.ShowRank(TopRnakMainView, RankPostionText);
        entry.ShowPlayer(CountryFlgIcon, PlayerNickNameText);
        RecordText.Text = LeaderBoardTexts.Record(entry);
    }
}

/// <summary>Puts an entry on the parts that the rows and the reward panel have in common.</summary>
static class LeaderBoardEntryExtensions
{
    extension(PlayerSurvivalLeaderBoardEntry entry)
    {
        /// <summary>A top rank's badge carries its own number, so the text shows only for the other ranks.</summary>
        public void ShowRank(Node badges, Label number)
        {
            badges.SetActive(true);
            foreach (var (index, badge) in badges.Children.Index())
                badge.SetActive(entry.Position == index + 1);
            number.Text = $"{entry.Position}";
            number.Node.SetActive(entry.Position > badges.Children.Count);
        }

        public void ShowPlayer(Image flag, Label name)
        {
            var country = entry.CountryCode == CountryISOCode.NumValues ? "Unknown" : $"{entry.CountryCode}";
            (flag.Sprite, name.Text) = (AppContext.Resources?.GetCountryFlagIcon(country), LeaderBoardTexts.Name(entry));
        }
    }
}
