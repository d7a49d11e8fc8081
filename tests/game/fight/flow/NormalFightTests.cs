/*
 * Plays campaign fights through the real scenes, mostly on tiny stages that Begin numbers from 1
 * and hands over as JSON. A ghost at x 0 stands in the line of fire and one at x 2 outside it, so
 * a test chooses by position whether a shot kills. Game time moves on through calls such as Wait
 * and WaitUntil, which makes the order of clicks and waits part of each scenario.
 * FightTest.Dispose also requires an empty error log at the end, even after a stage file that
 * cannot be read.
 */
using Datastructure;
using static FightPlayMode;
using static FightSingleLogic;

namespace Wispshot.Game.Tests;

/// <summary>Campaign fights, from the guided first stage to the loading screen.</summary>
public sealed class NormalFightTests : FightTest
{
    FightSingleNormalLogic Normal => (FightSingleNormalLogic)Fight;

    /// <summary>
    /// Runs on a game of its own with the shipped first stage, so it checks that game's error log
    /// itself; Dispose looks only at the inherited Game.
    /// </summary>
    [Fact]
    public void TheFirstStageIsGuidedWonAndRemembered()
    {
        using var game = TestGame.NewPlayer();
        var gold = game.Player.GetUserPossessionOf(PossessionType.Gold);
        game.Tap("BtnPlay");
        // Five seconds pass and the fight is still not active, because it waits for the guide to
        // be closed.
        game.WaitForNextFight().Wait(5);
        Assert.False(game.Fight.IsActiveFight);

        game.Tap(Assert.IsType<FightSimpleGuidePopupDialog>(game.TopDialog).ExitButton);
        Archer.Steady.FightUntil(game, () => game.TopDialog is FightStageClearPopupDialog);
        // The gold due is summed from the stage before Restart, as the fight is gone afterwards.
        var earned = game.Fight.StageConfig!.SubStages.SelectMany(wave => wave.Monsters).Sum(monster => monster.Gold);
        game.Restart();

        Assert.Equal((1, 2), (game.Progress.ChapterNumber, game.Progress.StageNumber));
        Assert.Equal(gold + earned, game.Player.GetUserPossessionOf(PossessionType.Gold));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALostStageKeepsItsGoldAndCanBeRetried()
    {
        // The ghost with 9 gold can be hit while the one at x 2 stays out of the aim, so the stage
        // is lost with gold already earned.
        Begin(SingleNormal, Stage(Wave(Ghost(gold: 9, type: MonsterType.SmallBoss), Ghost(x: 2))));
        var gold = Game.Player.GetUserPossessionOf(PossessionType.Gold);

        Archer.Careless.FightUntil(Game, () => Fight.IsGameOver);

        Assert.True(Normal.IsAvailableExtraGold);
        Assert.Equal((1, gold + 9), (Game.Progress.StageNumber, Game.Player.GetUserPossessionOf(PossessionType.Gold)));
        Game.Tap(Popup<FightStageFailPopupDialog>().ReStartStageButton);
        Game.WaitForNextFight();
        // Both ghosts are alive again and the stage still comes from the test's own file, so the
        // retry reloads the same stage rather than the shipped one.
        Assert.Equal((true, 2), (Fight.IsUsingLocalStageFile, Fight.Runner.AliveMonsterCount));
    }

    [Fact]
    public void ThePauseMenuStopsTheClocksResumesAndLeaves()
    {
        // The stage and the ghost both have 20 seconds, so the 30 seconds spent in the menu would
        // end the fight if either clock kept running.
        Begin(SingleNormal, Stage(limit: 20, Wave(Ghost(clock: 20))));
        Game.Press(Key.Escape);
        var (left, menu) = (Fight.LeftLimiteTime, Popup<PausePopupDialog>());

        Game.Wait(30);
        Assert.Equal((left, false), (Fight.LeftLimiteTime, Fight.IsGameOver));

        // A menu that is still closing cannot open again, and must not leave the fight paused without one.
        Game.Tap(menu.BackButton).Press(Key.Escape).Wait(1);
        // One second of play after closing the menu takes one second off the clock, which proves
        // that the second Escape did not stop the fight again.
        Assert.Equal(left - 1, Fight.LeftLimiteTime, 0.1f);
        Game.Tap("PauseButton").Tap(Popup<PausePopupDialog>().MainSceneButton);
        Game.WaitForMainScene();
    }

    /// <summary>
    /// A limit of -1 means no clock, so each case tests one clock alone: 4 seconds are not over
    /// after 2, but are after 4.1.
    /// </summary>
    [Theory]
    [InlineData(4, -1)]
    [InlineData(-1, 4)]
    public void AClockThatRunsOutLosesTheStage(float stageClock, float ghostClock)
    {
        Begin(SingleNormal, Stage(stageClock, Wave(Ghost(clock: ghostClock))));

        Game.Wait(2);
        Assert.False(Fight.IsGameOver);
        Game.Wait(2.1f);
        Assert.True(Fight.IsGameOver);
    }

    [Theory]
    [InlineData(2.2f, true)]
    [InlineData(1.2f, false)]
    public void TheLastArrowWinsIfItKillsAtAnyTimeWithinTheTimer(float arrowSpeed, bool wins)
    {
        Begin(SingleNormal, Stage(Wave(Ghost())));
        // The count and speed must be set before the click: with a single arrow, that shot empties
        // the quiver and starts the game over timer.
        Hero.OnSetForceBulletCount(1).BulletSpeed = arrowSpeed;

        Click();
        Game.Wait(2);
        // After two seconds neither arrow has hit, so the outcome depends on whether the arrow
        // arrives before the timer ends: at 2.2 it does, at 1.2 it does not.
        Assert.Equal((LogicState.GameOverTimer, 1), (Fight.CurrentState, Fight.Runner.AliveMonsterCount));
        Game.WaitUntil(() => Fight.IsGameEnd);

        Assert.Equal((wins, !wins), (Fight.StageStatus.IsClearStage, Fight.IsGameOver));
    }

    [Fact]
    public void TheLastKillIsCelebratedWhileTheStageWaitsToBeCleared()
    {
        Begin(SingleNormal, Stage(Wave(Ghost())));
        Shoot();

        Assert.Equal(FightRunner.RunnerState.ClearStageTimer, Fight.Runner.CurrentState);
        Assert.All(Hud.Herald.Confetti, cannon => Assert.NotEqual(0, cannon.Particles.Count));
        // The popup must not be open yet; it follows within the next 2.1 seconds.
        Assert.Null(Game.TopDialog);
        Game.Wait(2.1f);
        Assert.IsType<FightStageClearPopupDialog>(Game.TopDialog);
    }

    [Fact]
    public void ArrowsWonWhileTheLastOneFliesReturnToTheFightOnce()
    {
        // The ghost stands out of the aim, so no kill can end the stage while the arrows are
        // counted.
        Begin(SingleNormal, Stage(Wave(Ghost(x: 2))));
        var offer = Normal.AcquireBulletWithAdsButton;
        Hero.OnSetForceBulletCount(5).BulletSpeed = 5;
        Click();
        Assert.False(offer.IsNodeActive);
        Click();
        // The offer appears once 3 of 5 arrows are left. Tapping CloseButton after one second
        // grants nothing, so the count stays at 3.
        Game.Wait(0.4f).Tap(offer).Wait(1).Tap("CloseButton").Wait(0.7f);
        Assert.Equal(3, Hero.CurrentBulletCount);

        while (Hero.CurrentBulletCount > 0)
            Click();
        Assert.Equal(LogicState.GameOverTimer, Fight.CurrentState);
        // Watched to its end while the game over timer runs, the advertisement gives 5 arrows and
        // puts the state back to Fight.
        WatchAdvertisement(offer);

        Game.Wait(5);
        Assert.Equal((LogicState.Fight, 5), (Fight.CurrentState, Hero.CurrentBulletCount));
        // Two more shots bring the count from 5 to 3 again, where the offer showed before; it
        // stays hidden because it has been used.
        Click();
        Click();
        Assert.False(offer.IsNodeActive);
    }

    [Fact]
    public void ABonusStageCannotBePausedAndItsLastArrowStillWinsAPrize()
    {
        Game.StartFight(SingleNormal, chapter: 1, stage: 6);
        WaitForTheFight();
        Game.Press(Key.Escape).Wait(1);
        Assert.Null(Game.TopDialog);
        var jewels = Game.Player.GetUserPossessionOf(PossessionType.Jewel);
        foreach (var prize in Scenes.FindAll<FightRewardObject>())
        {
            Assert.True(prize.Reward is { IsValid: true, Count: > 0 });
            // Every prize becomes 7 jewels once its shipped reward has been checked, so the gain
            // is 7 whichever one the only arrow hits.
            prize.TryInit(new(InGameRewardType.Jewel, 0, 7));
        }
        Hero.OnSetForceBulletCount(1);

        Archer.Steady.FightUntil(Game, () => Game.TopDialog is not null);
        Game.Tap(Popup<InGameAdViewGetPopupDialog>().NoAdsButton);

        Popup<FightStageClearPopupDialog>();
        Assert.Equal(jewels + 7, Game.Player.GetUserPossessionOf(PossessionType.Jewel));
    }

    /// <summary>
    /// A null file stands for an empty list of stages. The others are cut-off or empty text, null
    /// entries inside valid JSON, and values of the wrong type.
    /// </summary>
    [Theory]
    [InlineData(SingleNormal, null)]
    [InlineData(SingleNormal, "{ \"Stage\": ")]
    [InlineData(SingleNormal, "")]
    [InlineData(SingleNormal, "{ \"Stage\": 1, \"SubStages\": [null] }")]
    [InlineData(SingleNormal, "{ \"Stage\": 1, \"SubStages\": [{ \"Monsters\": [null] }] }")]
    [InlineData(SingleSurvival, null)]
    [InlineData(SingleSurvival, "{ \"Stage\": \"one\" }")]
    [InlineData(SingleSurvivalBoss, null)]
    [InlineData(SingleSurvivalBoss, "[1, 2")]
    public void AStageThatCannotBeReadGetsAMessageAndAWayBack(FightPlayMode mode, string? file)
    {
        Game.StartFight(mode, file is null ? [] : [file]).Wait(1);

        Assert.Contains("fight/msg/nostage".Translated(), Game.VisibleTexts);
        Game.Tap("ok");
        Game.WaitForMainScene();
    }

    [Fact]
    public void APlayTestLeavesTheStoredProgressAlone()
    {
        var gold = Game.Player.GetUserPossessionOf(PossessionType.Gold);
        // The 50 gold would show if the kill were stored, and winning the first of two stages
        // would move the progress to 2; after Restart neither has changed.
        Begin(SingleNormal, Stage(Wave(Ghost(gold: 50))), Stage(Wave(Ghost())));
        Shoot();
        Popup<FightStageClearPopupDialog>();

        Game.Restart();

        Assert.Equal((1, gold), (Game.Progress.StageNumber, Game.Player.GetUserPossessionOf(PossessionType.Gold)));
    }

    [Fact]
    public void TheChapterLoadingScreenShowsThePlaceAndThenTheFight()
    {
        FightLoadingSceneLogic.LoadLevel(null, chapter: 3, stage: 4, maxstage: 10);
        Game.Wait(0.7f);

        // The whole list is compared in order, so an extra visible text fails as well.
        Assert.Equal(["Chapter 3", "Lantern Manor", "Stage 4", "LOADING...(100.00%)"], Game.VisibleTexts);
        Assert.Same(Sprite.Find("Places/Normal/03/Fight"), Scenes.FindAll<FightLoadingSceneLogic>().Single().BGImage.Sprite);
        Assert.IsType<FightSingleNormalLogic>(Game.WaitForNextFight().Fight);
    }
}
