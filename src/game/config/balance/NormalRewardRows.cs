using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>The range in which extra gold is rolled for a hero of one level.</summary>
[DataSerializable]
public struct FightRewardGoldConfig : IKeyHint
{
    [DataName("HeroLv")] public int HeroLevel;
    [DataName("GoldRange")] public IntRange GoldRange;

    public readonly int _key => HeroLevel;
}

/// <summary>A bonus-stage prize. The weight is jewels, percent of the soul gauge, or percent on top of a gold roll.</summary>
[DataSerializable]
public struct FightBonusStageReward
{
    [DataName("Reward")] public InGameRewardType Reward;
    [DataName("PerWeight")] public float PerWeight;
}

/// <summary>The percent of the soul gauge that a kill earns in one normal chapter.</summary>
[DataSerializable]
public struct FightGhostSoulWeightConfig : IKeyHint
{
    [DataName("Chapter")] public int Chapter;
    [DataName("SoulWeightPer")] public float GhostSoulWeight;

    public readonly int _key => Chapter;
    public readonly bool IsValid => GhostSoulWeight > 0;
}
