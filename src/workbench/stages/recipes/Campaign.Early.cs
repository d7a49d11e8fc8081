namespace Wispshot.Workbench.Stages;

sealed partial class Campaign
{
    /// <summary>
    /// Aiming, and then the three things that the guide shows, one stage each: wood holds the arrow, crystal turns it, a barrel
    /// bursts. The ghosts only sway, slowly enough to be met where they are.
    /// </summary>
    static ChapterRecipe WhisperWoods => new("Whisper Woods",
        Waves(
            Wisp.Sized(1.3).At(0, 0.8),
            Wisp.Sized(1.2).Pair(1.7, 1.4).Float(0.5, seconds: 2.4),
            Wisp.Sized(1.1).Arch(3, 2.2, sag: 0.7, gap: 1.9).Patrol(0.8, seconds: 3).Ripple(),
            Wisp.Sized(1.1).Pair(1.2, 3).Float(0.6, seconds: 2.4).Weave()) with
        { Swing = 32 },
        // Wood: a crate shelters the middle lane, and its ghost is open only where it walks out; then the crates stand
        // between the lanes, and one drifts across.
        Waves(
            Sprout.Sized(1.15).Pair(2.1, 1.2) + Sprout.Sized(1.15).At(0, 3.2).Patrol(2.8, seconds: 3) + Crate.At(0, 1.1),
            Wisp.Sized(1.1).Row(3, 2.8, gap: 2.1).Float(0.6, seconds: 2.4).Ripple() + Crate.Pair(1.05, 1.2),
            Kitten.Sized(1.1).Pair(1.3, 3).Patrol(1, seconds: 3) + Crate.At(0, 1.4).Patrol(2.6, seconds: 3.4)) with
        { Swing = 34 },
        // Crystal: a ghost sits behind a crate, and only the crystal low at either side turns an arrow up to it.
        Waves(
            Wisp.Sized(1.2).At(0, 3.2) + Crate.At(0, 1) + CrystalBlock.Pair(1.9, -0.4),
            Kitten.Sized(1.1).Pair(2.4, 2) + Wisp.Pair(1.2, 3.4) + Crate.Pair(1, 1.4) + CrystalBlock.Pair(1.9, -1.2),
            Sprout.At(0, 3.8) + Log.At(0, 0.8) + CrystalBlock.Pair(2.8, -0.3) + Wisp.Pair(2.2, 2.2).Float(0.5)),
        // Barrels: each hides a ghost until an arrow bursts it, and costs that arrow.
        Waves(
            Sprout.Sized(1.15).At(0, 1.4) + Behind(Barrel, Sprout.Sized(1.15), 1.3).Pair(1.9, 2.8),
            Wisp.Row(3, 3.3, gap: 2).Float(0.5).Weave() + Barrel.Row(3, 1.6, gap: 1.5),
            Kitten.Pair(2.4, 2.2) + Crate.Pair(1, 1.4) + Barrel.At(0, 1.4) + Kitten.At(0, 3).Patrol(1.6, seconds: 3)),
        Waves(
            Sprout.Wedge(3, 1, gap: 1.7).Patrol(1, seconds: 3) + Crate.Pair(2.6, 0.2),
            Wisp.Pair(1.9, 2.6).Float(0.8, seconds: 2.4).Weave() + Barrel.Pair(1.3, 0.8),
            Sprout.SmallBoss().At(0, 2.8) + Crate.At(0, 1) + CrystalBlock.Pair(2.2, -0.3) + Wisp.Pair(2.4, 1.2)),
        Bonus,
        Waves(
            Wisp.Arch(5, 3).Float(0.5).Ripple() + Crate.Row(2, 1, gap: 1.4),
            Sprout.Row(3, 1.2, gap: 2).Patrol(1, seconds: 3).Weave() + Barrel.At(0, 2.6),
            Kitten.Tough().Pair(1.4, 1.8).Float(1) + Crate.At(0, 1.2)),
        Waves(
            Kitten.Pair(2.4, 0.2) + Sprout.At(0, 3.6).Patrol(1.6, seconds: 3) + Crate.At(0, 2),
            Wisp.Zigzag(4, 2.4, gap: 1.5).Float(0.7).Ripple() + CrystalBlock.Pair(2.5, -0.6),
            Behind(Barrel, Kitten, 1.2).Pair(1.6, 2.6).Patrol(1.2, seconds: 3).Weave()),
        Waves(
            Sprout.Column(3, 0, 2).Patrol(1.2, seconds: 3).Ripple() + Crate.Pair(1.6, 0.6),
            Wisp.Pair(2.3, 3.2) + Kitten.Pair(0.9, 1.2) + Barrel.Pair(2.1, 1.9),
            Kitten.Tough().At(0, 3).Patrol(2, seconds: 3) + Crate.At(0, 1.4) + CrystalBlock.Pair(2, -0.4)),
        Waves(
            Wisp.Arch(3, 1.2, sag: -0.9, gap: 2).Float(0.6).Ripple() + Barrel.Pair(1, 0.4),
            Kitten.Pair(1.8, 2.4).Patrol(1.2, seconds: 3).Weave() + Crate.At(0, 1.2),
            Monarch.At(0, 2.8).Float(0.6) + Sprout.Pair(2.4, 0.8) + Crate.Pair(1.3, 0.6)).Lightened(0.9));

