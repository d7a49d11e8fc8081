/*
 * Follows the daily gifts over days that the test makes pass by moving the wall clock. The gift is
 * paid when the main scene opens on a new date, and the popup shows what has already been paid;
 * tapping OK only closes it. The player's AttendanceHeroRewardInfo keeps the number of gifts taken
 * and the time of the last one, and the later cases check how that time behaves when a clock was
 * wrong. A case that starts at the title can prepare settings or the clock before the first gift.
 */
using Datastructure;
using NetDatastructure;

namespace Wispshot.Game.Tests;

/// <summary>The daily gifts.</summary>
public sealed class AttendanceTests
{
    [Fact]
    public void EachDayPaysOnceUntilTheCalendarEnds()
    {
        using var game = new TestGame(TestGame.AtTitle).EnterMainScene();
        var calendar = AppContext.GameData!.AttendanceHeroRewardManagement.AttendanceHeroRewardList;
        // Running totals of what the calendar has promised so far, compared with the player's
        // possessions on each day.
        var (gold, jewels) = (0, 0);

        foreach (var day in calendar)
        {
            // The seventh gift is the hero Mael, so from day 8 on he is owned and the calendar has
            // to be asked for the other form of a gift.
            var gift = day.GetReward(isExistHero: day.UniqueNum > 7);
            gold += gift.Reward == InGameRewardType.Gold ? gift.Count : 0;
            jewels += gift.Reward == InGameRewardType.Jewel ? gift.Count : 0;
            // The check comes before OK is tapped, so the gift must be booked by the time the
            // popup is seen.
            AssertClaimed(day.UniqueNum);
            game.Tap("OKButton").Wait(0.5f);
            game.DismissPopups();
            if (day != calendar[^1])
            {
                // Opening the calendar again on the same day must change neither the boxes nor the
                // totals. It is left out on the last day, when the finished calendar no longer
                // opens.
                game.Tap("AttendanceButton").Wait(1);
                AssertClaimed(day.UniqueNum);
            }

            Assert.Equal(day.UniqueNum >= 7, game.Player.FindUserHeroChar(HeroIds.Mael) is not null);
            game.ComeBackTomorrow();
        }

        Assert.IsNotType<AttendanceHeroRewardPopupDialog>(game.TopDialog);
        // With every gift taken, the popup doesn't appear by itself and can't be opened by a call
        // either.
        Assert.Null(AttendanceHeroRewardPopupDialog.OpenPopup());
        Assert.Empty(game.Errors);

        void AssertClaimed(int days)
        {
            var popup = Assert.IsType<AttendanceHeroRewardPopupDialog>(game.TopDialog);
            var boxes = popup.Node.GetAll<AttendanceDayBox>().ToList();
            // The boxes up to today are marked and the later ones are not.
            Assert.Equal(calendar.Select(day => day.UniqueNum <= days), boxes.Select(box => box.GetBase.IsNodeActive));
            // The list has to have scrolled to today's box; its centre is enough.
            Assert.True(popup.ScrollView.Viewport.WorldBounds.Contains(boxes[days - 1].RectNode.WorldBounds.Center));
            Assert.Equal((gold, jewels), (Owned(PossessionType.Gold), Owned(PossessionType.Jewel)));
        }

        int Owned(PossessionType type) => game.Player.GetUserPossessionOf(type);
    }

