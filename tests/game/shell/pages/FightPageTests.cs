/*
 * Browses the normal and survival chapters by button and by swipe, starts fights from them and
 * claims survival rewards. PageOf gives the active fight page, whose ChapterNum tells where
 * browsing has led, while the visible texts tell what is offered there. Progress is set on the
 * player directly, so a test reloads the main scene, reopens the game or goes back to the page
 * before it reads the result.
 */
using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>The fight pages: browsing chapters, swipes, starting fights and survival rewards.</summary>
public sealed class FightPageTests
{
    [Theory]
    [InlineData(PageView.FightNormalView, 1, 18)]
    [InlineData(PageView.FightSurvivalView, 2, 8)]
    public void BrowsingGoesRoundEveryChapter(PageView view, int first, int count)
    {
        using var game = TestGame.NewPlayer().GoToPage(view);
        var page = PageOf(game);
        // Only the chapter on show has a backdrop at first. After a full round there is one for
        // each chapter, with a single one active.
        Assert.Single(page.FightBGView.Children);

        for (var step = 1; step <= count; step++)
        {
            game.Tap("Btn_Next").Step(2);
            // With first 2 and count 8, step 1 gives (1 + 1) % 8 + 1 = 3, step 7 gives 1 after the
            // last chapter, and step 8 is back at 2.
            Assert.Equal((first - 1 + step) % count + 1, page.ChapterNum);
            // A text that still holds this prefix is a key that was not translated.
            Assert.DoesNotContain(game.VisibleTexts, text => text.Contains("chapter/"));
        }

        // The round ended at first, so going back that many times passes chapter 1 and lands on
        // the last: 2, 1, 8.
        for (var step = 0; step < first; step++)
            game.Tap("Btn_Prev").Step(2);
        Assert.Equal(count, page.ChapterNum);
        Assert.Equal(count, page.FightBGView.Children.Count);
        Assert.Single(page.FightBGView.Children, chapter => chapter.IsActive);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(69, 1)]
    [InlineData(70, 2)]
    [InlineData(-70, 18)]
    [InlineData(300, 2)]
    public void ASwipeOfSeventyPixelsTurnsOneChapter(int distance, int chapter)
    {
        using var game = TestGame.NewPlayer();

        // Dragging right goes forward: 69 pixels fall short, and 300 still turn only one chapter.
        // Dragging left from chapter 1 wraps round to 18.
        game.Drag(new(200, 800), new(200 + distance, 800), frames: 5).Wait(1);

        Assert.Equal(chapter, PageOf(game).ChapterNum);
    }

    [Fact]
    public void SwipingRestsUnderADialogAndSurvivesAnInterruptedSlide()
    {
        using var game = TestGame.NewPlayer();
        var page = PageOf(game);
        void Swipe() => game.Drag(new(200, 1100), new(300, 1100), frames: 3);

        game.Tap("SettingsButton");
        // The settings dialog is open, so this swipe must not reach the page below.
        Swipe();
        game.DismissPopups();
        Assert.Equal(1, page.ChapterNum);

        Swipe();
        // The page is left with no wait after the swipe, while the slide is still running. Coming
        // back must find its particle switched off.
        game.GoToPage(PageView.FightSurvivalView).GoToPage(PageView.FightNormalView);
        Assert.False(page.Swipe.SlideRightParticle.IsNodeActive);
        Swipe();
        game.Wait(1);
        // Of the last two swipes only one may have turned a chapter.
        Assert.Equal(2, page.ChapterNum);
    }

    [Fact]
    public void SwipingComesBackWhenTheLeaderboardCannotBeFetched()
    {
        using var game = TestGame.NewPlayer().GoToPage(PageView.FightSurvivalView);
        // Cut only after the page has opened, so that it is the leaderboard request that fails.
        game.Platform.IsNetworkReachable = false;

        game.Tap("RankedChapterButton").Wait(1).Tap("RankViewButton").Wait(4).Drag(new(200, 800), new(300, 800)).Wait(1);

        // A swipe to the right adds one, so ending at 2 means that the page stood at ranked
        // chapter 1 and took the swipe again after the failure.
        Assert.Equal(2, PageOf(game).ChapterNum);
    }

    [Theory]
    [InlineData(3, 4, 0, 3, 4, false)]
    [InlineData(18, 14, 0, 18, 10, false)]
    [InlineData(3, 4, 1, 2, 1, true)]
    [InlineData(19, 1, 0, 18, 1, true)]
    public void PlayStartsTheStageThatIsDue(int reached, int reachedStage, int back, int chapter, int stage, bool isReplay)
    {
        using var game = TestGame.NewPlayer();
        game.WithProgress(reached, reachedStage);
        // The page takes up the new progress when the scene is loaded again.
        MainSceneLogic.LoadLevel(game.Main, PageView.FightNormalView, chapter: -1);
        game.WaitForMainScene().DismissPopups();
        for (var step = 0; step < back; step++)
            game.Tap("Btn_Prev").Step(2);
        Assert.Equal(isReplay, game.VisibleTexts.Contains("Cleared"));

        game.Tap("BtnPlay");
        game.WaitForNextFight();

        var started = game.Fight.FightStartup;
        // Progress at chapter 18, stage 14 is held to stage 10. One chapter back from 3 is already
        // cleared and starts as a replay at stage 1, and so does chapter 18 once progress stands
        // at 19.
        Assert.Equal((chapter, stage, isReplay), (started.Fight.Chapter, started.Fight.Stage, started.IsAgainFightChapter));
    }

