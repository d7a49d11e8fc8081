using Microsoft.Data.Sqlite;

namespace Wispshot.Backend;

/// <summary>The one connection to the SQLite file. Statements name their arguments <c>$1</c>, <c>$2</c> and so on.</summary>
sealed class Database : IDisposable
{
    const int SchemaVersion = 1;

    const string Schema = """
        CREATE TABLE players (
            id TEXT PRIMARY KEY, login_hash BLOB NOT NULL UNIQUE, display_name TEXT, avatar_url TEXT, country TEXT
        ) STRICT, WITHOUT ROWID;
        CREATE TABLE player_data (
            player TEXT NOT NULL REFERENCES players, key TEXT NOT NULL, sealed BLOB NOT NULL, PRIMARY KEY (player, key)
        ) STRICT;
        CREATE TABLE results (
            arrival INTEGER PRIMARY KEY AUTOINCREMENT, season INTEGER NOT NULL, player TEXT NOT NULL REFERENCES players,
            value INTEGER NOT NULL, UNIQUE (season, player)
        ) STRICT;
        CREATE TABLE running_season (
            id INTEGER PRIMARY KEY CHECK (id = 0), version INTEGER NOT NULL, ends INTEGER NOT NULL
        ) STRICT;
        CREATE TABLE title_data (key TEXT PRIMARY KEY, text TEXT NOT NULL) STRICT;
        """;

    readonly SqliteConnection _connection;
    readonly Dictionary<string, SqliteCommand> _prepared = [];

    public Database(string path)
    {
        PrivateFiles.PrepareDatabase(path);
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new(source.ToString());
        try
        {
            _connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            InTransaction(CreateSchema);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Held during each statement. Hold it longer to change the file and a copy in memory as one step.</summary>
    public Lock Gate { get; } = new();

    public void Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        lock (Gate)
            Prepare(sql, arguments).ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        lock (Gate)
        {
            using var reader = Prepare(sql, arguments).ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    /// <summary>Keeps all that <paramref name="work"/> writes or, when it throws, nothing.</summary>
    public void InTransaction(Action work)
    {
        lock (Gate)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                work();
                Execute("COMMIT");
            }
            catch when (IsInTransaction)
            {
                Execute("ROLLBACK");
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (Gate)
        {
            foreach (var command in _prepared.Values)
                command.Dispose();
            _connection.Dispose();
        }
    }

    // SQLite rolls back by itself after some failures, a full disk among them.
    bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    void CreateSchema()
    {
        var version = Query("PRAGMA user_version", row => row.GetInt32(0))[0];
        if (version > SchemaVersion)
            throw new InvalidDataException($"{_connection.DataSource} was written by a newer version of the game.");
        if (version == 0)
            Execute($"{Schema} PRAGMA user_version = {SchemaVersion}");
    }

    SqliteCommand Prepare(string sql, ReadOnlySpan<object?> arguments)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            _prepared[sql] = command = new(sql, _connection);
            for (var i = 1; i <= arguments.Length; i++)
                command.Parameters.AddWithValue($"${i}", null);
        }

        for (var i = 0; i < arguments.Length; i++)
            command.Parameters[i].Value = arguments[i] ?? DBNull.Value;
        return command;
    }
}
