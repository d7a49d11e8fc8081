/*
 * Plays the fight modes with the steady archer and photographs chosen moments, along with the
 * bow's swing and the loading screens. The parts that Walk runs create their own games, so none
 * depends on progress made in another. The usual pattern is to fight until a condition on the live
 * fight holds, wait briefly for the effect to develop, and take the picture. The waits after a
 * condition are therefore part of the composition: changing one changes what is caught.
 */
using Datastructure;
using static FightPlayMode;

namespace Wispshot.Workbench;

/// <summary>The three modes as the steady archer plays them, and the loading screens on the way in and out.</summary>
sealed class FightTour : ITour
{
    public string Name => "fight";

    public void Walk(Album album)
    {
        Loading(album);
        Aim(album);
        Normal(album);
        Survival(album);
        Boss(album);
    }

    static void Normal(Album album)
    {
        using var game = album.NewGame(TestGame.AsNewPlayer).WithHeroLevel(20);
        var archer = Archer.Steady;
        album.Take(game.StartFight(SingleNormal, chapter: 1, stage: 4).Wait(0.9f), "start");
        // Stops as the second sub-stage begins; the pause after it gives the new wave time to come
        // in.
        game.FightUntil(archer, () => game.Fight.StageStatus.SubStageNumber == 2);
        album.Take(game.Wait(0.5f), "wave");
        // Ends on the runner's state and not on a dialog, so the archer stops as soon as the stage
        // enters its clearing phase.
        game.FightUntil(archer, () => game.Fight.Runner.CurrentState == FightRunner.RunnerState.ClearStageTimer);
        album.Take(game.Wait(0.6f), "victory");

        game.StartFight(SingleNormal, chapter: 5, stage: 8);
        game.FightUntil(archer, () => IsShowing(game, "Criticals"));
        album.Take(game.Wait(0.25f), "critical");

        album.Take(game.StartFight(SingleNormal, chapter: 3, stage: 6).Wait(2.5f), "bonus");

        game.StartFight(SingleNormal, chapter: 13, stage: 3);
        // HeroCharLogic can be null, and a null count compared with 4 is false, so the archer goes
        // on until there is a hero with three bullets or fewer.
        game.FightUntil(archer, () => game.Fight.HeroCharLogic?.CurrentBulletCount < 4);
        album.Take(game.Wait(0.5f), "clock-and-offer");

        FightLoadingSceneLogic.LoadLevel(Orn.SceneLogic.Current, chapter: 3, stage: 4, maxstage: 10);
        album.Take(game.Wait(0.7f), "loading");
    }

    /// <summary>Each hero's bow at five points of the first stage's swing, from the right to the left.</summary>
    static void Aim(Album album)
    {
        foreach (var hero in (HeroIds[])[HeroIds.Torvin, HeroIds.Mael])
        {
            using var game = album.NewGame(TestGame.AsNewPlayer);
            // The hero is added before being made active, and both come before StartFight, so that
            // the fight opens with this hero's bow.
            game.Player.OnExecuteAddHero((int)hero, null);
            game.Player.OnExecuteChangeActiveHero((int)hero, null);
            var aim = game.StartFight(SingleNormal, chapter: 1, stage: 1).Fight.InputLogic;
            foreach (var degrees in (int[])[-30, -15, 0, 15, 30])
            {
                // The bow swings by itself, so this catches it within half a degree of the target:
                // for 15, between 14.5 and 15.5. IsActiveLogic keeps an angle from matching while
                // the input is not yet running, which matters most for 0.
                game.WaitUntil(() => aim.IsActiveLogic && Math.Abs(aim.CurrentEulerAngles.Z - degrees) < 0.5f);
                // Negative angles lie to the right: -30 gives "aim-torvin-30-right", 30 gives
                // "aim-torvin-30-left", and 0 has no suffix. Without the side, both would have the
                // same name, since the number is written without its sign.
                var side = degrees switch { < 0 => "-right", > 0 => "-left", _ => "" };
                album.Take(game, $"aim-{hero.ToString().ToLowerInvariant()}-{Math.Abs(degrees)}{side}");
            }
        }
    }

