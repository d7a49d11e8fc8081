namespace GameCenter;

/// <summary>How a sign-in ended, or why it did not start.</summary>
public enum AuthenticateResponseCode
{
    None, NonInitialized, NetworkNotReachable, AlreadyConnecting, Success, Failed, TryCountOver, UserCanceled, NumValue,
}

/// <summary>What a binding may ask of the service that drives it.</summary>
public interface IGameCenterLogicContext
{
    string LeaderboardId { get; }
    Component Behaviour { get; }
}

/// <summary>The binding between <see cref="GameCenterLogic"/> and one platform's game service.</summary>
public interface IGameCenterImpl
{
    string GameUserID { get; }
    string GameUserNickName { get; }
    string AvatarImageURL { get; }
    bool IsConnected { get; }
    bool IsConnecting { get; }

    void Init(IGameCenterLogicContext context);

    /// <summary>Makes one attempt, and calls back once.</summary>
    void SignIn(Action<AuthenticateResponseCode> callback);

    /// <summary>Whether there was somebody to sign out.</summary>
    bool SignOut();

    void ShowAchievementsUI();

    void ShowLeaderboardUI(string? id);

    void ReportScore(long score, string leaderboardId);

    /// <summary>Completes every achievement whose goal the score reaches.</summary>
    void ReportAchievement(long score);

    bool IsCompletedAchievements(string id);

    void ForEachActiveAchievement(Action<string> action);

    /// <summary>What to tell the player about a result; null when there is nothing to tell.</summary>
    string? AuthenticateResponseCodeToString(AuthenticateResponseCode code);
}
