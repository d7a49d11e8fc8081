using Orn.JsonIO;
using Orn.Security;
using Orn.UTIL;

namespace Datastructure;

/// <summary>What a hero has at one level, and what reaching it costs. Level 0 holds the base damage.</summary>
[DataSerializable]
public sealed class FightHeroLevelConfig : IKeyHint
{
    /// <summary>Which gain the hero page shows for a level.</summary>
    public enum LevelupDisplay
    {
        [DataName("Damange")] Damange,
        [DataName("BulletLv")] BulletLv,
        [DataName("BulletCount")] BulletCount,
    }

    [DataName("Level")] public int Level;
    [DataName("Display")] public LevelupDisplay Display;

    /// <summary>The step within the grade.</summary>
    [DataName("DisplayLevel")] public int DisplayLevel;
    [DataName("Grade")] public GradePosition Position;
    [DataName("Damage")] public OrnSDInteger HitDamage;
    [DataName("Bullet")] public OrnSDInteger BulletCount;

    /// <summary>Chooses the arrow's look.</summary>
    [DataName("BulletLv")] public OrnSDInteger BulletLevel;
    [DataName("Cost")] public OrnSDInteger Cost;
    [DataName("Possession")] public PossessionType Possession;
    [DataName("Speed")] public float BulletSpeed;

    public int _key => Level;
}
