/*
 * Shows the state of a fight in the stage panel, the countdown and the arrow count. OnPrepareGame
 * stores the hero and fight logic that later updates read, and shows the first values.
 * OnStartCurrentGame then raises the flag that lets the clock, the arrow count and gold gains
 * through, and OnGameOver lowers it. The clock is read in OnUpdate and the arrows in OnLateFrame;
 * both are compared with the number shown, so a label is written only when its number changes.
 */
using Datastructure;

/// <summary>
/// Everything round the field: the place behind it, the stage, the clock, the arrows left and the floating numbers.
/// </summary>
public sealed partial class FightUIViewLogic : Component, IFightUIViewLogic
{
    /// <summary>From here down, the arrow count and the countdown turn red.</summary>
    const int FewArrows = 3, FewSeconds = 10;

    const float FadeSeconds = 1, SlideHeight = 100;

    /// <summary>Written once, so that a ticking clock makes no garbage.</summary>
    static readonly string[] Numerals = [.. Enumerable.Range(0, 300).Select(number => $"{number}")];

    /// <summary>
    /// True from OnStartCurrentGame until OnGameOver; OnPrepareGame leaves it as it is.
    /// </summary>
    bool _IsActiveLogic;

    public required Camera ViewCamera { get; init; }
    public required CanvasGroup HeroStatusCanvas { get; init; }
    public required Image HeroBulletIcon { get; init; }
    public required Label HeroBulletCountText { get; init; }
    public required FightPossessionFluidAnimationLogic PossessionFluid { get; init; }
    public required CanvasGroup StageStatusView { get; init; }
    public required Label StageText { get; init; }
    public required Label DifficultyText { get; init; }
    public required Label SubStageText { get; init; }
    public required CanvasGroup FightLimiteTimeView { get; init; }
    public required Label FightLimiteTimeText { get; init; }
    public required AudioSource LimiteTimeFxAudio { get; init; }
    public required FightHerald Herald { get; init; }

    public IFightHeroCharLogic? HeroCharLogic { get; private set; }
    public IFightMainLogic? FightLogic { get; private set; }
    public int MaxStageNum { get; private set; }
    public bool IsLimiteTimeStage { get; private set; }

    /// <summary>The arrows shown.</summary>
    public int CurrentBulletCount { get; private set; }

    /// <summary>The whole seconds shown.</summary>
    public int CurrentLimiteTime { get; private set; }

    /// <summary>
    /// Both must hold: a hidden HUD stops updating even while the fight's own flag is still up.
    /// </summary>
    public bool IsActiveLogic => IsNodeActive && _IsActiveLogic;

    public void OnPrepareGame(IFightHeroCharLogic? herologic, IFightMainLogic logic)
    {
        (HeroCharLogic, FightLogic, MaxStageNum) = (herologic, logic, logic.MaxStageNum);
        // Without a hero the HUD still opens, with the icon of a level 1 arrow and a count of 0.
        ShowArrowIcon(herologic?.CharFightInfo?.BulletLevel ?? 1);
        ShowArrowCount(herologic?.CurrentBulletCount ?? 0);
        FadeIn(HeroStatusCanvas, delay: 1);
        OnUpdateLimiteTime();
        OnUpdateFightStatus();
    }

    public void OnStartCurrentGame() => _IsActiveLogic = true;

    /// <summary>Shows the countdown if a time limit is in force, and in its place the stage panel if none is.</summary>
    public void OnUpdateLimiteTime()
    {
        // With no fight logic the comparison with null is false, so the stage panel is shown.
        IsLimiteTimeStage = FightLogic?.LeftLimiteTime > 0;
        var (shown, hidden) = IsLimiteTimeStage ? (FightLimiteTimeView, StageStatusView) : (StageStatusView, FightLimiteTimeView);
        hidden.Hidden();
        // Stopped in either case, so that a stage without a limit is silent and one with a limit
        // starts the sound afresh.
        LimiteTimeFxAudio.Stop();
        if (IsLimiteTimeStage)
        {
            // The cast drops the fraction: 9.7 seconds left shows 9.
            ShowSeconds((int)FightLogic!.LeftLimiteTime);
            LimiteTimeFxAudio.Play();
        }
        // A panel already on view keeps its place; only a newly shown one fades and slides in.
        if (shown.IsNodeActive)
            return;
        FadeIn(shown, delay: 0);
        // From() makes the given place the start and the present place the end, so the panel comes
        // down 100 units to where it stands.
        shown.RectNode.TweenAnchoredPosition(Axis.Y, shown.RectNode.AnchoredPosition.Y + SlideHeight, 0.5f).From();
    }

