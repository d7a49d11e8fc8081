/*
 * Ties a hit-point bar and an optional countdown to one monster and keeps them over it in each
 * late frame. An owner sets the target, calls OnPrepareHP and, for a time limit, OnPrepareTimer,
 * and then OnStartup; these return the widget so that the calls can be chained. Values then pass
 * through CurrentHP and LeftTime to the bars, and OnCleanup resets the widget for its next owner.
 */
using Orn.UI;

/// <summary>The bars that hang over a monster's head. Its parent must cover the field camera's viewport.</summary>
public sealed class FightCharStatusUI : Component
{
    /// <summary>Without one, the main camera.</summary>
    public Camera? ViewCamera { get; set; }

    public required FightCharEnergyBar EnergyBar { get; init; }
    public required FightCharTimerBar TimerBar { get; init; }

    public Node? Target { get; private set; }

    /// <summary>The widget shrinks with this node.</summary>
    public Node? ScaleTarget { get; private set; }

    public bool IsActiveView { get; private set; }
    public bool IsActiveTimerBar { get; private set; }

    public int CurrentHP
    {
        get => EnergyBar.CurrentEnergy;
        set => EnergyBar.CurrentEnergy = value;
    }

    public float LeftTime
    {
        get => TimerBar.LeftTime;
        set => TimerBar.LeftTime = value;
    }

    public FightCharStatusUI TryInit(Node target)
    {
        Target = target;
        return this;
    }

    public FightCharStatusUI SetTargetScale(Node? target)
    {
        ScaleTarget = target;
        return this;
    }

    /// <summary>
    /// Lasts only while ScaleTarget is null, since OnLateFrame otherwise overwrites it.
    /// </summary>
    public FightCharStatusUI SetScale(Vector3 scale)
    {
        Node.LocalScale = scale;
        return this;
    }

    public FightCharStatusUI OnPrepareHP(int hp)
    {
        EnergyBar.Node.SetActive(true);
        EnergyBar.OnPrepare();
        EnergyBar.MaxEnergy = hp;
        return this;
    }

    public FightCharStatusUI OnPrepareTimer(float limite)
    {
        TimerBar.Node.SetActive(true);
        TimerBar.OnPrepare();
        (IsActiveTimerBar, TimerBar.LimitTime) = (true, limite);
        return this;
    }

    public FightCharStatusUI OnStartup()
    {
        IsActiveView = true;
        EnergyBar.OnStartup();
        // Only OnPrepareTimer sets this flag, so a monster without a time limit keeps its dial
        // hidden.
        if (IsActiveTimerBar)
            TimerBar.OnStartup();
        return this;
    }

    /// <summary>Leaves nothing of this owner for the next.</summary>
    public FightCharStatusUI OnCleanup()
    {
        (IsActiveView, IsActiveTimerBar, Target, ScaleTarget) = (false, false, null, null);
        EnergyBar.OnClenaup();
        TimerBar.OnClenaup();
        return SetScale(Vector3.One);
    }

    protected override void OnCreated()
    {
        EnergyBar.Node.SetActive(false);
        TimerBar.Node.SetActive(false);
    }

    /// <summary>
    /// The targets stay set until OnCleanup.
    /// </summary>
    protected override void OnDisabled() => IsActiveView = false;

    protected override void OnLateFrame()
    {
        // Each axis is capped at 1 and then loses its sign, so a mirrored target does not mirror
        // the bars: (-0.5, 1.4) becomes (0.5, 1).
        if (ScaleTarget is not null)
            SetScale(Vector2.Abs(Vector2.Min(ScaleTarget.LocalScale.XY(), Vector2.One)).WithZ(1));
        if (Target is not null)
            UIUtil.AlignToWorld(Node, ViewCamera, Target.Position);
    }
}
