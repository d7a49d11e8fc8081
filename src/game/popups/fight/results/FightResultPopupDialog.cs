using Orn.UI;

/// <summary>
/// What the result popups share: after the opening clip the ghost-soul gauge moves to its new value, and a full gauge hands
/// over a ghost before any button can be used.
/// </summary>
public abstract class FightResultPopupDialog : DialogUI
{
    public const string OpenClip = "Open";

    const float PickupDelay = 0.5f;

    public required ResultSheet Sheet { get; init; }
    public bool IsEndStartupAnimation { get; private set; }
    public FightSingleResultInfo? Result { get; protected set; }

    public override bool OnBackButtonCloseAction() => false;

    public void OnEndStartupAnimation()
    {
        if (!IsVisible || Result is not { } result)
            return;
        IsEndStartupAnimation = true;
        Sheet.Gauge.RiseTo(result.GhostSoulPer);
        OnResultShown(result);
        if (result.IsAvailableAcquireGhost)
            CallAfter(PickupDelay, OnFireAcquireGhost);
        else
            SetButtonsUsable(true);
    }

    public void OnFireAcquireGhost()
    {
        if (!IsVisible || Result is null)
            return;
        if (AppContext.NetLogic?.FindRandomPickGhost() is not { } ghost
            || AppContext.GameData?.GhostCollectionDirector.PickupAllRandomGhost(ghost.UniqueNumber) is not { } bonus)
        {
            SetButtonsUsable(true);
            return;
        }

        GhostPickupBonusWithAdsPopupDialog.OpenPopup(ghost.UniqueNumber, usingGhostSoul: true, bonus.UniqueNumber, () =>
        {
            SetButtonsUsable(true);
            Sheet.Gauge.Drain();
        });
    }

    protected override void OnCreated() => Sheet.ConfirmButton.action = CloseDialog;

    protected override void OnWillOpen()
    {
        IsEndStartupAnimation = false;
        SetButtonsUsable(false);
        if (Result is { } result)
        {
            Sheet.Fill(result, StageShown(result));
            AudioFx.Instance?.Play(Jingle(result));
        }

        Node.Require<ClipPlayer>().Play(OpenClip);
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        Result = null;
    }

    protected virtual int StageShown(FightSingleResultInfo result) => result.ClearStageNumber;

    protected virtual string Jingle(FightSingleResultInfo result) => "fx/clear";

    /// <summary>The opening clip has ended.</summary>
    protected virtual void OnResultShown(FightSingleResultInfo result) { }

    protected virtual void SetButtonsUsable(bool usable) => Sheet.ConfirmButton.IsInteractable = usable;

    /// <summary>Wires a button that plays on from the result.</summary>
    protected void Bind(ButtonControl button, Action<FightSingleResultInfo> action) => button.action = () =>
    {
        if (IsVisible && Result is { } result)
            action(result);
    };
}
