/*
 * Builds a table of score achievements from the platform's named ids and reports those that a
 * score has reached. BuildAchievementTable has to run before LoadAchievements, which only fills in
 * entries already there. Reports and screens go through WhenConnected, so without a connection
 * they are dropped, not queued.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Orn.UTIL;
using Wispshot.Services;

namespace GameCenter;

// The table of achievements, and the platform's scores and screens.
public sealed partial class GameCenterImplAndroid
{
    readonly ListIndexerT<string, GameCenterAchievement> _achievements = new();

    [GeneratedRegex("^achievement_([0-9]+)")]
    private static partial Regex AchievementName { get; }

    public GameCenterAchievement? FindAchievement(string id) => _achievements.GetValue(id);

    public bool IsCompletedAchievements(string id) => FindAchievement(id) is { Achievement.IsCompleted: true };

    /// <summary>This platform has no achievements in progress: each is done or not.</summary>
    public void ForEachActiveAchievement(Action<string> action) { }

    public void ReportAchievement(long score) => WhenConnected(() =>
    {
        // Stopping at the first higher goal relies on ascending order: with goals 10, 50 and 100,
        // a score of 60 takes 10 and 50.
        foreach (var entry in _achievements.RefTable.TakeWhile(entry => entry.GoalPoint <= score))
        {
            if (entry.IsCompletedRequest || IsCompletedAchievements(entry.AchievementId))
                continue;
            // Marked without waiting for the platform's answer, so later scores in this run skip
            // it.
            entry.IsCompletedRequest = true;
            Platform.ReportProgress(entry.AchievementId, percent: 100);
        }
    });

    public void ReportScore(long score, string leaderboardId) => WhenConnected(() => Platform.ReportScore(score, leaderboardId));

    public void ShowAchievementsUI() => WhenConnected(Platform.ShowAchievements);

    public void ShowLeaderboardUI(string? id) => WhenConnected(() => Platform.ShowLeaderboard(id));

    void WhenConnected(Action request)
    {
        if (IsConnected)
            Faults.Logged(request);
    }

    /// <summary>
    /// The digits after the prefix are the goal, so achievement_500 gives 500; a name that does not
    /// match, or has 0, is left out.
    /// </summary>
    void BuildAchievementTable() => _achievements.Create(
    [
        .. from constant in ProfileIds.ByName
           let match = AchievementName.Match(constant.Key)
           let goal = match.Success ? long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : 0
           where goal > 0
           orderby goal
           select new GameCenterAchievement(goal, constant.Value),
    ]);

    void LoadAchievements() => Platform.LoadAchievements(loaded =>
    {
        foreach (var achievement in loaded)
            FindAchievement(achievement.Id)?.Achievement = achievement;
    });
}
