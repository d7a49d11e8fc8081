/*
 * Plays survival runs, where a cleared stage leads into the next without leaving the fight. Tests
 * change the shared game tables first and then start the run, either on stages of their own
 * through Begin or on shipped ones. Emptying the quiver with OnSetForceBulletCount(0) is the short
 * way to a lost fight: the first loss offers a continue, and a later one in the same run goes to
 * the results. Ghost drops open a popup that has to be closed, so several tests empty the drop
 * list to keep the chain moving.
 */
using Datastructure;
using static FightPlayMode;
using static FightSingleLogic;

namespace Wispshot.Game.Tests;

/// <summary>Survival runs: the chain of stages, the reel, paid-back arrows, time limits, drops and gold.</summary>
public sealed class SurvivalFightTests : FightTest
{
    static FightSingleGameConfigDirector Tables => AppContext.GameData!.FightConfigDirector;

    int Ghosts => Game.Player.Ghosts.Sum(ghost => ghost.Count);

    [Fact]
    public void ARunChainsStagesWithRefillsTheReelAndOneContinue()
    {
        Tables.TryFindSurvivalGhostDropGroup(2, 0)!.DropList.Clear();
        Game.StartFight(SingleSurvival, chapter: 2, stage: 1);
        // The starting arrows are noted before the first shot, as the later comparison with the
        // hits needs the untouched count.
        var (archer, arrows, hits) = (Archer.Steady, Hero.CurrentBulletCount, 0);
        Fight.HeroCharLogic!.OnUpdateOnCharAttackBy += (_, _, _) => hits++;

        archer.FightUntil(Game, () => Fight.IsGamePaused && Fight.CurrentStageNumber > 1);
        Assert.Contains("fight/reel/title".Translated(), Game.Wait(0.5f).VisibleTexts);
        // More hits than the run had arrows at its start show that arrows were given back on the
        // way.
        archer.FightUntil(Game, () => hits > arrows);
        Assert.False(Fight.IsGameOver);

        Hero.OnSetForceBulletCount(0);
        var offer = Popup<FightSurvivalStageContinuePopupDialog>();
        // Taken before the advertisement, to show that a continue keeps both the stage and the
        // kills.
        var (stage, kills) = (Fight.CurrentStageNumber, Fight.StageStatus.AccumulateKillMonster);
        WatchAdvertisement(offer.ContinueButton);
        Assert.Equal(AppContext.GameData!.AppConfig.SurvivalContinueBulletCount, Hero.CurrentBulletCount);
        Assert.Equal((LogicState.Fight, stage, kills),
            (Fight.CurrentState, Fight.CurrentStageNumber, Fight.StageStatus.AccumulateKillMonster));

        // The continue is used up, so running out again leads straight to the results.
        Hero.OnSetForceBulletCount(0);
        Popup<FightSurvivalStageResultPopupDialog>();
        // The stage that was lost does not count: a run that ends in stage 4 stores 3 as the best.
        Assert.Equal(stage - 1, Game.Player.GetUserSurvivalFight(2)!.BestStageNumber);

        Game.Tap("RestartButton");
        Game.WaitForNextFight();
        Assert.Equal((2, 1), (Fight.CurrentChapterNumber, Fight.CurrentStageNumber));
    }

    [Fact]
    public void TheHeroGetsThePropertyThatTheReelLightsUp()
    {
        var stage = Enumerable.Range(1, 30).First(number => Tables.HasInstantHeroPropertyStage(2, number));
        var rows = Tables.TryFindSurvivalInstantHeroProperty(2, stage)!;
        // Only properties with a picture in the fight are left, since the test compares the sprite
        // on the reel with the one in the slot.
        rows.RemoveAll(row => !FightInstantHeroPropertyInfo.IsVisibleFightUIs(row.PropertyID));
        // The shares add up to slightly more than 100, so rounding cannot leave a gap in which no
        // row is picked: three rows get about 34.3 each, 103 in all.
        rows.ForEach(row => row.ProbPercent = 100f / rows.Count + 1);
        Game.StartFight(SingleSurvival, chapter: 2, stage).Wait(0.5f);
        var reel = Scenes.FindAll<FightInstantHeroPropertyUILogic>().Single();

        // The reel waits for a pause menu that was opened during the start delay.
        Game.Tap("PauseButton").Wait(6);
        Assert.True(Fight.IsGamePaused);
        Game.Tap(Popup<PausePopupDialog>().BackButton);
        WaitForTheFight();

        // Exactly one card may be lit, and the hero's only slot must show the same sprite.
        var lit = Assert.Single(reel.AcquirePropertyPiceView, card => card.Require("On").Require<Image>().Enabled);
        Assert.Same(lit.Require<Image>().Sprite, Assert.Single(Scenes.FindAll<InstantHeroPropertySlotUI>()).IconImage.Sprite);
    }

