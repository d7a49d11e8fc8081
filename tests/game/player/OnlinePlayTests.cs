/*
 * Runs sign-up, cloud backup, restoring, milestone uploads and the survival leaderboard through
 * the game's own operations, and checks what reaches the server, the save file and the player.
 * Some tests use the game's default services, one starts a BackendServer shared by three games,
 * and others use a ScriptedServer that answers as the test dictates. The helpers at the end turn
 * callbacks into return values by way of AnswerOf, which plays the game on until the answer comes
 * and fails if there is more than one.
 */
using System.Text.Json;
using Datastructure;
using NetDatastructure;
using Wispshot.Backend;
using Wispshot.Server;
using Wispshot.Services;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>Cloud backup and the leaderboard against a real backend, also when it goes bad.</summary>
public class OnlinePlayTests
{
    [Fact]
    public void ASaveIsBackedUpDeletedAndRestored()
    {
        using var game = Started();
        Book(Fight(1, 1));
        Assert.False(BackUp(game));
        Assert.True(game.SignUp() && BackUp(game));
        Book(Fight(1, 2));

        Net.DevOnFireRemoveUserData();
        game.Restart();
        Assert.True(Net.IsNewbiUser);
        var backup = game.AnswerOf<CloudBackup>(BackendServiceLogic.OnExecuteGetLoadUserDataWihtGameCenterID).Save;
        Assert.True(Done(done => Net.OnExecuteExtraLoadUserData(backup, done)));
        game.Restart();

        // The backup was made between the two fights, so it brings back 10 gold and stage 1-2. The
        // deleted save had 20 gold and stood at 1-3.
        Assert.Equal((10, (1, 2)), (Gold, Progress));
        Assert.Equal(new DateTime(2027, 3, 3, 9, 0, 0), FetchBackup(game)!.MetaData.UploadDate);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLoginSecretIsInNoLogAndInNoFileThatOthersCanRead()
    {
        using var game = Started();
        Assert.True(game.SignUp() && BackUp(game));
        var secret = GameCenter.GameCenterLogic.Instance!.GameCenterUserID!;

        // Restarting first means that whatever is logged while quitting and starting is searched
        // too.
        game.Restart();

        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(secret));
        foreach (var path in (string[])[SavePath, Path.Combine(game.DataFolder, LocalProfileService.FileName)])
        {
            // File modes exist only on Unix, and reading one on Windows throws. The comparison is
            // exact, so one extra permission bit fails it.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }
    }

    [Fact]
    public void AMilestoneIsUploadedByItselfAsSoonAsThereIsAnAccount()
    {
        using var game = Started();
        Net.OnExecuteGetAttendanceHeroReward(HeroIds.Mael, 1, null);

        GameCenter.GameCenterLogic.Instance!.OnFireTryAutoSign();
        game.Wait(2);
        Book(Fight(1, 1));
        game.Wait(1);

        var backup = FetchBackup(game)!;
        // Stage 1 shows that the upload was made before the fight, which moved progress to 1-2.
        // Signing in was enough to send the reward that had been taken without an account.
        Assert.Equal((1, 1), (backup.AttendanceHeroRewardInfo.RewardNum, (int)backup.FightNormal.StageNumber));
        Assert.True(Saved.UserInfo is { IsValid: true, Backend.IsValidCheckFull: true });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMilestoneWhoseUploadFailedIsSentByTheNextSaveOrStart(bool restarts)
    {
        // Counts the uploads still to be refused. Each upload lowers it first: set to 1, it falls
        // to 0 and gives a 500, and the next falls to -1 and is accepted. Starting from 0, the
        // uploads during sign-up pass.
        var failures = 0;
        using var server = new ScriptedServer(path => path switch
        {
            "/api/login" => (200, """{"Token":"t","PlayerId":"P1"}"""),
            "/api/data/set" => Interlocked.Decrement(ref failures) >= 0 ? (500, "<html>") : (200, """{"Accepted":true}"""),
            _ => (200, "{}"),
        });
        using var game = Started(new { backendAddress = server.Address });
        Assert.True(game.SignUp());
        // Signing up may upload by itself, so later uploads are counted from here.
        var before = Uploads().Count;

        failures = 1;
        Net.OnExecuteGetAttendanceHeroReward(HeroIds.Mael, 1, null);
        // A refused upload is recorded by the server as well, so this waits for the failed
        // attempt. The wait after it lets the game take in the answer before it saves or quits.
        game.WaitUntil(() => Uploads().Count == before + 1);
        game.Wait(1);
        if (restarts)
        {
            game.Restart();
            GameCenter.GameCenterLogic.Instance!.OnFireTryAutoSign();
        }
        else
            Book(Fight(1, 1));

        game.WaitUntil(() => Uploads().Count == before + 2);
        Assert.Equal(1, Uploads()[^1].AttendanceHeroRewardInfo.RewardNum);

        // A recorded request is the whole text, headers included. The body starts at the first
        // brace, and its dbset entry is itself a JSON document, hence the two parsing steps.
        List<PlayerGameDbSet> Uploads() => [.. server.Requests.Where(request => request.StartsWith("POST /api/data/set"))
            .Select(request => JsonSerializer.Deserialize<KeyedTexts>(request[request.IndexOf('{')..], Wire.Json)!.Data["dbset"])
            .Select(text => UserGameDbAccessExtensions.ConvertUserDataFromJson(text)!)];
    }

    [Fact]
    public void TheBetterOfWholeResultsIsPosted()
    {
        using var game = Started();
        game.SignUp();
        // Chapter 2 must not count on the board, or stage 30 here would beat the results of
        // chapter 1.
        game.BookSurvival(chapter: 2, stage: 30);
        game.Platform.IsNetworkReachable = false;
        game.BookSurvival(chapter: 1, stage: 12, kills: 30);
        game.Restart();

        game.Platform.IsNetworkReachable = true;
        game.BookSurvival(chapter: 1, stage: 10, kills: 40);
        // A score is 1000 times the stage plus the kills. The result booked offline, 12 and 30,
        // outlives the restart and beats 10 and 40. Mixing the best stage with the best kills
        // would wrongly give 12,040.
        Assert.Equal(12_030, Assert.Single(Top(game)!.PlayerLeaderboard).ReportStatistics);

        game.BookSurvival(chapter: 1, stage: 12, kills: 2500);
        // Kills count up to 999, so that 2500 of them cannot pass for two more stages.
        Assert.Equal(12_999, Assert.Single(Top(game)!.PlayerLeaderboard).ReportStatistics);
    }

    [Fact]
    public async Task TwoPlayersAreRankedAndEachIsPaidOnceWhenTheSeasonEnds()
    {
        using var host = new HeadlessHost();
        using var backend = new GameBackend(host.DataFolder, host.WallClock);
        // Port 0 lets the system pick a free port, which the players then read from server.Urls.
        // The season follows the host's clock, not the clocks of the games.
        await using var server = BackendServer.Create(backend, host.WallClock, new() { Urls = "http://127.0.0.1:0" });
        await server.StartAsync();
        using var ann = Player("Ann", stage: 12);
        using var bob = Player("Bob", stage: 3);
        using var cyd = Player("Cyd", stage: null);

        Assert.Equal(["Ann", "Bob"], Top(ann)!.PlayerLeaderboard.Select(row => row.PlayerNickName));
        Assert.Equal([false, true], Around(bob)!.PlayerLeaderboard.Select(row => row.IsThisPlayer));
        Assert.Null(Claim(ann));

        host.WallClock.Advance(TimeSpan.FromDays(7));
        foreach (var (game, rank) in ((TestGame, int?)[])[(ann, 1), (bob, 2), (cyd, null)])
        {
            // Top makes this player's game the current one. Net and Jewels below are static and
            // read the current game, so a call through AnswerOf has to come before them.
            Assert.Equal(2, Top(game)!.Version);
            Assert.Equal(2, PastSeasons(game)!.Count(row => row.IsValid));
            Assert.Equal(rank is not null, IsRewardDue(game));
            Assert.Equal(rank, Claim(game)?.Position);
            Assert.Null(Claim(game));

            // The claim is in the backup too, so that restoring it does not pay again.
            Net.OnExecuteExtraLoadUserData(FetchBackup(game), null);
            game.Restart();
            Assert.False(IsRewardDue(game));
            Assert.Null(Claim(game));
            Assert.Equal(rank is { } position ? JewelsFor(position) : 0, Jewels);
        }

        TestGame Player(string nickname, int? stage)
        {
            var game = Started(new { nickname, backendAddress = server.Urls.Single() });
            // This backup is older than any claim, so a claim found in the backup later must have
            // come with another upload.
            Assert.True(game.SignUp() && BackUp(game));
            if (stage is { } reached)
                game.BookSurvival(chapter: 1, reached);
            return game;
        }

        static int JewelsFor(int position) => Tables.FightConfigDirector.TryFindSurvivalRankRewardConfig(1, position)!
            .InGameRewards.Single(reward => reward.Reward == InGameRewardType.Jewel).Count;
    }

    [Theory]
    [InlineData(ScriptedServer.HangUp, "")]
    [InlineData(ScriptedServer.Silence, "")]
    [InlineData(503, "<html>")]
    [InlineData(200, "\u0001nonsense")]
    [InlineData(200, """{"Accepted":false,"Data":{"dbset":"{\"meta\": ","survival-top":"["}}""")]
    public void WithAServerGoneBadEveryOperationAnswersOnceAndNothingIsLost(int status, string body)
    {
        var admits = false;
        using var server = new ScriptedServer(path =>
            admits && path == "/api/login" ? (200, """{"Token":"t","PlayerId":"P1"}""") : (status, body));
        // Silence ends only by the timeout, so it is kept short there. Elsewhere it is long enough
        // that the server's bad answer is what fails the operation.
        var timeout = TimeSpan.FromSeconds(status == ScriptedServer.Silence ? 0.2 : 30);
        using var game = Started(provide: run =>
            run.Provide(() => new BackendClient(new HttpTransport(server.Address)) { Timeout = timeout }));

        Assert.False(game.SignUp());
        game.Wait(1);
        Assert.Null(Orn.SceneLogic.Current!.Node.GetInChildren<UpdateJobScreenUI>());

        // With the login let through, the failures now come from the backup and leaderboard
        // requests behind it.
        admits = true;
        var veteran = UserGameDbAccessExtensions.ConvertUserDataFromJson(SaveDocumentTests.Veteran)!;
        veteran.SurvivalLeaderBoard.PreviousConfirmRewardVersion = 2;
        Net.OnExecuteExtraLoadUserData(veteran, null);
        game.BookSurvival(chapter: 1, stage: 20, kills: 7);
        Assert.False(BackUp(game) || IsRewardDue(game));
        Assert.All(new object?[] { FetchBackup(game), Top(game), Around(game), Claim(game), PastSeasons(game) }, Assert.Null);
        game.Restart();

        // The unsent result, stage 20 with 7 kills, stays reserved for a later try, and the 10
        // gold of that fight are included in the 1210.
        var record = Net.FightSurvivalLeaderBoard;
        Assert.Equal((1210, 20), (Gold, Net.GetUserSurvivalFight(1)!.BestStageNumber));
        Assert.Equal((4, 2, 20, 7), (record.Version, record.AcquireRewardVersion, record.ReservedStage, record.ReservedKillNum));
    }

    [Fact]
    public void AResultIsOnDiskBeforeTheBackendHasAnswered()
    {
        using var game = Started();
        game.SignUp();
        var answered = false;

        // Called directly and not through AnswerOf, so no frame passes before the file is read.
        Net.OnExecuteFightSingleSurvivalResult(Fight(1, 8), _ => answered = true);

        Assert.Equal((false, 10, 8), (answered, SavedGold, Saved.SurvivalLeaderBoard.ReservedStage));
    }

    static bool BackUp(TestGame game) => game.AnswerOf<bool>(done => Net.OnExecutePutInGameDataBackup(done));

    static PlayerGameDbSet? FetchBackup(TestGame game) =>
        game.AnswerOf<CloudBackup>(done => Net.OnExecuteGetInGameDataBackup(done)).Save;

    static IPlayerSurvivalLeaderBoardInfo? Top(TestGame game) =>
        game.AnswerOf<IPlayerSurvivalLeaderBoardInfo?>(done => Net.OnExecuteSurvivalLeaderBoard(done));

    static IPlayerSurvivalLeaderBoardInfo? Around(TestGame game) =>
        game.AnswerOf<IPlayerSurvivalLeaderBoardInfo?>(done => Net.OnExecuteSurvivalLeaderBoardAroundPlayer(done));

    static bool IsRewardDue(TestGame game) =>
        game.AnswerOf<bool>(done => Net.OnExecuteSurvivalLeaderRewardPreviousVersion((_, isDue) => done(isDue)));

    static PlayerSurvivalLeaderBoardEntry? Claim(TestGame game) =>
        game.AnswerOf<PlayerSurvivalLeaderBoardEntry?>(done => Net.OnExecuteSurvivalLeaderBoardPreviousRankReward(done));

    static IReadOnlyList<PlayerSurvivalLeaderBoardEntry>? PastSeasons(TestGame game) =>
        game.AnswerOf<IReadOnlyList<PlayerSurvivalLeaderBoardEntry>?>(
            done => Net.OnExecuteSurvivalLeaderBoardPreviousTopRank(done));
}
