/*
 * Builds an obstacle's node from its name: the picture, a separate node for debris, solid
 * colliders and a player with the clips for idling, being hit and bursting.
 * MapObstacleSpriteObject plays those clips by the names set here. Kinds decides the colours,
 * sound and debris, and the behaviour that holds until a stage record replaces it. Every template
 * therefore gets a burst clip, even where its kind does not burst by itself.
 */
using static FieldKit;

/// <summary>The obstacles' templates. A stage may make any of them burst, so each has debris of its own stuff.</summary>
public static class ObstacleLayout
{
    /// <summary>
    /// Both the length of the burst clip and the longest life of a shard, so that no piece is still
    /// flying when the clip ends and the obstacle leaves the field.
    /// </summary>
    const float BurstSeconds = 0.8f;

    /// <summary>
    /// The order counts: for a kind that does not reflect, Debris takes entry 0 for the large ring
    /// and entry 2 for the small one, so such a set needs three colours.
    /// </summary>
    static readonly Color[] Wood = [Color.Hex(0xd9955a), Color.Hex(0xa5623a), Color.Hex(0xf0c088)];
    static readonly Color[] Crystal = [Color.Hex(0x9ff0ff), Color.Hex(0x5cc8f5), Color.White];
    static readonly Color[] Clay = [Color.Hex(0xe88a5a), Color.Hex(0xb85c40), Color.Hex(0xffd98a)];
    static readonly Color[] Film = [Color.Hex(0xcfc4ff), Color.Hex(0xff9be0), Color.Hex(0x8ff0ff)];

    static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["Crate"] = new(Wood),
        ["Log"] = new(Wood),
        ["Shield"] = new(Wood),
        ["CrystalBar"] = new(Crystal, Reflects: true),
        ["CrystalBlock"] = new(Crystal, Reflects: true),
        ["Prism"] = new(Crystal, Reflects: true),
        ["Barrel"] = new(Film, Bursts: true),
        ["Urn"] = new(Clay, Bursts: true),
        ["Ice"] = new(Crystal, Reflects: true, Bursts: true),
    };

    public static IEnumerable<string> Names => Kinds.Keys;

    public static Node Build(string name)
    {
        // A name that is missing from Kinds throws here.
        var (kind, picture) = (Kinds[name], Drawing("View", FieldPaths.Obstacle(name)));
        var (view, attachments) = (picture.Node, new Node("Attachments"));
        // The picture swells to 1.3 and is gone after 0.1 seconds; the rest of the 0.8 belongs to
        // the debris. That hangs under the attachments, not the view, so neither the swelling nor
        // the fade touches it.
        var burst = new Clip("explosion", BurstSeconds)
            .Scale(view, (0, 1.1f), (0.06f, 1.3f))
            .Flash(picture, (0, 1))
            .Track(Fade, (0.04f, 1), (0.1f, 0))
            .Sound(0, kind.Reflects ? "fx/shatter" : "fx/barrel");
        // The first hitbox stands for the obstacle's size, so the sprite must have at least one.
        foreach (var style in Debris(kind, picture.Sprite!.Hitboxes[0].Size))
        {
            // The emitters stay silent when the node is enabled, and start only at time 0 of the
            // burst clip.
            var debris = Emitter(style, playOnEnable: false);
            attachments.Holding(debris);
            burst.At(0, debris.Particles.Play);
        }

        // Idle also sets scale, flash and alpha back. A burst leaves the picture enlarged and
        // transparent, and it is this clip that makes a reused obstacle whole again.
        var clips = new ClipPlayer(
            new Clip("idle", 1, loops: true).Scale(view, (0, 1)).Flash(picture, (0, 0)).Track(Fade, (0, 1)),
            new Clip("hit", 0.25f)
                .Scale(view, (0, 0.92f), (0.1f, 1.05f), (0.25f, 1))
                .Flash(picture, (0, kind.Reflects ? 0.9f : 0.35f), (0.2f, 0)),
            burst);
        return Tagged(name, InGameTagDef.MapObstacle).Holding(view, attachments)
            .With(CollidersOf(picture.Sprite, triggers: false))
            .With(clips, new MapObstacleSpriteObject
            {
                Renderer = [picture],
                Attachments = attachments,
                AnimationControl = clips,
                IdleAnimation = "idle",
                CollisionAnimation = "hit",
                ExplosionAnimation = burst.Name,
                UsingReflection = kind.Reflects,
                UsingExplosion = kind.Bursts,
            });

        void Fade(float alpha) => picture.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>
    /// Whatever breaks flies apart in pieces of its own stuff, and what reflects glitters as it goes. Nothing burns: a
    /// broken obstacle harms no ghost, and its burst must not look as if it could.
    /// </summary>
    static ParticleStyle[] Debris(Kind kind, Vector2 size) =>
    [
        kind.Reflects
            ? EffectLayout.Stars(Color.White, count: 8) with { Area = size }
            : EffectLayout.Ring(kind.Stuff[2]) with { Scale = 0.4f },
        EffectLayout.Ring(kind.Reflects ? Crystal[0] : kind.Stuff[0]),
        Pieces(kind, size) with { Burst = 14, Speed = (220, 620), Scale = (0.5f, 1.1f) },
        Pieces(kind, size) with { Burst = 10, Speed = (500, 900), Scale = (0.25f, 0.5f) },
    ];

    /// <summary>
    /// The pieces start within 0.7 of the hitbox, so a box of 100 by 60 scatters them from 70 by
    /// 42. Debris adds the count, speed and scale for its large and small pieces.
    /// </summary>
    static ParticleStyle Pieces(Kind kind, Vector2 size) => new("Fx/Shard")
    {
        Life = (0.5f, BurstSeconds), Area = size * 0.7f, Drag = 2.5f, Gravity = 1100, Spin = (-600, 600), FadeOut = 0.3f,
        Colors = kind.Stuff,
    };

    /// <summary>What an obstacle is made of, and how it treats an arrow.</summary>
    sealed record Kind(Color[] Stuff, bool Reflects = false, bool Bursts = false);
}
