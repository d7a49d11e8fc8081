/// <summary>The kinds of thing that live in the field.</summary>
public enum FightViewObjectType
{
    None,
    HeroChar,
    MonsterChar,
    RewardObjct,
    AttackObject,
    FxParticle,
    MapObstacle,
    GhostRewardDrop,
    MonsterCharColl,
    NumValues,
}

/// <summary>Anything that lives in the field.</summary>
public interface IFightFieldObject
{
    FightViewObjectType ObjectType { get; }
}

/// <summary>The base of all field objects. Pooled ones still get the field's calls, so each tests its activity.</summary>
public abstract class FightFieldViewObject : Component, IFightFieldObject
{
    public bool IsRemoved { get; private set; }
    public bool IsGamePaused { get; private set; }

    /// <summary>It came from a pool and goes back to it.</summary>
    public bool IsObjectFactory { get; private set; } = true;

    public IFightFieldViewLogic? FieldViewLogic { get; protected set; }

    public abstract FightViewObjectType ObjectType { get; }

    /// <summary>The field has taken its removal in hand. An object may count as removed well before that.</summary>
    internal bool IsQueued { get; set; }

    public virtual FightFieldViewObject Alloc(IFightFieldViewLogic fieldViewLogic, bool isfactory)
    {
        IsRemoved = IsQueued = IsGamePaused = false;
        (FieldViewLogic, IsObjectFactory) = (fieldViewLogic, isfactory);
        return this;
    }

    public virtual void Free() => FieldViewLogic = null;

    public virtual void OnUpdateFrame(float delta) { }

    public virtual void OnFixedUpdate(float delta) { }

    public virtual void SetGamePaused(bool paused) => IsGamePaused = paused;

    public FightFieldViewObject SetRemoved()
    {
        IsRemoved = true;
        return this;
    }
}
