/*
 * Composes the field's one-shot effects from layers of particle styles, some of which
 * ObstacleLayout borrows for its debris. Each effect passes its layers to Effect, which makes an
 * emitter of each and adds the FightFieldParticleObject that removes the node when its time is up.
 * Bounce and Impact are laid out for an upward direction, so whoever shows them has to supply the
 * rotation.
 */
using static FieldKit;

/// <summary>The field's short effects, and the particles that they share.</summary>
static class EffectLayout
{
    /// <summary>A ghost goes up in a cloud, and its soul rises out of it.</summary>
    public static Node Death(Color color) => Effect(
        "Death",
        Glow(color, scale: 2.2f),
        Puffs(Color.White, color, Color.Lerp(color, Color.White, 0.5f)),
        Ring(color),
        Stars(Theme.Gold, count: 9),
        new ParticleStyle("Fight/Reward/Soul")
        {
            Burst = 1, Life = 0.9f, Direction = (-8, 8), Speed = 60, Gravity = -300, Scale = 0.85f, Growth = 0.75f, FadeIn = 0.2f,
            Colors = [color],
        });

    /// <summary>Sparks that fly off a surface whose normal points up.</summary>
    public static Node Bounce() => Effect(
        "Bounce",
        Glow(Theme.Cyan, scale: 0.9f),
        Stars(Theme.Cyan, count: 6) with { Direction = (-75, 75), Life = (0.2f, 0.35f), Scale = (0.3f, 0.55f), Speed = 480 });

    /// <summary>Where an arrow that points up has struck home.</summary>
    public static Node Impact() => Effect(
        "Impact",
        Stars(Theme.Gold, count: 5) with { Direction = (100, 260), Life = (0.2f, 0.35f), Speed = (300, 650) },
        new ParticleStyle("Fx/Spark") { Burst = 1, Life = 0.18f, Scale = 1.7f, Growth = 0.3f, Colors = [Color.Hex(0xfff3b0)] });

    /// <summary>
    /// Drag brakes the fast start, and the negative gravity then lets the puffs rise.
    /// </summary>
    public static ParticleStyle Puffs(params Color[] colors) => new("Fx/Puff")
    {
        Burst = 9, Life = (0.35f, 0.55f), Area = new(30), Speed = (280, 520), Drag = 6, Gravity = -160,
        Scale = (0.8f, 1.2f), Growth = 0.5f, Spin = (-140, 140), FadeOut = 0.35f, Colors = colors,
    };

    public static ParticleStyle Ring(Color color) =>
        new("Fx/Ring") { Burst = 1, Life = 0.32f, Scale = 0.6f, Growth = 3.6f, FadeOut = 0.8f, Colors = [color] };

    /// <summary>
    /// No direction is set here, so an effect that must not spray all round narrows it: Bounce
    /// keeps within 75 degrees of its normal, and Impact centres on 180, back the way the arrow
    /// came.
    /// </summary>
    public static ParticleStyle Stars(Color color, int count) => new("Fx/Spark")
    {
        Burst = count, Life = (0.4f, 0.7f), Speed = (450, 850), Drag = 5, Gravity = 200,
        Scale = (0.4f, 0.75f), Growth = 0.4f, Spin = (-200, 200), FadeOut = 0.3f, Colors = [color, Color.White],
    };

    static ParticleStyle Glow(Color color, float scale) =>
        new("Fx/Glow") { Burst = 1, Life = 0.25f, Scale = scale, FadeOut = 1, Colors = [color], Material = Material.Additive };

    /// <param name="layers">Back to front.</param>
    static Node Effect(string name, params ParticleStyle[] layers)
    {
        // The effect lasts as long as its longest-lived layer: 0.9 seconds for Death, because of
        // the soul, and 0.35 for Bounce, because of the stars. At least one layer is needed, as
        // the backmost becomes Main.
        var emitters = Array.ConvertAll(layers, layer => Emitter(layer));
        return new Node(name).Holding(emitters.Select(emitter => (NodeRef)emitter))
            .With(new FightFieldParticleObject { Main = emitters[0], LifeTime = layers.Max(layer => layer.Life.Max) });
    }
}
