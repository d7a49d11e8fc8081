/*
 * Drives the game's backend service in three settings: a TestGame by itself, two games sharing a
 * real BackendServer on loopback, and games whose BackendClient talks to a ScriptedServer. The
 * service answers through callbacks, and the static helpers at the end turn such an operation into
 * a return value by way of game.AnswerOf, so that a test reads as a sequence of steps. An
 * operation needs an identity first, which comes from Register, from OnFireInitUserIDAndName or
 * from a CloudLoad that signs in by itself. Restart begins a new run of the same game, and what is
 * still there afterwards was kept outside the run.
 */
using System.Globalization;
using NetDatastructure;
using Wispshot.Backend;
using Wispshot.Server;
using Wispshot.Services;

namespace Wispshot.Game.Tests;

/// <summary>The game's service for the backend: identity, names, refusals, seasons and failures.</summary>
public sealed class BackendServiceLogicTests
{
    const string Rank = Const_Values.SURVIVAL_LEADERBOARD;

    /// <summary>
    /// Read anew at each use, because Instance belongs to the current run. The helpers name it
    /// inside a lambda, so it is looked up when AnswerOf runs the lambda; that matters where two
    /// games are alive at once.
    /// </summary>
    static BackendServiceLogic Service => BackendServiceLogic.Instance!;

