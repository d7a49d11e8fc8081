namespace Wispshot.Backend;

/// <summary>
/// One player's line to a backend, embedded or on a server. Every call returns at once, and its task either has the answer or
/// fails with a <see cref="BackendException"/>. Requests go out in order, so an older save never overtakes a newer.
/// </summary>
public sealed class BackendClient(IBackendTransport transport) : IDisposable
{
    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(2);

    readonly Lock _gate = new();
    Task _last = Task.CompletedTask;
    volatile Session? _session;

    public string TitleId { get; set; } = GameBackend.DefaultTitleId;

    /// <summary>The player's country, which each login reports.</summary>
    public string? CountryCode { get; init; }

    /// <summary>How long a request may take, counted from the call.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public bool IsLoggedIn => _session is not null;

    public Task<LoginAnswer> Login(string customId, bool createAccount = true)
    {
        var request = new LoginRequest(TitleId, customId, createAccount, CountryCode);
        return Enqueue(cancel => Login(request, cancel));
    }

    public Task SetDisplayName(string name) => Call(Operations.SetDisplayName, new(name));

    public Task SetAvatarUrl(string url) => Call(Operations.SetAvatarUrl, new(url));

    public Task SetPlayerData(IReadOnlyDictionary<string, string> texts) => Call(Operations.SetPlayerData, new(texts));

    public Task<KeyedTexts> GetPlayerData(params IReadOnlyList<string> keys) => Call(Operations.GetPlayerData, new(keys));

    /// <summary>Reports a result for the running season. The backend keeps the player's best.</summary>
    public Task ReportStatistic(string statistic, int value) => Call(Operations.ReportStatistic, new(statistic, value));

    public Task<Leaderboard> GetLeaderboard(string statistic, int start, int count) =>
        Call(Operations.GetLeaderboard, new(statistic, start, count), RowsUpTo(count));

    /// <summary>The player and their neighbours; without a result in that season, their own row with the value 0.</summary>
    public Task<Leaderboard> GetLeaderboardAroundPlayer(string statistic, int count, int? version = null) =>
        Call(Operations.GetLeaderboardAroundPlayer, new(statistic, count, version), RowsUpTo(count));

    public Task<KeyedTexts> GetTitleData(params IReadOnlyList<string> keys) => Call(Operations.GetTitleData, new(keys));

    /// <summary>Gives the requests under way a moment to end, so that quitting does not cut off a save.</summary>
    public void Dispose()
    {
        Task.WaitAny([_last], ClosingGrace);
        transport.Dispose();
    }

    async Task<LoginAnswer> Login(LoginRequest request, CancellationToken cancel)
    {
        _session = null;
        var answer = await transport.Send(Operations.Login, token: null, request, cancel);
        if (answer.Token is "" || answer.PlayerId is "")
            throw new InvalidDataException("The login's answer is incomplete.");

        _session = new(request, answer.Token);
        return answer;
    }

    /// <summary>A list holds no more rows than were asked for, whatever the other side thinks of the request.</summary>
    static Action<Leaderboard> RowsUpTo(int count) => board =>
    {
        if (board.Rows.Count > count)
            throw new InvalidDataException($"The answer holds {board.Rows.Count} rows where {count} were asked for.");
    };

    Task<TAnswer> Call<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation, TRequest request, Action<TAnswer>? check = null) => Enqueue(async cancel =>
    {
        var answer = await Send(operation, request, cancel);
        check?.Invoke(answer);
        return answer;
    });

    async Task<TAnswer> Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation, TRequest request, CancellationToken cancel)
    {
        var session = _session;
        try
        {
            return await transport.Send(operation, session?.Token, request, cancel);
        }
        catch (BackendException refusal) when (refusal.Error == BackendError.NotLoggedIn && session is not null)
        {
            // Tokens run out, and a server that restarts forgets them. Neither should cost the player a save.
            var renewed = await Login(session.Login, cancel);
            return await transport.Send(operation, renewed.Token, request, cancel);
        }
    }

    Task<TAnswer> Enqueue<TAnswer>(Func<CancellationToken, Task<TAnswer>> exchange)
    {
        var deadline = new CancellationTokenSource(Timeout);
        lock (_gate)
        {
            var turn = _last.ContinueWith(_ => Exchange(exchange, deadline), TaskScheduler.Default).Unwrap();
            _last = turn;
            return turn;
        }
    }

    static async Task<TAnswer> Exchange<TAnswer>(
        Func<CancellationToken, Task<TAnswer>> exchange, CancellationTokenSource deadline)
    {
        using (deadline)
        {
            try
            {
                return await exchange(deadline.Token);
            }
            catch (Exception failure) when (failure is not BackendException)
            {
                var reason = failure is OperationCanceledException ? "It did not answer in time." : failure.Message;
                throw new BackendException(BackendError.Unavailable, $"The backend is unavailable. {reason}", failure);
            }
        }
    }

    /// <summary>A token, and the login that gets a new one.</summary>
    sealed record Session(LoginRequest Login, string Token);
}