    /// <summary>Into each mode's place, and home again.</summary>
    static void Loading(Album album)
    {
        using var game = album.NewGame(TestGame.AsNewPlayer);
        FightSceneLogic.LoadLevel(Orn.SceneLogic.Current, chapter: 3, stage: 4, localfile: false, isagain: false);
        album.Take(game.WaitForLoadingScreen(), "loading-normal");
        // Lets the load finish, so that SceneLogic.Current is the new fight by the time the next
        // LoadLevel reads it.
        game.WaitForNextFight();
        FightSurvivalSceneLogic.LoadLevel(Orn.SceneLogic.Current, chapter: 2, stage: 1, localfile: false);
        album.Take(game.WaitForLoadingScreen(), "loading-survival");
        game.WaitForNextFight();
        FightSurvivalBossSceneLogic.LoadLevel(Orn.SceneLogic.Current, chapter: 1, stage: 2, localfile: false);
        album.Take(game.WaitForLoadingScreen(), "loading-boss");
        game.WaitForNextFight();
        MainSceneLogic.LoadLevel(Orn.SceneLogic.Current, MainSceneLogic.PageView.FightNormalView, chapter: -1);
        album.Take(game.WaitForLoadingScreen(), "loading-home");
    }

    static void Survival(Album album)
    {
        using var game = album.NewGame(TestGame.AsNewPlayer).WithHeroLevel(30).StartFight(SingleSurvival, chapter: 2, stage: 1);
        var archer = Archer.Steady;
        game.FightUntil(archer, () => IsShowing(game, "AcquiredBullets"));
        album.Take(game.Wait(0.45f), "survival");
        // The stage number alone stays true long after the reel has gone, and so could miss it;
        // the title on screen ties the stop to the reel itself.
        game.FightUntil(archer, () => game.Fight.CurrentStageNumber > 1
            && game.VisibleTexts.Contains("fight/reel/title".Translated()));
        album.Take(game.Wait(0.8f), "reel");
        album.Take(game.Wait(1.1f), "reel-settled");
        // Asking for a kill as well as a stage above 8 puts the picture in the middle of a stage
        // and not at its empty opening.
        game.FightUntil(archer, () => game.Fight.StageStatus is { StageNumber: > 8, CurrentStageKillMonster: > 0 });
        album.Take(game.Wait(0.3f), "survival-later");
    }

    static void Boss(Album album)
    {
        using var game = album.NewGame(TestGame.AsNewPlayer);
        game.Player.OnExecuteAddHero((int)HeroIds.Mael, null);
        game.Player.OnExecuteChangeActiveHero((int)HeroIds.Mael, null);
        game.WithHeroLevel(20).StartFight(SingleSurvivalBoss, chapter: 1, stage: 2);
        // The cast holds because the fight was just started in SingleSurvivalBoss mode. The bar
        // belongs to this fight, so it is not to be read after the loop below has started others.
        var (archer, bar) = (Archer.Steady, ((FightSingleSurvivalBossLogic)game.Fight).BossEnergyPercentBar);
        game.FightUntil(archer, () => bar.IsActive);
        album.Take(game.Wait(0.6f), "boss-arrives");
        // Waits until more than 40 percent of the energy is gone: of 500, the stop comes below
        // 300.
        game.FightUntil(archer, () => bar.CurrentEnergy < bar.MaxEnergy * 0.6f);
        album.Take(game.Wait(0.3f), "boss");

        // The last four bosses fight in arenas that no earlier stage shows.
        foreach (var stage in (int[])[8, 9, 11, 12])
        {
            album.Take(game.StartFight(SingleSurvivalBoss, chapter: 1, stage: stage).Wait(0.9f), $"boss-arena-{stage}");
        }
    }

    /// <summary>
    /// Looks for an active child and not just for any child, since an item can sit in the layer
    /// while switched off. The layer is looked up on the current fight at each call, so the test
    /// stays right after a new StartFight.
    /// </summary>
    static bool IsShowing(TestGame game, string layer) =>
        game.Fight.UIViewLogic.Node.Require(layer).Children.Any(item => item.IsActive);
}
