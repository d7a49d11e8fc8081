/*
 * Plays fights to their ends and photographs the popups they raise, in scenarios that each create
 * their own games. Archers decide the outcome: Steady where a win is needed, Careless where a loss
 * is, and WaitForPopup then holds until the named dialog is up. Popups that need a particular
 * reward or ghost are opened directly through OpenPopup. Within a scenario the calls form one
 * sequence, in which a tap often leaves the popup of the last picture and leads to the next.
 */
using Datastructure;
using Orn;
using static FightPlayMode;

namespace Wispshot.Workbench;

/// <summary>The popups before, during and after the fights of all three modes.</summary>
sealed class FightPopupTour : ITour
{
    public string Name => "popups";

    public void Walk(Album album)
    {
        FirstStage(album);
        Rewards(album);
        Survival(album);
        Bosses(album);
    }

    static void FirstStage(Album album)
    {
        using var game = album.NewGame(TestGame.AtTitle).EnterMainScene().DismissPopups();
        game.Tap("BtnPlay");
        album.Take(game.WaitForPopup<FightSimpleGuidePopupDialog>(1.72f), "guide");
        album.Take(game.Wait(2.2f), "guide-bank");
        // The guide is left first, so that Escape acts on the fight and brings up the pause popup.
        album.Take(game.Tap("ExitButton").Wait(1.5f).Press(Key.Escape).Wait(0.6f), "pause");
        game.Tap("BackButton");
        // One popup taken twice: at 0.4 while it is still opening, and again 1.5 later when it has
        // settled.
        album.Take(game.FightToTheEnd(Archer.Steady).WaitForPopup<FightStageClearPopupDialog>(0.4f), "clear-opening");
        album.Take(game.Wait(1.5f), "clear");

        // The third loss in a row brings the growth package.
        for (var losses = 0; losses < 3; losses++)
            game.StartFight(SingleNormal, chapter: 9, stage: 4).FightToTheEnd(Archer.Careless)
                .WaitForPopup<FightStageFailPopupDialog>();
        album.Take(game, "fail");
    }

    static void Rewards(Album album)
    {
        using var game = album.NewGame(TestGame.AsNewPlayer).WithHeroLevel(30).StartFight(SingleNormal, chapter: 1, stage: 6);
        // Stops at the first dialog of any type, so the picture relies on the prize being the
        // first one to open in this stage.
        Archer.Steady.FightUntil(game, () => game.TopDialog is not null);
        album.Take(game.Wait(1.5f), "prize");
        game.Tap("NoAdsButton");
        album.Take(game.WaitForPopup<FightStageClearPopupDialog>(2), "clear-bonus");
        // The 45 souls are granted before the popup for 30 more is opened, so it opens for a
        // player who already has some.
        game.Player.OnExecuteAcquireIngameReward(new(InGameRewardType.GhostSoul, 0, 45), null);
        InGameAdViewGetPopupDialog.OpenPopup(new(InGameRewardType.GhostSoul, 0, 30), null);
        album.Take(game.Wait(1.5f), "prize-soul");

        // The gauge is filled before the fight, so that winning it leads to the ghost pickup
        // awaited below.
        game.WithFullGauge().StartFight(SingleNormal, chapter: 2, stage: 5).FightToTheEnd(Archer.Steady);
        album.Take(game.WaitForPopup<GhostPickupBonusWithAdsPopupDialog>(), "ghost-unknown");
        album.Take(game.Tap("PickupButton").Wait(1), "ghost-bursts");
        album.Take(game.Wait(1), "ghost");
        album.Take(game.Tap("ConfirmButton").Wait(0.5f), "clear-extra-gold");
        // The fixed ghost number keeps the picture the same from run to run, whatever ghost the
        // fight gave.
        GhostPickupWithAdsPopupDialog.OpenPopup(ghostNumber: 45, null);
        album.Take(game.Wait(1), "ghost-for-ad");
        game.Tap("ChoiceView/ExitButton");
        GhostAcquirePopupDialog.OpenPopup(ghostNumber: 32, null);
        album.Take(game.Wait(2), "ghost-acquired");
    }

    static void Survival(Album album)
    {
        using var game = album.NewGame(TestGame.AsNewPlayer);
        FightSurvivalSceneLogic.LoadLevel(SceneLogic.Current, chapter: 3, stage: 1, localfile: false);
        album.Take(game.WaitForPopup<FightSimpleGuidePopupDialog>(2.15f), "guide-survival");
        game.Tap("ExitButton");
        // The careless archer is there to lose, which in this mode first brings the offer to
        // continue. Leaving that offer through ExitButton leads on to the result.
        Archer.Careless.FightUntil(game, () => game.TopDialog is FightSurvivalStageContinuePopupDialog);
        album.Take(game.Wait(3), "continue");
        game.Tap("ExitButton");
        album.Take(game.WaitForPopup<FightSurvivalStageResultPopupDialog>(2), "survival-result");
    }

    static void Bosses(Album album)
    {
        // SceneLogic.Current is static and so shared between games: the braces dispose of this
        // game before the next one is created.
        using (var first = album.NewGame(TestGame.AsNewPlayer))
        {
            FightSurvivalBossSceneLogic.LoadLevel(SceneLogic.Current, chapter: 1, stage: 1, localfile: false);
            album.Take(first.WaitForPopup<FightSimpleGuidePopupDialog>(2.15f), "guide-boss");
        }

        using var game = album.NewGame(TestGame.AtTitle).EnterMainScene().DismissPopups();
        // One dialog type reports both outcomes, so the setup decides which is seen: a careless
        // archer for the loss, then a steady one with a level 40 hero for the win.
        game.StartFight(SingleSurvivalBoss, chapter: 1, stage: 3).FightToTheEnd(Archer.Careless);
        album.Take(game.WaitForPopup<FightSurvivalBossStageResultPopupDialog>(2), "boss-lost");
        game.WithHeroLevel(40).StartFight(SingleSurvivalBoss, chapter: 1, stage: 2).FightToTheEnd(Archer.Steady);
        album.Take(game.WaitForPopup<FightSurvivalBossStageResultPopupDialog>(2), "boss-won");

        game.Tap("ConfirmButton");
        game.WaitForMainScene().DismissPopups();
        // Charging minus the whole balance brings the tickets to zero: with 3 in hand the charge
        // is -3. It comes before BossButton is tapped, so the boss page is taken with none left.
        game.Player.DevOnFireSurvivalBossTicketChargeAction(-game.Player.GetUserPossessionOf(PossessionType.Ticket));
        album.Take(game.Tap("BossButton").Wait(1), "bosses");
        album.Take(game.Tap("AddViewButton").Wait(1), "tickets");
    }
}
