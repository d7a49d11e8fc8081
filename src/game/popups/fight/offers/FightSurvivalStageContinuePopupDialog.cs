/*
 * Runs a timed offer that ends in one answer to the caller. OnOpen starts the timer, whose end
 * closes the dialog; the continue button stops it and asks for an advertisement. A watched one
 * answers true and closes, a failed one starts the offer again. OnWillClose answers false, which
 * has no effect if an answer was given before.
 */
using Orn.UI;

/// <summary>Offers, for ten seconds, to go on with a lost survival run in return for an advertisement.</summary>
public sealed class FightSurvivalStageContinuePopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/Survival/FightSurvivalContinuePopup";

    const float OfferSeconds = 10;

    /// <summary>
    /// Null once the answer is given, which is what keeps it to a single call.
    /// </summary>
    Action<bool>? CallbackAction;

    public required Image TimerBarImage { get; init; }
    public required Image BulletIconImage { get; init; }
    public required ButtonControl ContinueButton { get; init; }
    public required ButtonControl ExitButton { get; init; }
    public required Label AddBulletCountText { get; init; }

    /// <param name="callback">Hears once whether the advertisement was watched. Granting the arrows is up to it.</param>
    public static FightSurvivalStageContinuePopupDialog? OpenPopup(Action<bool>? callback) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<FightSurvivalStageContinuePopupDialog>(
            Path, "FightSurvivalContinuePopup", dialog => dialog.CallbackAction = callback);

    public override bool OnBackButtonCloseAction() => false;

    protected override void OnCreated() => (ContinueButton.action, ExitButton.action) = (WatchToContinue, CloseDialog);

    protected override void OnWillOpen()
    {
        ContinueButton.IsInteractable = ExitButton.IsInteractable = true;
        TimerBarImage.FillAmount = 1;
        BulletIconImage.Sprite = FightPopupKit.ActiveArrow;
        AddBulletCountText.Text = $"+{AppContext.GameData?.AppConfig.SurvivalContinueBulletCount}";
    }

    protected override void OnOpen()
    {
        // A quick player is watching the advertisement already.
        if (ContinueButton.IsInteractable)
            StartTimer();
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        // Covers the decline button and the timer's end; after Answer(true) the callback is gone
        // and this does nothing.
        Answer(false);
        Tweens.Kill(TimerBarImage);
        ContinueButton.IsInteractable = ExitButton.IsInteractable = false;
    }

    void StartTimer()
    {
        // Ends a running countdown first, so that two tweens never drive the same bar.
        Tweens.Kill(TimerBarImage);
        TimerBarImage.FillAmount = 1;
        TimerBarImage.TweenFill(0, OfferSeconds).Eased(Ease.Linear).OnComplete(CloseDialog);
    }

    void WatchToContinue()
    {
        if (!IsVisible || !ContinueButton.IsInteractable)
            return;
        ContinueButton.IsInteractable = false;
        // The offer must not run out and close the dialog while the advertisement plays.
        Tweens.Kill(TimerBarImage);
        AppContext.NetLogic?.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, watched =>
        {
            // The result comes later, when the dialog may have closed and answered false already.
            if (!IsVisible)
                return;
            if (watched)
            {
                // Must come before CloseDialog, whose OnWillClose would answer false.
                Answer(true);
                CloseDialog();
            }
            else
            {
                ContinueButton.IsInteractable = true;
                // The player gets the full ten seconds again, not the rest of them.
                StartTimer();
            }
        });
    }

    void Answer(bool continues)
    {
        (var callback, CallbackAction) = (CallbackAction, null);
        callback?.Invoke(continues);
    }
}