    /// <summary>
    /// No user ID is passed to the load at any point. An answered load without a save differs from
    /// a failed one, so the first assertion also shows that the backend was reached.
    /// </summary>
    [Fact]
    public void ACloudSaveIsFoundAgainWithNothingButTheProfile()
    {
        using var game = new TestGame();
        Assert.Equal(new CloudBackup(IsAnswered: true, Save: null), CloudLoad(game));
        Assert.False(game.AnswerOf<bool>(done => Service.OnExecuteSaveUserData("", done)));
        Assert.True(game.AnswerOf<bool>(done => Service.OnExecuteSaveUserData(SaveDocumentTests.Veteran, done)));

        game.Restart();
        // The gold comes out of the Veteran document saved before the restart, so both the save
        // and the identity it is filed under have outlived the run.
        Assert.Equal(1200, CloudLoad(game).Save?.UserGameInfo.Possessions.GetPossessionOf(PossessionType.Gold));

        // With the profile file gone the same load is answered but finds nothing: the player has
        // become somebody new, and the old save is tied to the identity in that file.
        game.Restart(() => File.Delete(Path.Combine(game.DataFolder, LocalProfileService.FileName)));
        Assert.Equal(new CloudBackup(IsAnswered: true, Save: null), CloudLoad(game));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The second registration uses the same "km1" with another name and gets the first name back.
    /// A nickname in the settings wins over both, even though the service is initialised with
    /// "km.First" once more.
    /// </summary>
    [Fact]
    public void AnAccountKeepsItsNameUnlessTheSettingsChooseAnother()
    {
        using var game = new TestGame();
        Assert.Equal("km.First", Register(game, "km.First")?.DisplayName);

        game.Restart();
        Assert.Equal("km.First", Register(game, "km.Second")?.DisplayName);

        game.Restart(() => game.WriteSettings(new { nickname = "Chosen" }));
        Service.OnFireInitUserIDAndName("km1", "km.First");
        // Puts a row on the board, since the name is read back from there.
        Report(game, 1000);
        Assert.Equal("Chosen", Top(game)!.Leaderboard.Single().PlayerNickName);
    }

    /// <summary>
    /// Three saves are refused for three reasons: no identity yet, a registration still under way,
    /// and no network. The identity is in place by the third, so that the network is the one thing
    /// missing.
    /// </summary>
    [Fact]
    public void OperationsRefuseAtOnceWithoutIdentityOrNetworkAndDuringARegistration()
    {
        using var game = new TestGame();
        List<bool> answers = [];

        Service.OnExecuteSaveUserData("save", answers.Add);
        Service.OnFireInitUserIDAndName("km1", "km.Ann");
        Service.OnExecuteRegisterWithGameCenter("km1", "km.Ann", null);
        Service.OnExecuteSaveUserData("save", answers.Add);
        // Lets the registration finish. Without it the third save could be refused for the same
        // reason as the second.
        game.Wait(1);
        game.Platform.IsNetworkReachable = false;
        Service.OnExecuteSaveUserData("save", answers.Add);

        // No time passes between the third save and this check, so its refusal has to arrive
        // within the call itself.
        Assert.Equal([false, false, false], answers);
        Assert.True(Service.IsConnected);
    }

    /// <summary>
    /// The games are declared after the server and so are disposed before it, in reverse order of
    /// declaration. Both results are in before Bob asks for the board, which is why he sees Ann
    /// above him.
    /// </summary>
    [Fact]
    public async Task TwoPlayersOnOneServerSeeEachOtherThroughTheEndOfASeason()
    {
        using var host = new HeadlessHost();
        using var backend = new GameBackend(host.DataFolder, host.WallClock);
        await using var server = BackendServer.Create(backend, host.WallClock, new() { Urls = "http://127.0.0.1:0" });
        await server.StartAsync();
        using var ann = Player("Ann", "ko-KR", 12_040);
        using var bob = Player("Bob", "en", 3_005);

        var board = Top(bob)!;
        // The country comes from the culture: "ko-KR" gives KR, while "en" names no region and
        // shows as NumValues.
        Assert.Equal(["1: 1 Ann KR 12040", "1: 2 Bob NumValues 3005 (me)"], Lines(board.Leaderboard));
        Assert.Equal((1, new DateTime(2027, 3, 10)), (board.Version, board.NextResetTimeUTC));

        // Seven days carry the clock past the reset, so the board goes from version 1 to version
        // 2. The new top list is empty, yet Ann's own surroundings still hold a row for her, with
        // position 0 and result 0.
        host.WallClock.Advance(TimeSpan.FromDays(7));
        Assert.Empty(Top(ann)!.Leaderboard);
        Assert.Equal(["2: 0 Ann KR 0 (me)"], Lines(Around(ann)!.Leaderboard));
        Assert.Equal(["1: 2 Bob NumValues 3005 (me)"], Lines([LastSeason(bob)!.Value]));
        var past = PastSeasons(ann)!;
        // The list has twelve entries even though one season has been played; the entries without
        // a result are told apart by IsValid. The valid ones run from the lower rank up to the
        // first.
        Assert.Equal(12, past.Count);
        Assert.Equal(["1: 2 Bob NumValues 3005", "1: 1 Ann KR 12040 (me)"], Lines(past.Where(entry => entry.IsValid)));

        // Starts a game, signs it in and posts one result. CloudLoad has to come before Report,
        // because it is the step that gives the player an identity.
        TestGame Player(string nickname, string locale, int result)
        {
            var game = OnlineGame.WithSettings(new { nickname, backendAddress = server.Urls.Single() });
            game.Platform.Culture = CultureInfo.GetCultureInfo(locale);
            CloudLoad(game);
            Assert.True(Report(game, result));
            return game;
        }
    }

    /// <summary>
    /// The cases cover a broken connection, no answer, error statuses, and answers with status 200
    /// whose content is no use. The last one is well-formed JSON with nulls where rows are
    /// expected, both directly and inside the nested survival-top document.
    /// </summary>
    [Theory]
    [InlineData(ScriptedServer.HangUp, "")]
    [InlineData(ScriptedServer.Silence, "")]
    [InlineData(500, "<html>")]
    [InlineData(401, "{}")]
    [InlineData(200, "")]
    [InlineData(200, "null")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"Accepted":false,"Version":0,"Rows":[null],"Data":{"survival-top":"{\"leaderboards\":[null]}"}}""")]
    public void AServerGoneBadFailsEveryOperationExactlyOnce(int status, string body)
    {
        // The server's lambda captures this variable, so changing it later changes the answers of
        // the running server. Login works in the first half, and fails like the rest in the
        // second.
        var admits = true;
        using var server = new ScriptedServer(path =>
            admits && path == "/api/login" ? (200, """{"Token":"t","PlayerId":"p"}""") : (status, body));
        // The silent server is the case that has to run into the timeout, so it gets a short one.
        // The others keep 30 seconds, so that they fail by their answer and not by the clock.
        var timeout = TimeSpan.FromSeconds(status == ScriptedServer.Silence ? 0.2 : 30);
        using var game = new TestGame(run =>
            run.Provide(() => new BackendClient(new HttpTransport(server.Address)) { Timeout = timeout }));
        Service.OnFireInitUserIDAndName("km1", null);
        FailEverything();

        admits = false;
        // A new run has no session left over from the first half, so it must log in against the
        // server that now refuses.
        game.Restart();
        Assert.Null(Register(game, "km.Ann"));
        Service.OnFireInitUserIDAndName("km1", null);
        FailEverything();
        // A failed login has to end the attempt as well: the service must not be left connecting.
        Assert.False(Service.IsConnected || Service.IsConnecting);

        // The load is judged by its missing Save alone, which leaves open whether the backup
        // counts as answered.
        void FailEverything()
        {
            Assert.False(game.AnswerOf<bool>(done => Service.OnExecuteSaveUserData("save", done)));
            Assert.False(Report(game, 1000));
            Assert.Null(game.AnswerOf<CloudBackup>(Service.OnExecuteLoadUserData).Save);
            Assert.All(new object?[] { Top(game), Around(game), LastSeason(game), PastSeasons(game) }, Assert.Null);
        }
    }

    /// <summary>The top list asks for 30 rows. A server may answer more, and a broken or hostile one megabytes.</summary>
    [Theory]
    [InlineData(30, 30, "")]
    [InlineData(31, null, "31 rows where 30 were asked for")]
    [InlineData(20_000, null, "longer than the 139264 bytes that its request can need")]
    public void NoMoreRowsAreTakenThanWereAskedFor(int served, int? kept, string error)
    {
        // Values fall as positions rise, from 99000 in row 0 to 98971 in row 29. A row takes
        // roughly 80 bytes, so 31 rows stay far below the byte limit and fail by their count,
        // while 20,000 come to more than a megabyte and fail by length.
        var rows = string.Join(',', Enumerable.Range(0, served).Select(row => $$$"""
            {"PlayerId":"p{{{row}}}","Position":{{{row}}},"Value":{{{99_000 - row}}},"Profile":{"DisplayName":"km.R{{{row}}}"}}
            """));
        using var server = new ScriptedServer(path => path == "/api/login"
            ? (200, """{"Token":"t","PlayerId":"p"}""")
            : (200, $$"""{"Version":0,"Rows":[{{rows}}]}"""));
        using var game = new TestGame(run => run.Provide(() => new BackendClient(new HttpTransport(server.Address))));
        Service.OnFireInitUserIDAndName("km1", null);

        // A list with too many rows is refused whole and gives null; it is not cut down to 30.
        Assert.Equal(kept, Top(game)?.Leaderboard.Count);
        Assert.Equal(kept is null ? 1 : 0, game.Errors.Count(line => line.Contains(error)));
    }

    /// <summary>Every answer would read as the right one, if the client took it in whole.</summary>
    [Fact]
    public void AnAnswerLongerThanItsRequestCanNeedFailsTheRequest()
    {
        var padding = new string('x', 3 * 1024 * 1024);
        // One body holds the fields that login, save, load and the boards look for, so that its
        // length is the one reason to refuse it. With two dollar signs a single brace is literal:
        // "{saved}" is plain text, and {{padding}} is filled in.
        var everything = $$"""
            {"Token":"t","PlayerId":"p","Accepted":true,"Version":0,"Rows":[],
            "Data":{"dbset":"{saved}","survival-top":"{\"leaderboards\":[]}"},"Padding":"{{padding}}"}
            """;
        var padsLogin = true;
        using var server = new ScriptedServer(path =>
            (200, padsLogin || path != "/api/login" ? everything : """{"Token":"t","PlayerId":"p"}"""));
        using var game = new TestGame(run => run.Provide(() => new BackendClient(new HttpTransport(server.Address))));

        Assert.Null(Register(game, "km.Ann"));
        // From here login gets a short answer and succeeds, so the operations below fail by their
        // own oversized answers and not for lack of a session.
        padsLogin = false;
        Service.OnFireInitUserIDAndName("km1", null);
        Assert.False(game.AnswerOf<bool>(done => Service.OnExecuteSaveUserData("save", done)));
        Assert.Equal(CloudBackup.Failed, game.AnswerOf<CloudBackup>(Service.OnExecuteLoadUserData));
        Assert.All(new object?[] { Top(game), Around(game), PastSeasons(game) }, Assert.Null);

        // One error for the registration, one for the save, one for the load and three for the
        // boards.
        Assert.Equal(6, game.Errors.Count(line => line.Contains("bytes that its request can need")));
    }

    /// <summary>
    /// Eight loads are made against five requests, so at least three of them fail without sending
    /// anything, and the caller still gets its Failed answer each time.
    /// </summary>
    [Fact]
    public void TheStartScreensCloudLoadGivesUpAfterSixAttempts()
    {
        using var server = new ScriptedServer(_ => (503, ""));
        using var game = OnlineGame.WithSettings(new { backendAddress = server.Address });

        for (var attempt = 0; attempt < 8; attempt++)
            Assert.Equal(CloudBackup.Failed, CloudLoad(game));

        // One of the six went to signing in.
        Assert.Equal(5, server.Requests.Count);
    }

    /// <summary>
    /// The ID is fixed, so repeated calls concern the same account under different names. The
    /// result is null when the registration fails.
    /// </summary>
    static (string UserID, string SignUpID, string? DisplayName)? Register(TestGame game, string name) =>
        game.AnswerOf<(string, string, string?)?>(done => Service.OnExecuteRegisterWithGameCenter("km1", name, done));

    /// <summary>
    /// Takes no user ID and works before any Register, since the operation signs the player in
    /// itself. Tests also use it for that effect.
    /// </summary>
    static CloudBackup CloudLoad(TestGame game) =>
        game.AnswerOf<CloudBackup>(BackendServiceLogic.OnExecuteGetLoadUserDataWihtGameCenterID);

    static bool Report(TestGame game, int value) =>
        game.AnswerOf<bool>(done => Service.OnExecuteUpdateLeaderBoard(Rank, value, done));

    static PlayerSurvivalLeaderBoard? Top(TestGame game) =>
        game.AnswerOf<PlayerSurvivalLeaderBoard?>(done => Service.OnExecuteGetLeaderBoard(Rank, done));

    static PlayerSurvivalLeaderBoard? Around(TestGame game) =>
        game.AnswerOf<PlayerSurvivalLeaderBoard?>(done => Service.GetLeaderboardAroundPlayer(Rank, done));

    static PlayerSurvivalLeaderBoardEntry? LastSeason(TestGame game) =>
        game.AnswerOf<PlayerSurvivalLeaderBoardEntry?>(done => Service.GetPreviousPlayerLeaderboard(Rank, 0, done));

    static List<PlayerSurvivalLeaderBoardEntry>? PastSeasons(TestGame game) =>
        game.AnswerOf<List<PlayerSurvivalLeaderBoardEntry>?>(done => Service.GetSurvivalLeaderboardPreviousTopRank(done));

    /// <summary>
    /// Writes a row as version, position, name, country and result, so that whole boards compare as
    /// text: "1: 2 Bob NumValues 3005 (me)" is second place in version 1, seen by Bob himself.
    /// </summary>
    static IEnumerable<string> Lines(IEnumerable<PlayerSurvivalLeaderBoardEntry> entries) => entries.Select(entry =>
        $"{entry.Version}: {entry.Position} {entry.PlayerNickName} {entry.CountryCode} {entry.ReportStatistics}"
        + (entry.IsThisPlayer ? " (me)" : ""));
}
