/*
 * Builds the pause menu as a window with three buttons under a ribbon and a ghost. The buttons get
 * their actions from the dialog's TryInit when the popup is opened.
 */
using static FightPopupKit;
using static Kit;

/// <summary>Resume, restart or leave, under a ghost that waits with the player.</summary>
static class PausePopupLayout
{
    public static Node Build()
    {
        var dialog = new PausePopupDialog
        {
            BackButton = Button("pause/resume", Theme.Primary, "Play").Named("BackButton").Sized(440, 120),
            ReStartButton = Button("pause/restart", Theme.Secondary, "Retry").Named("ReStartButton").Wide(440),
            MainSceneButton = Button("result/home", Theme.Secondary, "Home").Named("MainSceneButton").Wide(440),
        };
        // The window holds the same buttons as the dialog's properties, so the actions set there
        // reach the ones on screen.
        return Dialog(dialog, Window(
            Ribbon("pause/title", Theme.Secondary),
            OnRibbon(Figure("Fight/Monster/Kitten", 1.25f).StandingAt(0, 78)),
            dialog.BackButton,
            dialog.ReStartButton,
            dialog.MainSceneButton).At(0, -60));
    }
}