    /// <summary>
    /// Patrols. Shoot where the ghost will be, or wait for it where it turns. After the bonus the patrols pass wood, barrels,
    /// crystal and the first ice, which turns an arrow once and shatters.
    /// </summary>
    static ChapterRecipe PumpkinPatch => new("Pumpkin Patch",
        Waves(
            Gourd.Tough().At(0, 1).Patrol(3, seconds: 3.4),
            Gourd.Column(2, 0, 1.8).Patrol(3.4, seconds: 3.4).Weave(),
            Gourd.Row(3, 2).Patrol(1.4)),
        Waves(
            Gourd.Patrol(1.6).Pair(1.6, 1.2),
            Hexie.Row(2, 3).Patrol(2.6) + Gourd.Row(2, 0.8).Patrol(-2.6)),
        Waves(
            Hexie.Row(3, 2, gap: 2).Float(2.2).Weave(),
            Gourd.Column(3, 0, 2).Patrol(4, seconds: 3.2).Ripple(0.6)),
        Waves(
            Hexie.Glide(1.6, 2).Pair(1.6, 2),
            Gourd.Wedge(3, 0.8).Patrol(2.4) + Hexie.Tough().At(0, 3.6)),
        Waves(
            Kitten.Stairs(3, 1.8, gap: 1.4).Patrol(2),
            Gourd.SmallBoss().At(0, 3).Patrol(3.4, seconds: 3) + Gourd.Row(2, 0.6, gap: 2.4).Patrol(-2)),
        Bonus,
        Waves(
            Sprout.Pair(2.4, 3.2) + Gourd.At(0, 0.8).Patrol(4.4, seconds: 3) + Crate.Pair(1.2, 2.2),
            Gourd.Pair(1.6, 2.2).Patrol(1.4).Weave() + Log.At(0, 1.6),
            Hexie.Swoop(4, dip: 1.4).At(0, 3.4) + Gourd.Row(3, 0.4, gap: 2.1) + Crate.Pair(1.05, 1.8)),
        Waves(
            Gourd.At(-1.8, 0.6).Tour(1.6, 0.6, (3.6, 0), (1.8, 2.8)) + Behind(Ice, Wisp, 1.1).Pair(2.3, 3.2),
            Hexie.Arch(4, 3, gap: 1.5).Float(1.2).Ripple() + Ice.Row(3, 1.2, gap: 2.1)),
        Waves(
            Gourd.Row(3, 3.2, gap: 1.4).Patrol(2.4) + Kitten.Row(2, 1.2, gap: 1.4).Patrol(-3.4) + Barrel.Pair(2.2, 2.2),
            Hexie.Tough().Column(2, 0, 2.2, gap: 2).Patrol(4.2, seconds: 2.8).Weave() + Crate.At(0, 0.9)),
        Waves(
            Gourd.Zigzag(4, 1.8, gap: 1.2).Patrol(1.6) + Ice.Pair(2.4, 0.2),
            Crone.At(0, 3).Patrol(3.4, seconds: 3.2) + Hexie.Float(1.2).Pair(2.4, 0.4) + CrystalBlock.Pair(1.2, 1.6)));

