using Microsoft.Data.Sqlite;

namespace Wispshot.Backend;

/// <summary>
/// The SQLite file: one connection that writes, behind a gate, and connections that only read what has been committed, which
/// never wait for the writer. Statements name their arguments <c>$1</c>, <c>$2</c> and so on.
/// </summary>
sealed class Database : IDisposable
{
    /// <summary>Readers kept open between reads; more are opened while more read at once, and closed after.</summary>
    const int IdleReaders = 8;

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

    /// <summary>Made by every start, for files that were made before them.</summary>
    const string Indexes = """
        CREATE INDEX IF NOT EXISTS results_by_rank ON results (season, value DESC, arrival);
        """;

    readonly SqliteConnection _connection;
    readonly Statements _statements;
    readonly string _readerSource;
    readonly Stack<Statements> _readers = [];
    bool _disposed;

    public Database(string path)
    {
        PrivateFiles.PrepareDatabase(path);
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _readerSource = new SqliteConnectionStringBuilder(source.ToString()) { Mode = SqliteOpenMode.ReadOnly }.ToString();
        _connection = new(source.ToString());
        _statements = new(_connection);
        try
        {
            _connection.Open();

            // In a journal written ahead, readers see the last commit while the writer goes on.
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

    /// <summary>Runs a statement that may change the file. A disk without room for the change refuses it.</summary>
    public void Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        lock (Gate)
        {
            try
            {
                _statements.Prepare(sql, arguments).ExecuteNonQuery();
            }
            catch (SqliteException failure) when (IsDiskFull(failure))
            {
                throw NoRoom(failure);
            }
        }
    }

    /// <summary>
    /// Reads on the writer's connection, which sees what the transaction under way has written. A statement that also writes
    /// is refused as <see cref="Execute"/> refuses it.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        lock (Gate)
        {
            try
            {
                return _statements.Query(sql, read, arguments);
            }
            catch (SqliteException failure) when (IsDiskFull(failure))
            {
                throw NoRoom(failure);
            }
        }
    }

    /// <summary>Reads what has been committed, without waiting for the gate. A transaction under way is not seen.</summary>
    public List<T> Read<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        Statements? idle;
        lock (_readers)
            _readers.TryPop(out idle);
        var reader = idle ?? OpenReader();
        try
        {
            return reader.Query(sql, read, arguments);
        }
        finally
        {
            lock (_readers)
            {
                if (_disposed || _readers.Count >= IdleReaders)
                    reader.Dispose();
                else
                    _readers.Push(reader);
            }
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
        lock (_readers)
        {
            _disposed = true;
            while (_readers.TryPop(out var reader))
                reader.Dispose();
        }

        lock (Gate)
            _statements.Dispose();
    }

    // SQLite rolls back by itself after some failures, a full disk among them.
    bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    static bool IsDiskFull(SqliteException failure) => failure.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL;

    static BackendException NoRoom(SqliteException failure) =>
        new(BackendError.NoRoom, "The server cannot store this now: its disk is full. Try again later.", failure);

    void CreateSchema()
    {
        var version = Query("PRAGMA user_version", row => row.GetInt32(0))[0];
        if (version > SchemaVersion)
            throw new InvalidDataException($"{_connection.DataSource} was written by a newer version of the game.");
        if (version == 0)
            Execute($"{Schema} PRAGMA user_version = {SchemaVersion}");
        Execute(Indexes);
    }

    Statements OpenReader()
    {
        var connection = new SqliteConnection(_readerSource);
        try
        {
            connection.Open();
            return new(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A connection and its statements, each prepared once.</summary>
    sealed class Statements(SqliteConnection connection) : IDisposable
    {
        readonly Dictionary<string, SqliteCommand> _prepared = [];

        public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, ReadOnlySpan<object?> arguments)
        {
            using var reader = Prepare(sql, arguments).ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }

        public SqliteCommand Prepare(string sql, ReadOnlySpan<object?> arguments)
        {
            if (!_prepared.TryGetValue(sql, out var command))
            {
                _prepared[sql] = command = new(sql, connection);
                for (var i = 1; i <= arguments.Length; i++)
                    command.Parameters.AddWithValue($"${i}", null);
            }

            for (var i = 0; i < arguments.Length; i++)
                command.Parameters[i].Value = arguments[i] ?? DBNull.Value;
            return command;
        }

        public void Dispose()
        {
            foreach (var command in _prepared.Values)
                command.Dispose();
            connection.Dispose();
        }
    }
}
