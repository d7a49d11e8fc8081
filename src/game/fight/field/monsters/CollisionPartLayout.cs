using static FieldKit;

/// <summary>The weak spots' templates: a token that throbs before a halo, and recoils when hit.</summary>
public static class CollisionPartLayout
{
    /// <summary>The template that a new part has until it is given another. It looks like the heart.</summary>
    public const string Default = "01";

    static readonly Dictionary<string, Color> Halos = new()
    {
        [Default] = Color.Hex(0xff7a9a),
        ["Heart"] = Color.Hex(0xff7a9a),
        ["Gem"] = Color.Hex(0x7ff0d0),
        ["Eye"] = Color.Hex(0xffe98a),
        ["Orb"] = Color.Hex(0xc9a0ff),
        ["Bell"] = Color.Hex(0xffd76a),
        ["Mask"] = Color.Hex(0xffb0a0),
    };

    public static IEnumerable<string> Names => Halos.Keys;

    public static Node Build(string name)
    {
        var token = Drawing("View", FieldPaths.Part(name));
        var halo = Emitter(
            new ParticleStyle("Fx/Ring") { Rate = 1, Scale = 0.5f, Growth = 2.3f, FadeOut = 0.9f, Colors = [Halos[name]] });
        var clips = new ClipPlayer(
            new Clip("idle", 1, loops: true).Scale(token.Node, (0, 1), (0.15f, 1.1f), (0.6f, 1)).Flash(token, (0, 0)),
            new Clip("hit", 0.3f).Scale(token.Node, (0, 1.45f), (0.12f, 0.85f), (0.3f, 1)).Flash(token, (0, 1), (0.2f, 0)));
        return Tagged(name, InGameTagDef.MonsterCollision).Holding(halo, token).With(CollidersOf(token.Sprite!, triggers: true))
            .With(clips, new FightMonsterCharCollisionObject
            {
                Renderer = [token],
                BackRenderParticle = [halo],
                AnimationControl = clips,
                DefaultIdleAnimName = "idle",
                CollisionAnimName = "hit",
            });
    }
}
