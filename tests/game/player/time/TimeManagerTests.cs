/*
 * Drives TimeManager and GameClock with a wall clock that the test moves by hand and a scripted
 * server in place of the time host. The sync cases send one answer and compare TimeManager.Now
 * with the computer's time: a usable answer shifts it, and a useless one must leave it equal. The
 * date cases advance the wall clock and call the timer logic themselves, since a change of date is
 * only noticed when that logic runs. The expected values rest on the test clock standing at 09:00
 * on 3 March 2027.
 */
using System.Globalization;

namespace Wispshot.Game.Tests;

/// <summary>The synchronised clock, changes of date, and the game's clocks.</summary>
public sealed class TimeManagerTests
{
    /// <summary>
    /// 59 seconds off is left alone, and a full minute is corrected. A time without a zone is read
    /// as UTC, and one with an offset is converted first: 17:00 at +09:00 is 08:00 UTC, an hour
    /// behind the clock.
    /// </summary>
    [Theory]
    [InlineData("2027-03-03T09:00:59Z", 0)]
    [InlineData("2027-03-03 09:01", 60)]
    [InlineData("2027-03-03T17:00:00+09:00", -3600)]
    public void AClockAMinuteOrMoreOffIsCorrected(string serverTime, int correction)
    {
        using var server = new ScriptedServer(_ => (200, $$"""{"CurrentUTC":"{{serverTime}}"}"""));
        using var game = OnlineGame.WithSettings(new { timeHost = server.Address });
        bool? synced = null;

        TimeManager.Instance.OnExecuteTrySyncServerTime(answer => synced = answer);
        // The frame delivers the answer but takes no time, so the clock doesn't move between the
        // sync and the comparison.
        game.Step(frameTime: 0);

        Assert.True(synced);
        Assert.Equal(["GET /CurrentTime.php"], server.Requests);
        Assert.Equal(correction, (TimeManager.Now - Clock.LocalNow).TotalSeconds);
    }

    /// <summary>
    /// The rows cover bodies that aren't the expected JSON object, text that is no date, dates at
    /// the far end of the calendar, and believable dates that are still too far off: one 373 days
    /// ahead, one 65 days behind.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "[]")]
    [InlineData(200, """{"CurrentUTC":"soon"}""")]
    [InlineData(200, """{"CurrentUTC":"9999-12-31 23:59"}""")]
    [InlineData(200, """{"CurrentUTC":"9998-12-31T23:59:59Z"}""")]
    [InlineData(200, """{"CurrentUTC":"2028-03-10 12:00"}""")]
    [InlineData(200, """{"CurrentUTC":"2026-12-28 12:00"}""")]
    [InlineData(500, """{"CurrentUTC":"2030-01-01 00:00"}""")]
    public void AUselessAnswerLeavesTheClockAlone(int status, string body)
    {
        using var server = new ScriptedServer(_ => (status, body));
        using var game = OnlineGame.WithSettings(new { timeHost = server.Address });

        Assert.False(game.AnswerOf<bool>(TimeManager.Instance.OnExecuteTrySyncServerTime));
        // Exact equality: a refused time must not leave even a small correction behind.
        Assert.Equal(Clock.LocalNow, TimeManager.Now);
    }

    [Fact]
    public void TheBuildsDateHasPassedForTheComputerAndForTheTests()
    {
        using var game = new TestGame();

        // A floor that lay ahead would refuse every true time.
        Assert.True(CurrentBundleVersion.BuildDateFloor <= DateOnly.FromDateTime(DateTime.UtcNow));
        // The tests' clock is fixed, so a build date that reached it would make the other cases
        // fail for no fault of their own.
        Assert.True(CurrentBundleVersion.BuildDateFloor < DateOnly.FromDateTime(Clock.LocalNow));
    }

    /// <summary>
    /// Without a host the computer's time is accepted as synchronised, but only while the network
    /// is reachable. With a host and no network the answer is false.
    /// </summary>
    [Theory]
    [InlineData("", true, true)]
    [InlineData("", false, false)]
    [InlineData("http://example.org", true, false)]
    public void SomeSyncsAreDecidedWithoutARequest(string timeHost, bool isReachable, bool expected)
    {
        using var game = OnlineGame.WithSettings(new { timeHost });
        game.Platform.IsNetworkReachable = isReachable;
        bool? synced = null;

        // No frame is stepped afterwards, so the callback has to run inside this call; otherwise
        // the value would still be null.
        TimeManager.Instance.OnExecuteTrySyncServerTime(answer => synced = answer);

        Assert.Equal(expected, synced);
    }

    /// <summary>
    /// Dates count, not hours: 23:59 on the day before is only nine hours ago and still passes. The
    /// rows from other years catch a comparison by day of the year alone, since 31 December 2026 is
    /// earlier and 20 January 2028 is later.
    /// </summary>
    [Theory]
    [InlineData("2027-03-02 23:59", true)]
    [InlineData("2026-12-31 12:00", true)]
    [InlineData("2027-03-03 00:00", false)]
    [InlineData("2027-05-01 12:00", false)]
    [InlineData("2028-01-20 12:00", false)]
    public void OnlyAnEarlierDateIsADayAgo(string time, bool expected)
    {
        using var game = new TestGame();

        Assert.Equal(expected, TimeManager.IsOneDayPasses(DateTime.Parse(time, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void EachChangeOfDateIsAnnouncedOnce()
    {
        using var game = new TestGame();
        List<DateTime> days = [];
        var time = TimeManager.Instance;
        // The same handler is added twice on purpose, and each day must still arrive once.
        time.OnChangeUpdateDateDay += days.Add;
        time.OnChangeUpdateDateDay += days.Add;

        // The last leap lands on the same day of another month.
        foreach (var hours in new[] { 0, 14, 1, 1, 31 * 24 })
        {
            // From 09:00 the steps reach 09:00, 23:00, midnight, 01:00 and 01:00 on 4 April. Only
            // the third and the fifth change the date.
            game.WallClock.Advance(TimeSpan.FromHours(hours));
            time.OnUpdateTimerLogic();
        }

        // After Clear the next update only takes the current date as its starting point, so the
        // leap of a day before it announces nothing, even to a handler added since.
        time.Clear();
        time.OnChangeUpdateDateDay += days.Add;
        game.WallClock.Advance(TimeSpan.FromDays(1));
        time.OnUpdateTimerLogic();

        Assert.Equal([new DateTime(2027, 3, 4, 0, 0, 0), new DateTime(2027, 4, 4, 1, 0, 0)], days);
    }

    [Fact]
    public void TheGameClocksScalesAreIndependent()
    {
        using var game = new TestGame();

        // Stopping the game's time must leave the animation's time running at its full frame.
        GameClock.TimeScale = 0;
        game.Step();

        Assert.Equal((0, 0), (GameClock.DeltaTime, GameClock.FixedDeltaTime));
        Assert.Equal(HeadlessHost.FrameTime, GameClock.AnimationDeltaTime);
    }
}
