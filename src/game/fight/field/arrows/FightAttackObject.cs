using Orn;

/// <summary>An arrow as its targets see it.</summary>
public interface IFightAttackObject
{
    IFightCharacterLogic? FromChar { get; }
    int Damage { get; }
    bool IsCritical { get; }
    bool IsFatalCritical { get; }
    bool IsMultipleBullet { get; }
    bool IsActiveLogic { get; }
    bool IsAvailableDamage { get; }

    /// <summary>It has entered a character.</summary>
    void OnCharAttackBy(IFightCharacterLogic other);

    /// <summary>It has entered a reward.</summary>
    void OnCollisionFieldObject(FightFieldViewObject other);
}

/// <summary>Something that a character fires, and that carries damage.</summary>
public class FightAttackObject : FightFieldViewObject, IFightAttackObject
{
    /// <summary>Where an arrow is in its life: flying, stuck, or gone.</summary>
    public enum State { None, Run, Freeze, Exploded }

    /// <summary>What an arrow's state machine is told each frame.</summary>
    public enum StateCommand { Run }

    public int Damage { get; set; }
    public bool IsCritical { get; set; }
    public bool IsFatalCritical { get; set; }
    public bool IsMultipleBullet { get; set; }
    public virtual bool IsAvailableDamage { get; set; } = true;
    public IFightCharacterLogic? FromChar { get; protected set; }

    public override FightViewObjectType ObjectType => FightViewObjectType.AttackObject;
    public bool IsActiveLogic => IsNodeActive && _IsActiveLogic && !IsRemoved;
    public State CurrentState => LogicFSM.State;

    protected StateMachine<State, StateCommand> LogicFSM { get; } = new(State.None);
    protected bool _IsActiveLogic { get; set; }

    /// <summary>The attack that a collider belongs to, if it is one.</summary>
    public static IFightAttackObject? Of(Collider collider) =>
        collider.Node.HasTag(InGameTagDef.Bullet) ? collider.Node.Get<IFightAttackObject>() : null;

    public virtual void OnFire(Vector3 position, Vector3 eulerAngles) => (_IsActiveLogic, Node.Position) = (true, position);

    public virtual FightAttackObject OnFire(IFightCharacterLogic? from, Vector3 position, Vector3 eulerAngles)
    {
        FromChar = from;
        OnFire(position, eulerAngles);
        return this;
    }

    public virtual void OnCollisionFieldObject(FightFieldViewObject other) { }

    public virtual void OnCharAttackBy(IFightCharacterLogic other) { }
}
