/*
 * Checks how GameCenterLogic signs a player in and what it keeps between runs. Some tests use the
 * game's own local profile, with its file and nickname setting; others put FlakyProfiles in its
 * place, which refuses a set number of times and counts the attempts. SignIn waits for the
 * response code, and Restart starts a new run in which Service is a new lookup of Instance. A
 * FlakyProfiles object is created outside the game, so it and its count carry on through a
 * restart.
 */
using GameCenter;
using Wispshot.Services;
using static GameCenter.AuthenticateResponseCode;

namespace Wispshot.Game.Tests;

/// <summary>Sign-in and achievements, against a profile service that fails when it is told to.</summary>
public sealed class GameCenterLogicTests
{
    static GameCenterLogic Service => GameCenterLogic.Instance!;

    [Fact]
    public void ThePlayerKeepsTheirIdAcrossRunsAndNicknamesAndItIsNeverLogged()
    {
        using var game = new TestGame();
        var announced = 0;
        // Subscribed before the automatic sign-in starts, so that its announcement is counted. The
        // explicit call that follows finds that sign-in still under way and is turned away.
        Service.OnSignIn += _ => announced++;
        Service.OnFireTryAutoSign();
        Assert.Equal(AlreadyConnecting, SignIn(game));
        // Tuple members are evaluated from left to right, so announced is read after SignIn has
        // finished. Two sign-in requests lead to one announcement.
        Assert.Equal((Success, 1), (SignIn(game), announced));
        var id = Service.GameCenterUserID!;

        game.Restart(() => game.WriteSettings(new { nickname = "Ann" }));
        SignIn(game);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal("km" + id, Service.GameCenterUserIDWithPlatformTag);
        Assert.Equal("km.Ann", Service.GameCenterUserNickNameWithPlatformTag);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(id));
    }

    [Fact]
    public void ANicknameThatWouldNotShowIsReplacedAndTheLogSaysWhy()
    {
        using var game = new TestGame();
        (string Nickname, string Shown)[] cases =
        [
            ("궁수 幽靈\u3000Ann", "km.궁수 幽靈\u3000Ann"),
            (new('x', 37), "km." + new string('x', 37)),
            (new('x', 38), "longer than 37 characters"),
            ("  ", "blank"),
            .. "\u200B\uFEFF\u00AD\u202E\u2066\uFFFF".Select(hidden => ($"A{hidden}nn", $"U+{(int)hidden:X4}")),
            .. "\u3164\u115F\u1160\uFFA0\u2800\u034F\uFE0F\u17B4".Select(blank => ($"{blank}{blank}", "blank")),
        ];

        foreach (var (nickname, shown) in cases)
        {
            // Drops the warnings of the previous case, which would otherwise count as an
            // explanation for this one.
            game.ClearLog();
            game.Restart(() => game.WriteSettings(new { nickname }));
            SignIn(game);

            var explained = game.Logged.Any(entry => entry is { Level: LogLevel.Warning, Message: var line }
                && line.Contains("nickname") && line.Contains(shown));
            if (shown.StartsWith("km."))
                Assert.Equal((shown, false), (Service.GameCenterUserNickNameWithPlatformTag, explained));
            else
                Assert.Matches("^km[.]Archer[0-9]{4}$", Service.GameCenterUserNickNameWithPlatformTag);
            Assert.Equal(!shown.StartsWith("km."), explained);
        }
    }

    [Fact]
    public void AnUnreadableProfileIsKept()
    {
        using var game = new TestGame();
        var path = Path.Combine(game.DataFolder, LocalProfileService.FileName);
        // JSON that breaks off in the middle, put in place before the first sign-in. Signing in
        // must succeed all the same and leave these very contents in a file beside the profile.
        File.WriteAllText(path, """{"id":"0123""");

        Assert.Equal(Success, SignIn(game));
        Assert.Equal("""{"id":"0123""", File.ReadAllText(path + ".unreadable-1"));
    }

    /// <summary>
    /// Four attempts are the limit: three refusals still end in success on the fourth, and four end
    /// in TryCountOver. Without a network the first refusal is final.
    /// </summary>
    [Theory]
    [InlineData(4, true, TryCountOver, 4)]
    [InlineData(3, true, Success, 4)]
    [InlineData(1, false, NetworkNotReachable, 1)]
    public void FailuresAreRetriedAndDoNotSpoilTheNextSignIn(
        int failures, bool isReachable, AuthenticateResponseCode expected, int attempts)
    {
        var platform = new FlakyProfiles([.. Enumerable.Repeat("No luck", failures)]);
        using var game = new TestGame(run => run.Provide<IProfileService>(() => platform));
        game.Platform.IsNetworkReachable = isReachable;

        Assert.Equal((expected, attempts), (SignIn(game), platform.Attempts));

        // Clears the user so that signing in starts afresh. It must then take exactly one more
        // attempt, which shows that neither the earlier failures nor their outcome carry over.
        platform.SignOut();
        game.Platform.IsNetworkReachable = true;
        Assert.Equal((Success, attempts + 1), (SignIn(game), platform.Attempts));
    }

    [Fact]
    public void ACancelledSignInStopsTheAutomaticOneUntilAnotherSucceeds()
    {
        // There is one refusal in the list, so a retry would have succeeded. The UserCanceled
        // below therefore also shows that a cancellation is not retried.
        var platform = new FlakyProfiles([IProfileService.CanceledMessage]);
        using var game = new TestGame(run => run.Provide<IProfileService>(() => platform));
        Assert.Equal(UserCanceled, SignIn(game));

        game.Restart();
        Service.OnFireTryAutoSign();
        // The cancellation is remembered across the restart, so the automatic sign-in does not
        // start. The explicit one below still works and lifts the block for the run after it.
        Assert.False(Service.IsConnecting);

        Assert.Equal(Success, SignIn(game));
        game.Restart();
        Service.OnFireTryAutoSign();
        Assert.True(Service.IsConnecting);
    }

    /// <summary>
    /// A score of 100 completes the goals 10 and 100, the latter by just reaching it, and leaves
    /// 1000 open. They are read in a new run, so they must have been stored.
    /// </summary>
    [Fact]
    public void AchievementsUpToTheScoreAreKept()
    {
        using var game = new TestGame();
        SignIn(game);

        Service.ReportCaptureAchievement(100);
        game.Restart();
        SignIn(game);

        Assert.Equal(
            [true, true, false],
            new[] { 10, 100, 1000 }.Select(goal => GameCenterIds.Name($"achievement_{goal}"))
                .Select(Service.GameCenterImpl.IsCompletedAchievements));
    }

    static AuthenticateResponseCode SignIn(TestGame game) => game.AnswerOf<AuthenticateResponseCode>(Service.SignInAsync);

    /// <summary>Refuses with each of the messages in turn, and then lets the player in.</summary>
    sealed class FlakyProfiles(string[] refusals) : IProfileService
    {
        public int Attempts { get; private set; }
        public ProfileUser? User { get; private set; }

        /// <summary>
        /// Attempts is the index of the next refusal. Past the end of the list ElementAtOrDefault
        /// gives null, which means success: with one refusal the first call fails and the second
        /// lets the player in. The callback runs before the method returns.
        /// </summary>
        public void Authenticate(Action<bool, string> callback)
        {
            var refusal = refusals.ElementAtOrDefault(Attempts++);
            User = refusal is null ? new("1", "Ann") : null;
            callback(refusal is null, refusal ?? "");
        }

        public void SignOut() => User = null;
        public void LoadAchievements(Action<IReadOnlyList<ProfileAchievement>> callback) => callback([]);
        public void ReportProgress(string achievementId, double percent) { }
        public void ReportScore(long score, string leaderboardId) { }
        public void ShowAchievements() { }
        public void ShowLeaderboard(string? id) { }
    }
}
