/// <summary>The templates of the leaderboard and of its hall of fame.</summary>
static class LeaderBoardCatalog
{
    public static Catalog AddLeaderBoard(this Catalog catalog) => catalog
        .Add(SurvivalLeaderBoardPopupDialog.Path, LeaderBoardLayout.Season)
        .Add(SurvivalLeaderBoardPreviousTopRankDialog.Path, LeaderBoardLayout.HallOfFame);
}
