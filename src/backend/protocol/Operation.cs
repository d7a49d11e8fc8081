namespace Wispshot.Backend;

/// <summary>One kind of request: its address on a server, and what it does with the backend and the caller's token.</summary>
public sealed record Operation<TRequest, TAnswer>(string Path, Func<GameBackend, string?, TRequest, TAnswer> Run);

/// <summary>Everything a client can ask. The embedded backend and the server both answer from this one table.</summary>
public static class Operations
{
    public static readonly Operation<LoginRequest, LoginAnswer> Login =
        new("api/login", (backend, _, request) => backend.Login(request));

    public static readonly Operation<TextRequest, Receipt> SetDisplayName =
        Change<TextRequest>("api/profile/name", (backend, caller, name) => backend.Accounts.SetDisplayName(caller, name.Text));

    public static readonly Operation<TextRequest, Receipt> SetAvatarUrl =
        Change<TextRequest>("api/profile/avatar", (backend, caller, url) => backend.Accounts.SetAvatarUrl(caller, url.Text));

    public static readonly Operation<KeyedTexts, Receipt> SetPlayerData =
        Change<KeyedTexts>("api/data/set", (backend, caller, texts) => backend.PlayerData.Write(caller, texts.Data));

    public static readonly Operation<KeysRequest, KeyedTexts> GetPlayerData =
        Query<KeysRequest, KeyedTexts>("api/data/get", (backend, caller, asked) => backend.PlayerData.Read(caller, asked.Keys));

    public static readonly Operation<StatisticRequest, Receipt> ReportStatistic =
        Change<StatisticRequest>("api/statistic", (backend, caller, request) => backend.Leaderboards.Report(caller, request));

    public static readonly Operation<TopRequest, Leaderboard> GetLeaderboard =
        Query<TopRequest, Leaderboard>("api/leaderboard/top", (backend, _, request) => backend.Leaderboards.Top(request));

    public static readonly Operation<AroundRequest, Leaderboard> GetLeaderboardAroundPlayer =
        Query<AroundRequest, Leaderboard>(
            "api/leaderboard/around", (backend, caller, request) => backend.Leaderboards.Around(caller, request));

    public static readonly Operation<KeysRequest, KeyedTexts> GetTitleData =
        Query<KeysRequest, KeyedTexts>("api/title-data", (backend, _, request) => backend.ReadTitleData(request.Keys));

    static Operation<TRequest, TAnswer> Query<TRequest, TAnswer>(string path, Func<GameBackend, Caller, TRequest, TAnswer> run) =>
        new(path, (backend, token, request) => run(backend, backend.Tokens.Resolve(token), request));

    static Operation<TRequest, Receipt> Change<TRequest>(string path, Action<GameBackend, Caller, TRequest> run) =>
        Query<TRequest, Receipt>(path, (backend, caller, request) =>
        {
            run(backend, caller, request);
            return new(Accepted: true);
        });
}
