/*
 * Checks what a client meets in accounts, saves, tokens, limits and display names, and who may
 * read the files. The tests stand in BackendTests, and its two subclasses run the same set in this
 * process and over HTTP. InitializeAsync starts _backend before a test and DisposeAsync ends it;
 * in between, a test restarts it to see what was stored, or moves its clock.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Wispshot.Backend.Tests;

/// <summary>The backend's promises kept in this process.</summary>
public sealed class EmbeddedBackendTests() : BackendTests(served: false);

/// <summary>The backend's promises kept over HTTP, by the real server on loopback.</summary>
public sealed class ServedBackendTests() : BackendTests(served: true);

/// <summary>What a client can rely on wherever the backend runs.</summary>
public abstract partial class BackendTests(bool served) : IAsyncLifetime
{
    const string Rank = GameBackend.RankedStatistic;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own TestBackend.
    /// </summary>
    readonly TestBackend _backend = new(served);

    public Task InitializeAsync() => _backend.Start();

    public Task DisposeAsync() => _backend.DisposeAsync().AsTask();

    [Fact]
    public async Task AnIdentifierAlwaysOpensTheSameAccount()
    {
        var first = _backend.NewClient("KR");
        // This has to come before the login that creates the account, or there would be nothing to
        // refuse.
        await Refused(BackendError.NotFound, first.Login("ann", createAccount: false));
        var created = await first.Login("ann");
        await first.SetDisplayName("km.안");
        await first.SetAvatarUrl("https://example.org/ann.png");

        await _backend.Restart();
        var again = await _backend.NewClient("TW").Login("ann", createAccount: false);

        Assert.Equal(new PlayerProfile(CountryCode: "KR"), created.Profile);
        Assert.Equal(created.PlayerId, again.PlayerId);
        Assert.NotEqual(created.Token, again.Token);
        // The name and avatar outlive the restart, while the country is that of the latest login.
        Assert.Equal(new PlayerProfile("km.안", "https://example.org/ann.png", "TW"), again.Profile);
        Assert.NotEqual(created.PlayerId, (await _backend.NewClient().Login("bob")).PlayerId);
    }

    [Fact]
    public async Task PlayerDataReachesOnlyItsOwner()
    {
        const string Save = "{\"name\":\"유령'); DROP TABLE players; --\"}";
        var (ann, bob) = (await _backend.Player("Ann"), await _backend.Player("Bob"));

        await ann.SetPlayerData(Texts("dbset", Save));

        // A key asked for twice comes back once, and one that was never saved is left out.
        Assert.Equal(Texts("dbset", Save), (await ann.GetPlayerData("dbset", "other", "dbset")).Data);
        Assert.Empty((await bob.GetPlayerData("dbset")).Data);
        await Refused(BackendError.NotLoggedIn, _backend.NewClient().GetPlayerData("dbset"));
    }

    [Fact]
    public async Task TheLastOfManyOverlappingSavesStays()
    {
        var ann = await _backend.Player("Ann");

        // WhenAll walks the sequence and starts the saves in order without waiting for any to
        // finish, so the last one called, 30, has to win.
        await Task.WhenAll(Enumerable.Range(1, 30).Select(n => ann.SetPlayerData(Texts("dbset", $"{n}"))));

        Assert.Equal("30", (await ann.GetPlayerData("dbset")).Data["dbset"]);
    }

    [Fact]
    public async Task TheFileHoldsNoIdentifierEvenWhenASaveDoes()
    {
        var ann = await _backend.Player("Ann", result: 1000);
        await ann.SetPlayerData(Texts("dbset", $"signup={TestBackend.SecretOf("Ann")}"));

        var (path, stored) = (Path.Combine(_backend.Folder, GameBackend.FileName), "");
        // Latin-1 turns each byte into one character, so a binary file can be searched as text.
        // Finding Ann in it shows that the search does reach stored data.
        await _backend.Restart(() => stored = File.ReadAllText(path, Encoding.Latin1));

        Assert.Contains("Ann", stored);
        Assert.DoesNotContain(TestBackend.SecretOf("Ann"), stored);
    }

    [Fact]
    public async Task ALostTokenIsRenewedWithoutFailingTheRequest()
    {
        var ann = await _backend.Player("Ann");
        var token = (await ann.Login(TestBackend.SecretOf("Ann"))).Token;

        _backend.Clock.Now += TimeSpan.FromHours(23);
        Assert.Equal(token, (await ann.Login(TestBackend.SecretOf("Ann"))).Token);
        // It is now 25 hours since the first login, and the one at 23 hours has not prolonged the
        // token. The save must succeed without the test logging in again.
        _backend.Clock.Now += TimeSpan.FromHours(2);
        await ann.SetPlayerData(Texts("dbset", "kept"));
        Assert.NotEqual(token, (await ann.Login(TestBackend.SecretOf("Ann"))).Token);

        await _backend.Restart();
        Assert.Equal("kept", (await ann.GetPlayerData("dbset")).Data["dbset"]);
    }

    [Fact]
    public async Task RequestsOutOfBoundsAreRefusedAndChangeNothing()
    {
        var ann = await _backend.Player("Ann", result: 5);
        // The player now holds as many keys as allowed. A later request that changes key0 and adds
        // a key must fail as a whole, leaving key0 at "old".
        var full = Enumerable.Range(0, Limits.KeysPerPlayer).ToDictionary(n => $"key{n}", _ => "old");
        await ann.SetPlayerData(full);

        await Refused(BackendError.Malformed,
            _backend.NewClient().Login(""),
            _backend.NewClient().Login(new string('x', Limits.CustomIdLength + 1)),
            _backend.NewClient("Korea").Login("bob"),
            ann.SetDisplayName(" "),
            ann.SetDisplayName("two\nlines"),
            ann.SetAvatarUrl("file:///etc/passwd"),
            ann.ReportStatistic(Rank, -1),
            ann.GetLeaderboard(Rank, start: -1, count: 10),
            ann.GetLeaderboardAroundPlayer(Rank, Limits.RowsPerList + 1));
        await Refused(BackendError.TooLarge,
            ann.SetPlayerData(Texts("key0", new string('x', Limits.BytesPerText + 1))),
            ann.SetPlayerData(new Dictionary<string, string> { ["key0"] = "new", ["one more"] = "new" }));
        var stranger = _backend.NewClient();
        stranger.TitleId = "another game";
        // An unknown title, an unknown statistic and a season that has not begun yet all count as
        // not found.
        await Refused(BackendError.NotFound,
            stranger.Login("bob"),
            ann.ReportStatistic("gold", 1),
            ann.GetLeaderboardAroundPlayer(Rank, 1, version: 1));

        Assert.Equal(full, (await ann.GetPlayerData([.. full.Keys])).Data);
        Assert.Equal(["0 Ann 5"], Lines(await ann.GetLeaderboard(Rank, 0, 30)));
    }

    [Fact]
    public async Task ADisplayNameShowsEachOfItsCharacters()
    {
        var ann = await _backend.Player("Ann", result: 5);

        // One of these is enough to refuse a name that is otherwise visible. Those in the next
        // loop are tried as the whole name, alone and on both sides of a space.
        foreach (var hidden in "\u200B\uFEFF\u00AD\u202E\u2066\uFFFF\uE000\u2028")
            await Refused(BackendError.Malformed, ann.SetDisplayName($"km.A{hidden}nn"));
        foreach (var blank in "\u3164\u115F\u1160\uFFA0\u2800\u034F\uFE0F\u17B4")
            await Refused(BackendError.Malformed, ann.SetDisplayName($"{blank}"), ann.SetDisplayName($"{blank} {blank}"));
        Assert.Equal(["0 Ann 5"], Lines(await ann.GetLeaderboard(Rank, 0, 30)));

        await ann.SetDisplayName("km.궁수 幽靈\u3000Ann");
        Assert.Equal(["0 km.궁수 幽靈\u3000Ann 5"], Lines(await ann.GetLeaderboard(Rank, 0, 30)));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task TheDatabaseAndAFolderMadeForItAreTheOwnersAlone()
    {
        // The attribute informs the platform analyzer but skips nothing, so the test has to leave
        // by itself.
        if (OperatingSystem.IsWindows())
            return;
        var database = Path.Combine(_backend.Folder, GameBackend.FileName);
        // SQLite keeps its write-ahead log and shared memory beside the database. GetUnixFileMode
        // throws if a file is missing, so a result is reported before each check.
        string[] files = [database, database + "-wal", database + "-shm"];
        var ann = await _backend.Player("Ann", result: 5);
        Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));

        // As an older build left it.
        await _backend.Restart(() => File.SetUnixFileMode(database, File.GetUnixFileMode(database) | UnixFileMode.OtherRead));
        await ann.ReportStatistic(Rank, 6);
        Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));

        // This folder does not exist until the constructor makes it. The owner needs the execute
        // bit to enter it.
        var folder = Path.Combine(_backend.Folder, "server");
        using (new GameBackend(folder, _backend.Clock))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
    }

    static Dictionary<string, string> Texts(string key, string text) => new() { [key] = text };

    /// <summary>
    /// The requests are already running when they get here, as each call starts while the arguments
    /// are built. Those in one list must therefore not depend on one another. ThrowsAsync accepts
    /// exactly BackendException, so any other failure fails the test.
    /// </summary>
    static async Task Refused(BackendError expected, params Task[] requests)
    {
        foreach (var request in requests)
            Assert.Equal(expected, (await Assert.ThrowsAsync<BackendException>(() => request)).Error);
    }
}
