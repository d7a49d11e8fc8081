using System.Collections.Frozen;

namespace Wispshot.Services;

/// <summary>The ids that the profile service knows this game by. The number in an achievement's name is its goal.</summary>
public static class ProfileIds
{
    public static FrozenDictionary<string, string> ByName { get; } = new Dictionary<string, string>
    {
        ["achievement_10"] = "wisp-catcher",
        ["achievement_100"] = "wisp-hunter",
        ["achievement_1000"] = "wisp-legend",
        ["leaderboard"] = "best-score",
    }.ToFrozenDictionary();
}
