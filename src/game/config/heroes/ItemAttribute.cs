using Orn.JsonIO;

namespace Datastructure;

/// <summary>The stats that an active item or a ghost collection can raise.</summary>
public enum ItemAttributeIDs
{
    None,
    [DataName("CriticalProbPer")] CriticalProbPer,
    [DataName("CriticalMulPer")] CriticalMultiplePer,
    [DataName("Survivalbullet")] SurvivalMaxbulletCount,
    [DataName("Normalbullet")] NormalMaxbulletCount,
    [DataName("NormalMultiplebullet")] NormalFightMultipleBullet,
    NumValues,
}

/// <summary>One effect on the hero, which may grow with the level of its source. The growth takes no part in equality.</summary>
[DataSerializable]
public record struct ItemAttribute
{
    [DataName("Id")] public ItemAttributeIDs Id;
    [DataName("Param")] public float FloatParam;
    [DataName("LevelUpAdd")] public float LevelUpAdd;

    public readonly bool IsValid => Id is > ItemAttributeIDs.None and < ItemAttributeIDs.NumValues && FloatParam > 0;

    readonly LevelUpProp Growth => new() { levelUpAdd = LevelUpAdd };

    public readonly float CalcAttributeToFloat(int level) => LevelUpProperty.LevelUpFloat(FloatParam, grade: 1, level, Growth);

    public readonly int CalcAttributeToInt(int level) =>
        LevelUpProperty.LevelUpInt((int)MathF.Floor(FloatParam), grade: 1, level, Growth);

    public readonly bool Equals(ItemAttribute other) => Id == other.Id && FloatParam.Equals(other.FloatParam);

    public override readonly int GetHashCode() => HashCode.Combine(Id, FloatParam);
}
