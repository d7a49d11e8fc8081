using static Kit;

/// <summary>The herald's band, which sweeps through below the ghosts, and the confetti in both bottom corners.</summary>
static class FightHeraldLayout
{
    const float Seconds = 1.45f, Offstage = 640;

    public static FightHerald Build()
    {
        var (icon, text) = (Picture(96), Text("", Theme.Title));
        var band = Picture(Theme.Quiet.Bar).Named("Band").Sized(460, 96).At(0, -250).Hidden()
            .Holding(Row(Theme.Gap, icon, text).At(0, 2));
        band.RimScale = 3;
        var (left, right) = (Cannon(Anchor.BottomLeft, (-38, -8)), Cannon(Anchor.BottomRight, (8, 38)));
        var clips = new ClipPlayer(new Clip(FightHerald.SweepClip, Seconds)
            .Show(band.Node, 0, Seconds)
            .Move(band.Node, Axis.X, (0, -Offstage), (0.3f, 0, Ease.OutBack), (Seconds - 0.25f, 12), (Seconds, Offstage, Ease.InCubic))
            .Scale(icon.Node, (0.2f, 1), (0.35f, 1.4f, Ease.OutQuad), (0.6f, 1.1f, Ease.OutBack))
            .Rotate(icon.Node, (0.2f, 0), (0.35f, 12), (0.6f, -6, Ease.OutBack)));
        return Box("Herald", band, left, right).Stretch().With(clips)
            .Add(new FightHerald { Band = band, Icon = icon, Text = text, Clips = clips, Confetti = [left, right] });
    }

    static ParticleGraphic Cannon(Vector2 corner, Scatter direction) => Box("Confetti").CenteredOn(corner, 0, 160)
        .Add(new ParticleGraphic(ConfettiStyle with { Direction = direction }) { PlayOnEnable = false });
}
