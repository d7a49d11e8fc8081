using Datastructure;
using static MainSceneLogic;

namespace Wispshot.Workbench;

/// <summary>
/// Takes no pictures: it shows every page to every hero, and visits every chapter's page and a fight in it, so that each has
/// asked for its art, its music and its words.
/// </summary>
sealed class ChaptersTour : ITour
{
    public string Name => "chapters";

    public void Walk(Album album)
    {
        using var game = album.NewGame(TestGame.AtTitle).EnterMainScene().DismissPopups();
        game.WithProgress(Const_Values.MAX_CHAPTER_NORMAL, stage: 1);
        for (var hero = HeroIds.Torvin; hero < HeroIds.NumValues; hero++)
        {
            game.Player.OnExecuteAddHero((int)hero, null);
            game.Player.OnExecuteChangeActiveHero((int)hero, null);
            game.Reopen();
            for (var page = PageView.HeroView; page < PageView.NumValues; page++)
                album.Inspect(game.GoToPage(page), $"{page} of {hero}");
        }

        Browse(PageView.FightNormalView, Const_Values.MAX_CHAPTER_NORMAL);
        Browse(PageView.FightSurvivalView, Const_Values.MAX_CHAPTER_SURVIVAL);

        foreach (var mode in Enum.GetValues<FightPlayMode>())
            foreach (var chapter in AppContext.GameData!.FightChapterConfigsDirector.ChaptersOf(mode)?.RefTable ?? [])
                album.Inspect(game.StartFight(mode, chapter.ChapterNumber, stage: 1).Wait(1), $"{mode} {chapter.ChapterNumber}");

        void Browse(PageView page, int chapters)
        {
            game.GoToPage(page);
            for (var step = 1; step <= chapters; step++)
                album.Inspect(game.Tap("Btn_Next").Wait(0.6f), $"{page}, step {step}");
        }
    }
}
