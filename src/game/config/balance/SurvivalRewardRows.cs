using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>The percent added to the gold of each kill in one survival stage.</summary>
[DataSerializable]
public struct FightSurvivalGoldRewardConfig : IKeyHint
{
    [DataName("Chapter")] public int ChapterNumber;
    [DataName("Stage")] public int StageNumber;
    [DataName("AddPer")] public float AddPer;

    public readonly int _key => StageNumber;
    public readonly bool IsValid => StageNumber > 0 && AddPer > 0;
}

/// <summary>The ghost given for reaching one survival stage.</summary>
[DataSerializable]
public struct FightSurvivalGhostRewardConfig : IKeyHint
{
    [DataName("Chapter")] public int ChapterNumber;
    [DataName("Stage")] public int StageNumber;
    [DataName("RewardGhost")] public int GhostNumber;

    public readonly int _key => StageNumber;
    public readonly bool IsValid => StageNumber > 0 && GhostNumber > 0;

    public void Clear() => (StageNumber, GhostNumber) = (0, 0);
}

/// <summary>The percent added to the gold of each kill in one boss stage.</summary>
[DataSerializable]
public struct FightSurvivalBossGoldRewardConfig : IKeyHint
{
    [DataName("Chapter")] public int ChapterNumber;
    [DataName("Stage")] public int StageNumber;
    [DataName("AddPer")] public float AddPer;

    public readonly int _key => StageNumber;
    public readonly bool IsValid => StageNumber > 0 && AddPer > 0;
}

/// <summary>The jewels given for clearing one boss stage.</summary>
[DataSerializable]
public struct FightSurvivalBossStageRewardConfig : IKeyHint
{
    [DataName("Chapter")] public int ChapterNumber;
    [DataName("Stage")] public int StageNumber;
    [DataName("RewardCount")] public int RewardCount;

    public readonly int _key => StageNumber;
    public readonly bool IsValid => StageNumber > 0 && RewardCount > 0;

    public void Clear() => (StageNumber, RewardCount) = (0, 0);
}
