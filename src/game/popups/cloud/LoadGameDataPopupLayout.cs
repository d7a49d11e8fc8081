/*
 * Builds the confirmation dialog's node tree. The labels and buttons are made as the dialog's
 * properties and then placed in the window, so the dialog fills and wires the very nodes on
 * screen.
 */
using static Kit;

/// <summary>A backup's summary over the choice to load it.</summary>
static class LoadGameDataPopupLayout
{
    public static Node Build()
    {
        // Both texts start empty; OnUpdateView writes them when the dialog opens.
        var dialog = new LoadGameDataPopupDialog
        {
            SaveDateText = Text("", Theme.Small with { Color = Theme.Gold }).StretchX(),
            UserDataViewText = Text("", Theme.Outlined(28) with { LineSpacing = 1.15f }).Wrapped(),
            CancelButton = Button("common/button/cancel", Theme.Secondary).Named("CancelButton").Wide(240),
            YesButton = Button("saveinfo/load", Theme.Primary).Named("YesButton").Wide(240),
        };
        return Dialog(dialog, Window(
            Ribbon("saveinfo/title", Theme.Secondary),
            dialog.SaveDateText,
            Inset(dialog.UserDataViewText),
            Translated("saveinfo/replaces", Theme.Caption).Wrapped(),
            Row(Theme.Gap, dialog.CancelButton, dialog.YesButton)));
    }
}
