// What a reward is celebrated with. Bursts go off each time that they are switched on, as by a clip's Show.
public static partial class Kit
{
    /// <summary>Scraps of paper in the theme's colours, shot upwards.</summary>
    public static readonly ParticleStyle ConfettiStyle = new("Fx/Confetti")
    {
        Burst = 36,
        Life = (1.5f, 2),
        Speed = (1200, 3000),
        Drag = 2.6f,
        Gravity = 260,
        Scale = (0.6f, 1),
        Spin = (-400, 400),
        FadeOut = 0.25f,
        Colors = [Theme.Gold, Theme.Cyan, Theme.Green, Theme.Red, Theme.Lilac],
    };

    /// <summary>Slowly turning shafts of light, to put behind a reward.</summary>
    public static Image Rays(Color color, float side = 720)
    {
        var rays = Picture("Fx/Rays").Named("Rays").Sized(side).Tinted(color).At(0, 0);
        return rays.Playing(new Clip("Turn", 40, loops: true).Rotate(rays.Node, (0, 0), (40, -360, Ease.Linear)));
    }

    /// <summary>Rays with a glow at their heart, for a prize to stand in.</summary>
    public static RectNode Shine(Color color, float side) =>
        Box("Shine", Rays(color.WithAlpha(0.7f), side), Glow(color.WithAlpha(0.6f), side * 0.6f)).At(0, 0);

    /// <summary>Stars that twinkle and rise all over an area, in the graphic's colour.</summary>
    public static ParticleGraphic Sparkles(Vector2 area, float rate = 6) => Emitter("Sparkles", new("Fx/Spark")
    {
        Rate = rate,
        Area = area,
        Life = (0.9f, 1.6f),
        Direction = 0,
        Speed = (10, 40),
        Scale = (0.3f, 0.7f),
        FadeIn = 0.3f,
    });

    /// <summary>Soft lights that rise from an area as from something that glows, adding the graphic's colour to what lies behind.</summary>
    public static ParticleGraphic Motes(Vector2 area, float rate = 6) => Emitter("Motes", new("Fx/Glow")
    {
        Rate = rate,
        Area = area,
        Life = (1.6f, 2.6f),
        Direction = (-12, 12),
        Speed = (30, 80),
        Scale = (0.14f, 0.3f),
        Growth = 0.5f,
        FadeIn = 0.3f,
        FadeOut = 0.6f,
        Material = Material.Additive,
    });

    /// <summary>A flash, a ring and a shower of stars, about 400 across at scale 1.</summary>
    public static RectNode Starburst(Color color, float scale = 1) => Box(
        "Starburst",
        Emitter("Flash", new("Fx/Glow") { Burst = 1, Life = 0.45f, Scale = 4, FadeOut = 1 }),
        Emitter("Ring", new("Fx/Ring") { Burst = 1, Life = 0.5f, Scale = 0.8f, Growth = 4, FadeOut = 0.8f, Colors = [color] }),
        Emitter("Stars", new("Fx/Spark")
        {
            Burst = 16,
            Life = (0.6f, 1),
            Speed = (500, 1100),
            Drag = 4,
            Gravity = 160,
            Scale = (0.5f, 1),
            Growth = 0.4f,
            Spin = (-200, 200),
            Colors = [color, Color.White],
        })).At(0, 0).Scaled(scale);

    /// <summary>Confetti thrown up and out from one point.</summary>
    public static ParticleGraphic Confetti() =>
        Emitter("Confetti", ConfettiStyle with { Burst = 60, Direction = (-75, 75), Speed = (400, 1400), Gravity = 420 });

    /// <param name="waits">Stays still until its particles are told to play.</param>
    public static ParticleGraphic Emitter(string name, ParticleStyle style, bool waits = false) =>
        Box(name).At(0, 0).Add(new ParticleGraphic(style) { PlayOnEnable = !waits });
}
