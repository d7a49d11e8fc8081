/*
 * Photographs the fight pages as a new player finds them, then again after progress, gold and a
 * survival run have been put into the same game. The locked pictures therefore have to come before
 * WithProgress. The last part opens popups from the normal page, closing each where the next needs
 * the page back.
 */
using static MainSceneLogic;

namespace Wispshot.Workbench;

/// <summary>The two fight pages in each of their states, and the settings and the sibling game that open from them.</summary>
sealed class MainTour : ITour
{
    public string Name => "main";

    public void Walk(Album album)
    {
        using var game = album.NewGame(TestGame.AtTitle).EnterMainScene().DismissPopups();
        album.Take(game.Wait(1), "new");
        album.Take(game.Tap("Btn_Prev").Wait(1), "locked");
        album.Take(game.GoToPage(PageView.FightSurvivalView), "survival");
        album.Take(game.Tap("RankedChapterButton").Wait(1), "ranked-locked");

        game.WithProgress(chapter: 3, stage: 4);
        game.Player.DevOnFireUserPossessionCount(PossessionType.Gold, 18_450);
        game.BookSurvivalRun(chapter: 1, stages: 12).WriteSettings(
            new { socialPage = "https://example.org", siblingProgram = "lumoward", siblingStorePage = "https://example.org" });
        // Reopening comes after the progress, gold, run and settings are all in place, so that the
        // scene starts from them.
        album.Take(game.Reopen().Wait(1), "progress");
        album.Take(game.Tap("Btn_Prev").Wait(1), "cleared");
        // A drag of 100 to the right at one height, caught after only 0.08 while the page is still
        // sliding; the longer wait below lets it come to rest.
        album.Take(game.Drag(new(300, 700), new(400, 700)).Wait(0.08f), "swipe");
        game.Wait(1);
        album.Take(game.GoToPage(PageView.FightSurvivalView).Tap("RankedChapterButton").Wait(1), "ranked");

        game.GoToPage(PageView.FightNormalView);
        album.Take(game.Tap("CrossGameButton").Wait(1), "sibling");
        album.Take(game.DismissPopups().Tap("SettingsButton").Wait(2), "settings");
        album.Take(game.Tap("AudioOFFButton").Tap("SaveDataButton").Wait(2), "saved");
        // The first tap closes the message about saving, which uncovers the settings and their
        // LanguageButton.
        album.Take(game.Tap("ok").Wait(1).Tap("LanguageButton").Wait(1), "language");
    }
}
