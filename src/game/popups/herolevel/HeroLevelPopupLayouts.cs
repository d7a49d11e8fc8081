/*
 * Builds the node trees of the two level-up dialogs in code and fills in the parts that their
 * popup components require. Both dialogs put their prize on a Stage, whose clip drops it into
 * place, and wrap that in an Announcement with a title and a text. The pictures and numbers start
 * out empty or plain, because the popups set them when they open.
 */
using static Kit;

/// <summary>The two announcements of a level-up, and the grade badge that the hero page shows too.</summary>
static class HeroLevelPopupLayouts
{
    /// <summary>
    /// The moment of impact, in seconds from the start of the clip. The burst, the sound and the
    /// confetti are all timed by it, so they stay together when it changes.
    /// </summary>
    const float StageHeight = 300, LandingTime = 0.6f;

    public static Node GradeChange()
    {
        var popup = new HeroLevelChangePopup
        {
            PreviousLeveView = GradeView(130).Named("PreviousLeveView").At(-180, 0),
            CurrentLeveView = GradeView(230).Named("CurrentLeveView"),
            OKButton = OkButton(),
        };
        // Centred at -180, -66 and 110 with widths of 130, 56 and 230, the old badge, the arrow
        // and the new badge leave gaps of 21 and 33. A larger badge needs new offsets.
        var stage = Stage(popup.CurrentLeveView, x: 110, "fx/fanfare")
            .Holding(popup.PreviousLeveView, Icon("Right", 56).At(-66, 0));
        var confetti = Confetti().At(110, 60);
        var throwConfetti = new Clip("Confetti", LandingTime).Show(confetti.Node, from: LandingTime);
        return Dialog(
                popup,
                Rays(Theme.Gold.WithAlpha(0.35f), 1100).At(0, 120),
                Window(Ribbon("hero/gradeup/title", Theme.Reward), Announcement(stage, "hero/newgrade"), popup.OKButton),
                confetti)
            .Playing(throwConfetti);
    }

    public static Node ArrowChange()
    {
        // The popup gives both pictures their sprite. The first is a prize by itself, while the
        // second is one part of the quiver, which lands as a whole.
        var (newKind, oneMore) = (Picture(240).Rotated(-35), Picture(200).Rotated(-20).At(60, 0));
        var quiver = Box("Arrows", Icon("Quiver", 190).At(-70, 0), oneMore, Icon("Up", 72).At(140, -60));
        // Both announcements are built here, and OnUpdateView activates no more than one of them.
        var popup = new HeroLevelSubChangePopup
        {
            ArrorIconLevelChange = newKind,
            ArrowIconCountChange = oneMore,
            ArrowLevelChangeView = Announcement(Stage(newKind, x: 0, "fx/reveal"), "hero/arrowlevel")
                .Named("ArrowLevelChangeView"),
            ArrowCountChangeView = Announcement(Stage(quiver, x: 0, "fx/reveal"), "hero/arrowcount")
                .Named("ArrowCountChangeView"),
            OKButton = OkButton(),
        };
        return Dialog(popup, Window(
            Ribbon("hero/arrowup/title", Theme.Secondary),
            popup.ArrowLevelChangeView,
            popup.ArrowCountChangeView,
            popup.OKButton));
    }

    public static HeroGradeView GradeView(float side)
    {
        // The sparks grow with the badge in size and in number: a side of 130 gives a rate of 5.2,
        // one of 230 gives 9.2.
        var (icon, sparks) = (Picture(side), Motes(new(side * 0.7f), rate: side / 25).Named("Particle_Color"));
        var number = Text("", Theme.Outlined(side * 0.32f)).Named("Num").At(0, 0);
        // Normal and Awaken lie in the same place, and HeroGradeView.Show activates one of them.
        // The number is held by the crest, so it disappears along with it.
        var view = new HeroGradeView
        {
            Normal = Box("Normal", Box("Mask", sparks).Sized(side * 1.5f).Masked(), icon),
            Icon = icon,
            Particle_Color = sparks,
            Awaken = Picture("Sprite/Icon/Grade/Reinforce").Named("Awaken").Sized(side).Holding(number).Node,
            Num = number,
        };
        return Box("Grade", view.Normal, view.Awaken).Sized(side).Add(view);
    }

    static RectNode Announcement(RectNode stage, string key) => Column(
        Theme.SmallGap,
        stage,
        Translated($"{key}/title", Theme.GoldHeading).StretchX(),
        Translated($"{key}/text", Theme.Caption).StretchX());

    /// <summary>A lit hollow into which the prize slams down each time that it is shown.</summary>
    static RectNode Stage(NodeRef prize, float x, string sound)
    {
        var burst = Starburst(Theme.Gold, scale: 1.3f).At(x, 0);
        // The prize appears at 0.3 seconds at 2.6 times its size, shrinks to 0.85 by the impact at
        // 0.6, and springs back to its full size by 1.0, which is also the length of the clip.
        var landing = new Clip("Land", LandingTime + 0.4f)
            .Show(prize.Node.At(x, 0), from: LandingTime - 0.3f).Show(burst, from: LandingTime)
            .Scale(prize.Node,
                (LandingTime - 0.3f, 2.6f), (LandingTime, 0.85f, Ease.InCubic), (LandingTime + 0.4f, 1, Ease.OutBack))
            .Sound(LandingTime, sound);
        var hollow = BareInset().Stretch().Holding(
            Box("Light", Shine(Theme.Gold, 620).At(x, 0)).Stretch(3).Masked(radius: 24),
            Sparkles(new(460, 240)).Tinted(Theme.Gold));
        return Box("Stage", hollow, burst, prize).StretchX().High(StageHeight).Playing(landing);
    }
}
