/*
 * Adds the next stage, a chapter background and an offer of extra gold to the shared result popup.
 * OpenPopup stores the result through TryInit before the base class shows it in OnWillOpen. When
 * the opening clip ends, the base calls OnResultShown, which reveals the gold offer, and later
 * SetButtonsUsable, which frees the buttons. Bind passes the result to the button handlers and
 * drops presses once the popup is closed.
 */
using Datastructure;
using Orn;
using Orn.UI;
using static System.FormattableString;

/// <summary>The result of a cleared campaign stage, with the way on to the next and perhaps an offer of extra gold.</summary>
public sealed class FightStageClearPopupDialog(ResultSheet sheet) : FightResultPopupDialog(sheet)
{
    public const string Path = "Prefab/Popup/FightStageClearPopup";

    public required Label ExtraGold { get; init; }
    public required ButtonControl NextStageButton { get; init; }
    public required ButtonControl ExtraAcquireGoldButton { get; init; }
    public required RectNode ExtraAcquireView { get; init; }
    public required RectNode BGViewParent { get; init; }
    public Node? BGView { get; private set; }

    /// <summary>
    /// Needs a higher stage in the chapter and a configuration for it. With a maximum of 20, stage
    /// 19 goes on to look for stage 20, while stage 20 fails at once. A missing result or chapter
    /// compares as false.
    /// </summary>
    public bool IsAvailablePlayNextStage => Result is { ChapterNumber: var chapter, ClearStageNumber: var stage }
        && AppContext.GameData?.FightChapterConfigsDirector.FindNormalChapter(chapter)?.MaxStageCount > stage
        && FightStageConfig.IsExistsStageConfigFile(FightPlayMode.SingleNormal, chapter, stage + 1, isLocal: false);

    /// <summary>
    /// Chapter 3 gives the path ending in 03.
    /// </summary>
    public static string BackgroundPath(int chapter) => $"Prefab/FightClearBG/Normal/{chapter:D2}";

    public static FightStageClearPopupDialog? OpenPopup(FightSingleResultInfo result, Action? close) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<FightStageClearPopupDialog>(
            Path, "FightStageClearPopup", dialog => dialog.TryInit(result), close);

    public void TryInit(FightSingleResultInfo result)
    {
        Result = result;
        // Removes the background of an earlier result, which would otherwise stay under the new
        // one. A chapter without a template leaves BGView null.
        BGView?.Destroy();
        BGView = Template.Find(BackgroundPath(result.ChapterNumber))?.Instantiate(BGViewParent);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Bind(NextStageButton, PlayNextStage);
        Bind(ExtraAcquireGoldButton, WatchForExtraGold);
    }

    protected override void OnWillOpen()
    {
        base.OnWillOpen();
        // The offer stays hidden during the opening clip; OnResultShown brings it in if there is
        // gold to win.
        ExtraAcquireView.SetActive(false);
        // An earlier grant has left the button disabled.
        ExtraAcquireGoldButton.IsInteractable = true;
        ExtraGold.Text = Invariant($"{Result?.AvailableExtraGold:N0}");
    }

    protected override void OnResultShown(FightSingleResultInfo result) =>
        ExtraAcquireView.SetActive(result.AvailableExtraGold > 0);

    protected override void SetButtonsUsable(bool usable)
    {
        base.SetButtonsUsable(usable);
        // The base calls this with false on opening and with true after any ghost has been handed
        // over; without a next stage the button stays disabled even then.
        NextStageButton.IsInteractable = usable && IsAvailablePlayNextStage;
    }

    void WatchForExtraGold(FightSingleResultInfo result)
    {
        if (result.AvailableExtraGold <= 0 || !ExtraAcquireGoldButton.IsNodeActive)
            return;
        // Blocks a second request while the advertisement runs.
        ExtraAcquireGoldButton.IsInteractable = false;
        var gold = new InGameRewardInfo(InGameRewardType.Gold, 0, result.AvailableExtraGold);
        AppContext.NetLogic?.OnExecuteAdvertisement(AdsPlacement.Rewarded, gold, message: true, granted =>
        {
            if (!IsVisible)
                return;
            // A grant removes the offer, while a failed advertisement leaves it up for another
            // try.
            ExtraAcquireGoldButton.IsInteractable = !granted;
            ExtraAcquireView.SetActive(!granted);
            if (granted)
                MessageBox.ShowOKMessage($"{"common/fmt/addgold".Translated()} {"common/msg/getreward".Translated()}");
        });
    }

    void PlayNextStage(FightSingleResultInfo result)
    {
        // Takes the stage from the player's record, not by adding 1 to the cleared one. A record
        // of (3, 8) loads stage 8 of chapter 3; (3, 0) fails the test for more than 0 and leads to
        // the main scene.
        if (IsAvailablePlayNextStage
            && AppContext.NetLogic is { } player
            && NextStage(player, result) is (var chapter, > 0 and var stage))
            FightSceneLogic.LoadLevel(SceneLogic.Current, chapter, stage, localfile: false, result.IsAgainFightChapter);
        else
            MainSceneLogic.LoadLevel(SceneLogic.Current, MainSceneLogic.PageView.FightNormalView, chapter: -1);
    }

    // A replay's record has stepped over the bonus stage already, and says 0 once the replay is finished.
    static (int Chapter, int Stage) NextStage(NetClientLogic player, FightSingleResultInfo result) =>
        player.GetUserAgainNormalFight(result.ChapterNumber) is { } replay
            ? (replay.ChapterNumber, replay.StageNumber)
            : (player.FightNormalInfo.ChapterNumber, player.FightNormalInfo.StageNumber);
}
