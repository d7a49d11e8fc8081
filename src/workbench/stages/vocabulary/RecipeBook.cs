using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>The cast and the props that recipes are written with. Each stands at the origin until it is placed.</summary>
/// <remarks>
/// Arrows start at (0, -4.1) and bounce off walls at x = ±3.45. Monsters keep to x -3..3, above y -1.5, and with their heads
/// below y 5. An ordinary one is a unit wide, a small boss 1.7 and a boss about 2.2.
/// </remarks>
abstract class RecipeBook
{
    protected static readonly Group
        Wisp = Monster("Wisp"), Sprout = Monster("Sprout"), Kitten = Monster("Kitten"), Ember = Monster("Ember"),
        Hexie = Monster("Hexie"), Gourd = Monster("Gourd"), Lantern = Monster("Lantern"), Hopper = Monster("Hopper"),
        Batty = Monster("Batty"), Shard = Monster("Shard"), Jelly = Monster("Jelly"), Buccaneer = Monster("Buccaneer"),
        Squire = Monster("Squire"), Puffcap = Monster("Puffcap"), Ticker = Monster("Ticker"), Flurry = Monster("Flurry"),
        Puffer = Monster("Puffer"), Jester = Monster("Jester"), Mummy = Monster("Mummy"), Fox = Monster("Fox"),
        Parasol = Monster("Parasol"), Tome = Monster("Tome"), Nimbus = Monster("Nimbus"), Comet = Monster("Comet");

    protected static readonly Group
        Monarch = Boss("Monarch"), Crone = Boss("Crone"), Kraken = Boss("Kraken"),
        Yeti = Boss("Yeti"), Drake = Boss("Drake"), Eclipse = Boss("Eclipse");

    /// <summary>Weak spots, for <see cref="Group.With"/>.</summary>
    protected static readonly Group
        Heart = Prop("Heart"), Gem = Prop("Gem"), Eye = Prop("Eye"), Orb = Prop("Orb"), Bell = Prop("Bell"), Mask = Prop("Mask");

    /// <summary>Wood holds the arrow. The crate is 0.9 wide, the log 2.2, the shield 1.3.</summary>
    protected static readonly Group Crate = Prop("Crate"), Log = Prop("Log"), Shield = Prop("Shield");

    /// <summary>Crystal reflects. The bar is 2 wide, the block 0.9; the prism leans like "/" and sends arrows right.</summary>
    protected static readonly Group
        CrystalBar = Prop("CrystalBar", reflects: true), CrystalBlock = Prop("CrystalBlock", reflects: true),
        Prism = Prop("Prism", reflects: true);

    /// <summary>These burst, and cost the arrow; ice, 1.2 wide, reflects it as it shatters.</summary>
    protected static readonly Group
        Barrel = Prop("Barrel", bursts: true), Urn = Prop("Urn", bursts: true), Ice = Prop("Ice", reflects: true, bursts: true);

    /// <summary>Prizes in place of monsters; the fight lays them out.</summary>
    protected static readonly StageRecipe Bonus = new();

    protected static StageRecipe Waves(params Group[] waves) => new(waves);

    /// <summary>A ghost with something just below it, between it and the hero.</summary>
    protected static Group Behind(Group cover, Group ghost, double distance = 1) => ghost + cover.At(0, -distance);

    static Group Monster(string name) => new(new Piece(name) { IsMonster = true });

    static Group Boss(string name) => new(new Piece(name) { IsMonster = true, Rank = MonsterType.Boss, Toughness = 8 });

    static Group Prop(string name, bool reflects = false, bool bursts = false) =>
        new(new Piece(name) { Reflects = reflects, Bursts = bursts });
}
