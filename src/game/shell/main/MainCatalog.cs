using Datastructure;

/// <summary>The main scene, the templates of its pages, and the settings that open from them.</summary>
static class MainCatalog
{
    public static Catalog AddMainScene(this Catalog catalog) => catalog
        .Add(MainPageHeroView.FigurePath((int)HeroIds.Torvin), () => HeroPageLayout.HeroFigure(HeroIds.Torvin))
        .Add(MainPageHeroView.FigurePath((int)HeroIds.Mael), () => HeroPageLayout.HeroFigure(HeroIds.Mael))
        .AddScene(MainSceneLogic.SceneUniqName, MainSceneLayout.Build)
        .AddChapterViews(FightPlayMode.SingleNormal, Const_Values.MAX_CHAPTER_NORMAL)
        .AddChapterViews(FightPlayMode.SingleSurvival, Const_Values.MAX_CHAPTER_SURVIVAL)
        .AddFamily([(int)HeroIds.Torvin, (int)HeroIds.Mael], ChapterView.HeroPath, ChapterViewLayout.Hero)
        .Add(GameSettingPopupDialog.Path, GameSettingPopupLayout.Build)
        .Add(LanguageSettingPopupDialog.Path, LanguageSettingPopupLayout.Build)
        .Add(CrossGameAdsPopupDialog.Path, CrossGameAdsPopupLayout.Build);

    static Catalog AddChapterViews(this Catalog catalog, FightPlayMode mode, int count) => catalog.AddFamily(
        Enumerable.Range(1, count),
        chapter => ChapterView.PathOf(mode, chapter),
        chapter => ChapterViewLayout.Build(mode, chapter));
}
