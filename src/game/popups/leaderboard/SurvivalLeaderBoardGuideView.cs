/*
 * Fills a scrolling list with one reward box for each rank tier of a season version. OpenView
 * hands the version to the base overlay, and OnUpdateView looks up the tiers for it and draws the
 * boxes anew from a pool.
 */
using Orn.UI;

/// <summary>Lists what each range of ranks wins at the end of a season.</summary>
public sealed class SurvivalLeaderBoardGuideView : LeaderBoardOverlay
{
    readonly InHierarchyPrefabFactory<SurvivalLeaderBoardGuideRewardBoxUI> RewardBoxUIs = new();

    public required ButtonControl CloseButton { get; init; }
    public required ScrollView MainScrollView { get; init; }
    public required RectNode RewardListView { get; init; }
    public required SurvivalLeaderBoardGuideRewardBoxUI RewardBoxUIPrefab { get; init; }

    public void OpenView(int version) => Open(version);

    public override void CloseView()
    {
        Version = -1;
        base.CloseView();
    }

    public override void OnUpdateView()
    {
        if (!IsNodeActive || !IsActiveView)
            return;
        if (AppContext.GameData?.FightConfigDirector.TryFindSurvivalRankRewardConfigList(Version) is not { } tiers)
            return;
        // Runs only once the tiers are found, so a version without a list leaves the earlier boxes
        // in place.
        RewardBoxUIs.DoCleanup();
        foreach (var (index, tier) in tiers.Index())
            RewardBoxUIs.Pop().OnUpdate(tier, index);
        // Measured after the last box is in, since the height depends on how many there are.
        RewardListView.CalculateLayoutHeightFromLayout();
        MainScrollView.NormalizedPosition = 1;
    }

    protected override void OnCreated()
    {
        CloseButton.action = CloseView;
        RewardBoxUIs.TryInit(RewardBoxUIPrefab);
    }
}
