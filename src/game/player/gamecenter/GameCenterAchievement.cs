using Orn.UTIL;
using Wispshot.Services;

namespace GameCenter;

/// <summary>An achievement that is earned by reaching a score.</summary>
public sealed class GameCenterAchievement(long goalPoint, string id) : IKeyHintT<string>
{
    public long GoalPoint { get; } = goalPoint;
    public string AchievementId { get; } = id;

    /// <summary>It has been reported as done in this run.</summary>
    public bool IsCompletedRequest { get; set; }

    /// <summary>What the platform knew of it at the last sign-in.</summary>
    public ProfileAchievement? Achievement { get; set; }

    public string _key => AchievementId;
}
