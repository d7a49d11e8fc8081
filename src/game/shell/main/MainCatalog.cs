/*
 * Registers the main scene, a view for each normal and survival chapter, and two templates for
 * each hero listed in Heroes. Families pair a range of ids with one function for the path and one
 * for the content.
 */
using Datastructure;

/// <summary>The main scene and the templates of its pages.</summary>
static class MainCatalog
{
    static readonly int[] Heroes = [(int)HeroIds.Torvin, (int)HeroIds.Mael];

    public static Catalog AddMainScene(this Catalog catalog) => catalog
        .AddScene(MainSceneLogic.SceneUniqName, MainSceneLayout.Build)
        .AddChapterViews(FightPlayMode.SingleNormal, Const_Values.MAX_CHAPTER_NORMAL)
        .AddChapterViews(FightPlayMode.SingleSurvival, Const_Values.MAX_CHAPTER_SURVIVAL)
        .AddFamily(Heroes, ChapterView.HeroPath, ChapterViewLayout.Hero)
        .AddFamily(Heroes, MainPageHeroView.FigurePath, HeroPageLayout.HeroFigure);

    /// <summary>
    /// Chapters count from 1: a count of 3 registers chapters 1, 2 and 3, each under the path that
    /// PathOf gives for its mode.
    /// </summary>
    static Catalog AddChapterViews(this Catalog catalog, FightPlayMode mode, int count) => catalog.AddFamily(
        Enumerable.Range(1, count),
        chapter => ChapterView.PathOf(mode, chapter),
        chapter => ChapterViewLayout.Build(mode, chapter));
}
