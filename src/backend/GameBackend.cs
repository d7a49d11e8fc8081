namespace Wispshot.Backend;

/// <summary>
/// The backend itself: accounts, private data and seasonal leaderboards in one SQLite file. Any thread may use it; clients reach
/// it through <see cref="Operations"/>. It keeps the rankings in memory, so a file serves one process at a time.
/// </summary>
public sealed class GameBackend : IDisposable
{
    public const string DefaultTitleId = "wispshot";
    public const string FileName = "backend.db";
    public const string RankedStatistic = "survival-rank";
    public const string PastSeasonsKey = "survival-top";

    readonly Database _database;
    readonly TitleData _titleData;
    readonly Seasons _seasons;
    readonly string _titleId;

    /// <summary>Opens the database in <paramref name="folder"/>, making both if need be. A new one begins season 0.</summary>
    public GameBackend(string folder, TimeProvider time, string titleId = DefaultTitleId)
    {
        PrivateFiles.MakeFolder(folder);
        _titleId = titleId;
        _database = new(Path.Combine(folder, FileName));
        _titleData = new(_database);
        _seasons = new(_database, time, new PastSeasons(_database, _titleData).Publish);
        Tokens = new(time);
        Accounts = new(_database);
        PlayerData = new(_database);
        Leaderboards = new(_database, Accounts, _seasons);
        try
        {
            _seasons.Current();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    internal Tokens Tokens { get; }
    internal Accounts Accounts { get; }
    internal PlayerData PlayerData { get; }
    internal Leaderboards Leaderboards { get; }

    /// <summary>The player whom a token stands for; null for one that is unknown or has run out.</summary>
    public string? PlayerOf(string? token) => Tokens.Find(token)?.PlayerId;

    /// <summary>Enters many players and their results for the running season in one transaction.</summary>
    public void Import(IEnumerable<ImportedPlayer> players) => Leaderboards.Import(players);

    /// <summary>Reads the running season into memory now, which spares the first player who asks the wait.</summary>
    public void Preload() => Leaderboards.Top(new(RankedStatistic, Start: 0, Count: 1));

    public void Dispose() => _database.Dispose();

    internal LoginAnswer Login(LoginRequest request)
    {
        Limits.Require(request.TitleId == _titleId, "This backend serves another title.", BackendError.NotFound);
        var caller = Accounts.Open(request.CustomId, request.CreateAccount, request.CountryCode);
        return new(Tokens.Issue(caller), caller.PlayerId, Accounts.ProfileOf(caller.PlayerId));
    }

    internal KeyedTexts ReadTitleData(IReadOnlyList<string> keys)
    {
        Limits.RequireKeys(keys);

        // Nothing runs on a timer: a season that has ended is closed and published by the first request that looks.
        _seasons.Current();
        return _titleData.ReadCommitted(keys);
    }
}

/// <summary>A player for <see cref="GameBackend.Import"/>, who can log in with <paramref name="CustomId"/> afterwards.</summary>
public readonly record struct ImportedPlayer(string CustomId, string DisplayName, string? CountryCode, int Value);
