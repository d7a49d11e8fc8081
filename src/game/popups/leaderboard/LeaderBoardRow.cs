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
        entry.ShowRank(TopRnakMainView, RankPostionText, firstRank: 0);
        entry.ShowPlayer(CountryFlgIcon, PlayerNickNameText);
        RecordText.Text = LeaderBoardTexts.Record(entry);
    }
}
