/*
 * Builds the continue popup and hands the dialog the widgets that it changes later. The amount is
 * empty here and the arrow's picture is set in OnWillOpen, from the configuration and the active
 * arrow.
 */
using static FightPopupKit;
using static Kit;

/// <summary>The arrows on offer, over the time that is left to take them.</summary>
static class ContinuePopupLayout
{
    public static Node Build()
    {
        var dialog = new FightSurvivalStageContinuePopupDialog
        {
            TimerBarImage = Fill(Theme.Reward),
            BulletIconImage = Picture(160).At(0, 0).Breathing(1.1f),
            AddBulletCountText = Text("", Theme.Outlined(92) with { Color = Theme.Green }),
            ContinueButton = Button("continue/watch", Theme.Primary, "Ad").Named("ContinueButton").Sized(440, 116),
            ExitButton = Button(Theme.Quiet, Translated("continue/decline")).Named("ExitButton").Sized(300, 80),
        };
        // The bar wraps the same image whose fill the dialog runs from 1 down to 0, so it shows
        // the time left.
        return Dialog(dialog, Window(
            Ribbon("continue/title"),
            Translated("continue/text", Theme.Caption).Wrapped(),
            Showcase(dialog.BulletIconImage, dialog.AddBulletCountText, Theme.Cyan),
            Row(Theme.SmallGap, Icon("Clock", 56), Bar(dialog.TimerBarImage)),
            dialog.ContinueButton,
            dialog.ExitButton));
    }
}
