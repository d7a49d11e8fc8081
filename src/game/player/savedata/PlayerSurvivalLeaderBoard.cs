namespace NetDatastructure;

/// <summary>A fetched leaderboard, as the screens see it.</summary>
public interface IPlayerSurvivalLeaderBoardInfo
{
    DateTime NextResetTimeUTC { get; }

    /// <summary>The minimum date when the backend named no reset time.</summary>
    DateTime NextResetTimeLocal { get; }

    DateTime UpdateTime { get; }
    int Version { get; }
    IReadOnlyList<PlayerSurvivalLeaderBoardEntry> PlayerLeaderboard { get; }
}

/// <summary>Some rows of one season, in the backend's order. It is never stored.</summary>
public sealed class PlayerSurvivalLeaderBoard : IPlayerSurvivalLeaderBoardInfo
{
    public DateTime NextResetTimeUTC { get; set; }
    public DateTime UpdateTime { get; set; }
    public int Version { get; set; }
    public List<PlayerSurvivalLeaderBoardEntry> Leaderboard { get; set; } = [];

    public DateTime NextResetTimeLocal => ToLocalTime(NextResetTimeUTC);
    public IReadOnlyList<PlayerSurvivalLeaderBoardEntry> PlayerLeaderboard => Leaderboard;

    internal static DateTime ToLocalTime(DateTime utc) => utc == DateTime.MinValue
        ? utc
        : TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.Wall.LocalTimeZone);
}

/// <summary>The best rows of past seasons, with the time at which they were fetched.</summary>
public sealed class PlayerSurvivalLeaderBoardTopRank
{
    public DateTime UpdateTime { get; set; }
    public List<PlayerSurvivalLeaderBoardEntry> LeaderBoard { get; set; } = [];
}