    [Fact]
    public void NoTimeFromTheEndOfTheCalendarTakesTheGiftAway()
    {
        // The host claims a time at the end of the calendar, which the game must not adopt or
        // stamp on the gift.
        using var host = new ScriptedServer(_ => (200, """{"CurrentUTC":"9998-12-31T23:59:59Z"}"""));
        using var game = new TestGame(TestGame.AtTitle);
        game.Restart(() => game.WriteSettings(new { timeHost = host.Address }));
        game.EnterMainScene();
        // Shows that the host really was asked; otherwise the case would pass without testing its
        // answer.
        Assert.Single(host.Requests);

        game.Restart(whileClosed: () =>
        {
            // Empty settings take the host away again, so the next start relies on the wall clock,
            // one day later.
            game.WriteSettings(new { });
            game.WallClock.Advance(TimeSpan.FromDays(1));
        });
        game.EnterMainScene();
        Assert.Equal(2, Assert.IsType<AttendanceHeroRewardPopupDialog>(game.TopDialog).Node.GetAll<AttendanceDayBox>()
            .Count(box => box.GetBase.IsNodeActive));

        // A save, or its backup in the cloud, that a game believing such a time has stamped.
        var save = PlayerData.Saved;
        // The stamp lies thousands of years ahead, so a plain comparison with today would hold the
        // gift back until then. The third gift must nevertheless come on the next day.
        save.AttendanceHeroRewardInfo.RewardTime = new(9999, 1, 1, 8, 59, 59);
        PlayerData.SavedText = save.ConvertUserDataToJsonOrNull()!;
        game.ComeBackTomorrow();
        Assert.Equal(3, game.Player.AttendanceHeroRewardInfo.RewardNum);
        Assert.Empty(game.Errors);
    }

    /// <summary>A clock put right costs at most a day, whether the game was closed or running meanwhile.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockThatWasAheadAndIsPutRightCostsADayOfGifts(bool whileRunning)
    {
        var ahead = TimeSpan.FromDays(40);
        using var game = new TestGame(TestGame.AtTitle);
        // The first gift is taken while the clock is 40 days ahead, so its stamp lies in the
        // future once the clock is put right.
        game.Restart(whileClosed: () => game.WallClock.Advance(ahead));
        game.EnterMainScene().DismissPopups();
        Assert.Equal(1, game.Player.AttendanceHeroRewardInfo.RewardNum);

        if (whileRunning)
        {
            game.WallClock.Advance(-ahead);
            // Gives the running game time to notice that the date has gone back.
            game.Wait(1);
        }
        else
        {
            game.Restart(whileClosed: () => game.WallClock.Advance(-ahead));
            game.EnterMainScene();
            // On the day of the correction there is no gift. This is the one day lost, not forty.
            Assert.IsNotType<AttendanceHeroRewardPopupDialog>(game.TopDialog);
        }

        game.ComeBackTomorrow();
        Assert.Equal(2, game.Player.AttendanceHeroRewardInfo.RewardNum);
        Assert.IsType<AttendanceHeroRewardPopupDialog>(game.TopDialog);
    }

    [Fact]
    public void ARestartOnTheSameDayPaysNothing()
    {
        using var game = TestGame.NewPlayer();
        var gold = game.Player.GetUserPossessionOf(PossessionType.Gold);

        // From 09:00, fourteen hours lead to 23:00, the longest round step that stays on the same
        // date.
        game.Restart(whileClosed: () => game.WallClock.Advance(TimeSpan.FromHours(14)));
        game.EnterMainScene();

        Assert.IsNotType<AttendanceHeroRewardPopupDialog>(game.TopDialog);
        Assert.Equal(1, game.Player.AttendanceHeroRewardInfo.RewardNum);
        Assert.Equal(gold, game.Player.GetUserPossessionOf(PossessionType.Gold));
    }

    /// <summary>
    /// A player who already has Mael is offered 60 jewels in his place.
    /// </summary>
    [Theory]
    [InlineData(false, "Get", "Mael")]
    [InlineData(true, "60", "Jewels")]
    public void TheSeventhGiftIsTheSecondHeroUnlessItIsOwned(bool ownsMael, string amount, string name)
    {
        using var game = TestGame.NewPlayer();
        // Added before the popup is opened, since the popup picks the form of the gift from the
        // heroes owned at that time.
        if (ownsMael)
            game.Player.OnExecuteAddHero((int)HeroIds.Mael, null);

        game.Tap("AttendanceButton").Wait(1);

        Assert.Equal([amount, name, "DAY7"], game.TextsIn("Reward07"));
        var popup = Assert.IsType<AttendanceHeroRewardPopupDialog>(game.TopDialog);
        // Exactly one of the two views may be active, whichever form the gift has.
        Assert.Equal((ownsMael, !ownsMael), (popup.ExistHeroView.IsActive, popup.NoExistHeroView.IsActive));
    }
}
