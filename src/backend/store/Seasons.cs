using Microsoft.Data.Sqlite;

namespace Wispshot.Backend;

/// <summary>One week of ranking.</summary>
sealed record Season(int Version, DateTimeOffset Ends)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(7);

    public Season After(int weeks) => new(Version + weeks, Ends + (weeks * Length));
}

/// <summary>
/// The calendar of seasons. The first begins at midnight UTC of the day on which the database is made. A season whose end
/// cannot be stored, for a full disk, is over all the same: the next request tries again to store it, and to publish it once.
/// </summary>
/// <param name="publish">Is given the seasons that have just ended, inside the transaction that ends them.</param>
sealed class Seasons(Database database, TimeProvider time, Action<IEnumerable<Season>> publish)
{
    volatile Season? _running;

    /// <summary>The running season, after closing those whose time is up.</summary>
    public Season Current()
    {
        if (_running is { } running && WeeksEnded(running) == 0)
            return running;

        lock (database.Gate)
        {
            var stored = Load();
            var start = stored ?? First();
            var weeks = WeeksEnded(start);
            var next = start.After(weeks);
            if (stored is null || weeks > 0)
            {
                try
                {
                    database.InTransaction(() =>
                    {
                        if (weeks > 0)
                            publish(Enumerable.Range(0, weeks).Select(start.After));
                        database.Execute(
                            "REPLACE INTO running_season VALUES (0, $1, $2)", next.Version, next.Ends.ToUnixTimeSeconds());
                    });
                }
                catch (BackendException full) when (full.Error == BackendError.NoRoom)
                {
                    // Not kept, so that the next request tries again.
                    return next;
                }
            }

            return _running = next;
        }
    }

    /// <summary>
    /// The whole weeks from the season's start to now. A clock that was set back leaves the season as it stands: its end has
    /// been announced, and a clock that is put right again must not find it long past.
    /// </summary>
    int WeeksEnded(Season season)
    {
        var sinceStart = time.GetUtcNow() - (season.Ends - Season.Length);
        return (int)Math.Max(0, sinceStart.Ticks / Season.Length.Ticks);
    }

    Season First() => new(0, new DateTimeOffset(time.GetUtcNow().Date, TimeSpan.Zero) + Season.Length);

    Season? Load()
    {
        return database.Query("SELECT version, ends FROM running_season", Read).SingleOrDefault();

        static Season Read(SqliteDataReader row) => new(row.GetInt32(0), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(1)));
    }
}
