/*
 * Plays three game modes through the screens a player uses. The constructor carries every test
 * past the opening dialogs to the main scene. A test then enters a fight by tapping, and moves on
 * with WinAndGoOn or loses on purpose with SquanderArrows, while Result waits until an end dialog
 * can be confirmed. Steps lean on the ones before them, since the stage, quiver and possessions
 * left by one are what the next expects. Each test reopens the game towards its end and compares
 * what was kept.
 */
using Datastructure;
using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>Each mode from the title to a reopened game, on the shipped stages and through real input.</summary>
public sealed class RoadTests : FightPopupTest
{
    const int BonusStage = 6;

    /// <summary>
    /// xUnit builds a new instance for each test, so this walk through the dialogs is repeated and
    /// no test starts from another's progress.
    /// </summary>
    public RoadTests() : base(TestGame.AtTitle) =>
        Game.EnterMainScene().Wait(1).Tap("OKButton").Wait(1).Tap("CloseButton").Wait(1).Tap(MessageBox.Yes).Wait(1);

    int Jewels => Game.Player.GetUserPossessionOf(PossessionType.Jewel);

    [Fact]
    public void TheCampaign()
    {
        Game.Tap("BtnPlay").Tap(Popup<FightSimpleGuidePopupDialog>().ExitButton).Wait(0.5f);
        WaitForTheFight();
        // Taken before the first shot, as the full quiver that the restart below has to bring
        // back.
        var arrows = Hero.CurrentBulletCount;
        Click();
        Game.Tap("PauseButton").Tap(Popup<PausePopupDialog>().BackButton).Wait(0.5f);
        // Only the click may have cost an arrow. The taps on the pause button and in its dialog
        // must not reach the bow as well.
        Assert.Equal((arrows - 1, false), (Hero.CurrentBulletCount, Fight.IsGamePaused));
        Game.Tap("PauseButton").Tap(Popup<PausePopupDialog>().ReStartButton);
        WaitForTheNextFight();
        Assert.Equal(((1, 1), arrows), (Playing, Hero.CurrentBulletCount));

        // Four wins lead from stage 1 to stage 5, the last one before the bonus stage. The loss
        // and the restart are tried there.
        while (Playing.Stage < BonusStage - 1)
            WinAndGoOn();
        SquanderArrows();
        Game.Tap(Popup<FightStageFailPopupDialog>().ReStartStageButton);
        WaitForTheNextFight();
        Assert.Equal((1, BonusStage - 1), Playing);
        WinAndGoOn();
        Assert.NotEqual(0, GhostCount);

        // The three values are compared as one tuple, so the bonus stage passes if it changed any
        // one of them.
        var before = (Gold, Jewels, Game.Player.GhostSoulPercent);
        Archer.Steady.FightUntil(Game, () => Game.TopDialog is not null);
        Game.Tap(Popup<InGameAdViewGetPopupDialog>().NoAdsButton);
        Assert.NotEqual(before, (Gold, Jewels, Game.Player.GhostSoulPercent));
        Game.Tap(Result<FightStageClearPopupDialog>().ConfirmButton);
        Game.WaitForMainScene();

        // Read after the return to the main scene, so that the fight's rewards are in it. The
        // reopened game must show the same three values and go on at stage 7.
        var earned = (Gold, Jewels, GhostCount);
        Game.Reopen().Tap("BtnPlay");
        WaitForTheNextFight();
        Assert.Equal(((1, BonusStage + 1), earned), (Playing, (Gold, Jewels, GhostCount)));
    }

    [Fact]
    public void Survival()
    {
        const int Chapter = Const_Values.FIRST_SURVIVAL_CHAPTER;
        var tables = AppContext.GameData!.FightConfigDirector;
        // The first ghost reward after stage 0. Its stage number is the one to be passed below,
        // and the one the player's record must hold at the end.
        var reward = tables.FindNextSurvivalGhostReward(Chapter, 0)!.Value;
        // Rewrites the loaded tables before the fight begins. The group with sequence number 0
        // drops a C ghost for certain and the others drop none, so that exactly one ghost is owned
        // on reaching stage 2.
        foreach (var group in tables.FightSurvivalGhostDropGroup)
            group.DropList = [new() { Position = GradePosition.C, Percent = group.SequenceNum == 0 ? 100 : 0 }];
        Game.WithHeroLevel(30).GoToPage(PageView.FightSurvivalView).Tap("BtnPlay");
        Game.Tap(Popup<FightSimpleGuidePopupDialog>().ExitButton).Wait(0.5f);

        // Falls by one at each update of the arrow count. If 3 of 10 arrows are shot and 2 are
        // given back, the hero holds 9 while this is 7 at most, so a higher count proves that
        // arrows came back.
        var unspent = Hero.CurrentBulletCount;
        Fight.HeroCharLogic!.OnUpdateHeroBulletCount += () => unspent--;
        Archer.Steady.FightUntil(Game, () => Game.TopDialog is not null);
        Assert.True(Hero.CurrentBulletCount > unspent);
        Game.Tap(Popup<GhostAcquirePopupDialog>().OkButton);
        Assert.Equal((1, (Chapter, 2)), (GhostCount, Playing));

        SquanderArrows();
        // The advertisement lets the same fight go on, so the later checks wait for further stages
        // without starting a new one.
        WatchAdvertisement(Popup<FightSurvivalStageContinuePopupDialog>().ContinueButton);
        Game.FightUntil(Archer.Steady, () => Game.VisibleTexts.Contains("fight/reel/title".Translated()));
        Game.FightUntil(Archer.Steady, () => Playing.Stage > reward.StageNumber);
        Assert.False(Fight.IsGameOver);

        // The second empty quiver leads to the result, where the first led to the offer to
        // continue.
        SquanderArrows();
        Game.Tap(Result<FightSurvivalStageResultPopupDialog>().ConfirmButton);
        Game.WaitForMainScene().DismissPopups();
        // Counted after the other popups are gone, so that the one ghost more can only come from
        // the reward button.
        var ghosts = GhostCount;
        Game.Tap("RewardGet").Tap(Popup<GhostAcquirePopupDialog>().OkButton);

        Game.Reopen();
        Assert.Equal(ghosts + 1, GhostCount);
        Assert.Equal(reward.StageNumber, Game.Player.GetUserSurvivalFight(Chapter)!.RewardStageNumber);
    }

