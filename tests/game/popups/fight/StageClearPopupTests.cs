/*
 * Checks what the popup after a won stage shows, when its buttons wake and where they lead. Some
 * tests play a fight through to its end, as they need the real passage from fight to popup; the
 * others call Show, which opens the popup on a hand-made result over a fight that has just begun.
 * Timing matters throughout: sleeping buttons are read soon after the popup appears, while buttons
 * to be tapped are given time to wake.
 */
using Orn;
using Orn.UI;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The popup of a won stage: its figures, the gauge, replays and extra gold.</summary>
public sealed class StageClearPopupTests : FightPopupTest
{
    [Fact]
    public void AWinShowsItsFiguresAndNextStartsTheFollowingStage()
    {
        Game.StartFight(SingleNormal, chapter: 1, stage: 1).FightToTheEnd(Archer.Steady);
        var popup = (FightStageClearPopupDialog)Game.WaitForPopup<FightStageClearPopupDialog>(0.3f).TopDialog!;
        // Only 0.3 seconds have passed, so the gauge still reads zero and neither button may
        // answer yet.
        Assert.Contains("0.0%", Game.VisibleTexts);
        Assert.False(popup.NextStageButton.IsInteractable || popup.ConfirmButton.IsInteractable);

        Game.Wait(2).Press(Key.Escape).Wait(0.5f);

        string[] figures = ["Stage 1", $"x{(int)Fight.StageStatus.AccumulateKillMonster}", $"{Game.Player.GhostSoulPercent:F1}%"];
        Assert.Subset(Game.VisibleTexts.ToHashSet(), figures.ToHashSet());
        // The player's gauge runs from 0 to 100 and the bar's fill from 0 to 1, so 25% must show
        // as 0.25.
        Assert.Equal(Game.Player.GhostSoulPercent / 100, popup.GhostSoulPerBar.FillAmount, 0.001);
        Assert.False(popup.ExtraAcquireView.IsActive);
        Game.Tap("NextStageButton");
        Game.WaitForNextFight();
        Assert.Equal((1, 2), Playing);
    }

    [Fact]
    public void HomeKeepsTheFieldCoveredUntilTheNextScene()
    {
        Game.StartFight(SingleNormal, chapter: 1, stage: 1).FightToTheEnd(Archer.Steady);
        var popup = (FightStageClearPopupDialog)Game.WaitForPopup<FightStageClearPopupDialog>(0.3f).TopDialog!;
        Game.Wait(2).Tap(popup.ConfirmButton);

        // The bound of 100 frames keeps a scene that never changes from hanging the test; the type
        // check after the loop then fails instead.
        for (var frame = 0; frame < 100 && SceneLogic.Current is FightSceneLogic; frame++)
        {
            // With no fade on screen DefaultIfEmpty supplies 0, as Max would throw on an empty
            // sequence.
            var cover = Scenes.FindAll<FadeInOutScreen>().Select(fade => fade.Node.Require<Image>().Alpha).DefaultIfEmpty(0).Max();
            // Either cover will do, but it must be opaque by itself: a half-faded popup under a
            // half-faded screen would let the field through.
            Assert.True(popup.IsNodeActive && popup.DialogCanvas.Alpha >= 1 || cover >= 1, $"The field shows in frame {frame}.");
            Game.Step();
        }

        Assert.IsNotType<FightSceneLogic>(SceneLogic.Current);
    }

    [Fact]
    public void AFullGaugeGivesAGhostBeforeTheButtonsWakeAndItIsKept()
    {
        Game.WithFullGauge().StartFight(SingleNormal, chapter: 1, stage: 1).FightToTheEnd(Archer.Steady);
        var result = (FightStageClearPopupDialog)Game.WaitForPopup<FightStageClearPopupDialog>(1.2f).TopDialog!;
        Assert.False(result.NextStageButton.IsInteractable || result.ConfirmButton.IsInteractable);

        // The number has to be read here, while the pickup is open, to look the ghost up after the
        // restart.
        var ghost = Popup<GhostPickupBonusWithAdsPopupDialog>().GhostNumber;
        Game.Tap("PickupButton").Wait(2).Tap("ConfirmButton").Wait(1);

        Assert.Equal(("0%", 0), (result.GhostSoulPer.Text, result.GhostSoulPerBar.FillAmount));
        Game.Tap(result.ConfirmButton);
        // The restart shows that the ghost and the emptied gauge were saved, not just held in
        // memory.
        Game.WaitForMainScene().Restart();
        Assert.Equal((1, 0), (Game.Player.FindUserGhostChar(ghost)?.Count, Game.Player.GhostSoulPercent));
    }