    /// <summary>
    /// Wooden cover. Arrows stick in wood, so find the gap, or wait until the ghost leaves its shelter. After the bonus the cover
    /// stands among barrels, crystal and ice.
    /// </summary>
    static ChapterRecipe LanternManor => new("Lantern Manor",
        Waves(
            Lantern.Row(3, 2.6, gap: 2.2) + Crate.Pair(0.95, 1),
            Lantern.Pair(1.6, 2).Float(0.6) + Crate.At(0, 0.8),
            Lantern.Tough().At(0, 3).Patrol(1.6, seconds: 3) + Log.Pair(1.9, 1) + Lantern.Pair(2.2, -0.2)),
        Waves(
            Lantern.At(0, 2.4).Patrol(4.6, seconds: 3) + Log.At(0, 1.2),
            Batty.Row(3, 3).Patrol(1.4) + Crate.Row(2, 1.2, gap: 2.6),
            Lantern.Pair(2.3, 2.6) + Log.At(0, 2.6)),
        Waves(
            Lantern.Column(2, 0, 2.8) + Crate.Column(2, 1.25, 1.3, gap: 1).BothSides(),
            Kitten.Stairs(3, 2.6, gap: 2.2) + Crate.At(-0.9, 0.6) + Crate.At(1, 1.6)),
        Waves(
            Batty.Column(2, 0, 3).Patrol(4.4).Weave() + Log.Pair(2, 0.8),
            Lantern.Arch(4, 3.2, gap: 1.8).Float(0.6).Weave() + Crate.At(0, 1.6) + Crate.Pair(2.9, 0.4)),
        Waves(
            Kitten.Row(3, 3.4, gap: 2.3).Float(1) + Shield.Pair(1, 1.4),
            Lantern.SmallBoss().At(0, 3.2).Patrol(3.6) + Crate.Row(2, 1, gap: 2.2) + Batty.Pair(2.4, -0.2)),
        Bonus,
        Waves(
            Batty.Swoop(4.4).At(0, 3.8) + Log.At(0, 1.6) + Lantern.Pair(2.3, 0.6),
            Lantern.Row(4, 3.2, gap: 1.3).Patrol(1.4) + Crate.Pair(2.4, 1.2) + Barrel.At(0, 1.2)),
        Waves(
            Hexie.Column(2, 0, 3).Patrol(4.4).Ripple(1.3) + Log.At(-2.1, 1.2) + Log.At(2.1, 0.2),
            Gourd.Wedge(5, 3.8, rise: -0.9) + Crate.At(0, 0.8).Patrol(3, seconds: 3.4) + Ice.Pair(1.25, 1.9)),
        Waves(
            Lantern.Pair(2.2, 2.2) + Lantern.Column(2, 0, 2.4, gap: 2.2) + Crate.Pair(1.1, 2.8),
            Batty.Tough().Column(2, 0, 3).Patrol(4).Ripple(1.2) + Log.At(0, 0.8) + CrystalBlock.Pair(2.9, 0.8)).Lightened(0.9),
        Waves(
            Batty.Wedge(3, 2, gap: 1.9).Float(1).Weave() + Crate.Pair(0.9, 0.8),
            Monarch.At(0, 2.9).Patrol(3.6, seconds: 3) + Log.Pair(2.1, 0.7) + Ice.At(0, 1.3) + Lantern.At(0, -0.1)));

