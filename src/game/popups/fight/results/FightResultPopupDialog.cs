using Orn.UI;

/// <summary>
/// What the result popups share: after the opening clip the ghost-soul gauge moves to its new value, and a full gauge hands
/// over a ghost before any button can be used.
/// </summary>
public abstract class FightResultPopupDialog(ResultSheet sheet) : DialogUI
{
    public const string OpenClip = "Open";

    const float PickupDelay = 0.5f;

    /// <summary>A result is closed only to leave the fight: the popup stays until the scene's cover has come over it.</summary>
    public const float LeaveSeconds = 2 * LoadingSceneLogic.CoverSeconds;

    int _shownKills = -1;

    /// <summary>The ghosts drawn at the end of the opening clip, until they are handed over.</summary>
    (int Ghost, int Bonus)? _pickup;

    public Label StageText => sheet.Stage;
    public Label KillMonsterCount => sheet.Kills;
    public Label GhostSoulPer => sheet.Gauge.GhostSoulPer;
    public Image GhostSoulPerBar => sheet.Gauge.GhostSoulPerBar;
    public ButtonControl ConfirmButton => sheet.Confirm;

    public bool IsEndStartupAnimation { get; private set; }
    public FightSingleResultInfo? Result { get; protected set; }

    public override bool OnBackButtonCloseAction() => false;

    /// <summary>Shows a share of the kills, so that the opening clip can count them up.</summary>
    public void CountKills(float share)
    {
        if (Result is { } result && (int)MathF.Round(result.AccumulateKillMonster * share) is var kills && kills != _shownKills)
            (_shownKills, KillMonsterCount.Text) = (kills, $"x{kills}");
    }

    public void OnEndStartupAnimation()
    {
        if (!IsVisible || Result is not { } result)
            return;
        IsEndStartupAnimation = true;
        sheet.Gauge.RiseTo(result.GhostSoulPer);
        OnResultShown(result);
        if (!result.IsAvailableAcquireGhost)
        {
            SetButtonsUsable(true);
            return;
        }

        if (DrawGhosts() is not { } pickup)
        {
            SetButtonsUsable(true);
            return;
        }

        // The pickup shows the ghost while it is still hidden, so that the ghost's picture is ready when it opens.
        _pickup = pickup;
        GhostPickupBonusWithAdsPopupDialog.Present(pickup.Ghost);
        CallAfter(PickupDelay, OnFireAcquireGhost);
    }

    /// <summary>Hands over the ghost that the full gauge has won, with a bonus ghost on offer.</summary>
    public void OnFireAcquireGhost()
    {
        if (!IsVisible || Result is null)
            return;
        (var pickup, _pickup) = (_pickup ?? DrawGhosts(), null);
        if (pickup is not var (ghost, bonus))
        {
            SetButtonsUsable(true);
            return;
        }

        GhostPickupBonusWithAdsPopupDialog.OpenPopup(ghost, usingGhostSoul: true, bonus, () =>
        {
            SetButtonsUsable(true);
            sheet.Gauge.Drain();
        });
    }

    protected override void OnCreated()
    {
        (closeTime, KeepsLookWhileClosing) = (LeaveSeconds, true);
        ConfirmButton.action = CloseDialog;
    }

    /// <summary>A ghost for the player and another of the whole collection as the bonus, or null if either is missing.</summary>
    static (int Ghost, int Bonus)? DrawGhosts() =>
        AppContext.NetLogic?.FindRandomPickGhost() is { } ghost
        && AppContext.GameData?.GhostCollectionDirector.PickupAllRandomGhost(ghost.UniqueNumber) is { } bonus
            ? (ghost.UniqueNumber, bonus.UniqueNumber)
            : null;

    protected override void OnWillOpen()
    {
        IsEndStartupAnimation = false;
        SetButtonsUsable(false);
        if (Result is { } result)
        {
            StageText.Text = FightPopupKit.StageName(StageShown(result));
            sheet.Tally.SetActive(result.AccumulateKillMonster > 0);
            CountKills(1);
            sheet.Gauge.Show(result.PreviousGhostSoulPer);
            AudioFx.Instance?.Play(Jingle(result));
        }

        Node.Require<ClipPlayer>().Play(OpenClip);
    }

    protected override void OnWillClose()
    {
        base.OnWillClose();
        (Result, _pickup) = (null, null);
    }

    protected virtual int StageShown(FightSingleResultInfo result) => result.ClearStageNumber;

    protected virtual string Jingle(FightSingleResultInfo result) => "fx/clear";

    /// <summary>The opening clip has ended.</summary>
    protected virtual void OnResultShown(FightSingleResultInfo result) { }

    protected virtual void SetButtonsUsable(bool usable) => ConfirmButton.IsInteractable = usable;

    /// <summary>Wires a button that plays on from the result.</summary>
    protected void Bind(ButtonControl button, Action<FightSingleResultInfo> action) => button.action = () =>
    {
        if (IsVisible && Result is { } result)
            action(result);
    };
}

/// <summary>The widgets that every result popup has.</summary>
/// <param name="Tally">The ghost beside the kills, which a fight without ghosts, such as a bonus stage, does without.</param>
public sealed record ResultSheet(Label Stage, Label Kills, RectNode Tally, GhostSoulGauge Gauge, ButtonControl Confirm);