    [Fact]
    public void TheBosses()
    {
        // Holds the reward of the first boss stage once. It is compared after the win and again
        // after the loss at stage 2, which must leave the jewels as they were.
        var due = Jewels + AppContext.GameData!.FightConfigDirector.GetSurvivalBossStageReward(1, 1).RewardCount;
        // One ticket pays for the first fight only, so the second has to be earned through the
        // advertisement.
        SetPossession(PossessionType.Ticket, 1);
        Game.WithHeroLevel(30).GoToPage(PageView.FightSurvivalView).Tap("Btn_Next").Wait(1).Tap("BossButton");
        Game.Tap(NextBoss()).Tap(Popup<FightSimpleGuidePopupDialog>().ExitButton).Wait(0.5f);
        Assert.Equal((0, (1, 1)), (Tickets, Playing));

        Game.FightUntil(Archer.Steady, () => Game.VisibleTexts.Contains("100.0%"));
        Assert.False(Fight.IsGameEnd);
        Game.FightToTheEnd(Archer.Steady).Tap(Result<FightSurvivalBossStageResultPopupDialog>().ConfirmButton);
        Game.WaitForMainScene();
        var page = (MainPageFightView)Game.Main.PagesView.ActivePage!;
        Assert.Equal((due, PageView.FightSurvivalView, 3), (Jewels, Game.Main.PageController.CurrentPageView, page.ChapterNum));

        // With no ticket left, this tap starts no fight and the boss dialog stays. The
        // advertisement brings the ticket that the second tap spends.
        Game.Tap(NextBoss());
        WatchAdvertisement(Popup<FightSurvivalBossMainPopupDialog>().TicketAdsButton);
        Game.Tap(NextBoss());
        WaitForTheNextFight();
        Assert.Equal((0, (1, 2)), (Tickets, Playing));

        // A loss books the stage before it once more.
        SquanderArrows();
        // Called for its wait alone. The game is reopened only once the result can be confirmed.
        Result<FightSurvivalBossStageResultPopupDialog>();
        Game.Reopen();
        Assert.Equal((due, 1), (Jewels, Game.Player.GetUserSurvivalBossFight(1)!.StageNumber));

        // Single throws unless exactly one row can be tapped, so each call also checks that just
        // one boss stage is open.
        ButtonControl NextBoss() => Popup<FightSurvivalBossMainPopupDialog>().Node.GetAll<BossStageRow>()
            .Single(row => row.InBase.IsInteractable).InBase;
    }

    void WaitForTheNextFight()
    {
        Game.WaitForNextFight();
        WaitForTheFight();
    }

    void WinAndGoOn()
    {
        // A lost fight is restarted until it is won, because the clear dialog below appears only
        // after a win.
        while (Game.FightToTheEnd(Archer.Steady).Fight.IsGameOver)
        {
            Game.Tap(Popup<FightStageFailPopupDialog>().ReStartStageButton);
            WaitForTheNextFight();
        }

        Game.Tap(Result<FightStageClearPopupDialog>().NextStageButton);
        WaitForTheNextFight();
    }

    /// <summary>Empties the quiver as fast as the bow allows, which no stage beyond the first few forgives.</summary>
    void SquanderArrows() => Game.WaitUntil(() =>
    {
        // Clicks stop while a dialog is up, so that none of them can land on it. The wait ends
        // with the fight, not with the last arrow.
        if (Game.TopDialog is null)
            Click();
        return Fight.IsGameEnd;
    });

    /// <summary>Waits for a result popup, and collects the ghost of a full gauge on the way.</summary>
    T Result<T>() where T : FightResultPopupDialog
    {
        var result = Popup<T>(seconds: 0);
        // Ends either when the button is ready or when another dialog covers the result. A ghost
        // pickup is then tapped through, which leaves the result on top for the caller.
        Game.WaitUntil(() => result.ConfirmButton.IsInteractable || Game.TopDialog != result);
        if (Game.TopDialog is GhostPickupBonusWithAdsPopupDialog pickup)
            Game.Wait(1).Tap(pickup.PickupButton).Wait(2).Tap(pickup.ConfirmButton).Wait(1);
        return result;
    }
}
