namespace Wispshot.Backend;

/// <summary>
/// The rankings of the seasons that have ended, read from what has been committed. Nobody can change them any more, and they
/// are seldom asked for, so each list is counted out by the database's index: reading one holds up no change and keeps nothing
/// in memory.
/// </summary>
sealed class PastRankings(Database database)
{
    /// <summary>The rows around the player in a season that has ended, or null when they have no result in it.</summary>
    public LeaderboardRow[]? Around(string playerId, int version, int count)
    {
        var own = database.Read(
            "SELECT value, arrival FROM results WHERE season = $1 AND player = $2",
            row => (Value: row.GetInt32(0), Arrival: row.GetInt64(1)), version, playerId);
        if (own is not [var (value, arrival)])
            return null;

        var (position, total) = database.Read(
            """
            SELECT (SELECT count(*) FROM results WHERE season = $1 AND value > $2)
                + (SELECT count(*) FROM results WHERE season = $1 AND value = $2 AND arrival < $3),
                (SELECT count(*) FROM results WHERE season = $1)
            """,
            row => (row.GetInt32(0), row.GetInt32(1)), version, value, arrival)[0];
        var start = Leaderboards.StartAround(position, total, count);
        var rows = database.Read(
            $"""
            SELECT {Accounts.ProfileColumns}, player, value FROM results JOIN players ON id = player WHERE arrival IN (
                SELECT arrival FROM results WHERE season = $1 ORDER BY value DESC, arrival LIMIT $2 OFFSET $3
            ) ORDER BY value DESC, arrival
            """,
            row => (Id: row.GetString(3), Profile: Accounts.ReadProfile(row), Value: row.GetInt32(4)), version, count, start);
        return [.. rows.Select((row, i) => Leaderboards.Row(row.Id, row.Profile, start + i, row.Value))];
    }
}
