using NetDatastructure;

/// <summary>Celebrates the rank that the player reached last season, and shows what it has paid.</summary>
public sealed class SurvivalLeaderBoardRewardView : LeaderBoardOverlay
{
    public required ButtonControl ConfirmButton { get; init; }
    /// <summary>Holds one badge for each of the top ranks, after a first child that no rank shows.</summary>
    public required Node TopRnakMainView { get; init; }
    public required SurvivalLeaderBoardGuideRewardBoxUI RewardBoxUI { get; init; }
    public required Label PlayerRankText { get; init; }
    public required Label PlayerNickNameText { get; init; }
    public required Label PlayerStatisticsText { get; init; }
    public required Image CountryFlgIcon { get; init; }

    public PlayerSurvivalLeaderBoardEntry BoardEntry { get; private set; }

    public void OpenView(PlayerSurvivalLeaderBoardEntry entry)
    {
        BoardEntry = entry;
        Open(entry.Version);
        AudioFx.Instance?.Play("fx/fanfare");
    }

    public override void OnUpdateView()
    {
        if (!IsActiveView || !BoardEntry.IsValid)
            return;
        BoardEntry.ShowRank(TopRnakMainView, PlayerRankText, firstRank: 1);
        BoardEntry.ShowPlayer(CountryFlgIcon, PlayerNickNameText);
        PlayerStatisticsText.Text = LeaderBoardTexts.BestScore(BoardEntry);
        if (AppContext.GameData?.FightConfigDirector.TryFindSurvivalRankRewardConfig(Version, BoardEntry.Position) is { } tier)
            RewardBoxUI.OnUpdate(tier, index: -1);
    }

    protected override void OnCreated() => ConfirmButton.action = CloseView;
}
