using Datastructure;

/// <summary>A survival chapter's next ghost, as a promise or a button to claim it, and the time until the reset.</summary>
public sealed class SurvivalRewardPanel : Component
{
    public const string ClipName = "Appear";

    static readonly TimeSpan LastSecondOfDay = new(23, 59, 59);

    public required Label RemainingTime { get; init; }
    public required RewardFace Preview { get; init; }
    public required RewardFace Claim { get; init; }
    public required ButtonControl RewardButton { get; init; }
    public required ClipPlayer FightRewardViewAnim { get; init; }

    /// <param name="reward">Not valid when the day's rewards have all been taken.</param>
    public void Show(FightSurvivalGhostRewardConfig reward, bool isEarned)
    {
        Node.SetActive(true);
        var left = LastSecondOfDay - TimeManager.Now.TimeOfDay;
        RemainingTime.Text = left.TotalMinutes <= 1
            ? "common/msg/minutebelow".Translated()
            : $"<color=#ffffff>{"common/fmt/rewardreset".Translated()}</color> {left.Hours:D2}:{left.Minutes:D2}";

        RewardButton.IsInteractable = reward.IsValid && isEarned;
        Claim.Show(isEarned ? reward : default);
        Preview.Show(isEarned ? default : reward);
        FightRewardViewAnim.Play(ClipName);
    }

    public void Hide()
    {
        RewardButton.IsInteractable = false;
        Node.SetActive(false);
    }

    /// <summary>A ghost beside the stage that earns it.</summary>
    public sealed record RewardFace(Node Root, Image Icon, Label Text)
    {
        /// <summary>Hides itself for a reward that is not valid.</summary>
        public void Show(FightSurvivalGhostRewardConfig reward)
        {
            Root.SetActive(reward.IsValid);
            if (!reward.IsValid)
                return;
            Text.Text = $"{reward.StageNumber} {"common/fmt/clear".Translated()}";
            Icon.Sprite = AppContext.Resources?.GetGhostIcon(reward.GhostNumber);
        }
    }
}
