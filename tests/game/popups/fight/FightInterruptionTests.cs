/*
 * Checks the popups that hold a fight up until the player decides. The guides come up when a fight
 * is loaded from another scene, while the continue and the prize are opened directly by the test
 * on a fight already begun. Both of these report through a callback into _answers, where true
 * means that an advertisement was watched to its end. Since every answer is added to the list, a
 * popup that replied twice would show up in it.
 */
using Datastructure;
using Orn;
using static FightPlayMode;

namespace Wispshot.Game.Tests;

/// <summary>The popups that interrupt a fight: the guides, the continue and the bonus stage's prize.</summary>
public sealed class FightInterruptionTests : FightPopupTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<bool> _answers = [];

    [Fact]
    public void TheSurvivalModesShareAGuideAndTheCampaignHasItsOwn()
    {
        // The order matters: the boss fight uses up the guide shared with survival, and the
        // restart shows that this is remembered between runs. The campaign's first fight still
        // brings its own guide, once.
        Assert.True(IsGuided(() => FightSurvivalBossSceneLogic.LoadLevel(SceneLogic.Current, 1, 1, localfile: false)));
        Game.Restart();
        Assert.False(IsGuided(() => FightSurvivalSceneLogic.LoadLevel(SceneLogic.Current, 2, 1, localfile: false)));
        Assert.True(IsGuided(() => FightSceneLogic.LoadLevel(SceneLogic.Current)));
        Assert.False(IsGuided(() => FightSceneLogic.LoadLevel(SceneLogic.Current)));

        bool IsGuided(Action load)
        {
            load();
            Game.WaitForNextFight().Wait(1);
            if (Game.TopDialog is not FightSimpleGuidePopupDialog)
                return false;
            // Neither Escape nor six seconds of waiting may let the fight go on; only the button
            // does.
            Game.Press(Key.Escape).Wait(6);
            Assert.True(Fight.IsGamePaused);
            Game.Tap("ExitButton");
            WaitForTheFight();
            return true;
        }
    }

    /// <summary>
    /// Both modes open the same popup, so its picture has to follow the mode and the chapter, here
    /// 2 for survival and 1 for the boss.
    /// </summary>
    [Theory]
    [InlineData(SingleSurvival, "Places/Survival/02/Fight")]
    [InlineData(SingleSurvivalBoss, "Places/Boss/01/Fight")]
    public void TheSharedGuideShowsThePlaceOfTheFightToCome(FightPlayMode mode, string place)
    {
        if (mode == SingleSurvival)
            FightSurvivalSceneLogic.LoadLevel(SceneLogic.Current, 2, 1, localfile: false);
        else
            FightSurvivalBossSceneLogic.LoadLevel(SceneLogic.Current, 1, 1, localfile: false);
        Game.WaitForNextFight().Wait(1);

        var guide = Assert.IsType<FightSimpleGuidePopupDialog>(Game.TopDialog);
        var shown = guide.Node.GetAll<Image>().Where(image => image.Node.IsActive).Select(image => image.Sprite?.Path);
        // Exactly one active picture comes from the places, so one left visible for the other mode
        // would fail.
        Assert.Equal(place, Assert.Single(shown, path => path?.StartsWith("Places/") == true));
    }

    [Fact]
    public void TheContinueLastsTenSecondsAndStartsOverAfterASkippedAdvertisement()
    {
        var popup = OfferContinue();
        // 8 seconds before the advertisement and 9 after it make 17, well over ten. No answer by
        // then proves that skipping starts the ten seconds again, and one second more ends them
        // with a refusal.
        Game.Wait(8);
        SkipAdvertisement(popup.ContinueButton);
        Game.Wait(9);
        Assert.Empty(_answers);

        Game.Wait(1);

        Assert.Equal([false], _answers);
        Assert.Null(Game.TopDialog);
    }

    /// <summary>
    /// The late case has half a second left, less than the advertisement lasts, so a clock that ran
    /// on would refuse before the reward came.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(9.5f)]
    public void TheContinuesClockStandsStillDuringTheAdvertisement(float hesitation)
    {
        var popup = OfferContinue();
        Game.Wait(hesitation);
        var timeLeft = popup.TimerBarImage.FillAmount;

        WatchAdvertisement(popup.ContinueButton);

        Assert.Equal([true], _answers);
        // The bar can still be read after the answer. The tolerance allows for the frames around
        // the tap.
        Assert.Equal(timeLeft, popup.TimerBarImage.FillAmount, 0.01);
    }

    [Theory]
    [InlineData(InGameRewardType.Gold, 1500, "1,500", false)]
    [InlineData(InGameRewardType.Jewel, 5, "5", false)]
    [InlineData(InGameRewardType.GhostSoul, 30, "30%", true)]
    public void APrizeIsShownByItsKindAndAnsweredOnce(InGameRewardType kind, int count, string amount, bool showsGauge)
    {
        // With 85 given beforehand, a prize of 30 would make 115, so the gauge has to stop at
        // "100%".
        Game.Player.OnExecuteAcquireIngameReward(new(InGameRewardType.GhostSoul, 0, 85), null);
        Game.StartFight(SingleNormal, chapter: 1, stage: 1).Wait(1);

        var popup = Open();
        Assert.Contains(amount, Game.VisibleTexts);
        // A soul prize shows the gauge and the others show the icon, never both.
        Assert.Equal((showsGauge, !showsGauge), (Game.VisibleTexts.Contains("100%"), popup.PossessionTypeIcon.IsNodeActive));
        // Declining twice in quick succession must give one answer. Together with the skipped and
        // the watched advertisement that makes false, false, true.
        DoubleClick(popup.NoAdsButton);
        SkipAdvertisement(Open().OKButton);
        WatchAdvertisement(Open().OKButton);

        Assert.Equal([false, false, true], _answers);

        InGameAdViewGetPopupDialog Open()
        {
            // Leaves the popup before it time to go before the next one opens.
            Game.Wait(0.5f);
            InGameAdViewGetPopupDialog.OpenPopup(new(kind, 0, count), _answers.Add);
            return Popup<InGameAdViewGetPopupDialog>();
        }
    }

    FightSurvivalStageContinuePopupDialog OfferContinue()
    {
        Game.StartFight(SingleSurvival, chapter: 2, stage: 1).Wait(1);
        // The helper pauses the fight itself, so nothing happens beneath the popup. The popup's
        // countdown has to run in spite of that.
        Fight.SetGamePaused(true);
        return FightSurvivalStageContinuePopupDialog.OpenPopup(_answers.Add)!;
    }
}
