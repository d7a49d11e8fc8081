/*
 * Assembles a monster's node tree from its name: flipped skeleton, trigger colliders, ground
 * shadow, the point where the gauge hangs and, for a boss, two emitters of motes. Build is the
 * entry, and hands the finished view to the FightMonsterCharObject on the root. Names joins both
 * tables, so a monster is listed by standing in either, and only the aura table gives it motes.
 */
using static FieldKit;

/// <summary>The monsters' templates. A boss also stands in rising motes of its own colour.</summary>
public static class MonsterLayout
{
    static readonly string[] Ghosts =
    [
        "Wisp", "Sprout", "Kitten", "Ember", "Hexie", "Gourd", "Lantern", "Hopper", "Batty", "Shard", "Jelly", "Buccaneer",
        "Squire", "Puffcap", "Ticker", "Flurry", "Puffer", "Jester", "Mummy", "Fox", "Parasol", "Tome", "Nimbus", "Comet",
    ];

    static readonly Dictionary<string, Color> BossAuras = new()
    {
        ["Monarch"] = Color.Hex(0xffd76a),
        ["Crone"] = Color.Hex(0xa6f26b),
        ["Kraken"] = Color.Hex(0x6fe8e0),
        ["Yeti"] = Color.Hex(0xdff4ff),
        ["Drake"] = Color.Hex(0xff9a4a),
        ["Eclipse"] = Color.Hex(0xd59bff),
    };

    public static IEnumerable<string> Names => Ghosts.Concat(BossAuras.Keys);

    public static Node Build(string name)
    {
        var skeleton = new Skeleton(FieldPaths.Monster(name)) { FlipX = true }.Play(FightMonsterCharView.ANI_IDLE, loop: true);
        var colliders = CollidersOf(skeleton.Sprite, triggers: true);
        // The skeleton is drawn flipped, so the colliders taken from its sprite are mirrored to
        // match.
        foreach (var collider in colliders)
            collider.Mirror();

        var figure = new SkeletonRenderer(skeleton);
        var head = new Node("EnergyBarPoint").Standing(PointOf(skeleton.Sprite, "head"));
        var view = new Node("View").With(figure).Holding(Shadow(colliders), head).Add(new FightMonsterCharView(figure, head));
        // FightMonsterCharView.SetSortingOrder finds these emitters by the paths "Particle/Back"
        // and "Particle/Front", so the node names must stay as they are.
        if (BossAuras.TryGetValue(name, out var aura))
            view.Holding(new Node("Particle").Holding(Motes("Back", aura, rate: 9), Motes("Front", aura, rate: 2)));
        return Tagged(name, InGameTagDef.Monster).Holding(view).With(colliders)
            .With(new FightMonsterCharObject { CharView = view });
    }

    static SpriteRenderer Shadow(Collider[] body)
    {
        // The lowest edge of all the boxes is the foot: a centre at 0.1 and a height of 1 give
        // -0.4, and the shadow then stands at -0.7. An empty body would throw here.
        var (width, foot) = (body.Max(box => box.Size.X), body.Min(box => box.Center.Y - box.Size.Y / 2));
        return Drawing("Shadow", "Fx/Glow", Theme.Ink.WithAlpha(0.4f))
            .Standing(new(0, foot - 0.3f)).Resized(width * 0.9f, width * 0.2f);
    }

    static Node Motes(string side, Color color, float rate) => new Node(side).Holding(Emitter(
        new ParticleStyle("Fx/Spark")
        {
            Rate = rate, Life = (1.2f, 2), Area = new(340, 240), Direction = (-12, 12), Speed = (40, 90),
            Scale = (0.2f, 0.5f), FadeIn = 0.3f, Colors = [color],
        },
        order: 0));
}