    [Fact]
    public void AfterTheLastStageThePageShowsChapterEighteenCleared()
    {
        using var game = TestGame.NewPlayer();
        game.WithProgress(chapter: 18, stage: 10);
        game.Player.OnExecuteFightSingleNormalResult(
            new() { ChapterNumber = 18, ClearStageNumber = 10, IsClearStage = true }, null);

        game.Reopen();

        // Progress moves one past the last chapter, and the page has to show 18 instead of looking
        // for a nineteenth.
        Assert.Equal(19, game.Progress.ChapterNumber);
        Assert.Superset(new HashSet<string> { "Chapter 18", "Moon Throne", "Cleared" }, game.VisibleTexts.ToHashSet());
        Assert.Empty(game.Errors);

        // Clearing stage 1 in a replay moves the replay on to stage 2, so the page shows a stage
        // again and not just a cleared chapter.
        game.Player.OnExecuteFightSingleNormalResult(
            new() { ChapterNumber = 18, ClearStageNumber = 1, IsClearStage = true, IsAgainFightChapter = true }, null);
        Assert.Contains("Stage 2 / 10", game.Reopen().VisibleTexts);
    }

    [Fact]
    public void LockedChaptersOfferNoFight()
    {
        using var game = TestGame.NewPlayer();

        game.Tap("Btn_Next").Step(2);
        Assert.DoesNotContain(game.VisibleTexts, text => text == "PLAY" || text.StartsWith("Stage"));
        game.GoToPage(PageView.FightSurvivalView).Tap("RankedChapterButton").Step(2);
        Assert.DoesNotContain(game.VisibleTexts, text => text == "PLAY" || text.Contains("reset"));
        // The ranked chapter offers no fight yet, but its leaderboard can still be opened.
        Assert.True(game.CanTap(game.Find("RankViewButton")));

        game.WithProgress(chapter: 2, stage: 1);
        // Going to the other page and back makes the survival page take up the progress that has
        // just unlocked it.
        game.GoToPage(PageView.FightNormalView).GoToPage(PageView.FightSurvivalView).Tap("BtnPlay");
        Assert.IsType<FightSingleSurvivalLogic>(game.WaitForNextFight().Fight);
    }

    [Fact]
    public void SurvivalRewardsAreClaimedOneByOneUpToTheStageReached()
    {
        using var game = TestGame.NewPlayer().BookSurvivalRun(chapter: 2, stages: 12).GoToPage(PageView.FightSurvivalView);
        var panel = ((MainPageFightViewSurvival)PageOf(game)).FightRewardView;
        Assert.Contains("Best : 12 Stage", game.VisibleTexts);

        // Twelve stages reach the rewards at 5 and 10. Each tap must claim one and move
        // RewardStageNumber just that far.
        foreach (var stage in (int[])[5, 10])
        {
            var ghost = AppContext.GameData!.FightConfigDirector.GetSurvivalGhostReward(2, stage).GhostNumber;
            game.Tap("RewardGet").Wait(3);
            Assert.IsType<GhostAcquirePopupDialog>(game.TopDialog);
            game.Tap("OkButton").Wait(1);
            Assert.NotNull(game.Player.FindUserGhostChar(ghost));
            Assert.Equal(stage, game.Player.GetUserSurvivalFight(2)!.RewardStageNumber);
        }

        // The next reward needs 15 stages, more than the 12 reached, so the page names the goal
        // and hides the button.
        Assert.False(panel.RewardButton.IsNodeActive);
        Assert.Contains("15 Stages", game.VisibleTexts);
    }

    [Theory]
    [InlineData("21:30:00", "<color=#ffffff>Rewards reset in</color> 02:29")]
    [InlineData("23:59:10", "< 1 min")]
    public void TheCountdownRunsToTheEndOfTheDay(string now, string text)
    {
        using var game = TestGame.NewPlayer();
        // Moves the clock by the gap to the wanted time of day, before the page is opened. From
        // 21:30 just under two and a half hours remain and show as 02:29; from 23:59:10 the last
        // 50 seconds show as less than a minute.
        game.WallClock.Advance(TimeSpan.Parse(now) - TimeManager.Now.TimeOfDay);

        Assert.Contains(text, game.GoToPage(PageView.FightSurvivalView).VisibleTexts);
    }

    /// <summary>
    /// The cast throws unless a fight page is active, so call it only after going to one.
    /// </summary>
    static MainPageFightView PageOf(TestGame game) => (MainPageFightView)game.Main.PagesView.ActivePage!;
}
