using Wispshot.Services;

namespace GameCenter;

/// <summary>Looks up the platform's ids by name. An unknown name gives the empty text.</summary>
public static class GameCenterIds
{
    public static string LeaderboardId { get; } = FindNameOf("leaderboard");

    public static string LeaderboardIdOf() => LeaderboardId;

    public static string Name(string name) => FindNameOf(name);

    public static string FindNameOf(string name) => ProfileIds.ByName.GetValueOrDefault(name, "");
}
