/*
 * Opens the platform's achievement and leaderboard screens and reports scores to it. Opening a
 * screen signs the player in first, while reporting starts no sign-in and drops the score when the
 * network is away or nobody is signed in.
 */
using Orn;

namespace GameCenter;

// The platform's own achievements and scores. The survival leaderboard is the backend's.
public sealed partial class GameCenterLogic
{
    public string LeaderboardId => GameCenterIds.LeaderboardId;
    public Component Behaviour => this;

    public void ShowAchievementsUI()
    {
        Debug.Log("ShowAchievementsUI..");
        ShowSignedIn(GameCenterImpl.ShowAchievementsUI);
    }

    public void ShowLeaderboardUI(string? id)
    {
        Debug.Log("ShowLeaderboardUI..");
        ShowSignedIn(() => GameCenterImpl.ShowLeaderboardUI(id));
    }

    public void ReportCaptureAchievement(long score)
    {
        if (IsReachable && IsConnected)
            GameCenterImpl.ReportAchievement(score);
    }

    public void ReportPuzzleScore(long score)
    {
        if (IsReachable && IsConnected)
            GameCenterImpl.ReportScore(score, LeaderboardId);
    }

    void ShowSignedIn(Action show)
    {
        if (!IsReachable)
            return;
        // A player who is already signed in gets Success at once. Any other code leaves the screen
        // closed.
        SignInAsync(code =>
        {
            if (code == AuthenticateResponseCode.Success)
                show();
        });
    }
}
