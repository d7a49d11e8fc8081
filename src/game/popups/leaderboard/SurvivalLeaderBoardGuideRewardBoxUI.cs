using Datastructure;
using static System.FormattableString;

/// <summary>One tier of the rank rewards: its ranks, its rewards' icons and the names of its ghosts.</summary>
public sealed class SurvivalLeaderBoardGuideRewardBoxUI : Component
{
    /// <summary>The ghosts' names on the top tier's gold, where the others' colour would not show: dark, without an outline.</summary>
    static readonly Color OnGold = Theme.Ink;

    readonly InHierarchyPrefabFactory<Image> RewardIcons = new();
    Color _descColor;

    public required Label RankPostionText { get; init; }
    public required Label RewardDescText { get; init; }

    /// <summary>Its label shows the amount of a currency.</summary>
    public required Image RewardIconPrefab { get; init; }

    public Node? TopRankAnimObject { get; init; }

    public FightSurvivalRankRewardConfig? Config { get; private set; }

    /// <summary>The row's place in the guide, or −1 outside it.</summary>
    public int RewardSequenceIndex { get; private set; } = -1;

    public void OnUpdate(FightSurvivalRankRewardConfig tier, int index)
    {
        (Config, RewardSequenceIndex) = (tier, index);
        RankPostionText.Text = LeaderBoardTexts.Ranks(tier.RankPositionRange);
        var isTop = index == 0 && tier.RankPositionRange.max > 0;
        TopRankAnimObject?.SetActive(isTop);
        (RewardDescText.Color, RewardDescText.ShowsOutline) = isTop ? (OnGold, false) : (_descColor, true);
        if (tier.InGameReward is not { } rewards)
            return;

        RewardIcons.DoCleanup();
        foreach (var reward in rewards)
        {
            var icon = RewardIcons.Pop();
            icon.Sprite = AppContext.Resources?.GetRewardIcon(reward);
            icon.Node.GetInChildren<Label>()?.Text = reward.IsPossession ? Invariant($"{reward.Count:N0}") : "";
        }

        RewardDescText.Text = LeaderBoardTexts.Ghosts(rewards);
        RewardDescText.Node.SetActive(RewardDescText.Text != "");
    }

    protected override void OnCreated()
    {
        RewardIcons.TryInit(RewardIconPrefab);
        _descColor = RewardDescText.Color;
    }

    protected override void OnDisabled() => RewardIcons.DoCleanup();
}
