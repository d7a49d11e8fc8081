using Orn;

// The way into the main scene, and the page that it is to open on.
public sealed partial class MainSceneLogic
{
    public const string SceneUniqName = "MainScene";

    /// <summary>The main scene's pages, in the order of the navigation bar.</summary>
    public enum PageView { HeroView, FightNormalView, FightSurvivalView, GhostView, ShopView, NumValues }

    public static PageView ReservedPageView => Reserved.Page;

    /// <summary>The chapter that the survival page opens on; −1 leaves that to the page.</summary>
    public static int ReservedChapter => Reserved.Chapter;

    static Reservation Reserved => PerRun<Reservation>.Value;

    public static void LoadLevel(SceneLogic? current, PageView page, int chapter)
    {
        (Reserved.Page, Reserved.Chapter) = (page, chapter);
        SceneLogic.LoadLevel(current, SceneUniqName);
    }

    /// <summary>The page and chapter that the next main scene opens on, kept for the run.</summary>
    sealed class Reservation
    {
        public PageView Page = PageView.FightNormalView;
        public int Chapter = -1;
    }
}
