/*
 * Builds the tree of the popup for a lost stage and the dialog that drives it. Texts and pictures
 * start empty, and the dialog fills them when it opens. Widgets that sit inside a larger piece are
 * made first, then given both to that piece and to the dialog, so both hold the same object.
 */
using static FightPopupKit;
using static Kit;

/// <summary>The ghosts that got away crow from the ribbon, over a button that begs for another try.</summary>
static class StageFailPopupLayout
{
    public static Node Build()
    {
        var (gold, watch) = (Text("", Theme.GoldHeading), WatchButton("AdsRewardButton"));
        // The picture has no sprite yet: OnUpdateView sets the active hero's through
        // GoLevelupImage, and the button shows it because it holds this same picture.
        var hero = Picture(58);
        var levelUp = Button(Theme.Reward, hero, Translated("result/levelup/go", Theme.Body)).Named("GoLevelupButton");
        var promise = Translated("result/levelup/detail", Theme.Body with { Color = Theme.Green });
        var dialog = new FightStageFailPopupDialog
        {
            StageText = Text("", Theme.GoldHeading),
            ExitStageButton = HomeButton("ExitStageButton"),
            ReStartStageButton = OnwardButton("ReStartStageButton", "result/retry", "Retry").Breathing(1.05f),
            GoLevelupImage = hero,
            GoLevelupButton = levelUp,
            GoLevelupView = Offer(Icon("Up", 96), "result/levelup", promise, levelUp).Named("GoLevelupView"),
            GoldCountText = gold,
            AdsRewardButton = watch,
            AdsRewardView = GoldOffer(gold, watch).Named("AdsRewardView"),
            GrowthPackageView = GrowthPackageOffer.Build(),
        };
        // All three offers are built into the window, and the dialog switches them. Its
        // OnUpdateView shows the level-up or the gold or neither, and the growth package is
        // decided separately in OnWillOpen.
        return Dialog(dialog, Window(
            Ribbon(Translated("result/fail", Theme.Display), Theme.Secondary),
            OnRibbon(
                Figure("Fight/Monster/Ember", 1).StandingAt(-175, 58).Rotated(12),
                Figure("Fight/Monster/Hexie", 1).StandingAt(175, 52).Rotated(-12),
                Figure("Fight/Monster/Jester", 1.4f).StandingAt(0, 92)),
            dialog.StageText,
            Inset(Translated("result/fail/again", Theme.Body).Wrapped()),
            Row(Theme.Gap, dialog.ExitStageButton, dialog.ReStartStageButton).Padded(new(Top: Theme.SmallGap)),
            Below(dialog.GoLevelupView, dialog.AdsRewardView, dialog.GrowthPackageView)).At(0, 10));
    }
}
