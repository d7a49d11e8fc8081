/*
 * Sends real HTTP requests to a server on loopback and checks the status lines, bodies and waiting
 * times that come back. Each test gets a server of its own, started before it and removed after
 * it, with a low rate of requests so that a flood meets the limits quickly. Most requests go
 * through Post, Exchange and Send, which differ in how much of the answer they hand on. Where
 * HttpClient would not send what a test needs, the test writes to a socket itself. X-Forwarded-For
 * lets requests that all come from loopback count as coming from other addresses.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Wispshot.Backend.Tests;

/// <summary>The server on loopback: its clock, its answers to bad requests and its limits on floods.</summary>
public sealed class BackendServerTests : IAsyncLifetime
{
    readonly TestBackend _backend = new(served: true, requestsPerSecond: 3);
    readonly HttpClient _http = new();

    public async Task InitializeAsync()
    {
        // The start has to come first, because the address ends in port 0 until the server has
        // bound a real one.
        await _backend.Start();
        _http.BaseAddress = new(_backend.Address);
    }

    public async Task DisposeAsync()
    {
        _http.Dispose();
        await _backend.DisposeAsync();
    }

    [Fact]
    public async Task TheTimeCarriesItsZone() =>
        Assert.Equal("""{"CurrentUTC":"2027-03-03T09:00:00Z"}""", await _http.GetStringAsync("CurrentTime.php"));

    [Fact]
    public async Task ARequestThatCannotCarryABodyCostsNoBytes()
    {
        // A caller may send the largest body twice at once, and then only at its rate of bytes.
        List<HttpStatusCode> statuses = [];
        // Five is more than the two largest bodies allowed at once, so if each GET were charged as
        // one, the third would already be refused.
        for (var n = 0; n < 5; n++)
        {
            using var answer = await _http.GetAsync("CurrentTime.php");
            statuses.Add(answer.StatusCode);
        }

        Assert.All(statuses, status => Assert.Equal(HttpStatusCode.OK, status));
    }

    [Fact]
    public async Task MalformedRequestsGetAClientError()
    {
        var token = (await _backend.NewClient().Login("ann")).Token;
        (string Path, string Body, int Status)[] cases =
        [
            ("api/login", "", 400),
            ("api/login", "null", 400),
            ("api/login", """{"TitleId":"wispshot","CustomId":null,"CreateAccount":true}""", 400),
            ("api/profile/name", """{"Text":"\ud800"}""", 400),
            ("api/profile/name", new string('[', 5000), 400),
            ("api/data/set", """{"Data":{"dbset":null}}""", 400),
            ("api/data/set", """{"Data":{"\ud800":"x"}}""", 400),
            ("api/data/get", """{"Keys":[null]}""", 400),
            ("api/statistic", """{"Statistic":"survival-rank"}""", 400),
            ("api/statistic", """{"Statistic":"survival-rank","Value":1e40}""", 400),
            ("api/data/set", new string(' ', Limits.BytesPerRequest + 1), 413),
            ("api/nothing", "{}", 404),
        ];

        // The path stands on both sides so that a failed comparison names its case.
        foreach (var (path, body, status) in cases)
            Assert.Equal((path, status), (path, (int)await Post(path, body, token)));
        Assert.Equal(HttpStatusCode.Unauthorized, await Post("api/data/get", """{"Keys":["dbset"]}""", "guessed"));
    }

    [Fact]
    public async Task AnswersAreWrittenAsTheClientWouldWriteThem()
    {
        var ann = _backend.NewClient();
        var token = (await ann.Login("ann")).Token;
        // Quotes, angle brackets, an umlaut, Hangul and an emoji are characters that JSON writers
        // may escape differently, which the comparison of texts below would show.
        await ann.SetDisplayName("Ann \"Ü\" <궁수> 🏹");
        await ann.ReportStatistic(GameBackend.RankedStatistic, 5);
        (string Path, string Body, Func<string, object?> Read)[] cases =
        [
            ("api/login", """{"TitleId":"wispshot","CustomId":"ann","CreateAccount":false}""", Read<LoginAnswer>),
            ("api/leaderboard/top", """{"Statistic":"survival-rank","Start":0,"Count":10}""", Read<Leaderboard>),
            ("api/leaderboard/around", """{"Statistic":"survival-rank","Count":10}""", Read<Leaderboard>),
            ("api/data/get", """{"Keys":["none"]}""", Read<KeyedTexts>),
            ("api/statistic", """{"Statistic":"survival-rank","Value":1}""", Read<Receipt>),
            ("api/statistic", """{"Statistic":"nothing","Value":1}""", Read<Refusal>),
        ];

        foreach (var (path, body, read) in cases)
        {
            var answer = (await Exchange(path, body, token)).Body;
            // The answer is read into the client's type and written again with the client's
            // settings. Any difference in the order of properties, in escaping or in fields the
            // type does not know changes the text.
            Assert.Equal((path, JsonSerializer.Serialize(read(answer), Wire.Json)), (path, answer));
        }

        static object? Read<T>(string answer) => JsonSerializer.Deserialize<T>(answer, Wire.Json);
    }

    [Fact]
    public async Task AChunkOfImpossibleSizeGetsAClientError()
    {
        // A bare socket is needed here, since HttpClient writes the sizes of its chunks itself.
        // The size sent, ffffffff, is 4294967295 bytes, more than a signed 32-bit number holds.
        using var line = new TcpClient(_http.BaseAddress!.Host, _http.BaseAddress.Port);

        line.GetStream().Write("POST /api/login HTTP/1.1\r\nHost: a\r\nTransfer-Encoding: chunked\r\n\r\nffffffff\r\n"u8);

        Assert.Equal("HTTP/1.1 400 Bad Request", await new StreamReader(line.GetStream()).ReadLineAsync());
    }

    [Fact]
    public async Task AFloodOfGuessesIsCutOffWithoutHarmToThoseLoggedIn()
    {
        var ann = await _backend.Player("Ann");

        // Each request carries another token, "0" to "149", so a limit kept for each token would
        // see just one request. Only a count by address can refuse them.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 150).Select(n => Post("api/data/get", """{"Keys":[]}""", $"{n}")));

        Assert.Contains(HttpStatusCode.TooManyRequests, statuses);
        // Ann speaks from the same loopback address as the flood, and her report would throw if
        // she were refused with it.
        await ann.ReportStatistic(GameBackend.RankedStatistic, 1);
    }

    [Fact]
    public async Task LoginsCountAgainstTheirAddressWhateverTokenTheyCarry()
    {
        const string Login = """{"TitleId":"wispshot","CustomId":"bob","CreateAccount":true}""";
        var token = (await _backend.NewClient().Login("ann")).Token;

        // The odd case and the slash at the end still lead to the login, and must not get it past
        // the count.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 150).Select(_ => Post("API/login/", Login, token)));

        Assert.Contains(HttpStatusCode.TooManyRequests, statuses);
        // Had the logins been counted against the token they carried, this request with the same
        // token would be refused too.
        Assert.Equal(HttpStatusCode.OK, await Post("api/data/get", """{"Keys":[]}""", token));
    }

    [Fact]
    public async Task ManyAccountsInOneHouseholdShareALimitThatOthersDoNotFeel()
    {
        List<string> tokens = [];
        // The first 24 accounts make the flood, 29 or 30 requests each, and the last is kept for
        // the request from outside.
        for (var n = 0; n < 25; n++)
            tokens.Add((await _backend.NewClient().Login($"{n}")).Token);

        // Each account stays within its own allowance, and each request comes from another address of the household.
        var statuses = await Task.WhenAll(Enumerable.Range(0, 700).Select(n => Ask(tokens[n % 24], from: $"2001:db8::{n}")));

        Assert.Contains(HttpStatusCode.TooManyRequests, statuses);
        // The flood's addresses share their first 64 bits, 2001:db8:0:0. This one differs in the
        // third group, so it belongs to another household.
        Assert.Equal(HttpStatusCode.OK, await Ask(tokens[24], from: "2001:db8:1::1"));

        Task<HttpStatusCode> Ask(string token, string from) => Post("api/data/get", """{"Keys":[]}""", token, from);
    }

    [Fact]
    public async Task AnAddressThatSendsMoreBytesThanItsShareIsToldToWaitWhileOthersAreAnswered()
    {
        // Every key a player may have is filled with 250,000 characters, and the text is
        // serialized once for all the accounts.
        var largest = Enumerable.Range(0, Limits.KeysPerPlayer).ToDictionary(n => $"{n}", _ => new string('x', 250_000));
        var save = JsonSerializer.Serialize(new KeyedTexts(largest), Wire.Json);
        var ann = await _backend.Player("Ann");
        List<string> tokens = [];
        for (var n = 0; n < 25; n++)
            tokens.Add((await _backend.NewClient().Login($"{n}")).Token);

        // Each account sends the largest save once, within its own allowance; together they send more than their address may.
        var answers = await Task.WhenAll(tokens.Select(token => Send("api/data/set", save, token, from: "2001:db8::1")));

        Assert.Contains(answers, answer => answer.Status == HttpStatusCode.OK);
        Assert.Contains(answers, answer => answer.Status == HttpStatusCode.TooManyRequests);
        // A refusal without a Retry-After in seconds fails here too, because null >= 1 is false.
        Assert.All(
            answers.Where(answer => answer.Status != HttpStatusCode.OK),
            answer => Assert.Equal((HttpStatusCode.TooManyRequests, true), (answer.Status, answer.RetryAfter >= 1)));
        // Ann sends no X-Forwarded-For, so she counts under loopback and not under the address
        // that has used up its share.
        await ann.SetPlayerData(new Dictionary<string, string> { ["dbset"] = new('s', 20_000) });
    }

    [Fact]
    public async Task APlayerWithAllTheirRequestsUnderWayIsToldToWaitUntilOneEnds()
    {
        // This server has the default rate of 10,000 requests per second, so that a refusal can
        // only come from the number of requests under way.
        await using var backend = new TestBackend(served: true);
        await backend.Start();
        using var http = new HttpClient { BaseAddress = new(backend.Address) };
        var token = (await backend.NewClient().Login("ann")).Token;
        // The length of 11 is that of the body {"Keys":[]}, which is sent later to end each
        // request.
        var header = $"POST /api/data/get HTTP/1.1\r\nHost: a\r\nAuthorization: Bearer {token}\r\nContent-Length: 11\r\n"
            + "Expect: 100-continue\r\n\r\n";
        List<(TcpClient Line, StreamReader Answer)> held = [];

        // The server asks for each body once it has taken the request in; the bodies come only later.
        for (var n = 0; n < new Server.ServerOptions().RequestsAtOnce; n++)
        {
            var line = new TcpClient(http.BaseAddress.Host, http.BaseAddress.Port);
            held.Add((line, new(line.GetStream())));
            line.GetStream().Write(Encoding.ASCII.GetBytes(header));
            Assert.Equal("HTTP/1.1 100 Continue", await held[^1].Answer.ReadLineAsync());
        }

        // This is asked while every place is taken, but checked only after the held requests have
        // ended.
        var whileHeld = await Ask(token);
        // Another player from the same address must still get through; a refusal would throw here.
        await backend.Player("Bob");
        foreach (var (line, answer) in held)
        {
            line.GetStream().Write("""{"Keys":[]}"""u8);
            // The empty line read first closes the 100 Continue answer, and the final status line
            // follows it.
            Assert.Equal(("", "HTTP/1.1 200 OK"), (await answer.ReadLineAsync(), await answer.ReadLineAsync()));
            line.Dispose();
        }

        Assert.Equal(HttpStatusCode.TooManyRequests, whileHeld);
        Assert.Equal(HttpStatusCode.OK, await Ask(token));

        async Task<HttpStatusCode> Ask(string token)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, "api/data/get")
            {
                Content = new StringContent("""{"Keys":[]}"""),
            };
            request.Headers.Authorization = new("Bearer", token);
            using var answer = await http.SendAsync(request);
            return answer.StatusCode;
        }
    }

    async Task<HttpStatusCode> Post(string path, string body, string token, string? from = null) =>
        (await Exchange(path, body, token, from)).Status;

    async Task<(HttpStatusCode Status, string Body)> Exchange(string path, string body, string token, string? from = null)
    {
        var (status, answer, _) = await Send(path, body, token, from);
        return (status, answer);
    }

    /// <summary>Sends the body only once the server is ready to read it, as a client that is refused at once would.</summary>
    async Task<(HttpStatusCode Status, string Body, double? RetryAfter)> Send(
        string path, string body, string token, string? from)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body, Encoding.UTF8) };
        request.Headers.Authorization = new("Bearer", token);
        // A refusal can then arrive before a large body is under way, rather than as a connection
        // broken in the middle of sending.
        request.Headers.ExpectContinue = true;
        if (from is not null)
            request.Headers.Add("X-Forwarded-For", from);
        using var answer = await _http.SendAsync(request);
        // The waiting time is null when the header is missing or gives a date in place of seconds.
        return (answer.StatusCode, await answer.Content.ReadAsStringAsync(), answer.Headers.RetryAfter?.Delta?.TotalSeconds);
    }
}