    public void OnUpdateFightStatus()
    {
        if (FightLogic is not { StageConfig: { } stage, StageStatus: var status })
            return;
        // The parent goes with the label, so a stage of a single wave shows no wave box.
        SubStageText.Node.Parent?.SetActive(stage.SubStageCount > 1);
        SubStageText.Text = $"WAVE {status.SubStageNumber}/{stage.SubStageCount}";
        // A normal stage reads like "3/20" and names its difficulty; other modes show the bare
        // number and leave DifficultyText alone.
        if (status.Mode == FightPlayMode.SingleNormal)
            (StageText.Text, DifficultyText.Text) = ($"{status.StageNumber}/{MaxStageNum}", stage.StageLevelString);
        else
            StageText.Text = $"{status.StageNumber}";
        Herald.Announce(stage, status.SubStageNumber);
    }

    public void OnUpdate(float delta)
    {
        // Whole seconds are compared: going from 9.9 to 9.1 changes nothing, and 8.9 writes 8.
        // Without fight logic the value is null and the pattern fails.
        if (!IsActiveLogic || !IsLimiteTimeStage || (int?)FightLogic?.LeftLimiteTime is not { } seconds
            || seconds == CurrentLimiteTime)
            return;
        ShowSeconds(seconds);
        if (seconds <= FewSeconds)
            Bump(FightLimiteTimeText);
        if (seconds <= 0)
            LimiteTimeFxAudio.Stop();
    }

    public void OnUpdatePossessionGain(PossessionType type, int value, Vector3 worldPos)
    {
        if (IsActiveLogic)
            PossessionFluid.OnUpdatePossion(type, value, worldPos);
    }

    public void OnGameOver()
    {
        // Must come before the flag is lowered, because RefreshArrowCount does nothing once the
        // logic is inactive and the last change in arrows would go unseen.
        RefreshArrowCount();
        _IsActiveLogic = false;
        LimiteTimeFxAudio.Stop();
    }

    public void OnGameClear()
    {
        OnGameOver();
        // The panel is hidden only once the fade is over, since hiding it first would cut the fade
        // short.
        FightLimiteTimeView.TweenAlpha(0, 0.3f).OnComplete(() => FightLimiteTimeView.Hidden());
    }

    protected override void OnCreated()
    {
        FillPools();
        // The panels start hidden, so the first OnUpdateLimiteTime finds its panel inactive and
        // brings it in with a fade.
        HeroStatusCanvas.Hidden();
        StageStatusView.Hidden();
        FightLimiteTimeView.Hidden();
    }

    protected override void OnLateFrame()
    {
        // A clock that stands still does not tick.
        LimiteTimeFxAudio.IsMuted = GameClock.TimeScale == 0 || !IsActiveLogic;
        // The count is polled, so whatever changes the hero's arrows need not tell the HUD.
        RefreshArrowCount();
    }

    static void FadeIn(CanvasGroup panel, float delay)
    {
        panel.Node.SetActive(true);
        // Cleared at once, not by the tween, so that the panel stays unseen during the delay.
        panel.Alpha = 0;
        panel.TweenAlpha(1, FadeSeconds).Delayed(delay);
    }

    /// <summary>
    /// The label's node must carry a ClipPlayer, since Require asks for one.
    /// </summary>
    static void Bump(Label number) => number.Node.Require<ClipPlayer>().Play(FightHudLayout.BumpClip);

    /// <summary>
    /// Numerals holds 0 to 299; any other value, such as 300 or -1, gives null there and is
    /// formatted on the spot. The limit itself counts as few: 3 arrows are red, 4 are white.
    /// </summary>
    static void Show(Label number, int value, int few) =>
        (number.Text, number.Color) = (Numerals.ElementAtOrDefault(value) ?? $"{value}", value <= few ? Theme.Red : Color.White);

    void RefreshArrowCount()
    {
        if (!IsActiveLogic || HeroCharLogic is not { CurrentBulletCount: var count } || count == CurrentBulletCount)
            return;
        ShowArrowCount(count);
        Bump(HeroBulletCountText);
    }

    /// <summary>
    /// The assignment inside the call records what is shown, which RefreshArrowCount compares with
    /// next time.
    /// </summary>
    void ShowArrowCount(int count) => Show(HeroBulletCountText, CurrentBulletCount = count, FewArrows);

    void ShowSeconds(int seconds) => Show(FightLimiteTimeText, CurrentLimiteTime = seconds, FewSeconds);

    void ShowArrowIcon(int level)
    {
        var hero = AppContext.NetLogic?.ActiveHeroNumber ?? 0;
        HeroBulletIcon.Sprite = GameResources.Instance?.GetHeroArrowImage(hero, level);
        // The angle depends on the hero, so it is set anew together with the sprite.
        HeroBulletIcon.Node.LocalRotation = hero == (int)HeroIds.Mael ? 40 : -45;
    }
}
