using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>The leaderboard bookkeeping, for those who only read it.</summary>
public interface IUserFightSurvivalLeaderBoard
{
    int Version { get; }
    int LastUpdateStage { get; }
    int LastUpdateStageKillNum { get; }
    int ReservedStage { get; }
    int ReservedKillNum { get; }
    int PreviousConfirmRewardVersion { get; }
    int AcquireRewardVersion { get; }
    PlayerSurvivalLeaderBoardEntry PreviouLeaderBoard { get; }
    DateTime LastUpdateTime { get; }
    DateTime NextResetTimeUTC { get; }

    bool IsNeedUpdateStatistics(int stagenum, int currentstagekill);

    bool IsAvailableAcquireReward(int version);
}

/// <summary>What this player has posted this season, what still waits to be posted, and which rank rewards are paid.</summary>
[DataSerializable]
public sealed class UserFightSurvivalLeaderBoardInfo : IUserFightSurvivalLeaderBoard
{
    const int Nothing = -1;
    const int StageWeight = PlayerSurvivalLeaderBoardEntry.StageWeight;

    static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);

    /// <summary>The season of the leaderboard that was fetched last.</summary>
    [DataName("ver")] public int Version { get; set; }

    [DataName("stage")] public int LastUpdateStage { get; set; }
    [DataName("kill")] public int LastUpdateStageKillNum { get; set; }
    [DataName("reservedstage")] public int ReservedStage { get; set; }
    [DataName("reservedkillnum")] public int ReservedKillNum { get; set; }
    [DataName("update")] public DateTime LastUpdateTime { get; set; }
    [DataName("reset")] public DateTime NextResetTimeUTC { get; set; }

    /// <summary>The last season whose final result has been looked up.</summary>
    [DataName("confirm")] public int PreviousConfirmRewardVersion { get; set; }

    /// <summary>The last season whose rank reward has been paid.</summary>
    [DataName("rewardversion")] public int AcquireRewardVersion { get; set; }

    [DataName("previous")] public PlayerSurvivalLeaderBoardEntry PreviouLeaderBoard { get; set; }

    public bool IsAvailableTryConfirmReward => PreviousConfirmRewardVersion < Version && AcquireRewardVersion < Version;

    public static int ToJoinStatisticsNum(int stagenum, int currentstagekill) =>
        (stagenum * StageWeight) + CapKills(currentstagekill);

    /// <summary>Whether a result is worth posting. When the season has run out, this forgets what was posted in it.</summary>
    public bool IsNeedUpdateStatistics(int stagenum, int currentstagekill)
    {
        if (ToJoinStatisticsNum(stagenum, currentstagekill) > ToJoinStatisticsNum(LastUpdateStage, LastUpdateStageKillNum))
            return true;

        var now = TimeManager.Now;
        if (now - LastUpdateTime < SeasonLength && now <= PlayerSurvivalLeaderBoard.ToLocalTime(NextResetTimeUTC))
            return false;

        ForgetResults();
        return true;
    }

    public bool IsAvailableAcquireReward(int version) =>
        Version >= 2
        && PreviousConfirmRewardVersion >= version
        && AcquireRewardVersion < version
        && PreviouLeaderBoard.IsValid
        && PreviouLeaderBoard.Version == version;

    /// <summary>Keeps a result until it has been posted, unless a better one is waiting.</summary>
    public void OnUpdateReservedStatistics(int stagenum, int currentstagekill)
    {
        if (ToJoinStatisticsNum(stagenum, currentstagekill) > ToJoinStatisticsNum(ReservedStage, ReservedKillNum))
            (ReservedStage, ReservedKillNum) = (stagenum, CapKills(currentstagekill));
    }

    /// <summary>Records a post that succeeded.</summary>
    public void OnUpdateStatistics(int stagenum, int currentstagekill)
    {
        (LastUpdateStage, LastUpdateStageKillNum) = (stagenum, CapKills(currentstagekill));
        ReservedStage = ReservedKillNum = Nothing;
        LastUpdateTime = TimeManager.Now;
    }

    /// <summary>Takes over the season of a fetched board, and answers whether it is a new one.</summary>
    public bool OnUpdateCurrentLeaderBoard(PlayerSurvivalLeaderBoard? board)
    {
        if (board is null)
            return false;

        NextResetTimeUTC = board.NextResetTimeUTC;
        if (board.Version == Version)
            return false;

        Version = board.Version;
        LastUpdateTime = DateTime.MinValue;
        ForgetResults();
        return true;
    }

    public void OnUpdatePreviouLeaderBoard(PlayerSurvivalLeaderBoardEntry previous)
    {
        PreviousConfirmRewardVersion = previous.Version;
        if (previous is { IsValid: true, IsThisPlayer: true })
            PreviouLeaderBoard = previous;
    }

    public void OnUpdatePreviousRankReward(int version) => PreviousConfirmRewardVersion = AcquireRewardVersion = version;

    // More kills would read as a later stage.
    static int CapKills(int kills) => Math.Min(kills, StageWeight - 1);

    void ForgetResults() => LastUpdateStage = LastUpdateStageKillNum = ReservedStage = ReservedKillNum = Nothing;
}
