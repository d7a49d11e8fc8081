using Orn.UTIL;

/// <summary>The hero as the mode logics and the HUD see it.</summary>
public interface IFightHeroCharLogic : IFightCharacterLogic
{
    bool IsActiveLogic { get; }
    int CurrentBulletCount { get; }
    FightHeroCharInfo? CharFightInfo { get; }
}

/// <summary>The archer at the foot of the field, who turns a touch into a paid arrow and the free ones that follow it.</summary>
public sealed class FightHeroCharObject : FightFieldViewObject, IFightHeroCharLogic
{
    const float EntranceHeight = -7, EntranceSeconds = 1.5f;
    const float FreeArrowInterval = 0.15f;

    Action<IFightHeroCharLogic, FightFieldViewObject>? InternalOnCollisionBullet;
    Action<IFightHeroCharLogic, IFightAttackObject, IFightCharacterLogic>? InternalOnCharAttackBy;
    Action? InternalOnUpdateHeroBulletCount;
    bool _IsActiveLogic;

    /// <summary>One of the hero's arrows has hit a reward.</summary>
    public event Action<IFightHeroCharLogic, FightFieldViewObject> OnUpdateOnCollisionBullet
    {
        add => Subscribers.Add(ref InternalOnCollisionBullet, value);
        remove => InternalOnCollisionBullet -= value;
    }

    /// <summary>One of the hero's arrows has hit a monster.</summary>
    public event Action<IFightHeroCharLogic, IFightAttackObject, IFightCharacterLogic> OnUpdateOnCharAttackBy
    {
        add => Subscribers.Add(ref InternalOnCharAttackBy, value);
        remove => InternalOnCharAttackBy -= value;
    }

    /// <summary>A paid arrow has been fired.</summary>
    public event Action OnUpdateHeroBulletCount
    {
        add => Subscribers.Add(ref InternalOnUpdateHeroBulletCount, value);
        remove => InternalOnUpdateHeroBulletCount -= value;
    }

    public required FightHeroCharView CharView { get; init; }
    public FightHeroCharInfo? CharFightInfo { get; set; }

    /// <summary>The arrows in flight.</summary>
    public int CurrentBulletObjectCount { get; private set; }

    public override FightViewObjectType ObjectType => FightViewObjectType.HeroChar;
    public bool IsActiveLogic => IsNodeActive && _IsActiveLogic;
    public int CurrentBulletCount => CharFightInfo?.CurrentBulletCount ?? 0;
    public int MaxBulletCount => CharFightInfo?.MaxBulletCount ?? 1;
    public bool IsDead => CharFightInfo?.IsDead == true;
    public Vector3 CharPosition => Node.Position;
    public Vector3 CharHeadPosition => Node.Position;

    bool IFightCharacterLogic.IsDead => false;

    public FightHeroCharObject Init(FightHeroCharInfo fight)
    {
        CharFightInfo = fight;
        return this;
    }

    /// <summary>The hero walks in from below the screen.</summary>
    public void OnStartup()
    {
        _IsActiveLogic = true;
        CharView.OnFireMoving();
        Node.TweenLocalPosition(Axis.Y, EntranceHeight, EntranceSeconds).From().OnComplete(CharView.OnFireIdle);
    }

    public void OnFirePlayerInputAction(Vector3 angle)
    {
        if (!IsActiveLogic || CharFightInfo is not { CurrentBulletCount: > 0 } info)
            return;
        // The free arrows follow the paid one along its line, from where it left, though the bow has swung on since.
        var from = CharView.BulletBeginPos;
        Shoot(angle, from, isFree: false);
        if (info.MultipleBulletCount > 0)
            StartRoutine(ShootFreeArrows(angle, from, info.MultipleBulletCount));
    }

    /// <summary>Adds arrows, or takes them away, and answers the new count.</summary>
    public int OnFireUpdateBulletCount(int value) => IsActiveLogic ? CharFightInfo?.OnFireChangeBulletCount(value) ?? 0 : 0;

    public void OnClearCurrentStage() => StopRoutines();

    public void OnCharAttackBy(IFightAttackObject bullet, IFightCharacterLogic other) =>
        InternalOnCharAttackBy?.Invoke(this, bullet, other);

    public void OnDestroyedBullet(IFightAttackObject bullet) => CurrentBulletObjectCount--;

    public void OnCollisionFieldObject(FightFieldViewObject other) => InternalOnCollisionBullet?.Invoke(this, other);

    static bool Roll(float percent) => percent > 0 && percent >= Rng.Range(0f, 100f);

    IEnumerable<Wait> ShootFreeArrows(Vector3 angle, Vector3 from, int count)
    {
        for (; count > 0; count--)
        {
            yield return Wait.Seconds(FreeArrowInterval);
            Shoot(angle, from, isFree: true);
        }
    }

    void Shoot(Vector3 angle, Vector3 from, bool isFree)
    {
        if (!IsActiveLogic || CharFightInfo is not { } info)
            return;
        var isFatal = Roll(info.FatalCriticalProbPer);
        var isCritical = !isFatal && info.CriticalMultiplePer > 0 && Roll(info.CriticalProbPer);
        var arrow = FieldViewLogic?.CreateHeroBullet(new CreateHeroBulletSetting
        {
            BulletLevel = info.BulletLevel,
            From = this,
            Damage = info.NormalDamage + (isCritical ? MathUtil.PercentToInt(info.NormalDamage, info.CriticalMultiplePer) : 0),
            Speed = info.BulletSpeed,
            IsCritical = isCritical,
            IsFatalCritical = isFatal,
            IsMultipleBullet = isFree,
            EulerAngles = angle,
            Position = from,
        });
        if (arrow is null)
            return;

        CharView.OnFireBullet();
        info.OnFireChangeBulletCount(isFree ? 0 : -1);
        if (!isFree)
            InternalOnUpdateHeroBulletCount?.Invoke();
        CurrentBulletObjectCount++;
        AudioFx.Instance?.Play("fx/arrow");
    }
}
