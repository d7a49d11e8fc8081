namespace Wispshot.Services;

/// <summary>The person at the keyboard. The id is their secret: it opens their backend account.</summary>
public sealed record ProfileUser(string Id, string Name, string AvatarUrl = "")
{
    public override string ToString() => Name;
}

/// <summary>How far the user is with one achievement.</summary>
public sealed record ProfileAchievement(string Id, double Percent)
{
    public bool IsCompleted => Percent >= 100;
}

/// <summary>A game service that knows who is playing and what they have achieved. It calls back on the main thread.</summary>
public interface IProfileService
{
    /// <summary>The message of an authentication that the user broke off.</summary>
    const string CanceledMessage = "Authentication canceled";

    /// <summary>Null while nobody is authenticated.</summary>
    ProfileUser? User { get; }

    /// <summary>The callback gets whether it succeeded, and if not, why.</summary>
    void Authenticate(Action<bool, string> callback);

    void SignOut();

    void LoadAchievements(Action<IReadOnlyList<ProfileAchievement>> callback);

    void ReportProgress(string achievementId, double percent);

    void ReportScore(long score, string leaderboardId);

    void ShowAchievements();

    /// <summary>Shows one leaderboard, or all for an empty id.</summary>
    void ShowLeaderboard(string? id);
}
