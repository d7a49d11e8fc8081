using Orn.UTIL;

/// <summary>Marks the field's node.</summary>
public sealed class FightFieldView : Component;

/// <summary>The play area of a fight: it makes every field object, hands it the fight's time and takes it out again.</summary>
public sealed partial class FightFieldViewLogic : Component, IFightFieldViewLogic
{
    public const string NormalModeMonsterExplosion = FieldPaths.DeathBlue;
    public const string SurvivalModeMonsterExplosion = FieldPaths.DeathRed;

    /// <summary>
    /// How soon the bursts, numbers and coins of a wave are gone once the next is built, and so how long its ghosts wait
    /// before they come into sight.
    /// </summary>
    public const float ClearSeconds = 0.3f;

    readonly IndexListSimpleT<Node, FightFieldViewObject> Objects = new();
    readonly List<FightFieldViewObject> RemoveObjects = new(10);
    Action<FightFieldViewObject>? _OnUpdateAddFieldObject;
    bool _IsActiveLogic;

    public event Action<FightFieldViewObject> OnUpdateAddFieldObject
    {
        add => Subscribers.Add(ref _OnUpdateAddFieldObject, value);
        remove => _OnUpdateAddFieldObject -= value;
    }

    public required Camera MainCamera { get; init; }

    /// <summary>The hero's parent, and the place where the hero stands.</summary>
    public Node HeroCharField { get; } = new(nameof(HeroCharField));
    public Node HeroBulletField { get; } = new(nameof(HeroBulletField));
    public Node MonsterField { get; } = new(nameof(MonsterField));
    public Node ObstacleField { get; } = new(nameof(ObstacleField));
    public Node RewardDropField { get; } = new(nameof(RewardDropField));

    /// <summary>The parent of effects, and of anything else made without one.</summary>
    public Node Field { get; } = new(nameof(Field));
    public Node BonusStageField { get; } = new(nameof(BonusStageField));

    /// <summary>Where removed objects are parked.</summary>
    public Node FactoryParent { get; } = new(nameof(FactoryParent));

    public GameObjectFactory ObjectFactory { get; } = new();
    public Node? BonusStageView { get; private set; }
    public int HeroNum { get; private set; } = -1;
    public bool IsGamePaused { get; private set; }
    public FightPlayMode CurrentPlayMode { get; private set; }
    public float EntranceDelay { get; private set; }

    public bool IsActiveLogic => IsNodeActive && _IsActiveLogic;

    public string? MonsterExplosionParticle => CurrentPlayMode switch
    {
        FightPlayMode.SingleNormal => NormalModeMonsterExplosion,
        FightPlayMode.SingleSurvival or FightPlayMode.SingleSurvivalBoss => SurvivalModeMonsterExplosion,
        _ => null,
    };

    public void OnStartup(FightPlayMode mode)
    {
        if (IsActiveLogic)
            return;
        (CurrentPlayMode, _IsActiveLogic, HeroNum) = (mode, true, AppContext.NetLogic!.ActiveHeroNumber);
        if (MonsterExplosionParticle is { } explosion)
            ObjectFactory.PreAllocObject(explosion, mode == FightPlayMode.SingleNormal ? 3 : 4);
    }

    public FightFieldViewObject? OnAddFieldObject(FightFieldViewObject obj)
    {
        if (!IsActiveLogic)
            return null;
        Objects.Add(obj.Node, obj);
        _OnUpdateAddFieldObject?.Invoke(obj);
        return obj;
    }

    /// <summary>The object leaves at the start of the next unpaused frame, once however often this is asked.</summary>
    public void OnRemoveFieldObject(FightFieldViewObject obj)
    {
        if (!IsActiveLogic || obj.IsQueued)
            return;
        obj.SetRemoved().IsQueued = true;
        RemoveObjects.Add(obj);
    }

    public void OnUpdate(float deltaTime)
    {
        if (!IsActiveLogic || IsGamePaused)
            return;

        // An object that is freed may queue those that hang on it.
        for (var index = 0; index < RemoveObjects.Count; index++)
            if (Objects.HasValue(RemoveObjects[index].Node))
                Park(RemoveObjects[index]);
        RemoveObjects.Clear();
        Objects.ForEach(deltaTime, static (obj, delta) => obj.OnUpdateFrame(delta));
    }

    public void OnFixedUpdate(float delta)
    {
        if (IsActiveLogic && !IsGamePaused)
            Objects.ForEach(delta, static (obj, delta) => obj.OnFixedUpdate(delta));
    }

    public void SetGamePaused(bool paused)
    {
        if (paused == IsGamePaused)
            return;
        IsGamePaused = paused;
        Objects.ForEach(paused, static (obj, paused) => obj.SetGamePaused(paused));
    }

    /// <summary>
    /// Clears the field for a new wave. The hero and the arrows stay; the bursts still playing end within
    /// <see cref="ClearSeconds"/>, and the new wave's ghosts wait for them.
    /// </summary>
    public void OnCleanFieldView()
    {
        if (!IsActiveLogic)
            return;
        foreach (var child in ObstacleField.Children.Concat(MonsterField.Children).Concat(RewardDropField.Children))
        {
            if (!child.IsActive || child.Get<FightFieldViewObject>() is not { } obj)
                continue;
            child.SetActive(false);
            OnRemoveFieldObject(obj);
        }

        EntranceDelay = 0;
        foreach (var child in Field.Children)
        {
            if (child.IsActive && child.Get<FightFieldParticleObject>() is { IsOnFire: true, IsRemoved: false } effect)
                EntranceDelay = effect.Hurry(ClearSeconds);
        }
    }

    public FightMonsterCharObject? FindMonsterObject(string name) =>
        IsActiveLogic ? MonsterField.Find(name)?.Get<FightMonsterCharObject>() : null;

    void Park(FightFieldViewObject obj)
    {
        obj.Node.SetActive(false);
        obj.Free();
        obj.Node.SetParent(FactoryParent);
        if (obj.IsObjectFactory)
            ObjectFactory.FreeObject(obj.Node.Name, obj.Node);
    }
}