    /// <summary>Jumps. A frog is easy while it sits; the trick is to have the arrow there when it lands.</summary>
    static ChapterRecipe FrogMarsh => new("Frog Marsh",
        Waves(
            Hopper.Tough().At(0, 1).Hop(2.6, rest: 2),
            Hopper.Row(3, 1.2, gap: 2).Bounce(1.4).Ripple(0.5),
            Hopper.Hop(1.6, rest: 1.8).Pair(1.6, 2)),
        Waves(
            Hopper.Column(2, 0, 1.6, gap: 2).Hop(4, hops: 2).Weave(),
            Hopper.Row(5, 1.6, gap: 1.3).Bounce(1.8).Ripple(0.3)),
        Waves(
            Hopper.Hop(1.6, climb: 1.8).Pair(1.5, 1.6) + Jelly.At(0, 3.6).Float(0.8),
            Hopper.Stairs(3, 1.8, rise: 1.3, gap: 1.2).Hop(2.4, height: 0.8).Ripple(0.5) + Sprout.At(-2.4, 3.6)),
        Waves(
            Hopper.Wedge(3, 0.6, gap: 1.5).Hop(2, height: 1.3),
            Hopper.Column(3, 0, 1.7).Hop(4.4, height: 0.6, hops: 3, rest: 1).Weave()),
        Waves(
            Jelly.Arch(4, 2.6, gap: 1.5).Bounce(1).Ripple(),
            Hopper.Row(3, 2.4, gap: 1.8).Bounce(0.8).Ripple(),
            Hopper.SmallBoss().At(0, 2).Hop(3.6, height: 1.6, rest: 1.6) + Hopper.Pair(1, -0.2).Bounce(0.7)),
        Bonus,
        Waves(
            Hopper.At(0, 1.8).Hop(4.4, height: 1.6) + Log.At(0, 1.4) + Sprout.Pair(2.4, 3.9),
            Hopper.Row(2, 2.8, gap: 1.3).Hop(3.2) + Gourd.Row(2, 0.4).Patrol(2.6) + Crate.At(0, 1.6)),
        Waves(
            Jelly.Row(3, 3.6, gap: 1.4).Patrol(2.4) + Hopper.At(0, 0.4).Hop(-4, hops: 2),
            Hopper.Hop(1, height: 1.4).Pair(2.2, 1.8) + Hopper.Tough().At(0, 2.4).Bounce(1.4) + Shield.Pair(1.3, 0.6)),
        Waves(
            Hopper.Zigzag(4, 1.6, gap: 1.15).Hop(1.6).Ripple(0.25),
            Batty.Swoop(4.4, dip: 0.8).At(0, 4) + Hopper.Hop(1.8, climb: -1.4).Pair(1.6, 1.2),
            Hopper.Tough().At(0, 2.6).Hop(4.6, hops: 2, rest: 1) + Log.At(0, 1)),
        Waves(
            Hopper.Arch(3, 2.6, sag: 1.6, gap: 1.7).Hop(-1.6).Ripple(),
            Kraken.At(0, 2.1).Hop(3.6, height: 1, rest: 1.8) + Hopper.Row(3, -0.8, gap: 2).Bounce(0.7).Ripple()));

    /// <summary>Bank shots. What cannot be hit from the front is hit off a wall or a crystal.</summary>
    static ChapterRecipe CrystalCaves => new("Crystal Caves",
        Waves(
            Shard.Tough().Pair(2.2, 2.8) + CrystalBar.Pair(1.4, 0.6),
            Shard.Tough().At(0, 3.2) + CrystalBar.At(0, 1.2),
            Shard.Row(3, 3.4, gap: 1.5) + CrystalBlock.Row(3, 1, gap: 0.95)).Banked().Lightened(0.9),
        Waves(
            Prism.At(0, 2.4) + Shard.Tough().At(2.3, 2.5) + Log.At(2.1, 1.4) + Batty.At(-2.2, 1),
            Prism.Flipped().At(0, 2.8) + Shard.Row(2, 2.9, gap: 1.1).At(-2.1, 0) + Log.At(-2.1, 1.8)
                + Batty.At(2.2, 1.4)).Banked().Lightened(0.9),
        Waves(
            Prism.Pair(0.65, 2.6) + Shard.Pair(2.6, 2.8) + Log.Pair(2.3, 1.6),
            Shard.Column(2, 2.4, 2.9).BothSides() + CrystalBlock.Row(3, 0.8, gap: 1)).Banked().Lightened(0.9),
        Waves(
            Shard.Wedge(3, 2.4, gap: 1.6) + CrystalBlock.At(0, 0.8),
            Batty.Row(4, 3.2, gap: 1.5) + CrystalBar.At(0, 4.4) + CrystalBar.At(0, 0.6)).Banked(),
        Waves(
            Batty.Stairs(3, 2.6, rise: 0.9, gap: 2) + CrystalBar.At(0.9, 0.9),
            Shard.SmallBoss().At(0, 3.3) + CrystalBar.At(0, 1.2) + Shard.Pair(2.4, -0.2)).Banked(),
        Bonus,
        Waves(
            Shard.Column(2, 0, 3.1).Patrol(4.2).Weave() + CrystalBar.Row(2, 0.8, gap: 2),
            Hopper.Row(3, 2.4, gap: 2.2).Bounce(1.2).Ripple() + CrystalBlock.Pair(1, 1)).Banked(),
        Waves(
            Prism.At(-0.4, 1.4) + Batty.At(2.4, 2).Float(2) + Shard.At(-2.2, 3.6) + Crate.At(1.9, 0.2),
            Prism.Flipped().At(0.4, 1.4) + Batty.At(-2.4, 2).Float(-2) + Shard.Row(2, 3.8).At(1.2, 0)
                + Crate.At(-1.9, 0.2)).Banked(),
        Waves(
            Shard.Ring(4, 2.5, radius: 1.6) + CrystalBlock.At(0, 2.5),
            Batty.Swoop(4, dip: 0.8).At(0, 4) + Shard.Pair(2.5, 1.8) + CrystalBar.At(0, 1.6)
                + CrystalBlock.Pair(1.7, 0)).Banked().Lightened(0.9),
        Waves(
            Shard.Arch(3, 3.6, sag: 1, gap: 2.3) + CrystalBlock.Wedge(3, 0.4, rise: 0.6, gap: 1),
            Yeti.At(0, 3.2).Patrol(2.4, seconds: 3) + CrystalBar.At(0, 0.9) + Batty.Float(1).Pair(2.6, 0.2)).Banked());

