using Orn.JsonIO;

namespace Datastructure;

/// <summary>What a range of leaderboard positions wins at the end of a season.</summary>
[DataSerializable]
public sealed class FightSurvivalRankRewardConfig
{
    [DataName("Reward")] public List<InGameRewardInfo> InGameReward = [];

    /// <summary>The season.</summary>
    [DataName("Version")] public int Version;
    [DataName("Range")] public IntRange RankPositionRange;

    public IReadOnlyList<InGameRewardInfo> InGameRewards => InGameReward;

    public void ForEachInGameReward(Action<InGameRewardInfo> action) => InGameReward.ForEach(action);
}
