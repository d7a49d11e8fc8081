using Orn.JsonIO;
using Orn.Security;
using Orn.UTIL;

namespace NetDatastructure;

/// <summary>The campaign's progress, as the screens see it.</summary>
public interface IUserFightGameInfo
{
    int ChapterNumber { get; }
    int StageNumber { get; }
    int SubStageNumber { get; }
    int NumAccPlayFight { get; }
    int NumAccMonsterKilled { get; }

    bool IsAvailableAgainFight(int chapter);
}

/// <summary>A chapter's replay, as the screens see it.</summary>
public interface IUserAgainFightGameInfo
{
    int ChapterNumber { get; }
    int StageNumber { get; }
    int NumAccPlayFight { get; }
    int NumAccMonsterKilled { get; }
}

/// <summary>The progress in a survival or boss chapter, as the screens see it.</summary>
public interface IUserFightSurvivalGameInfo
{
    int BestStageNumber { get; }
    int ChapterNumber { get; }
    int StageNumber { get; }
    int SubStageNumber { get; }
    int RewardStageNumber { get; }
    int NumAccPlayFight { get; }
    int NumAccMonsterKilled { get; }

    bool IsAvailableReward(int stagenum);
}

/// <summary>The campaign stage that is played next. Once the campaign is won, the chapter is one beyond the last.</summary>
[DataSerializable]
public sealed class UserFightGameInfo : IUserFightGameInfo
{
    [DataName("chapter")] public OrnSDInteger ChapterNumber { get; set; } = 1;
    [DataName("stage")] public OrnSDInteger StageNumber { get; set; } = 1;
    [DataName("substage")] public OrnSDInteger SubStageNumber { get; set; } = 1;
    [DataName("acckill")] public int NumAccMonsterKilled { get; set; }
    [DataName("accfight")] public int NumAccPlayFight { get; set; }

    int IUserFightGameInfo.ChapterNumber => ChapterNumber;
    int IUserFightGameInfo.StageNumber => StageNumber;
    int IUserFightGameInfo.SubStageNumber => SubStageNumber;

    /// <summary>A chapter can be replayed once it has been cleared.</summary>
    public bool IsAvailableAgainFight(int chapter) => chapter < ChapterNumber;
}

/// <summary>How far the replay of a cleared chapter has come.</summary>
[DataSerializable]
public sealed class UserAgainFightGameInfo : IUserAgainFightGameInfo, IKeyHint
{
    [DataName("chapter")] public OrnSDInteger ChapterNumber { get; set; } = 1;

    /// <summary>The stage that is replayed next; 0 when the replay is finished.</summary>
    [DataName("stage")] public OrnSDInteger StageNumber { get; set; } = 1;

    [DataName("acckill")] public int NumAccMonsterKilled { get; set; }
    [DataName("accfight")] public int NumAccPlayFight { get; set; }

    public bool IsValid => ChapterNumber > 0;
    public int _key => ChapterNumber;

    int IUserAgainFightGameInfo.ChapterNumber => ChapterNumber;
    int IUserAgainFightGameInfo.StageNumber => StageNumber;
}

/// <summary>The progress in one survival or boss chapter.</summary>
[DataSerializable]
public sealed record UserFightSurvivalGameInfo : IUserFightSurvivalGameInfo, IKeyHint
{
    [DataName("best")] public OrnSDInteger BestStageNumber { get; set; }
    [DataName("chapter")] public OrnSDInteger ChapterNumber { get; set; }

    /// <summary>The highest stage cleared today, or in a boss chapter ever.</summary>
    [DataName("stage")] public OrnSDInteger StageNumber { get; set; }

    [DataName("substage")] public OrnSDInteger SubStageNumber { get; set; }

    /// <summary>The highest stage whose reward has been taken.</summary>
    [DataName("reward")] public OrnSDInteger RewardStageNumber { get; set; }

    [DataName("acckill")] public int NumAccMonsterKilled { get; set; }
    [DataName("accfight")] public int NumAccPlayFight { get; set; }

    public bool IsValid => ChapterNumber > 0;
    public int _key => ChapterNumber;

    int IUserFightSurvivalGameInfo.BestStageNumber => BestStageNumber;
    int IUserFightSurvivalGameInfo.ChapterNumber => ChapterNumber;
    int IUserFightSurvivalGameInfo.StageNumber => StageNumber;
    int IUserFightSurvivalGameInfo.SubStageNumber => SubStageNumber;
    int IUserFightSurvivalGameInfo.RewardStageNumber => RewardStageNumber;

    public bool IsAvailableReward(int stagenum) => StageNumber >= stagenum && stagenum > RewardStageNumber;
}
