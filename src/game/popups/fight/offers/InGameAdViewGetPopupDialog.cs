/*
 * Presents a prize and reports whether it is to be doubled. OpenPopup fills the dialog through
 * TryInit, which picks the text, the picture and the clip by the kind of prize. At the clip's end
 * OnEndStartupAnimation moves the gauge for ghost soul. Both buttons lead to closing: Watch
 * answers with the advertisement's result first, and OnWillClose answers false if nothing has been
 * answered yet.
 */
using Datastructure;
using NetDatastructure;
using Orn.UI;
using static System.FormattableString;

/// <summary>Shows a bonus stage's prize and offers to double it for an advertisement. The caller grants it either way.</summary>
public sealed class InGameAdViewGetPopupDialog : DialogUI
{
    public const string Path = "Prefab/Popup/AdViewGetPopup";
    public const string GoldClip = "AdViewGetPopup_GoldOpen", GhostSoulClip = "AdViewGetPopup_GhostBallOpen";

    Action<bool>? Callback;

    public required GhostSoulGauge Gauge { get; init; }
    public required Label RewardAmountText { get; init; }
    public required Image PossessionTypeIcon { get; init; }
    public required ButtonControl OKButton { get; init; }
    public required ButtonControl NoAdsButton { get; init; }
    public InGameRewardInfo Reward { get; private set; }

    public Label GhostSoulAmountText => Gauge.GhostSoulPer;
    public Image GhostSoulPerBar => Gauge.GhostSoulPerBar;

    static float GhostSoulPercent => AppContext.NetLogic?.GhostSoulPercent ?? 0;

    ClipPlayer OpenAnimation => Node.Require<ClipPlayer>();

    /// <param name="callback">Hears once whether an advertisement was watched.</param>
    public static InGameAdViewGetPopupDialog? OpenPopup(InGameRewardInfo reward, Action<bool>? callback) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<InGameAdViewGetPopupDialog>(Path, "AdViewGetPopup", dialog =>
        {
            dialog.TryInit(reward);
            dialog.Callback = callback;
        });

    public override bool OnBackButtonCloseAction() => false;

    public void TryInit(InGameRewardInfo reward)
    {
        Reward = reward;
        if (reward.IsGhostSoul)
        {
            RewardAmountText.Text = Invariant($"{reward.Count:N0}%");
            // The gauge starts at the value before the prize; OnEndStartupAnimation adds the prize
            // to it.
            Gauge.Show(GhostSoulPercent);
            OpenAnimation.Play(GhostSoulClip);
        }
        else if (reward.Reward is InGameRewardType.Gold or InGameRewardType.Jewel)
        {
            RewardAmountText.Text = Invariant($"{reward.Count:N0}");
            PossessionTypeIcon.Sprite = GameResources.Instance?.GetPossessionImage(reward.AsPossession);
            OpenAnimation.Play(GoldClip);
        }
    }

    public void OnEndStartupAnimation()
    {
        // With 40 in the gauge and a prize of 15 it rises to 55, and a sum past the full value
        // stops there. The percentage is read again here, so the prize must not have been granted
        // yet, or it would count twice.
        if (Reward.IsGhostSoul)
            Gauge.RiseTo(Math.Clamp(GhostSoulPercent + Reward.Count, 0, UserGameDbAccessor.FullGhostSoul));
    }

    protected override void OnCreated() => (OKButton.action, NoAdsButton.action) = (Watch, CloseDialog);

    protected override void OnWillClose()
    {
        base.OnWillClose();
        Reward = default;
        // Does nothing after Watch has answered, because Answer clears the callback.
        Answer(false);
    }

    void Watch() => AppContext.NetLogic?.OnExecuteAdvertisement(AdsPlacement.Rewarded, message: true, watched =>
    {
        // The advertisement's result comes later, when the dialog may be gone.
        if (!this.IsAlive())
            return;
        // A failed advertisement also closes the popup, with false as the answer. Answering comes
        // first, since closing would report false.
        Answer(watched);
        CloseDialog();
    });

    void Answer(bool watched)
    {
        (var callback, Callback) = (Callback, null);
        callback?.Invoke(watched);
    }
}
