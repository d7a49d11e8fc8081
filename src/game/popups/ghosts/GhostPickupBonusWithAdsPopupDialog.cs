/*
 * Hands over an earned ghost in one of two ways. The plain pickup acquires GhostNumber and then
 * shows ConfirmButton. The bonus pickup first needs an advertisement or the no-ads product,
 * acquires GhostNumber, and queues BonusGhostNumber for Confirm to acquire and reveal. Confirm
 * closes the popup once the queue is empty. IsAvailablePickupAction lets only one of the two ways
 * run.
 */
using Orn.UI;

/// <summary>Hands over the ghost that a full gauge has won, and offers a second one for an advertisement.</summary>
public sealed class GhostPickupBonusWithAdsPopupDialog : GhostPickupPopupDialog
{
    public const string Path = "Prefab/Popup/GhostPickBonusWithAdsPopup", Name = "GhostPickBonusWithAdsPopup";
    public const string OpenClip = "GhostGetAdsBonusPopupOpen", GetClip = "GhostGetAdsBonusPopupOpenGet";

    /// <summary>
    /// Holds the bonus ghost between the first reveal and the press of ConfirmButton that reveals
    /// it.
    /// </summary>
    readonly Queue<int> QueueGhost = new();
    /// <summary>
    /// Decides how GhostNumber is acquired: through the ghost-soul request when true, as a plain
    /// reward when false. The bonus ghost is always a plain reward.
    /// </summary>
    bool UsingGhostSoul;

    /// <summary>A pickup has started.</summary>
    bool IsAvailablePickupAction;

    public required RectNode AdsBonusViewIcon { get; init; }
    public required ButtonControl PickupAdsBonusButton { get; init; }
    public required ButtonControl ConfirmButton { get; init; }

    /// <summary>Holds every button but <see cref="ConfirmButton"/>.</summary>
    public required RectNode ChoiceView { get; init; }

    public int BonusGhostNumber { get; private set; } = NoGhost;

    public static GhostPickupBonusWithAdsPopupDialog? OpenPopup(
        int ghostNumber, bool usingGhostSoul, int bonus, Action? close) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<GhostPickupBonusWithAdsPopupDialog>(
            Path,
            Name,
            dialog => (dialog.GhostNumber, dialog.UsingGhostSoul, dialog.BonusGhostNumber) =
                (ghostNumber, usingGhostSoul, bonus),
            close);

    /// <summary>
    /// Shows a ghost in the pickup that was made ahead, while it is still hidden, so that what the ghost looks like is drawn
    /// before the pickup opens with it.
    /// </summary>
    public static void Present(int ghostNumber)
    {
        // A popup on screen is left alone, since its ghost would change in front of the player.
        if (DialogUISystem.Instance?.FindDialog(Name) is not GhostPickupBonusWithAdsPopupDialog { IsVisible: false } dialog)
            return;
        dialog.Portrait.Show(ghostNumber);
        dialog.Portrait.Rehearse();
    }

    /// <summary>Leaving early would forfeit a ghost that is earned but not yet revealed.</summary>
    public override bool OnBackButtonCloseAction() => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        // ConfirmButton appears even if the request failed. The choices are hidden by then and the
        // back button is refused, so it is the only way out.
        PickupButton.action = () => Pickup(PickupButton, () => Acquire(GhostNumber, UsingGhostSoul, _ => SetConfirmable(true)));
        PickupAdsBonusButton.action = () => Pickup(PickupAdsBonusButton, () => Earn(OnBonusAnswered));
        ConfirmButton.action = Confirm;
    }

    protected override void OnWillOpen()
    {
        base.OnWillOpen();
        // The dialog may be opened more than once, so what the last pickup hid or disabled has to
        // be restored here.
        IsAvailablePickupAction = GhostName.Enabled = false;
        PickupButton.IsInteractable = PickupAdsBonusButton.IsInteractable = true;
        ChoiceView.SetActive(true);
        SetConfirmable(false);
        DialogAnimation.Play(OpenClip);
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        (BonusGhostNumber, UsingGhostSoul) = (NoGhost, false);
        // A bonus ghost left in the queue would otherwise be acquired by Confirm in the next
        // opening.
        QueueGhost.Clear();
    }

    protected override void OnUpdateNoAdsView()
    {
        base.OnUpdateNoAdsView();
        AdsBonusViewIcon.SetActive(!OwnsNoAds);
    }

    void SetConfirmable(bool confirmable)
    {
        ConfirmButton.IsInteractable = confirmable;
        ConfirmButton.Node.SetActive(confirmable);
    }

    void Pickup(ButtonControl button, Action start)
    {
        // The flag covers both buttons, although only the pressed one is disabled: a tap on the
        // plain pickup during the advertisement does nothing. Only an unearned bonus or a new
        // opening clears the flag.
        if (!IsVisible || IsAvailablePickupAction)
            return;
        (IsAvailablePickupAction, button.IsInteractable) = (true, false);
        start();
    }

    void OnBonusAnswered(bool isEarned)
    {
        // Without the bonus nothing has been acquired yet, so both ways are open again.
        if (!isEarned)
        {
            (IsAvailablePickupAction, PickupAdsBonusButton.IsInteractable) = (false, true);
            return;
        }

        // The earned ghost goes first, and the bonus is queued only after it has been acquired. If
        // that fails the popup closes, and the bonus is not granted either.
        Acquire(GhostNumber, UsingGhostSoul, acquired =>
        {
            if (!acquired)
            {
                CloseDialog();
                return;
            }

            QueueGhost.Enqueue(BonusGhostNumber);
            SetConfirmable(true);
        });
    }

    void Acquire(int ghost, bool fromGhostSoul, Action<bool> callback)
    {
        if (!IsVisible)
            return;
        // Hidden before the request goes out, so no other choice can be made while the answer is
        // pending.
        ChoiceView.SetActive(false);
        if (fromGhostSoul)
            AppContext.NetLogic?.OnExecuteAcquireGhostWithGhostSoul(ghost, Reveal);
        else
            Grant(ghost, Reveal);

        // On success the callback goes along with the reveal clip; on failure it is called with
        // false right after the message.
        void Reveal(bool acquired)
        {
            if (acquired)
            {
                GhostName.Enabled = true;
                this.PlayAnimation(DialogAnimation, GetClip, callback);
            }
            else
            {
                MessageBox.ShowOKMessage("error/unknown".Translated());
                callback(false);
            }
        }
    }

    void Confirm()
    {
        // After a bonus pickup the first press takes the queued ghost and the second finds nothing
        // and closes. After a plain pickup the first press closes.
        if (!QueueGhost.TryDequeue(out var ghost))
        {
            CloseDialog();
            return;
        }

        // A press during the second reveal would find the queue empty and close the popup, so the
        // button is gone until the answer.
        SetConfirmable(false);
        Portrait.Show(ghost);
        GhostName.Enabled = false;
        Acquire(ghost, fromGhostSoul: false, _ => SetConfirmable(true));
    }
}
