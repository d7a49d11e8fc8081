using Datastructure;
using static System.FormattableString;

/// <summary>One day of the attendance calendar and its gift.</summary>
public sealed class AttendanceDayBox : Component
{
    public const string StampClip = "Stamp", StampedClip = "Stamped";

    public required Image ItemImg { get; init; }
    public required Label DayCount { get; init; }
    public required Label ItemName { get; init; }
    public required Label ItemNum { get; init; }

    /// <summary>The mark of a claimed day.</summary>
    public required ClipPlayer GetBase { get; init; }

    /// <summary>The mark of a day still to come.</summary>
    public required Node DisBase { get; init; }

    /// <summary>The background for those without the hero.</summary>
    public required Node InBase01 { get; init; }

    /// <summary>The background for the hero's owners.</summary>
    public required Node InBase02 { get; init; }

    public void Show(AttendanceHeroRewardConfig day, bool ownsHero, bool isClaimed)
    {
        var reward = day.GetReward(ownsHero);
        Node.Name = $"Reward{day.UniqueNum:D2}";
        DayCount.Text = Invariant($"DAY{day.UniqueNum}");
        ItemImg.Sprite = GameResources.Instance?.GetRewardIcon(reward);
        ItemName.Text = reward.RewardItemName();
        ItemNum.Text = reward.IsHeroChar ? "common/button/get".Translated() : Invariant($"{reward.Count}");
        InBase01.SetActive(!ownsHero);
        InBase02.SetActive(ownsHero);
        DisBase.SetActive(!isClaimed);
        GetBase.Node.SetActive(isClaimed);
    }
}
