using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>The gift of one attendance day, which depends on whether the player owns the second hero yet.</summary>
[DataSerializable]
public sealed class AttendanceHeroRewardConfig : IKeyHint
{
    [DataName("UniqueNum")] public int UniqueNum;
    [DataName("HeroExistReward")] public InGameRewardInfo HeroExistReward;
    [DataName("HeroNoExistReward")] public InGameRewardInfo HeroNoExistReward;

    public int _key => UniqueNum;

    public InGameRewardInfo GetReward(bool isExistHero) => isExistHero ? HeroExistReward : HeroNoExistReward;
}
