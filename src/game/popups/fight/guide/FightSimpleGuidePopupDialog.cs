/*
 * Shows a guide and remembers, apart for normal and for survival fights, that it was seen.
 * OpenPopup picks the prefab and sets Mode; OnWillOpen then uses Mode to choose the arena and
 * starts the opening clip. The exit button runs CloseView, which plays the closing clip and calls
 * CloseDialog at its end. OnWillClose stores the seen flag that the two static properties read.
 */
using Orn.UI;

/// <summary>The one-page guide before the first fight of a mode. Both survival modes share theirs.</summary>
public sealed class FightSimpleGuidePopupDialog : DialogUI
{
    public const string NormalPath = "Prefab/Popup/FightSimpleGuidePopup";
    public const string SurvivalPath = "Prefab/Popup/Survival/FightSurvivalSimpleGuidePopup";
    public const string OnClip = "Tuto_IngameOn", OffClip = "Tuto_IngameOff";

    const string NormalKey = "guide", SurvivalKey = "guidesv";

    /// <summary>Writing any value marks the guide as seen.</summary>
    public static bool IsNeedFightNormalOpenPopup
    {
        get => Preferences.GetInt(NormalKey) == 0;
        set => Preferences.SetInt(NormalKey, 1);
    }

    /// <inheritdoc cref="IsNeedFightNormalOpenPopup"/>
    public static bool IsNeedFightSurvivalOpenPopup
    {
        get => Preferences.GetInt(SurvivalKey) == 0;
        set => Preferences.SetInt(SurvivalKey, 1);
    }

    public required ButtonControl ExitButton { get; init; }

    /// <summary>The survival guide's two places behind its little fight: a boss fight shows the boss's arena.</summary>
    public (Node Survival, Node Boss)? Places { get; init; }

    public FightPlayMode Mode { get; private set; }

    ClipPlayer _Animation => Node.Require<ClipPlayer>();

    public static FightSimpleGuidePopupDialog? OpenPopup(FightPlayMode mode, Action? close) =>
        DialogUISystem.Instance?.OpenDialogWithPrefab<FightSimpleGuidePopupDialog>(
            mode == FightPlayMode.SingleNormal ? NormalPath : SurvivalPath,
            "FightSimpleGuidePopup",
            dialog => dialog.Mode = mode,
            close);

    public override bool OnBackButtonCloseAction() => false;

    /// <summary>
    /// OnClip and OffClip carry the motion, so the dialog adds no opening or closing time of its
    /// own.
    /// </summary>
    protected override void OnCreated() => (openTime, closeTime, ExitButton.action) = (0, 0, CloseView);

    protected override void OnWillOpen()
    {
        ExitButton.IsInteractable = true;
        // A null Places does not match this pattern, so a guide without arenas skips the block.
        if (Places is var (survival, boss))
        {
            boss.SetActive(Mode == FightPlayMode.SingleSurvivalBoss);
            // Takes the opposite of the boss's flag, so exactly one of the two is switched on.
            survival.SetActive(!boss.IsActiveSelf);
        }
        _Animation.Play(OnClip);
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        // The same split as in OpenPopup. The flag is written at closing, so a guide still open
        // when the game ends counts as unseen.
        if (Mode == FightPlayMode.SingleNormal)
            IsNeedFightNormalOpenPopup = false;
        else
            IsNeedFightSurvivalOpenPopup = false;
    }

    void CloseView()
    {
        if (!IsVisible)
            return;
        // A second press would start the closing clip again; OnWillOpen makes the button usable
        // for the next time.
        ExitButton.IsInteractable = false;
        this.PlayAnimation(_Animation, OffClip, _ => CloseDialog());
    }
}
