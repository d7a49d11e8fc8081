/*
 * Registers the builders of the fight popups under the paths by which their dialogs are opened.
 * Add ties one path to one builder, while AddFamily takes a run of numbers with functions that
 * turn a number into its path and its node. The same catalog comes back, so calls can be chained.
 */
using static Const_Values;

/// <summary>The popups before, during and after a fight.</summary>
static class FightPopupCatalog
{
    public static Catalog AddFightPopups(this Catalog catalog) => catalog
        .Add(PausePopupDialog.Path, PausePopupLayout.Build)
        .Add(FightSimpleGuidePopupDialog.NormalPath, FightGuideLayout.Normal)
        .Add(FightSimpleGuidePopupDialog.SurvivalPath, FightGuideLayout.Survival)
        .Add(InGameAdViewGetPopupDialog.Path, AdViewGetPopupLayout.Build)
        .Add(FightSurvivalStageContinuePopupDialog.Path, ContinuePopupLayout.Build)
        .Add(FightStageFailPopupDialog.Path, StageFailPopupLayout.Build)
        .Add(FightStageClearPopupDialog.Path, ResultPopupLayouts.StageClear)
        .AddFamily(UpTo(MAX_CHAPTER_NORMAL), FightStageClearPopupDialog.BackgroundPath, ResultPopupLayouts.ClearBackground)
        .AddFamily(UpTo(MAX_CHAPTER_SURVIVAL), FightSurvivalStageResultPopupDialog.PathOf, ResultPopupLayouts.Survival)
        .Add(FightSurvivalBossStageResultPopupDialog.Path, ResultPopupLayouts.Boss)
        .Add(FightSurvivalBossMainPopupDialog.Path, BossMainPopupLayout.Build)
        .AddFamily(UpTo(BossPortraits.Count), BossPortraits.PathOf, BossPortraits.Build)
        .Add(GhostPickupBonusWithAdsPopupDialog.Path, GhostPopupLayouts.PickupWithBonus)
        .Add(GhostPickupWithAdsPopupDialog.Path, GhostPopupLayouts.PickupForAd)
        .Add(GhostAcquirePopupDialog.Path, GhostPopupLayouts.Acquire);

    /// <summary>
    /// The second argument of Range is a count, which equals the last number because the run starts
    /// at 1: UpTo(12) gives 1 to 12, and UpTo(0) nothing.
    /// </summary>
    static IEnumerable<int> UpTo(int last) => Enumerable.Range(1, last);
}
