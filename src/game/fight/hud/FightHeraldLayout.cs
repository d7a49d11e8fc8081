/*
 * Builds the herald's nodes and the one clip that moves them, then hands both to FightHerald,
 * which sets text and pictures before each sweep and fires the cannons on a victory.
 */
using static Kit;

/// <summary>The herald's ribbon, which sweeps across the field, and the confetti in both bottom corners.</summary>
static class FightHeraldLayout
{
    const float Seconds = 1.45f, Offstage = 680;

    public static FightHerald Build()
    {
        var (icon, text) = (Picture(100), Text("", Theme.Title));
        var ribbon = Picture("Ui/Ribbon").Scaled(0.92f).At(0, -90).Hidden().Holding(Row(Theme.Gap, icon, text).At(0, 16));
        var (left, right) = (Cannon(Anchor.BottomLeft, (-38, -8)), Cannon(Anchor.BottomRight, (8, 38)));
        // The ribbon comes in from -680, reaches the middle at 0.3 s, drifts to 12 until 1.2 s and
        // leaves at 680 by 1.45 s, while its icon swells and tilts.
        var clips = new ClipPlayer(new Clip(FightHerald.SweepClip, Seconds)
            .Show(ribbon.Node, 0, Seconds)
            .Move(ribbon.Node, Axis.X, (0, -Offstage), (0.3f, 0, Ease.OutBack), (Seconds - 0.25f, 12),
                (Seconds, Offstage, Ease.InCubic))
            .Scale(icon.Node, (0.2f, 1), (0.35f, 1.4f, Ease.OutQuad), (0.6f, 1.1f, Ease.OutBack))
            .Rotate(icon.Node, (0.2f, 0), (0.35f, 12), (0.6f, -6, Ease.OutBack)));
        return Box("Herald", ribbon, left, right).Stretch().With(clips)
            .Add(new FightHerald { Ribbon = ribbon, Icon = icon, Text = text, Clips = clips, Confetti = [left, right] });
    }

    /// <summary>
    /// The emitter waits, so confetti flies only when Celebrate plays it.
    /// </summary>
    static ParticleGraphic Cannon(Vector2 corner, Scatter direction) =>
        Emitter("Confetti", ConfettiStyle with { Direction = direction }, waits: true).CenteredOn(corner, 0, 160);
}