    [Fact]
    public void OnlyPaidArrowsArePaidBackAndAHitCallsTheGameOverOff()
    {
        // With 9999 health the ghost survives, so the hit itself and not a cleared stage has to
        // bring the fight back.
        Begin(SingleSurvival, Stage(Wave(Ghost(hp: 9999))));
        // The advertisement gives the free arrow that flies beside the paid one.
        WatchAdvertisement(Game.Wait(0.5f).Find("AdOfferButton"));
        Hero.OnSetForceBulletCount(1);

        Click();
        Assert.Equal(LogicState.GameOverTimer, Fight.CurrentState);
        Game.Wait(4);

        // One paid and one free arrow were shot, yet the quiver holds 1 and not 2. The hit also
        // returns the state from GameOverTimer to Fight.
        Assert.Equal((1, 1, LogicState.Fight), (Hero.MultipleBulletCount, Hero.CurrentBulletCount, Fight.CurrentState));
        Assert.DoesNotContain("+1", Game.VisibleTexts);
    }

    [Fact]
    public void TheFreeArrowIsOfferedInTheFirstStageAgainAfterAContinueAndNeverLater()
    {
        Tables.TryFindSurvivalGhostDropGroup(1, 0)!.DropList.Clear();
        // The ghost of the second stage stands out of the aim, so the fight stays in that stage
        // while the offer is checked.
        Begin(SingleSurvival, Stage(Wave(Ghost())), Stage(Wave(Ghost(x: 2))));
        var offer = Scenes.FindAll<FightSurvivalSceneLogic>().Single().MultipleBulletAdsButton;
        Assert.True(Game.Wait(0.5f).CanTap(offer.Node));

        // Losing in stage 1 and continuing brings the offer back, although the run has already
        // begun.
        Hero.OnSetForceBulletCount(0);
        WatchAdvertisement(Popup<FightSurvivalStageContinuePopupDialog>().ContinueButton);
        Assert.True(Game.Wait(0.5f).CanTap(offer.Node));

        // This kill clears stage 1; from stage 2 on the offer stays hidden, also behind the
        // results.
        Shoot();
        WaitForTheFight();
        Game.Wait(1);
        Assert.Equal((2, false), (Fight.CurrentStageNumber, offer.IsNodeActive));
        Hero.OnSetForceBulletCount(0);
        Popup<FightSurvivalStageResultPopupDialog>();
        Assert.False(offer.IsNodeActive);
    }

    [Fact]
    public void EachStageHasItsOwnTimeLimitOrNoneAndAContinueRestartsIt()
    {
        var bonus = new FightStageConfig { Type = FightStageType.Bonus };
        Tables.TryFindSurvivalGhostDropGroup(1, 0)!.DropList.Clear();
        // Four stages: a 5 second limit, no limit with two waves, a bonus stage without waves, and
        // an 8 second limit.
        Begin(SingleSurvival, Stage(limit: 5, Wave(Ghost())), Stage(Wave(Ghost()), Wave(Ghost())), bonus,
            Stage(limit: 8, Wave(Ghost())));
        Shoot();

        // Ten seconds are longer than the first stage's limit, so a clock carried over into stage
        // 2 would end the run here.
        Game.Wait(10);
        Assert.Equal((false, false), (Fight.IsGameOver, Hud.FightLimiteTimeView.IsNodeActive));
        Assert.Contains("WAVE 1/2", Game.VisibleTexts);

        Shoot();
        Shoot();
        WaitForTheFight();
        // Two shots clear the two waves of stage 2, and the run lands in stage 4, so the bonus
        // stage is passed over. The wave display is hidden because this stage has one wave.
        Assert.Equal(
            (4, true, false), (Fight.CurrentStageNumber, Hud.FightLimiteTimeView.IsNodeActive, Hud.StageStatusView.IsNodeActive));

        WatchAdvertisement(Popup<FightSurvivalStageContinuePopupDialog>().ContinueButton);
        // The clock starts again from 8; about 0.6 seconds pass after the advertisement, which
        // leaves 7.4 and shows as 7.
        Assert.Equal((LogicState.Fight, "7"), (Fight.CurrentState, Hud.FightLimiteTimeText.Text));
    }

