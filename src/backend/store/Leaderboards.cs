using System.Collections.Concurrent;

namespace Wispshot.Backend;

/// <summary>Each player's best value in each season, written to the database and read from a <see cref="Ranking"/>.</summary>
sealed class Leaderboards(Database database, Accounts accounts, Seasons seasons)
{
    readonly ConcurrentDictionary<int, Ranking> _rankings = [];

    public void Report(Caller caller, StatisticRequest request)
    {
        RequireKnown(request.Statistic);
        lock (database.Gate)
        {
            var version = seasons.Current().Version;
            if (KeepIfBest(version, caller, request.Value) is { } best && _rankings.TryGetValue(version, out var ranking))
                _rankings[version] = ranking.With(best);
        }
    }

    public void Import(IEnumerable<ImportedPlayer> players)
    {
        lock (database.Gate)
        {
            var version = seasons.Current().Version;
            _rankings.Clear();
            try
            {
                database.InTransaction(() =>
                {
                    foreach (var player in players)
                    {
                        var caller = accounts.Open(player.CustomId, create: true, player.CountryCode);
                        accounts.SetDisplayName(caller, player.DisplayName);
                        KeepIfBest(version, caller, player.Value);
                    }
                });
            }
            finally
            {
                accounts.Forget();
            }
        }
    }

    public Leaderboard Top(TopRequest request)
    {
        RequireList(request.Statistic, request.Count);
        Limits.Require(request.Start >= 0, "A list starts at position 0 or later.");

        var season = seasons.Current();
        return new(season.Version, Rows(RankingOf(season.Version, season), request.Start, request.Count), season.Ends);
    }

    /// <summary>The caller and their neighbours. A caller without a result gets one row, their own, with the value 0.</summary>
    public Leaderboard Around(Caller caller, AroundRequest request)
    {
        RequireList(request.Statistic, request.Count);
        var season = seasons.Current();
        var version = request.Version ?? season.Version;
        Limits.Require(version >= 0 && version <= season.Version, "There is no such season.", BackendError.NotFound);

        var ranking = RankingOf(version, season);
        var rows = ranking.PositionOf(caller.PlayerId) is { } position
            ? Rows(ranking, Math.Max(0, Math.Min(position - (request.Count / 2), ranking.Count - request.Count)), request.Count)
            : [Row(new(caller.PlayerId, accounts.ProfileOf(caller.PlayerId)), position: 0, value: 0)];
        return new(version, rows, version == season.Version ? season.Ends : null);
    }

    static void RequireKnown(string statistic) =>
        Limits.Require(statistic == GameBackend.RankedStatistic, "There is no such statistic.", BackendError.NotFound);

    static void RequireList(string statistic, int count)
    {
        RequireKnown(statistic);
        Limits.Require(count is >= 1 and <= Limits.RowsPerList, "The number of rows is out of range.");
    }

    Standing? KeepIfBest(int version, Caller caller, int value)
    {
        Limits.Require(value >= 0, "A statistic cannot be negative.");
        var player = accounts.PlayerOf(caller.PlayerId);
        return database.Query(
            """
            REPLACE INTO results (season, player, value) SELECT $1, $2, $3
            WHERE NOT EXISTS (SELECT 1 FROM results WHERE season = $1 AND player = $2 AND value >= $3) RETURNING arrival
            """,
            row => new Standing(player, value, row.GetInt64(0)), version, caller.PlayerId, value).SingleOrDefault();
    }

    static LeaderboardRow[] Rows(Ranking ranking, int start, int count) =>
    [
        .. Enumerable.Range(start, Math.Clamp(ranking.Count - start, 0, count)).Select(position =>
        {
            var standing = ranking[position];
            return Row(standing.Player, position, standing.Value);
        }),
    ];

    static LeaderboardRow Row(Player player, int position, int value)
    {
        var profile = player.Profile;
        return new(player.Id, position, value, profile.DisplayName, profile);
    }

    Ranking RankingOf(int version, Season running)
    {
        if (_rankings.TryGetValue(version, out var ranking))
            return ranking;

        lock (database.Gate)
        {
            // Old seasons leave memory only when a new one comes in. Reading one holds everybody up, and so must be rare.
            foreach (var old in _rankings.Keys.Where(held => version == running.Version && held < version - 1))
                _rankings.TryRemove(old, out _);
            return _rankings.GetOrAdd(version, Load);
        }
    }

    Ranking Load(int version) => new(database.Query(
        $"SELECT {Accounts.ProfileColumns}, player, value, arrival FROM results JOIN players ON id = player WHERE season = $1",
        row =>
        {
            var player = accounts.Remember(row.GetString(3), Accounts.ReadProfile(row));
            return new Standing(player, row.GetInt32(4), row.GetInt64(5));
        },
        version));
}
