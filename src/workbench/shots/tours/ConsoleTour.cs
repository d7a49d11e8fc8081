/*
 * Walks the developer console as one chain of taps and photographs each view on the way. A step
 * starts from the view that the step before left open, so BackButton has to be tapped before the
 * next view's button can be.
 */
namespace Wispshot.Workbench;

/// <summary>The developer console's four views and its popups.</summary>
sealed class ConsoleTour : ITour
{
    public string Name => "console";

    public void Walk(Album album)
    {
        using var game = album.NewGame(_ => Scenes.Load(DevConsoleSceneLogic.SceneUniqName));
        album.Take(game.Wait(1.2f), "home");
        album.Take(game.Tap("GameView").Wait(1), "game");
        album.Take(game.Tap("Tickets").Wait(1).Tap("InputField").Type("5"), "prompt");
        game.Tap("MainView/Button").Wait(1.2f);
        album.Take(game.Tap("ResetGrowth").Wait(1), "message");
        album.Take(game.Tap("MainView/Button").Tap("BackButton").Wait(1).Tap("GhostView").Wait(1), "ghosts");
        // Logged before the log view is opened, so that its picture has a warning in it.
        Log.Warning("A warning looks like this.");
        album.Take(game.Tap("BackButton").Wait(1).Tap("LogView").Wait(1), "log");
    }
}
