using System.Text.Json;
using NetDatastructure;
using Wispshot.Backend;

// The backend counts seasons and positions from 0, the game from 1.
public sealed partial class BackendServiceLogic
{
    const int TopRows = 30;
    const int AroundRows = 9;

    public void OnExecuteUpdateLeaderBoard(string statistic, int value, Action<bool>? callback) =>
        Change(() => Client.ReportStatistic(statistic, value), callback);

    public void OnExecuteGetLeaderBoard(string statistic, Action<PlayerSurvivalLeaderBoard?>? callback) => Query(
        () => Client.GetLeaderboard(statistic, start: 0, TopRows),
        (reader, board) => reader.Board(board, Rank),
        Stamped(callback));

    public void GetLeaderboardAroundPlayer(string statistic, Action<PlayerSurvivalLeaderBoard?>? callback) => Query(
        () => Client.GetLeaderboardAroundPlayer(statistic, AroundRows),
        (reader, board) => reader.Board(board, row => row.Value > 0 ? Rank(row) : row.Value),
        Stamped(callback));

    /// <summary>The player's own row in a season, which is given by the backend's number.</summary>
    public void GetPreviousPlayerLeaderboard(string statistic, int version, Action<PlayerSurvivalLeaderBoardEntry?>? callback) =>
        Query<Leaderboard, PlayerSurvivalLeaderBoardEntry?>(
            () => Client.GetLeaderboardAroundPlayer(statistic, count: 1, version),
            (reader, board) => reader.Board(board, Rank).Leaderboard is [var only] ? only : null,
            callback);

    /// <summary>The best rows of every past season, as the backend has published them.</summary>
    public void GetSurvivalLeaderboardPreviousTopRank(Action<List<PlayerSurvivalLeaderBoardEntry>?>? callback) => Query(
        () => Client.GetTitleData(Const_Values.SURVIVAL_LEADERBOARD_TOP_RANK),
        (reader, answer) => answer.Data.GetValueOrDefault(Const_Values.SURVIVAL_LEADERBOARD_TOP_RANK) is { } text
            ? reader.Entries(text)
            : null,
        callback);

    static int Rank(LeaderboardRow row) => row.Value > 0 ? row.Position + 1 : row.Position;

    /// <summary>A board is read beside the frame, and learns when it was fetched once it is back in it.</summary>
    static Action<PlayerSurvivalLeaderBoard?> Stamped(Action<PlayerSurvivalLeaderBoard?>? callback) => board =>
    {
        board?.UpdateTime = TimeManager.Now;
        callback?.Invoke(board);
    };

    /// <summary>Maps the backend's answers for the player whose id it was given as the request went out.</summary>
    sealed record Reader(string? UserID)
    {
        public PlayerSurvivalLeaderBoard Board(Leaderboard board, Func<LeaderboardRow, int> position) => new()
        {
            NextResetTimeUTC = board.NextReset?.UtcDateTime ?? DateTime.MinValue,
            Version = board.Version + 1,
            Leaderboard = [.. board.Rows.Select(row => Entry(row, board.Version, position(row), row.Profile?.DisplayName))],
        };

        public List<PlayerSurvivalLeaderBoardEntry>? Entries(string published) =>
            JsonSerializer.Deserialize<Leaderboards>(published, Wire.Json)?.leaderboards?
                .SelectMany(
                    season => season.Leaderboard ?? [],
                    (season, row) => Entry(row, season.Version, row.Position, row.DisplayName))
                .ToList();

        // A text of digits would parse as any member of the enumeration.
        static CountryISOCode CountryOf(PlayerProfile? profile) =>
            profile?.CountryCode is [>= 'A', _] code && Enum.TryParse(code, out CountryISOCode country)
                ? country
                : CountryISOCode.NumValues;

        PlayerSurvivalLeaderBoardEntry Entry(LeaderboardRow row, int version, int position, string? name) => new()
        {
            Version = version + 1,
            Position = position,
            CountryCode = CountryOf(row.Profile),
            ServerNickName = name,
            ReportStatistics = row.Value,
            IsThisPlayer = row.PlayerId == UserID,
        };
    }

    /// <summary>The title data about past seasons.</summary>
    public sealed record Leaderboards(List<LeaderboardEntry>? leaderboards = null);

    /// <summary>One past season's best rows.</summary>
    public sealed record LeaderboardEntry(
        List<LeaderboardRow>? Leaderboard = null, DateTimeOffset? NextReset = null, int Version = 0);
}
