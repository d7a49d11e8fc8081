/// <summary>The popups that hand something to the player between fights.</summary>
static class RewardPopupCatalog
{
    public static Catalog AddRewardPopups(this Catalog catalog) => catalog
        .Add(LotteryGetGhostRandomPopup.Path, LotteryPopupLayout.Build)
        .Add(AttendanceHeroRewardPopupDialog.Path, AttendancePopupLayout.Build)
        .Add(HeroLevelChangePopup.Path, HeroLevelPopupLayouts.GradeChange)
        .Add(HeroLevelSubChangePopup.Path, HeroLevelPopupLayouts.ArrowChange);
}
