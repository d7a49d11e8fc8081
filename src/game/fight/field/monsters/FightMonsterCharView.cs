/// <summary>A monster's figure, with its flash when hit and the gauge above its head.</summary>
public sealed class FightMonsterCharView(SkeletonRenderer animation, Node energyBarPoint) : Component
{
    public const string ANI_DAMAGE = "damage";
    public const string ANI_IDLE = "idle";

    const int FlashesPerHit = 4;
    const float FadeInSeconds = 0.25f;

    /// <summary>Plays over the motion's own animation.</summary>
    const int FlinchTrack = 1;

    /// <summary>The height of an ordinary ghost's head above its centre.</summary>
    const float UsualHeadHeight = 0.8f;

    static readonly Material[] FlashFrames =
        [Material.Flash(Color.White, 1), Material.Flash(new(0.8f, 0, 0), 1), Material.Normal];

    int _flashFramesLeft;

    public SkeletonRenderer Animation => animation;
    public Node EnergyBarPoint => energyBarPoint;
    public IFightMonsterCharLogic? CharLogic { get; private set; }
    public IFightUIViewLogic? UIViewLogic { get; private set; }
    public FightCharStatusUI? StatusUI { get; private set; }
    public bool IsActiveView { get; private set; }
    public float AnimationTimeScale { get; private set; } = 1;

    public IEnumerable<string> AnimationNames => Skeleton.AnimationNames;

    /// <summary>How much larger than an ordinary ghost it is on screen.</summary>
    public float Bulk => Math.Clamp(Vector3.Distance(EnergyBarPoint.Position, Node.Position) / UsualHeadHeight, 0.7f, 2.5f);

    Skeleton Skeleton => Animation.Skeleton;

    /// <param name="appearAfter">Seconds for which it stays out of sight before it fades in.</param>
    public FightMonsterCharView OnCreateView(IFightUIViewLogic uiview, IFightMonsterCharLogic charlogic, float appearAfter = 0)
    {
        (UIViewLogic, CharLogic, IsActiveView) = (uiview, charlogic, true);
        if (charlogic.FightInfo is { IsVisibleStatus: true } info)
        {
            StatusUI = uiview.OnCreateCharStatueUI()?.TryInit(EnergyBarPoint).OnPrepareHP(info.CurrentHp);
            if (info.IsLimiteTime)
                StatusUI?.OnPrepareTimer(info.LimitTime);
            StatusUI?.OnStartup();
        }

        Skeleton.ClearTracks();
        SetAniamtion(ANI_IDLE, loop: true, scale: 1);
        Animation.Color = Color.White.WithAlpha(0);
        Tweens.To(() => Animation.Color, color => Animation.Color = color, Color.White, FadeInSeconds)
            .Delayed(appearAfter).WithTarget(this);
        return this;
    }

    public void OnDestroyView()
    {
        if (StatusUI is not null)
        {
            StatusUI.Node.SetActive(false);
            UIViewLogic?.OnFreeCharStatusUI(StatusUI);
        }

        (StatusUI, UIViewLogic, CharLogic, IsActiveView) = (null, null, null, false);
    }

    public void SetAniamtion(string name, bool loop, float scale)
    {
        if (!Skeleton.Has(name))
            return;

        // Each ghost idles at its own beat.
        Skeleton.Play(name, loop, phase: name == ANI_IDLE ? Rng.Cosmetic.NextSingle() : 0);
        SetAnimaitonScale(scale);
    }

    public void SetAnimaitonScale(float scale) => Skeleton.TimeScale = AnimationTimeScale = scale;

    public void SetPaused(bool paused) => Skeleton.TimeScale = paused ? 0 : AnimationTimeScale;

    /// <summary>The particles under "Particle/Front" and "Particle/Back" line up before and behind the figure.</summary>
    public void SetSortingOrder(int order)
    {
        Animation.SortingOrder = order;
        LineUp("Particle/Front", 1);
        LineUp("Particle/Back", -1);

        void LineUp(string path, int step)
        {
            foreach (var (index, particles) in (Node.Find(path)?.GetAll<ParticleRenderer>(includeInactive: true) ?? []).Index())
                particles.SortingOrder = order + step * (index + 1);
        }
    }

    public void OnDamage(int damage, bool critical)
    {
        if (!IsActiveView)
            return;
        UIViewLogic?.OnFireDamageValue(damage, EnergyBarPoint.Position, critical);
        StatusUI?.CurrentHP = CharLogic?.CurrentHp ?? 0;
        Flash(FlashesPerHit);

        // A motion may have stopped the figure, which would then stay squashed.
        if (Skeleton.TimeScale > 0)
            Skeleton.Play(ANI_DAMAGE, track: FlinchTrack, fade: 0);
    }

    public void OnUpdateLeftTime() => StatusUI?.LeftTime = CharLogic?.FightInfo?.LeftTime ?? 0;

    public void SetTargetUIViewScale(Node target) => StatusUI?.SetTargetScale(target);

    /// <summary>Each flash is a white frame, a red one and a plain one.</summary>
    public void Flash(int flashes) => (_flashFramesLeft, Animation.Material) = (flashes * FlashFrames.Length, Material.Normal);

    protected override void OnLateFrame()
    {
        if (_flashFramesLeft > 0)
            Animation.Material = FlashFrames[^(--_flashFramesLeft % FlashFrames.Length + 1)];
    }

    protected override void OnDisabled() => Flash(0);
}
