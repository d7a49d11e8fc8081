/*
 * Runs one monster from InitChar to OnFireDestroy, with its numbers in FightInfo and its looks in
 * CharView. FieldViewLogic has to be set before InitChar, or no collision parts are created. An
 * arrow that enters the body is told which monster it met; the hit points go in OnCharAttackFrom.
 * A monster at zero stays until OnFireExplosion, which ends in OnFireDestroy, and Free takes that
 * way too for one still in play.
 */
using Datastructure;
using Orn.UTIL;

/// <summary>A monster as the runner and its collision parts see it.</summary>
public interface IFightMonsterCharLogic : IFightCharacterLogic
{
    int CurrentHp { get; }
    int UniqueNumber { get; }
    bool IsActiveLogic { get; }
    FightFieldViewObject ViewObject { get; }
    FightMonsterCharInfo? FightInfo { get; }

    void OnFireExplosion();
}

/// <summary>A ghost in the field. A dead one stays, and lets arrows through, until the runner makes it explode.</summary>
public sealed partial class FightMonsterCharObject
    : FightFieldMotionObject, IFightMonsterCharLogic, IFightFieldViewObjectTriggerCollider
{
    /// <summary>The child that holds the collision parts.</summary>
    public const string AreaName = "area";

    readonly List<FightMonsterCharCollisionObject> CollisionObjects = [];
    Action<IFightMonsterCharLogic>? InternalOnTimeOver;
    bool _IsActiveLogic;

    public event Action<IFightMonsterCharLogic> OnOnTimeOverEvent
    {
        add => Subscribers.Add(ref InternalOnTimeOver, value);
        remove => InternalOnTimeOver -= value;
    }

    public FightMonsterCharView? CharView { get; init; }
    public FightMonsterCharInfo? FightInfo { get; private set; }
    public IFightUIViewLogic? UIViewLogic { get; private set; }

    /// <summary>Its own body takes hits; a monster with collision parts is hit only through them.</summary>
    public bool IsActiveMainCollider { get; private set; } = true;

    public override FightViewObjectType ObjectType => FightViewObjectType.MonsterChar;
    public bool IsActiveLogic => IsNodeActive && _IsActiveLogic;
    public int CurrentHp => FightInfo?.CurrentHp ?? 0;
    public int UniqueNumber => FightInfo?.UniqNumber ?? 0;
    /// <summary>
    /// Without FightInfo, before InitChar and after OnFireDestroy, this is false, so a caller has
    /// to check IsActiveLogic as well.
    /// </summary>
    public bool IsDead => FightInfo?.IsDead == true;
    public bool IsTimeLimite => FightInfo?.IsLimiteTime == true;
    public bool IsTimeOver => FightInfo?.IsTimeOver == true;
    public Vector3 CharPosition => Node.Position;
    public Vector3 CharHeadPosition => (CharView?.EnergyBarPoint ?? Node).Position;
    public FightFieldViewObject ViewObject => this;

    public void InitChar(IFightUIViewLogic uiview, FightMonsterBuilderConfig config, FightMonsterCharInfo fight)
    {
        (UIViewLogic, FightInfo, _IsActiveLogic) = (uiview, fight, true);
        (Node.LocalPosition, Node.LocalScale) = (config.Position, config.Scale with { Z = 1 });
        CharView?.OnCreateView(uiview, this, FieldViewLogic?.EntranceDelay ?? 0);
        SetViewSortingLayer(config.OrderInLayer);
        if (config is { IsSelfAnimation: false, TransformTween: { } motion })
        {
            if (motion.HasScaleTween())
                CharView?.SetTargetUIViewScale(Node);
            ExecTweenMotion(motion);
        }

        CollisionObjects.Clear();
        foreach (var record in config.CollisionObjects ?? [])
        {
            var area = Node.Find(AreaName) ?? Node.Spawn(AreaName, Node);
            if (FieldViewLogic?.CreateMonsterCollisionObject(record.ViewResources, area) is not { } part)
                continue;
            part.Build(record, this);
            CollisionObjects.Add(part);
        }

        // Counts the parts created, not the records: if the field yields none for two records, the
        // body stays open to hits and the monster can still be killed.
        SetActiveMainCollider(CollisionObjects.Count == 0);
    }

    public void SetActiveMainCollider(bool enable) => EnableColliders(IsActiveMainCollider = enable);

    public override void OnUpdateFrame(float delta)
    {
        // Asking for LeftTime above 0 keeps the event to one call: with 0.01 left and a delta of
        // 0.02 the time drops to 0 and the event is raised, and the next frame stops here. A limit
        // of 0 never counts down.
        if (!IsActiveLogic || FightInfo is not { IsDead: false, IsLimiteTime: true, LeftTime: > 0 } info)
            return;
        info.LeftTime = Math.Max(info.LeftTime - delta, 0);
        CharView?.OnUpdateLeftTime();
        if (info.IsTimeOver)
            InternalOnTimeOver?.Invoke(this);
    }

    public override void SetGamePaused(bool paused)
    {
        if (!IsActiveLogic || paused == IsGamePaused)
            return;
        base.SetGamePaused(paused);
        CharView?.SetPaused(paused);
        CurrentMotionTween?.IsPaused = paused;
    }

    public void OnTriggerEnter2D(Collider collision)
    {
        if (IsActiveLogic && !IsDead && FightAttackObject.Of(collision) is { IsAvailableDamage: true } arrow)
            arrow.OnCharAttackBy(this);
    }

    public void OnCharAttackFrom(IFightAttackObject bullet, IFightCharacterLogic? from = null)
    {
        if (!IsActiveLogic || IsDead)
            return;
        // A fatal arrow takes whatever is left, whatever its own damage. The check above keeps the
        // −1 of OnFireDamage from reaching the view.
        var lost = OnFireDamage(bullet.IsFatalCritical ? CurrentHp : bullet.Damage);
        CharView?.OnDamage(lost, critical: bullet.IsCritical || bullet.IsFatalCritical);
    }

    /// <summary>Answers the hit points lost, or −1 if the monster is not in play.</summary>
    public int OnFireDamage(int damage)
    {
        if (!IsActiveLogic || FightInfo is not { CurrentHp: var before } info)
            return -1;
        AudioFx.Instance?.Play("fx/hit");
        // The clamp also bounds the answer: 30 hit points and a damage of 50 leave 0 and answer
        // 30.
        info.CurrentHp = MathUtil.Clamp(before - damage, 0, info.MaxHp);
        return before - info.CurrentHp;
    }

    public void OnFireExplosion()
    {
        if (IsDestroyed || IsRemoved)
            return;
        // The burst has to come before OnFireDestroy, which drops the FieldViewLogic that shows it
        // and takes down the view that gives its size.
        var burst = FightFieldParticleObject.Show(FieldViewLogic, FieldViewLogic?.MonsterExplosionParticle, Node.Position);
        burst?.Node.LocalScale = new Vector3(CharView?.Bulk ?? 1);
        AudioFx.Instance?.Play("fx/burst");
        SetRemoved();
        OnFireDestroy();
    }

    public void OnFireDestroy()
    {
        // The order matters. Cancelling the motion reaches the parts through CollisionObjects, so
        // the list is emptied later, and the field is told while FieldViewLogic is still held. By
        // then OnCleanup has zeroed the numbers, so UniqueNumber already reads 0 for whoever is
        // told.
        _IsActiveLogic = false;
        OnFireCancelCurrentMotion();
        FightInfo?.OnCleanup();
        CharView?.OnDestroyView();
        FieldViewLogic?.OnRemoveFieldObject(this);
        foreach (var part in CollisionObjects)
        {
            FieldViewLogic?.OnRemoveFieldObject(part);
            part.Node.SetActive(false);
        }

        CollisionObjects.Clear();
        Node.SetActive(false);
        (InternalOnTimeOver, FieldViewLogic, FightInfo, UIViewLogic) = (null, null, null, null);
    }

    /// <summary>
    /// After an explosion _IsActiveLogic is already false, so the teardown is not run a second
    /// time.
    /// </summary>
    public override void Free()
    {
        // One that is cleared away alive still holds its gauge and its parts.
        if (_IsActiveLogic)
            OnFireDestroy();
        base.Free();
    }
}