    /// <summary>Bursting barrels. Each costs an arrow, so open only the door that is needed.</summary>
    static ChapterRecipe ShipwreckCove => new("Shipwreck Cove",
        Waves(
            Behind(Barrel, Buccaneer.Tough(), 1.2).At(0, 2),
            Behind(Barrel, Buccaneer, 1.3).Pair(1.3, 2.6) + Jelly.At(0, 3.8),
            Buccaneer.Row(3, 3, gap: 2) + Barrel.Pair(0.9, 1.2)),
        Waves(
            Buccaneer.At(0, 3).Patrol(4) + Jelly.At(0, 4.1).Patrol(-4) + Barrel.Row(5, 0.8, gap: 1),
            Jelly.Arch(4, 3.4, gap: 1.5).Float(0.8).Ripple()),
        Waves(
            Buccaneer.Column(2, 0, 3.2, gap: 1.3) + Barrel.Column(2, 0, 0.7, gap: 1.1) + Crate.Pair(1, 0.2),
            Jelly.Stairs(4, 2.8, rise: 0.8, gap: 1.5) + Barrel.Stairs(2, 1, rise: 0.8, gap: 1.3)),
        Waves(
            Buccaneer.Tough().At(0, 2.6) + Barrel.Ring(4, 2.6, radius: 1.35),
            Jelly.Zigzag(5, 3) + Barrel.At(0, 0.6).Patrol(3)),
        Waves(
            Jelly.Row(3, 2.8, gap: 2).Float(1.6).Weave(),
            Buccaneer.SmallBoss().At(0, 3.4) + Barrel.Row(3, 1.4, gap: 1) + Buccaneer.Pair(2.4, 2.4)),
        Bonus,
        Waves(
            Buccaneer.Row(3, 3.2, gap: 1.4).Patrol(2.4) + Log.Pair(2.1, 1) + Barrel.At(0, 1),
            Hopper.Hop(1.2).Pair(2, 1.2) + Behind(Barrel, Jelly, 1.3).At(0, 3.6)),
        Waves(
            Behind(Barrel, Buccaneer, 1.1).Column(2, 0, 2.6, gap: 2.4).Patrol(3.6, seconds: 3).Weave(),
            Jelly.Wedge(5, 1.8, rise: 1) + CrystalBlock.At(0, 0.4) + Barrel.Pair(1.1, 0.4)).Banked().Lightened(0.92),
        Waves(
            Buccaneer.Pair(2.3, 3.4) + Barrel.Pair(1.7, 1.4) + Batty.At(0, 2.6).Float(2),
            Jelly.Wheel(4, 2.6, radius: 1.5, seconds: 12) + Barrel.At(0, -0.2)),
        Waves(
            Buccaneer.Wedge(3, 3.6, rise: -1.2, gap: 2).Patrol(1.2) + Barrel.At(0, 1.2),
            Kraken.At(0, 3.1).Patrol(3, seconds: 3.2) + Barrel.Row(4, 0.6, gap: 1.05) + Jelly.Float(1).Pair(2.7, -0.2)));
}
