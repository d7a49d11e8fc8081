/*
 * Builds the two forms of one guide dialog. Normal and Survival choose the title, rule, demo and
 * hints, and the private Build assembles them round an exit button. Survival also hands over its
 * two places so that the dialog can switch between them, where Normal passes null. The root
 * carries two fading clips, which are found by the names that the dialog declares.
 */
using static Kit;

/// <summary>A guide: a little fight that plays itself, the rule of the mode, and three things worth knowing.</summary>
static class FightGuideLayout
{
    const float FadeSeconds = 0.2f;

    public static Node Normal() => Build("guide/title", Theme.Secondary, "guide/normal",
        GuideDemo.Build(refundsHits: false, Place(FightPlayMode.SingleNormal, 1)), places: null,
        Hint(Picture("Fight/Obstacle/Crate").Sized(70), "guide/wood"),
        Hint(Picture("Fight/Obstacle/CrystalBlock").Sized(104), "guide/crystal"),
        Hint(Picture("Fight/Obstacle/Barrel").Sized(86), "guide/barrel"));

    /// <summary>Shared by both survival modes; a boss fight shows its own arena.</summary>
    public static Node Survival()
    {
        // The same two pictures go to the demo, which holds them, and to the dialog as nodes. The
        // arena starts hidden, so the meadow shows until that is changed.
        var (meadow, arena) = (Place(FightPlayMode.SingleSurvival, 2), Place(FightPlayMode.SingleSurvivalBoss, 1).Hidden());
        return Build("guide/survivaltitle", Theme.Danger, "guide/survival",
            GuideDemo.Build(refundsHits: true, meadow, arena),
            (meadow.Node, arena.Node),
            Hint(Icon("Survival", 80), "guide/stages"),
            Hint(Icon("Star", 80), "guide/powers"),
            Hint(Icon("Quiver", 80), "guide/miss"));
    }

    /// <param name="places">The survival fight's place and the boss's arena, of which the guide shows the one to come.</param>
    static Node Build(
        string title, Tone tone, string rule, RectNode demo, (Node Survival, Node Boss)? places, params IEnumerable<NodeRef> hints)
    {
        var dialog = new FightSimpleGuidePopupDialog
        {
            ExitButton = Button("guide/start", Theme.Primary).Named("ExitButton").Wide(380),
            Places = places,
        };
        var window = Window(
            Ribbon(title, tone),
            demo,
            Column(4,
                Translated("guide/shoot", Theme.GoldBody).StretchX(),
                Translated(rule, Theme.Small).Wrapped()),
            Row(Theme.SmallGap, hints),
            dialog.ExitButton).Grouped();
        var root = Dialog(dialog, window);
        // The backdrop belongs to the root that Dialog has just made, so it can be fetched only
        // now; Fade needs it.
        var backdrop = BackdropOf(root);
        return root.With(new ClipPlayer(
            Fade(FightSimpleGuidePopupDialog.OnClip, 0, 1),
            Fade(FightSimpleGuidePopupDialog.OffClip, 1, 0)));

        // The backdrop's alpha is scaled by the shade's own, so a full fade ends at the shade's
        // darkness and not at black. Were that 0.6, half way would give 0.3.
        Clip Fade(string name, float from, float to) => new Clip(name, FadeSeconds)
            .Track(alpha => (window.Alpha, backdrop.Alpha) = (alpha, alpha * Theme.Shade.A), (0, from), (FadeSeconds, to));
    }

    static Image Place(FightPlayMode mode, int number) => Picture(FightBackgrounds.ArtOf(mode, number));

    /// <summary>
    /// The fixed heights of 84 and 66 keep pictures and texts level across the row, though the
    /// pictures range from 70 to 104.
    /// </summary>
    static RectNode Hint(Image picture, string key) => Inset(
        Box("Picture", picture.At(0, 0).Breathing(1.08f, period: 2)).Sized(84),
        Translated(key, Theme.SmallPrint).Wrapped().High(66)).Named("Hint").Padded(Insets.Of(6, 10)).Spaced(2);
}
