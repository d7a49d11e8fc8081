/*
 * Takes reported and imported results, and answers with rows from the top of a ranking or around a
 * caller. A result goes through KeepIfBest to the results table first, then into the ranking in
 * memory if one is loaded; a list that finds none has RankingOf load it from the table. Both are
 * changed under the database's gate, so that they agree, while a loaded ranking is read without
 * it. Rankings share their Player objects with Accounts, so a new name shows without a rebuild.
 */
using System.Collections.Concurrent;

namespace Wispshot.Backend;

/// <summary>
/// Each player's best value in each season, written to the database. The running season is read from a <see cref="Ranking"/>
/// in memory, and those that have ended from the database.
/// </summary>
sealed class Leaderboards(Database database, Accounts accounts, Seasons seasons)
{
    readonly ConcurrentDictionary<int, Ranking> _rankings = [];
    readonly PastRankings _past = new(database);

    public void Report(Caller caller, StatisticRequest request)
    {
        RequireKnown(request.Statistic);
        lock (database.Gate)
        {
            var version = seasons.Current().Version;
            // With no ranking loaded, the row in the table is enough: the next list loads it.
            // Otherwise a new ranking replaces the old one, which readers may still be using.
            if (KeepIfBest(version, caller, request.Value) is { } best && _rankings.TryGetValue(version, out var ranking))
                _rankings[version] = ranking.With(best);
        }
    }

    public void Import(IEnumerable<ImportedPlayer> players)
    {
        lock (database.Gate)
        {
            // Asked for before the transaction, because closing a season opens a transaction of
            // its own and SQLite does not nest them.
            var version = seasons.Current().Version;
            // Imported results are not added to a ranking one by one. With none in memory, the
            // next list waits for the gate and then loads what was committed.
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
                // No ranking holds these Player objects now, so they can go after a commit as well
                // as after a rollback.
                accounts.Forget();
            }
        }
    }

    public Leaderboard Top(TopRequest request)
    {
        RequireList(request.Statistic, request.Count);
        Limits.Require(request.Start >= 0, "A list starts at position 0 or later.");

        var season = seasons.Current();
        return new(season.Version, Rows(RankingOf(season), request.Start, request.Count), season.Ends);
    }

    /// <summary>The caller and their neighbours. A caller without a result gets one row, their own, with the value 0.</summary>
    public Leaderboard Around(Caller caller, AroundRequest request)
    {
        RequireList(request.Statistic, request.Count);
        var season = seasons.Current();
        var version = request.Version ?? season.Version;
        Limits.Require(version >= 0 && version <= season.Version, "There is no such season.", BackendError.NotFound);

        if (version < season.Version)
            return new(version, _past.Around(caller.PlayerId, version, request.Count) ?? [Unranked(caller)]);

        var ranking = RankingOf(season);
        var rows = ranking.PositionOf(caller.PlayerId) is { } position
            ? Rows(ranking, StartAround(position, ranking.Count, request.Count), request.Count)
            : [Unranked(caller)];
        return new(version, rows, season.Ends);
    }

    /// <summary>Where a list of <paramref name="count"/> rows begins that is centred on a position, unless it meets an end.</summary>
    public static int StartAround(int position, int total, int count) =>
        Math.Max(0, Math.Min(position - (count / 2), total - count));

    public static LeaderboardRow Row(string playerId, PlayerProfile profile, int position, int value) =>
        new(playerId, position, value, profile.DisplayName, profile);

    static void RequireKnown(string statistic) =>
        Limits.Require(statistic == GameBackend.RankedStatistic, "There is no such statistic.", BackendError.NotFound);

    static void RequireList(string statistic, int count)
    {
        RequireKnown(statistic);
        Limits.Require(count is >= 1 and <= Limits.RowsPerList, "The number of rows is out of range.");
    }

    /// <summary>
    /// Returns null when the stored value is as good or better, since no row is then inserted. A
    /// better value replaces the row and gets a new arrival, so it ranks behind equal values that
    /// came earlier. The caller holds the gate, as PlayerOf requires.
    /// </summary>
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

    /// <summary>
    /// Stops at the end of the ranking: of 12 results, start 10 and count 5 give positions 10 and
    /// 11, and a start past the end gives no rows.
    /// </summary>
    static LeaderboardRow[] Rows(Ranking ranking, int start, int count) =>
    [
        .. Enumerable.Range(start, Math.Clamp(ranking.Count - start, 0, count)).Select(position =>
        {
            var standing = ranking[position];
            return Row(standing.PlayerId, standing.Player.Profile, position, standing.Value);
        }),
    ];

    LeaderboardRow Unranked(Caller caller) => Row(caller.PlayerId, accounts.ProfileOf(caller.PlayerId), position: 0, value: 0);

    Ranking RankingOf(Season running)
    {
        if (_rankings.TryGetValue(running.Version, out var ranking))
            return ranking;

        lock (database.Gate)
        {
            // A season that has ended leaves memory as its successor comes in.
            foreach (var old in _rankings.Keys.Where(held => held < running.Version))
                _rankings.TryRemove(old, out _);
            return _rankings.GetOrAdd(running.Version, Load);
        }
    }

    /// <summary>
    /// Runs under the gate, so no report can fall between reading the table and keeping the
    /// ranking. ReadProfile takes columns 0 to 2, so the player is column 3.
    /// </summary>
    Ranking Load(int version) => new(database.Query(
        $"SELECT {Accounts.ProfileColumns}, player, value, arrival FROM results JOIN players ON id = player WHERE season = $1",
        row =>
        {
            var player = accounts.Remember(row.GetString(3), Accounts.ReadProfile(row));
            return new Standing(player, row.GetInt32(4), row.GetInt64(5));
        },
        version));
}
