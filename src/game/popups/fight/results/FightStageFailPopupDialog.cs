/*
 * Runs the popup that follows a lost campaign stage. OnWillOpen decides once per opening whether
 * gold may be offered, and OnUpdateView then fills the texts and switches the offers. A watched
 * advertisement leads back to OnUpdateView, which takes the gold offer away once it is granted.
 * Each way out goes through Choose, which passes a command to the caller and closes; the popup
 * loads no scene itself.
 */
using Datastructure;
using Orn.UI;

/// <summary>A lost campaign stage: home, again, or to the hero page, with at most one offer that helps.</summary>
public sealed class FightStageFailPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/FightStageFailPopup";

    const float NoNetworkMessageSeconds = 1.2f;

    Action<Command>? Callback;
    FightSingleResultInfo? Result;
    bool IsAlreadyAds, IsAvailableAds;

    /// <summary>Where the player goes from the popup.</summary>
    public enum Command { GoHome, GoFight, GoLevelup }

    public required Label StageText { get; init; }
    public required ButtonControl ReStartStageButton { get; init; }
    public required ButtonControl ExitStageButton { get; init; }
    public required ButtonControl GoLevelupButton { get; init; }
    public required ButtonControl AdsRewardButton { get; init; }
    public required Image GoLevelupImage { get; init; }
    public required RectNode GoLevelupView { get; init; }
    public required RectNode AdsRewardView { get; init; }
    public required Label GoldCountText { get; init; }
    public required GrowthPackageOffer GrowthPackageView { get; init; }

    /// <summary>The gold on offer for an advertisement.</summary>
    public int AdsGoldCount { get; private set; }

    static bool IsOnline => Run.Current.Platform.IsNetworkReachable;

    public static FightStageFailPopupDialog? OpenPopup(FightSingleResultInfo? result, Action<Command>? callback) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<FightStageFailPopupDialog>(
            Path, "FightStageFailPopup", dialog => (dialog.Callback, dialog.Result) = (callback, result));

    public override bool OnBackButtonCloseAction() => false;

    protected override void OnCreated()
    {
        (closeTime, KeepsLookWhileClosing) = (FightResultPopupDialog.LeaveSeconds, true);
        AdsRewardButton.action = WatchForGold;
        GoLevelupButton.action = () => Choose(Command.GoLevelup);
        ReStartStageButton.action = () => Choose(Command.GoFight);
        ExitStageButton.action = () => Choose(Command.GoHome);
    }

    protected override void OnWillOpen()
    {
        IsAlreadyAds = false;
        // The roll is a percentage: with FightFailedAdsPer at 30, a roll of 12.5 allows the offer
        // and 30.1 does not. Without game data the comparison with null is false, so nothing is
        // offered. Rolling here and not in OnUpdateView keeps a redraw from changing the outcome.
        IsAvailableAds = Rng.Range(0f, 100f) <= AppContext.GameData?.AppConfig.FightFailedAdsPer && IsOnline;
        GrowthPackageView.Show(GrowthPackagePopupDialog.IsAvailableOpenForNormal());
        AudioFx.Instance?.Play("fx/fail");
        OnUpdateView();
    }

    static int DrawGold(int heroLevel) =>
        AppContext.GameData?.FightConfigDirector.TryGetGoldReward(heroLevel).GoldRange.RandomPick() ?? 0;

    void OnUpdateView()
    {
        // An advertisement can answer after the player has left; Choose has cleared Result by
        // then, so the update stops here.
        if (!IsVisible || Result is null || AppContext.NetLogic is not { } player)
            return;
        StageText.Text = FightPopupKit.StageName(Result.ClearStageNumber);

        var canLevelUp = player.IsAvailableHeroLevelUp(player.ActiveHeroNumber);
        GoLevelupView.SetActive(canLevelUp);
        if (canLevelUp)
            GoLevelupImage.Sprite = GameResources.Instance?.TryFindSprite($"Sprite/Hero/Btn_Menu00_{player.ActiveHeroNumber:D2}");

        // Gold is of no use to a hero at the last level.
        var hero = player.FindUserActiveHeroChar();
        // The flag can only be cleared here, never set. A hero at level 30 with no config for
        // level 31, or no hero at all, ends the offer until the next opening.
        IsAvailableAds &= hero?.Config?.FindLevelConfig(hero.Level + 1) is not null;
        // A possible level-up takes precedence over gold, so these two views are never shown
        // together.
        var offersGold = !canLevelUp && IsAvailableAds && !IsAlreadyAds;
        // The amount is drawn again on each update, and is 0 without an offer, which WatchForGold
        // checks before it starts an advertisement.
        AdsGoldCount = offersGold ? DrawGold(hero?.Level ?? 0) : 0;
        GoldCountText.Text = $"{AdsGoldCount}";
        AdsRewardButton.IsInteractable = offersGold;
        AdsRewardView.SetActive(offersGold);
    }

    void WatchForGold()
    {
        if (!IsVisible || !AdsRewardButton.IsRunning)
            return;
        if (!IsOnline)
            MessageBox.ShowMessage("error/notreachable".Translated(), NoNetworkMessageSeconds);
        else if (AdsGoldCount > 0)
        {
            // Disabled before the request, so that a second tap cannot start another
            // advertisement. OnUpdateView sets it again after the answer: a refusal brings the
            // button back with a newly drawn amount.
            AdsRewardButton.IsInteractable = false;
            var gold = new InGameRewardInfo(InGameRewardType.Gold, 0, AdsGoldCount);
            AppContext.NetLogic?.OnExecuteAdvertisement(AdsPlacement.Rewarded, gold, message: true, granted =>
            {
                IsAlreadyAds |= granted;
                OnUpdateView();
            });
        }
    }

    void Choose(Command command)
    {
        if (!IsVisible)
            return;
        // The caller is told before the popup closes. Dropping the callback afterwards means that
        // a second press reports nothing.
        Callback?.Invoke(command);
        (Callback, Result) = (null, null);
        CloseDialog();
    }
}