    [Fact]
    public void TheGhostOfAFullGaugeIsShownInThePickupWhileItIsStillHidden()
    {
        Game.WithFullGauge().StartFight(SingleNormal, chapter: 1, stage: 1).FightToTheEnd(Archer.Steady);
        Game.WaitUntil(() => Game.TopDialog is FightStageClearPopupDialog { IsEndStartupAnimation: true });
        var pickup = (GhostPickupBonusWithAdsPopupDialog)DialogUISystem.Instance!.FindDialog(GhostPickupBonusWithAdsPopupDialog.Name)!;
        var shown = pickup.GhostIcon.Sprite;
        DrawAhead(pickup.GhostIcon.Node);
        Assert.False(pickup.IsVisible);
        Assert.NotNull(shown);

        Game.WaitForPopup<GhostPickupBonusWithAdsPopupDialog>(0);
        // The same sprite object, not merely an equal one, proves that the picture drawn ahead is
        // the one the player gets to see.
        Assert.Same(shown, pickup.GhostIcon.Sprite);
    }

    [Theory]
    [InlineData(99.9f, false)]
    [InlineData(100, true)]
    public void OnlyAGaugeOfAHundredOpensThePickup(float percent, bool opens)
    {
        Show(new() { ChapterNumber = 1, ClearStageNumber = 1, GhostSoulPer = percent });

        Assert.Equal(opens, Game.TopDialog is GhostPickupBonusWithAdsPopupDialog);
    }

    /// <summary>
    /// The second row replays stage 5 of chapter 1: stage 6 is a bonus stage and is passed over, so
    /// Next must lead to 7.
    /// </summary>
    [Theory]
    [InlineData(6, 2, 3)] // The campaign's own next stage is a bonus stage, which is nothing to the replay.
    [InlineData(1, 5, 7)] // The replay's next stage is one.
    public void InAReplayNextStartsTheStageOfTheReplaysRecord(int campaignStage, int replayed, int next)
    {
        Game.WithProgress(chapter: 2, campaignStage);
        FightSingleResultInfo result = new()
        {
            ChapterNumber = 1,
            ClearStageNumber = replayed,
            IsClearStage = true,
            IsAgainFightChapter = true,
        };
        // The replay is recorded with the player first, because Next goes by that record; the
        // popup then gets the same result.
        Game.Player.OnExecuteFightSingleNormalResult(result, null);

        Game.Tap(Show(result).NextStageButton);
        Game.WaitForNextFight();

        Assert.Equal((1, next), Playing);
        Assert.True(Fight.FightStartup.IsAgainFightChapter);
    }

    [Theory]
    [InlineData(0, false)] // A bonus stage has prizes and no ghosts.
    [InlineData(8, true)]
    public void TheGhostsBeatenAreShownOnlyWhenThereWereAny(int kills, bool shown)
    {
        var popup = Show(new() { ChapterNumber = 1, ClearStageNumber = 6, AccumulateKillMonster = kills });

        Assert.Equal((shown, shown), (popup.KillMonsterCount.Node.IsActive, Game.VisibleTexts.Contains($"x{kills}")));
    }

    [Fact]
    public void TheLastStageOfAChapterLeadsOnlyHome()
    {
        var popup = Show(new() { ChapterNumber = 1, ClearStageNumber = 10 });

        Assert.Equal((false, true), (popup.NextStageButton.IsInteractable, popup.ConfirmButton.IsInteractable));
    }

    [Fact]
    public void ExtraGoldIsPaidOnceAndOnlyForAWatchedAdvertisement()
    {
        var popup = Show(new() { ChapterNumber = 1, ClearStageNumber = 5, AvailableExtraGold = 1250 });
        var before = Gold;
        Assert.Contains("1,250", Game.VisibleTexts);

        // A skipped advertisement must pay nothing and leave the offer standing, as the same
        // button is used again below.
        SkipAdvertisement(popup.ExtraAcquireGoldButton);
        Assert.Equal(before, Gold);
        WatchAdvertisement(popup.ExtraAcquireGoldButton);

        Assert.Equal(before + 1250, Gold);
        Assert.Contains("Extra gold received!", Game.VisibleTexts);
        Assert.False(popup.ExtraAcquireView.IsActive);
    }

    /// <summary>
    /// Returns the clear popup itself even when a pickup has opened on top of it. The wait of 2.5
    /// seconds lets the popup settle, so callers can read its final state and tap at once.
    /// </summary>
    FightStageClearPopupDialog Show(FightSingleResultInfo result)
    {
        Game.StartFight(SingleNormal, chapter: 1, stage: 1).Wait(1);
        var popup = FightStageClearPopupDialog.OpenPopup(result, null)!;
        Game.Wait(2.5f);
        return popup;
    }
}
