/*
 * Pictures the title in one game whose save changes on the way: none at first, then one that is
 * backed up, then only the backup. Message boxes and the loading screen are raised directly
 * afterwards.
 */
using Orn;

namespace Wispshot.Workbench;

/// <summary>The title for a new and a returning player, the backup's confirmation, and the message boxes.</summary>
sealed class TitleTour : ITour
{
    public string Name => "title";

    public void Walk(Album album)
    {
        using var game = album.NewGame(TestGame.AtTitle);
        game.Wait(1);
        album.Take(game, "new");
        game.Tap("LoadButton").Wait(2);
        album.Take(game, "no-backup");
        game.Tap("ok");

        AppContext.NetLogic!.OnExecuteNewbiStart(null);
        game.BackUp().Restart();
        game.Wait(1);
        album.Take(game, "returning");

        // Deleting the save after the backup leaves the load button a backup to offer.
        game.DeleteSave().Tap("LoadButton").Wait(4);
        album.Take(game, "backup");
        game.Tap("CancelButton").Wait(1);

        MessageBox.ShowYesNoMessageT("saveinfo/replaces".Translated(), _ => { });
        album.Take(game.Wait(1), "question");
        game.Tap("no").Wait(1);
        MessageBox.ShowMessage("common/msg/pleasewait".Translated(), closeTime: 1);
        SceneLogic.OnFireBeginJob(autoHide: 1);
        // Stays under the one second after which both the message and the busy sign close.
        game.Wait(0.8f);
        album.Take(game, "busy");
        SceneLogic.OnFireFatalError("error/invaildversion".Translated());
        album.Take(game.Wait(1), "fatal");

        StartSceneLogic.Load(SceneLogic.Current);
        album.Take(game.WaitForLoadingScreen(), "loading");
    }
}
