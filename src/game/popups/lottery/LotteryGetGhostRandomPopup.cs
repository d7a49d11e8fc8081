/*
 * Reveals the ghost numbers that NetLogic holds as pending, round by round. OpenPopup fills the
 * slots and picks the view, Reveal plays the opening clip and takes the shown numbers off the
 * list, and EndRound either closes the popup or fills the slots with the rest and returns to the
 * idle clip.
 */
using Orn.UI;

/// <summary>Reveals the ghosts that were drawn at random. More ghosts than slots take several rounds.</summary>
public sealed class LotteryGetGhostRandomPopup : DialogUI
{
    public const string Path = "Prefab/Popup/LotteryGetGhostRandomPopup";

    ViewType _ViewType;

    /// <summary>One ghost revealed, or several.</summary>
    public enum ViewType { Single, Multiple }

    public required ClipPlayer ViewAnimation { get; init; }
    public required GhostLotterySlot RewardIconView_1 { get; init; }
    public required IReadOnlyList<GhostLotterySlot> RewardIconView_2 { get; init; }
    public required ButtonControl GetButton_1 { get; init; }
    public required ButtonControl GetButton_2 { get; init; }
    public required ButtonControl OKButton_1 { get; init; }
    public required ButtonControl OKButton_2 { get; init; }

    /// <summary>
    /// Read anew at each use, so it follows what Reveal removes; without NetLogic it is empty.
    /// </summary>
    static IReadOnlyList<int> Pending => AppContext.NetLogic?.GetIngameRewardGhostRandomList() ?? [];

    public static LotteryGetGhostRandomPopup? OpenPopup() =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<LotteryGetGhostRandomPopup>(
            Path, nameof(LotteryGetGhostRandomPopup), popup => popup.FillSlots());

    public override bool OnBackButtonCloseAction() => false;

    /// <summary>
    /// Single gives Lottery01_Idle and Multiple gives Lottery02_Idle. The layout names its clips
    /// through these same methods, so the names must match.
    /// </summary>
    internal static string IdleClip(ViewType view) => $"Lottery{(int)view + 1:D2}_Idle";

    internal static string GetClip(ViewType view) => $"Lottery{(int)view + 1:D2}_Get";

    protected override void OnStarted()
    {
        GetButton_1.action = GetButton_2.action = Reveal;
        OKButton_1.action = OKButton_2.action = EndRound;
    }

    protected override void OnWillOpen() => ViewAnimation.Play(IdleClip(_ViewType));

    /// <summary>
    /// With nothing pending, the view and its slots stay as they were.
    /// </summary>
    void FillSlots()
    {
        if (Pending is [var only])
        {
            _ViewType = ViewType.Single;
            RewardIconView_1.Fill(only);
        }
        else if (Pending.Count > 1)
        {
            _ViewType = ViewType.Multiple;
            foreach (var (index, slot) in RewardIconView_2.Index())
            {
                // Four ghosts in six slots hide the last two, whose number is then 0.
                slot.Node.SetActive(index < Pending.Count);
                slot.Fill(Pending.ElementAtOrDefault(index));
            }
        }
    }

    void Reveal()
    {
        ViewAnimation.Play(GetClip(_ViewType));
        if (AppContext.NetLogic is not { } player)
            return;
        // ToList copies the rest before the list is cleared, as a lazy query could find it already
        // emptied. Nine ghosts in six slots leave three for the next round.
        var unseen = Pending.Skip(_ViewType == ViewType.Single ? 1 : RewardIconView_2.Count).ToList();
        player.ClearIngameRewardGhostRandomList();
        unseen.ForEach(player.AddIngameRewardGhostRandomList);
    }

    void EndRound()
    {
        if (Pending.Count == 0)
        {
            CloseDialog();
            return;
        }

        FillSlots();
        ViewAnimation.Play(IdleClip(_ViewType));
    }
}
