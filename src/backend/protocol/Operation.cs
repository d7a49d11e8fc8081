/*
 * Ties each request's path to the code that answers it and to a bound on the answer's size. The
 * embedded transport calls Run directly, while the HTTP transport uses Path and MaxAnswerBytes.
 * Login is built by hand; the other entries go through Query, which turns the token into a Caller
 * before their code runs. Change builds on Query and answers with a Receipt.
 */
namespace Wispshot.Backend;

/// <summary>
/// One kind of request: its address on a server, what it does with the backend and the caller's token, and the most bytes
/// that an answer to the request can need. A client reads no further than that.
/// </summary>
public sealed record Operation<TRequest, TAnswer>(
    string Path, Func<GameBackend, string?, TRequest, TAnswer> Run, Func<TRequest, int> MaxAnswerBytes);

/// <summary>Everything a client can ask. The embedded backend and the server both answer from this one table.</summary>
public static class Operations
{
    /// <summary>
    /// The token is ignored, since a login is what yields one, so this entry goes around Query and
    /// its Tokens.Resolve.
    /// </summary>
    public static readonly Operation<LoginRequest, LoginAnswer> Login =
        new("api/login", (backend, _, request) => backend.Login(request), _ => Limits.BytesPerMessage);

    public static readonly Operation<TextRequest, Receipt> SetDisplayName =
        Change<TextRequest>("api/profile/name", (backend, caller, name) => backend.Accounts.SetDisplayName(caller, name.Text));

    public static readonly Operation<TextRequest, Receipt> SetAvatarUrl =
        Change<TextRequest>("api/profile/avatar", (backend, caller, url) => backend.Accounts.SetAvatarUrl(caller, url.Text));

    public static readonly Operation<KeyedTexts, Receipt> SetPlayerData =
        Change<KeyedTexts>("api/data/set", (backend, caller, texts) => backend.PlayerData.Write(caller, texts.Data));

    public static readonly Operation<KeysRequest, KeyedTexts> GetPlayerData = Query<KeysRequest, KeyedTexts>(
        "api/data/get", (backend, caller, asked) => backend.PlayerData.Read(caller, asked.Keys), Texts);

    public static readonly Operation<StatisticRequest, Receipt> ReportStatistic =
        Change<StatisticRequest>("api/statistic", (backend, caller, request) => backend.Leaderboards.Report(caller, request));

    /// <summary>
    /// The rows do not depend on who asks, but Query still resolves the token before Top runs.
    /// </summary>
    public static readonly Operation<TopRequest, Leaderboard> GetLeaderboard = Query<TopRequest, Leaderboard>(
        "api/leaderboard/top", (backend, _, request) => backend.Leaderboards.Top(request), request => Rows(request.Count));

    public static readonly Operation<AroundRequest, Leaderboard> GetLeaderboardAroundPlayer = Query<AroundRequest, Leaderboard>(
        "api/leaderboard/around",
        (backend, caller, request) => backend.Leaderboards.Around(caller, request),
        request => Rows(request.Count));

    public static readonly Operation<KeysRequest, KeyedTexts> GetTitleData = Query<KeysRequest, KeyedTexts>(
        "api/title-data", (backend, _, request) => backend.ReadTitleData(request.Keys), Texts);

    /// <summary>
    /// Clamping keeps a negative or huge count from giving a negative or overflowing bound. A count
    /// of 10 gives 16,384 + 10 * 4,096 = 57,344 bytes, and a count above 100 gets the same room as
    /// 100.
    /// </summary>
    static int Rows(int count) => Limits.BytesPerMessage + (Math.Clamp(count, 0, Limits.RowsPerList) * Limits.BytesPerRow);

    /// <summary>
    /// One key gives 16,384 + 2,097,152 = 2,113,536 bytes, and keys beyond the eighth add no room.
    /// </summary>
    static int Texts(KeysRequest request) =>
        Limits.BytesPerMessage + (Math.Clamp(request.Keys.Count, 0, Limits.KeysPerPlayer) * Limits.BytesPerRequest);

    static Operation<TRequest, TAnswer> Query<TRequest, TAnswer>(
        string path, Func<GameBackend, Caller, TRequest, TAnswer> run, Func<TRequest, int> maxAnswerBytes) =>
        new(path, (backend, token, request) => run(backend, backend.Tokens.Resolve(token), request), maxAnswerBytes);

    static Operation<TRequest, Receipt> Change<TRequest>(string path, Action<GameBackend, Caller, TRequest> run) =>
        Query<TRequest, Receipt>(
            path,
            (backend, caller, request) =>
            {
                // An exception from run passes through before the receipt is made, so a refused
                // change is not reported as accepted.
                run(backend, caller, request);
                return new(Accepted: true);
            },
            _ => Limits.BytesPerMessage);
}
