/*
 * Fights bosses to check the boss bar, what a win pays, what a restart costs and how a loss ends.
 * Some tests build their own waves with Begin, others start a stage of the game with StartFight.
 * Tickets and jewels are read from the player at each use, so the expected amounts have to be set
 * down before the fight.
 */
using Datastructure;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>Boss fights: the bar, the jewels, tickets and the game over.</summary>
public sealed class BossFightTests : FightTest
{
    /// <summary>
    /// The cast succeeds only in a boss fight, so Bar can be read only after one has begun.
    /// </summary>
    FightCharEnergyPercentBar Bar => ((FightSingleSurvivalBossLogic)Fight).BossEnergyPercentBar;
    int Tickets => Game.Player.GetUserPossessionOf(PossessionType.Ticket);
    int Jewels => Game.Player.GetUserPossessionOf(PossessionType.Jewel);

    [Fact]
    public void TheBarComesWithTheBossFollowsItAndGoesWithIt()
    {
        // The boss comes in the second wave, so the bar can be checked before it appears. The
        // ghost beside it outlives it and keeps the fight going after the bar has gone.
        Begin(SingleSurvivalBoss, Stage(Wave(Ghost()), Wave(Ghost(hp: 1000, type: MonsterType.Boss), Ghost(x: 2))));
        Hero.DefaultStat.Clear();
        Hero.ExtraStat.Clear();
        // With all other stats cleared a hit takes exactly 625 of 1000, which leaves 37.5 percent,
        // and the second hit kills.
        Hero.DefaultStat.NormalDamage = 625;
        var offer = Game.Wait(0.5f).Find("AdOfferButton");
        Assert.Equal(0, Bar.MainCanvas.Alpha);

        Shoot();
        Assert.Contains("100.0%", Game.Wait(1).VisibleTexts);
        Assert.False(offer.IsActive);

        Shoot();
        Assert.Contains("37.5%", Game.VisibleTexts);

        Shoot();
        Game.Wait(1);
        Assert.Equal((0, true), (Bar.MainCanvas.Alpha, Fight.IsActiveFight));
    }

    [Fact]
    public void AWinPaysItsJewelsOnceAndReturnsToThePageItCameFrom()
    {
        (FightSurvivalBossSceneLogic.MainPageView, FightSurvivalBossSceneLogic.MainPageChapter) =
            (MainSceneLogic.PageView.FightNormalView, 1);
        // Worked out once before two wins of the same stage. Both must end on this sum, so the
        // second win pays nothing.
        var due = Jewels + AppContext.GameData!.FightConfigDirector.GetSurvivalBossStageReward(1, 1).RewardCount;
        Game.WithHeroLevel(20);

        for (var fights = 0; fights < 2; fights++)
        {
            Game.StartFight(SingleSurvivalBoss, chapter: 1, stage: 1).FightToTheEnd(Archer.Steady);
            Assert.Equal((true, due), (Fight.StageStatus.IsClearStage, Jewels));
        }

        Popup<FightSurvivalBossStageResultPopupDialog>();
        Game.Tap("ConfirmButton");
        Assert.Equal(MainSceneLogic.PageView.FightNormalView, Game.WaitForMainScene().Main.PageController.CurrentPageView);
    }

    [Fact]
    public void ARestartSpendsATicketAndIsRefusedWithoutOne()
    {
        Game.StartFight(SingleSurvivalBoss, chapter: 1, stage: 2).Wait(0.5f);
        // Spends tickets down to the last one, so that the first restart is paid for and the
        // second is not.
        while (Tickets > 1)
            Game.Player.OnExecuteSurvivalBossUseTicket(null);

        Game.Tap("PauseButton").Tap(Popup<PausePopupDialog>().ReStartButton);
        var restarted = Game.WaitForNextFight().Fight;
        Game.Wait(0.5f);
        Assert.Equal((0, 2), (Tickets, restarted.CurrentStageNumber));

        Game.Tap("PauseButton").Tap(Popup<PausePopupDialog>().ReStartButton).Wait(1);
        Assert.Contains("common/msg/ticket/notenough".Translated(), Game.VisibleTexts);
        Game.Tap("ok");
        WaitForTheFight();
        // The same fight object is still there, so the refused restart did not begin a new one.
        Assert.Same(restarted, Fight);
    }

    [Fact]
    public void TheFirstGameOverIsFinal()
    {
        Begin(SingleSurvivalBoss, Stage(Wave(Ghost(x: 2))));
        Game.FightToTheEnd(Archer.Careless).Wait(1);

        // The result must be on top at once, with no offer to continue before it.
        Assert.IsType<FightSurvivalBossStageResultPopupDialog>(Game.TopDialog);
    }
}
