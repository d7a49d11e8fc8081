using Datastructure;
using static FightPlayMode;
using PageView = MainSceneLogic.PageView;

/// <summary>What the loading screen shows of the scene that it leads to: its place, and the words that name it.</summary>
/// <param name="Place">The art of a living backdrop; without one the screen stays black.</param>
/// <param name="Titles">From the top down; an empty one is left out.</param>
sealed record LoadingDestination(string? Place, params string[] Titles)
{
    static readonly LoadingDestination Nowhere = new(Place: null);

    /// <summary>Read from what the scene has been told before it loads, as it will read it.</summary>
    public static LoadingDestination Of(string scene) => scene switch
    {
        FightSceneLogic.SceneUniqName => Fight(FightSceneLogic.Startup),
        FightSurvivalSceneLogic.SceneUniqName => Fight(FightSurvivalSceneLogic.Startup),
        FightSurvivalBossSceneLogic.SceneUniqName => Fight(FightSurvivalBossSceneLogic.Startup),
        MainSceneLogic.SceneUniqName => new(Home(MainSceneLogic.ReservedPageView)),
        StartSceneLogic.SceneUniqName => new("Places/Title"),
        _ => Nowhere,
    };

    /// <summary>The fight's own place, as its field will show it, under the chapter's name and the stage.</summary>
    static LoadingDestination Fight(FightSingleStartup startup)
    {
        if (!startup.IsValid)
            return Nowhere;
        var (mode, chapter, stage) = (startup.Fight.Mode, startup.Fight.Chapter, startup.Fight.Stage);
        var stageLine = $"{"common/fmt/stage".Translated()} {stage}";
        return mode switch
        {
            SingleNormal => new(FightBackgrounds.ArtOf(mode, chapter),
                $"{"common/fmt/chapter".Translated()} {chapter}", $"chapter/name/{chapter:D3}".Translated(), stageLine),
            SingleSurvival => new(FightBackgrounds.ArtOf(mode, chapter),
                "", $"chapter/name/survival/{chapter:D3}".Translated(), stageLine),
            SingleSurvivalBoss => new(BossArena(startup), "", "boss/title".Translated(), stageLine),
            _ => Nowhere,
        };
    }

    /// <summary>A boss stage names its arena in its file.</summary>
    static string? BossArena(FightSingleStartup startup) => FightBackgrounds.ArtOf(FightUIViewLogic.GetBGFileName(
        SingleSurvivalBoss, startup.Fight.Chapter, FightSingleLogic.ReadStage(startup, startup.Fight.Stage)));

    /// <summary>The backdrop of the page that the main scene opens on, at the chapter that it shows first.</summary>
    static string Home(PageView page) => page switch
    {
        PageView.HeroView => "Places/Hero",
        PageView.GhostView => "Places/Collection",
        PageView.ShopView => "Places/Shop",
        PageView.FightSurvivalView => ChapterHome(SingleSurvival,
            MainSceneLogic.ReservedChapter > 0 ? MainSceneLogic.ReservedChapter : Const_Values.FIRST_SURVIVAL_CHAPTER),
        _ => ChapterHome(SingleNormal, AppContext.NetLogic?.LastNormalFightChapter ?? 1),
    };

    static string ChapterHome(FightPlayMode mode, int chapter) =>
        $"Places/{ChapterView.FolderOf(mode)}/{FightBackgrounds.PlaceOf(mode, chapter):D2}/Home";
}
