using NetDatastructure;

// The survival leaderboard. The game counts seasons from 1, the backend from 0. Every failure calls back null.
public sealed partial class NetClientLogic
{
    List<PlayerSurvivalLeaderBoardEntry>? _SurvivalLeaderBoardPreviousTopRank;

    int PreviousSeason => FightSurvivalLeaderBoard.Version - 1;
    bool CanReachPastSeasons => CanReachAccount && PreviousSeason >= 1;
    bool IsRankRewardDue => FightSurvivalLeaderBoard.IsAvailableAcquireReward(PreviousSeason);

    /// <summary>The top of the running season. This is also how the game learns that a new season has begun.</summary>
    public void OnExecuteSurvivalLeaderBoard(Action<IPlayerSurvivalLeaderBoardInfo?>? callback)
    {
        if (!CanReachAccount)
        {
            callback?.Invoke(null);
            return;
        }

        Backend.OnExecuteGetLeaderBoard(Const_Values.SURVIVAL_LEADERBOARD, board =>
        {
            // Saved in a later frame: this one opens the leaderboard, and a save costs about as much again.
            if (dbAccessor.OnUpdateSurvivalLeaderBoard(board))
                MainThread.When(Task.CompletedTask, _ => SaveUserIngameData(force: true));
            callback?.Invoke(board);
        });
    }

    public void OnExecuteSurvivalLeaderBoardAroundPlayer(Action<IPlayerSurvivalLeaderBoardInfo?>? callback)
    {
        if (CanReachAccount)
            Backend.GetLeaderboardAroundPlayer(Const_Values.SURVIVAL_LEADERBOARD, board => callback?.Invoke(board));
        else
            callback?.Invoke(null);
    }

    /// <summary>The player's row of the previous season, and whether its reward can still be claimed.</summary>
    public void OnExecuteSurvivalLeaderRewardPreviousVersion(Action<PlayerSurvivalLeaderBoardEntry?, bool>? callback)
    {
        var lookedUp = FightSurvivalLeaderBoard.PreviousConfirmRewardVersion;
        var stored = FightSurvivalLeaderBoard.PreviouLeaderBoard;
        if (CanReachPastSeasons && lookedUp < PreviousSeason)
            Backend.GetPreviousPlayerLeaderboard(Const_Values.SURVIVAL_LEADERBOARD, PreviousSeason - 1, Store);
        else if (CanReachPastSeasons && lookedUp == PreviousSeason && stored.IsValid)
            callback?.Invoke(stored, IsRankRewardDue);
        else
            callback?.Invoke(null, false);

        void Store(PlayerSurvivalLeaderBoardEntry? fetched)
        {
            if (fetched is { } entry)
            {
                dbAccessor.OnUpdatePreviousSurvivalLeaderBoard(entry);
                SaveUserIngameData(force: true);
            }

            callback?.Invoke(fetched, IsRankRewardDue);
        }
    }

    /// <summary>Pays the previous season's rank reward, once, and calls back the row that earned it.</summary>
    public void OnExecuteSurvivalLeaderBoardPreviousRankReward(Action<PlayerSurvivalLeaderBoardEntry?>? callback)
    {
        var entry = FightSurvivalLeaderBoard.PreviouLeaderBoard;
        if (!CanReachPastSeasons
            || !IsRankRewardDue
            || GameData?.FightConfigDirector.TryFindSurvivalRankRewardConfig(entry.Version, entry.Position) is not { } tier)
        {
            callback?.Invoke(null);
            return;
        }

        tier.ForEachInGameReward(reward => OnProcAcquireIngameReward(reward));
        dbAccessor.OnUpdatePreviousSurvivalLeaderBoardRankReward(entry.Version);
        SaveUserIngameData(force: true);
        OnFireEventNotify();
        callback?.Invoke(entry);
    }

    /// <summary>The best rows of past seasons, which are fetched once in a run.</summary>
    public void OnExecuteSurvivalLeaderBoardPreviousTopRank(Action<IReadOnlyList<PlayerSurvivalLeaderBoardEntry>?>? callback)
    {
        if (CanReachPastSeasons && _SurvivalLeaderBoardPreviousTopRank is null)
            Backend.GetSurvivalLeaderboardPreviousTopRank(Keep);
        else
            callback?.Invoke(CanReachPastSeasons ? _SurvivalLeaderBoardPreviousTopRank : null);

        void Keep(List<PlayerSurvivalLeaderBoardEntry>? rows)
        {
            _SurvivalLeaderBoardPreviousTopRank = rows;
            callback?.Invoke(rows);
        }
    }
}
