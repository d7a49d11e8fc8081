/// <summary>The numbers that heroes and monsters have in common.</summary>
public interface IFightCharacterInfo
{
    bool IsHeroChar { get; }
    bool IsDead { get; }
    int UniqNumber { get; }
    int NormalDamage { get; }
    int MaxHp { get; }
    int CurrentHp { get; }
    float CriticalMultiplePer { get; }
    float CriticalProbPer { get; }
}

/// <summary>A hero or a monster as an arrow sees it. Each hears only what concerns its side.</summary>
public interface IFightCharacterLogic
{
    bool IsDead { get; }
    Vector3 CharPosition { get; }
    Vector3 CharHeadPosition { get; }

    /// <summary>This character has been hit.</summary>
    void OnCharAttackFrom(IFightAttackObject bullet, IFightCharacterLogic? from) { }

    /// <summary>One of this character's arrows has hit another character.</summary>
    void OnCharAttackBy(IFightAttackObject bullet, IFightCharacterLogic other) { }

    /// <summary>One of this character's arrows is no longer in flight.</summary>
    void OnDestroyedBullet(IFightAttackObject bullet) { }

    /// <summary>One of this character's arrows has hit a reward.</summary>
    void OnCollisionFieldObject(FightFieldViewObject other) { }
}
