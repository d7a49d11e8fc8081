/*
 * Builds the attendance dialog's node tree. Build makes one day card as a copyable pattern and
 * gives it both to the scrolled grid and to the dialog, which takes its boxes from it. DayBox ties
 * a card's labels, glows and marks to the AttendanceDayBox that later fills them, and ClaimedMark
 * supplies the two clips played on its GetBase. Both greetings start hidden until the dialog knows
 * whether the hero is owned.
 */
using static Kit;

/// <summary>A hero's greeting over a calendar of cards, on which today's is stamped.</summary>
static class AttendancePopupLayout
{
    /// <summary>
    /// StampTime is the second at which the stamp lands; the check, burst, sound and clip length
    /// are all timed from it.
    /// </summary>
    const float StampTime = 0.75f, CardRadius = 20;

    static readonly Vector2 CardSize = new(160, 204);

    public static Node Build()
    {
        var pattern = Template.Copyable(DayBox);
        // The scroll view is 3.25 cards high, 663 plus three gaps, so a quarter of the fourth row
        // shows below three full ones.
        var dialog = new AttendanceHeroRewardPopupDialog
        {
            BoxPrefabView = pattern,
            ScrollView = Scroll(Grid(columns: 3, CardSize, Theme.SmallGap, pattern)).StretchX().High(3.25f * CardSize.Y + 3 * Theme.SmallGap),
            ExistHeroView = Greeting(Icon("Gift", 104), "attendance/owner").Named("ExistHeroView"),
            NoExistHeroView = Greeting(Picture("Sprite/Icon/Hero/Hero02").Sized(112), "attendance/other")
                .Named("NoExistHeroView"),
        };
        return Dialog(dialog, Window(
            Ribbon("attendance/title", Theme.Reward),
            Box("Header", dialog.ExistHeroView.Hidden(), dialog.NoExistHeroView.Hidden()).StretchX().High(112),
            dialog.ScrollView,
            OkButton<BackButtonControl>()));
    }

    static RectNode Greeting(Image picture, string key) => Box(
        "Greeting",
        picture.CenteredOn(Anchor.Left, 60),
        Sparkles(new(120), rate: 3).Tinted(Theme.Gold).CenteredOn(Anchor.Left, 60),
        Translated(key, Theme.Outlined(30)).Wrapped().LeftAligned().High(112).Stretch(new(Left: 136))).Stretch();

    static AttendanceDayBox DayBox()
    {
        var box = new AttendanceDayBox
        {
            DayCount = Text("", Theme.Small).Named("DayCount").Stretch(),
            ItemImg = Picture(78).Named("ItemImg").At(0, 17),
            ItemNum = Text("", Theme.GoldBody).Named("ItemNum").Wide(140).At(0, -38),
            ItemName = Text("", Theme.SmallPrint).Named("ItemName").Wide(140).At(0, -70),
            InBase01 = Glow(Theme.Gold.WithAlpha(0.55f), 150).Named("InBase01").At(0, 14).Node,
            InBase02 = Glow(Theme.Cyan.WithAlpha(0.55f), 150).Named("InBase02").At(0, 14).Node,
            DisBase = Icon("Lock", 30).Named("DisBase").At(Anchor.TopRight, -10, -52).Node,
            GetBase = ClaimedMark(),
        };
        var card = BareCard().Named("Base").Stretch().Holding(
            box.InBase01,
            box.InBase02,
            Box("ItemBase", box.ItemImg, box.ItemNum, box.ItemName),
            Picture(Theme.Danger.Bar).Named("DecoTop").High(36).StretchX(12, 12).At(Anchor.Top, 0, -9).Holding(box.DayCount),
            box.DisBase,
            box.GetBase);
        // The component sits on the outermost node, so renaming or scrolling to a box concerns the
        // whole card.
        return Box("Day", card).Sized(CardSize.X, CardSize.Y).Add(box);
    }

    static ClipPlayer ClaimedMark()
    {
        var shade = Plate(Theme.Ink.WithAlpha(0.5f), CardRadius).Stretch(new(3, 3, 3, 3));
        var light = Sparkles(CardSize * 0.8f, rate: 8).Tinted(Theme.Gold).Node;
        // In the stamp clip the check appears at 0.5 s at 3.5 times its size, shrinks to 0.8 at
        // 0.75 s as burst and sound start, and settles at 1 by 1.05 s.
        var (check, burst) = (Icon("Check", 64).At(44, 28), Starburst(Theme.Gold, scale: 0.6f));

        // Today's card stays lit, so that it stands out from the dimmed ones before it.
        var stamp = new Clip(AttendanceDayBox.StampClip, StampTime + 0.3f)
            .Hide(shade.Node).Show(light).Show(check.Node, from: StampTime - 0.25f).Show(burst, from: StampTime)
            .Scale(check.Node, (StampTime - 0.25f, 3.5f), (StampTime, 0.8f, Ease.InCubic), (StampTime + 0.3f, 1, Ease.OutBack))
            .Sound(StampTime, "fx/purchase");
        // A clip of no length sets the end state at once. It covers each node that the stamp clip
        // changes, so a reused box keeps nothing of an earlier stamp.
        var stamped = new Clip(AttendanceDayBox.StampedClip, 0)
            .Show(shade.Node).Hide(light).Show(check.Node).Hide(burst).Scale(check.Node, (0, 1));
        return Box("GetBase", shade, light, check, burst).Stretch()
            .Add(new ClipPlayer(stamp, stamped) { PlayOnEnable = stamped.Name });
    }
}