    /// <summary>The level tool takes any number for a chapter's stages; the search for the next stage once never ended.</summary>
    [Fact]
    public void ARunEndsAfterTheLastStageFileHoweverManyStagesTheTableNames()
    {
        Tables.TryFindSurvivalGhostDropGroup(1, 0)!.DropList.Clear();
        var chapters = new FightChapterConfigDirector().OnAfterDeserialize();
        chapters.AppendChapter(SingleSurvival, new() { ChapterNumber = 1, MaxStageCount = int.MaxValue });
        FightStageConfigIOExtention.WriteChapterConfigsFile(chapters);
        // Only stages 1 and 3 get a file, so the search must step over the gap at 2 and must give
        // up after 3 despite the huge count. The files have to exist before the fight starts.
        foreach (var number in (int[])[1, 3])
        {
            var stage = Stage(Wave(Ghost()));
            stage.StageNumber = number;
            FightStageConfigIOExtention.WriteLocalStageConfigFile(SingleSurvival, chapter: 1, stage);
        }

        Game.StartFight(SingleSurvival, chapter: 1, stage: 1, localfile: true);
        WaitForTheFight();
        Shoot();
        WaitForTheFight();
        Assert.Equal(3, Fight.CurrentStageNumber);
        Shoot();

        Popup<FightSurvivalStageResultPopupDialog>();
        Assert.Equal(LogicState.ClearAllStage, Fight.CurrentState);
    }

    [Fact]
    public void EachStageDropsOneGhostAtMostAndTheLastStagesIsGrantedToo()
    {
        // A certain drop in every group takes chance out of the test, so a second ghost from the
        // two waves of stage 1 would show in the count.
        foreach (var group in Tables.FightSurvivalGhostDropGroup)
            group.DropList = [new() { Position = GradePosition.C, Percent = 100 }];
        Begin(SingleSurvival, Stage(Wave(Ghost()), Wave(Ghost())), Stage(Wave(Ghost())));
        Shoot();
        Shoot();
        Game.Tap(Popup<GhostAcquirePopupDialog>().OkButton).Wait(1);
        WaitForTheFight();
        Assert.Equal(1, Ghosts);

        // No stage follows this one, but its ghost is still granted before the results open.
        Shoot();
        Game.Tap(Popup<GhostAcquirePopupDialog>().OkButton);

        Popup<FightSurvivalStageResultPopupDialog>();
        Assert.Equal((2, LogicState.ClearAllStage), (Ghosts, Fight.CurrentState));
    }

    [Fact]
    public void AStagesGoldBonusIsAddedToEveryKill()
    {
        var row = Tables.FightSurvivalGoldRewardConfigs.First(row => row is { ChapterNumber: 2, IsValid: true });
        Game.StartFight(SingleSurvival, chapter: 2, row.StageNumber).WaitUntil(() => Fight.IsActiveFight);
        var monsters = Fight.StageConfig!.SubStages.SelectMany(wave => wave.Monsters);
        // The bonus is cut to whole gold for each monster, not for the sum: two monsters of 15
        // gold at 10 percent give 16 each, 32 in all, where the sum would give 33.
        var due = monsters.Sum(monster => monster.Gold + (int)(monster.Gold * row.AddPer / 100));

        // Stops as soon as the next stage is reached, before its own kills can add gold.
        Game.FightUntil(Archer.Steady, () => Fight.CurrentStageNumber > row.StageNumber);

        Assert.Equal(due, Fight.StageStatus.AcquireGold);
    }
}
