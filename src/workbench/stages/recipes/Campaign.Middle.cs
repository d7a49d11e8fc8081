namespace Wispshot.Workbench.Stages;

sealed partial class Campaign
{
    /// <summary>A ghost whose shield slides from side to side in front of it.</summary>
    static Group Guarded(Group ghost, double width = 1.8, double seconds = 1.9) => Behind(Shield.Patrol(width, seconds), ghost);

    /// <summary>Shields. They come and go, so the swing has to meet the opening.</summary>
    static ChapterRecipe OldKeep => new("Old Keep",
        Waves(
            Guarded(Squire.Tough(), width: 3.4, seconds: 2.4).At(0, 2),
            Guarded(Squire, width: 2).Pair(1.7, 2.6),
            Squire.Row(3, 3.2, gap: 2) + Shield.At(0, 1.6).Patrol(4.2)),
        Waves(
            Behind(Shield.Dash(2, rest: 2.2).At(1, 0), Squire.Tough()).At(-1, 2.4) + Squire.At(1.2, 2.4),
            Squire.Wedge(5, 1.6, rise: 0.9) + Shield.Patrol(1.6).Pair(1.5, 0.4)),
        Waves(
            Squire.Column(2, 0, 3) + Shield.Patrol(1.5, seconds: 1.6).Pair(1.4, 1),
            Guarded(Squire, width: 1.6).Stairs(3, 2.2, rise: -0.3, gap: 1.9).Ripple(0.6),
            Squire.Tough().At(0, 3.4).Patrol(3) + Shield.At(0, 2.2).Patrol(-3)).AgainstTheClock(),
        Waves(
            Squire.Tough().At(0, 2.5) + Shield.Wheel(2, 2.5, radius: 1.4, seconds: 7),
            Squire.Row(4, 3.4, gap: 1.5) + Shield.Row(2, 1.8, gap: 2.8).Patrol(2.2)),
        Waves(
            Batty.Arch(3, 3.6, sag: 0.8, gap: 2.2) + Shield.Column(2, 0, 1.1, gap: 0.8).Patrol(4).Weave(),
            Squire.SmallBoss().At(0, 3.2) + Shield.Patrol(1.6).Pair(1.5, 1.7) + Squire.Pair(2.4, 0)),
        Bonus,
        Waves(
            Behind(Shield, Squire, 1.3).Pair(2.1, 3.4) + Lantern.At(0, 1).Patrol(2),
            Hopper.Row(2, 2.6, gap: 1.4).Hop(3) + Shield.At(0, 1).Dash(3) + Squire.Pair(2.5, 0)).Banked().AgainstTheClock(),
        Waves(
            Squire.Zigzag(4, 3, height: 1.3, gap: 1.5) + Barrel.Pair(1.8, 0.8) + Shield.At(0, 0.8).Patrol(1.2),
            Guarded(Batty.Patrol(-2), width: 2).Pair(1.7, 3.6) + Kitten.At(0, 1)),
        Waves(
            Squire.Ring(3, 2.4, radius: 1.1) + Shield.Wheel(2, 2.4, radius: 2.2, seconds: -9, flatness: 0.9),
            Squire.Row(3, 3.6, gap: 1.4).Patrol(2.4) + Shield.Row(2, 2.4, gap: 2.4).Patrol(-2.4) + Lantern.Pair(2.3, 0.4)),
        Waves(
            Squire.Wedge(3, 1.6, rise: 1.6, gap: 2) + Shield.Patrol(1.6).Pair(1.5, 0.4).Ripple(1.3),
            Monarch.At(0, 3.1) + Shield.Wheel(3, 2.7, radius: 2.2, seconds: 9, flatness: 0.85) + Squire.Pair(2.5, -0.4)));

    /// <summary>Shrinking. Let go when the ghost is about to swell.</summary>
    static ChapterRecipe MushroomHollow => new("Mushroom Hollow",
        Waves(
            Puffcap.Sized(1.5).At(0, 1.6).Breathe(0.4),
            Puffcap.Sized(1.3).Row(3, 2, gap: 2.1).Breathe().Ripple(1),
            Puffcap.Sized(1.3).Ring(4, 2.2).Breathe().Ripple(0.75)),
        Waves(
            Puffcap.Sized(1.2).Pair(1.4, 1.4).Peek().Ripple(2),
            Puffcap.Sized(1.1).Arch(5, 3).Peek().Ripple(0.5),
            Puffcap.Tough().At(0, 3).Peek(shown: 1.8)),
        Waves(
            Puffcap.Tough().At(0, 1.6).Blink(3.6),
            Puffcap.Column(3, 0, 2.1).Blink(3.6).Weave(),
            Puffcap.Sized(1.2).Stairs(4, 2, rise: -0.8, gap: 1.5).Breathe().Ripple()),
        Waves(
            Puffcap.Sized(1.2).Zigzag(5, 2).Peek(shown: 2).Ripple(0.8),
            Puffcap.Blink(1.6, 2.4).Pair(1.6, 2.2) + Sprout.Tough().At(0, 3.8).Breathe()),
        Waves(
            Sprout.Sized(1.2).Wedge(5, 1).Breathe(0.6).Ripple(0.3),
            Puffcap.SmallBoss().At(0, 2.9).Blink(3.6, shown: 3) + Puffcap.Pair(1.1, 0.4).Peek().Ripple(2)),
        Bonus,
        Waves(
            Puffcap.Sized(1.3).Row(3, 3.4, gap: 2.2).Breathe().Ripple(1) + Hopper.At(0, 0.6).Hop(4, hops: 2),
            Puffcap.Sized(1.2).Row(4, 2.8, gap: 1.5).Peek().Ripple(1) + Log.At(0, 0.8).Patrol(3.6, seconds: 3.4)),
        Waves(
            Puffcap.Sized(1.4).At(0, 3.2).Breathe() + Log.Pair(1.8, 1.2) + Sprout.Pair(2.2, 0),
            Guarded(Puffcap.Sized(1.2).Breathe(0.6)).Pair(1.7, 3) + Hexie.At(0, 0.6).Patrol(3),
            Puffcap.Tough().At(0, 2.2).Blink(-4, 2.4)).AgainstTheClock(),
        Waves(
            Puffcap.Sized(1.1).Ring(6, 2, radius: 1.9).Peek(shown: 2.6).Ripple(0.7),
            Puffcap.Column(2, 0, 3.1).Blink(4.4).Weave() + Barrel.Pair(1.4, 0.8) + Sprout.At(0, 0.8)),
        Waves(
            Puffcap.Sized(1.2).Arch(4, 1.4, sag: -0.6, gap: 1.5).Peek().Ripple(),
            Crone.At(0, 2.7).Blink(3.6, shown: 3) + Puffcap.Sized(1.1).Row(3, -0.2, gap: 2.1).Breathe().Ripple(1))
                .Lightened(0.85));

    /// <summary>Monster clocks. The order matters now: the shortest clock first, whatever is easiest.</summary>
    static ChapterRecipe ClockworkTower => new("Clockwork Tower",
        Waves(
            Ticker.Tough().Timed().At(0, 1.6),
            Ticker.Timed().At(0, 3) + Wisp.Pair(2, 1.2),
            Ticker.Timed().Pair(1.8, 2.6) + Wisp.At(0, 0.8)),
        Waves(
            Ticker.Timed().Stairs(4, 2, rise: 0.9, gap: 1.6),
            Ticker.Timed().At(0, 3.4).Swoop(3.6) + Lantern.Row(3, 0.6, gap: 2.3)),
        Waves(
            Ticker.Timed().Ring(4, 2.2, radius: 1.8),
            Ticker.Timed().Column(2, 0, 2.8).Patrol(3.6).Weave() + Wisp.Pair(2.4, 0.4)),
        Waves(
            Ticker.Timed().At(0, 2.4) + Lantern.Wheel(3, 2.4, radius: 1.7, seconds: 11),
            Ticker.Timed().Swoop(2, dip: 0.6).Pair(1.6, 3.2) + Wisp.Row(2, 0.8)),
        Waves(
            Ticker.Timed().Wedge(3, 3.4, rise: -1.4, gap: 2),
            Ticker.SmallBoss().Timed().At(0, 3.5).Swoop(3.4, dip: 1.2) + Lantern.Pair(2.3, 0.2)),
        Bonus,
        Waves(
            Behind(Barrel, Ticker.Timed(), 1.2).At(0, 3.2) + Squire.Pair(2, 2),
            Guarded(Ticker.Timed(), width: 2.4).At(0, 3.6) + Hopper.Hop(1.4).Pair(1.8, 0.4),
            Ticker.Timed().Pair(2.2, 3) + Crate.At(0, 1.6)),
        Waves(
            Ticker.Timed().Row(3, 2.2, gap: 2.1).Float(2.2).Weave() + Crate.Pair(0.8, -0.2),
            Ticker.Timed().At(0, 1.2).Blink(3) + Batty.Arch(4, 3.8, sag: 0.3, gap: 1.5)),
        Waves(
            Ticker.Timed().Wheel(2, 2.3, radius: 1.8, seconds: -10) + Lantern.Tough().At(0, 2.3),
            Ticker.Timed().Zigzag(3, 3, gap: 2.2) + Wisp.Pair(1, 0.1) + Shield.At(0, 1.2).Patrol(4)),
        Waves(
            Ticker.Timed().Pair(1, 1) + Batty.Float(1.2).Pair(2.4, 3.2),
            Drake.Timed().At(0, 3.1).Swoop(3.4, dip: 0.8, seconds: 2.8) + Ticker.Row(3, -0.2, gap: 2.2)));

    /// <summary>Ice. It turns the first arrow away and shatters, so a pane is a wall once and a mirror once.</summary>
    static ChapterRecipe FrozenLake => new("Frozen Lake",
        Waves(
            Behind(Ice, Flurry.Tough(), 1.2).At(0, 2.2),
            Flurry.Row(3, 3, gap: 1.9) + Ice.Row(3, 1.4, gap: 1.5),
            Flurry.Wedge(3, 3.4, rise: -1.3, gap: 2) + Ice.At(0, 2.2)).Lightened(0.88),
        Waves(
            Flurry.Pair(2.4, 1.4) + Ice.Pair(1.6, 0.2) + Flurry.At(0, 1.8) + Ice.At(0, 3.2),
            Flurry.Arch(5, 3.6) + Ice.Arch(3, 1.6, gap: 1.3)),
        Waves(
            Flurry.Tough().At(0, 3.6) + Ice.Column(3, 0, 1.3, gap: 0.9) + Flurry.Pair(2.2, 2.2),
            Flurry.Column(2, 0, 3.2).Patrol(4.4, seconds: 2.2).Weave() + Ice.Row(2, 1.2, gap: 2.6)).Banked().AgainstTheClock(),
        Waves(
            Behind(Ice, Flurry).Stairs(3, 2.6, rise: -1.1, gap: 2),
            Flurry.Row(4, 3.2, gap: 1.3).Patrol(1.4) + Ice.Row(2, 1, gap: 2).Patrol(-3)).AgainstTheClock(),
        Waves(
            Wisp.Zigzag(4, 2.6, gap: 1.5).Float(0.8).Weave() + Ice.At(0, 0.4),
            Flurry.SmallBoss().At(0, 3.3).Patrol(2.6) + Ice.Wedge(3, 0.8, rise: 0.6, gap: 1.3) + Flurry.Pair(2.6, 0)),
        Bonus,
        Waves(
            Prism.At(0, 2.6) + Ice.At(0, 0.8) + Flurry.At(2.4, 2.7) + Log.At(2.2, 1.6) + Shard.Column(2, -2.2, 2.4),
            Flurry.Hop(1.6).Pair(1.7, 2.8) + Shard.Tough().At(0, 3.8) + Ice.Pair(0.7, 1)).Banked().AgainstTheClock(),
        Waves(
            Ticker.Timed().At(0, 3.6) + Ice.At(0, 2.4) + Flurry.Patrol(1.4).Pair(1.9, 1),
            Flurry.Tough().At(0, 2.5) + Ice.Wheel(3, 2.5, radius: 1.5, seconds: 8) + Wisp.Pair(2.6, 4)),
        Waves(
            Flurry.Wheel(4, 2.8, radius: 2.1, seconds: 12, flatness: 0.55) + Ice.Row(2, 0.4, gap: 1.6),
            Puffcap.Sized(1.2).Row(3, 3.4, gap: 2.2).Breathe().Ripple(1) + CrystalBlock.Pair(0.95, 1.6) + Flurry.Pair(2.4, 0)),
        Waves(
            Flurry.Arch(4, 2, sag: -0.6, gap: 1.6) + Ice.Pair(0.7, 0.8),
            Yeti.At(0, 2.6).Hop(3.4, height: 0.7, rest: 1.6) + Ice.Row(4, 0.5, gap: 1.35) + Flurry.Pair(2.5, -0.8)));

    /// <summary>Weak spots. Arrows pass through these ghosts; only the glowing part counts.</summary>
    static ChapterRecipe SunkenTemple => new("Sunken Temple",
        Waves(
            Puffer.Sized(1.4).With(Heart.Sized(1.2).At(0, -0.7)).At(0, 1.2),
            Puffer.Sized(1.2).With(Heart.Sized(1.2).At(0, -0.75)).Pair(1.7, 1.6),
            Puffer.Sized(1.2).With(Gem.Sized(1.1).At(0, -0.75)).At(0, 2.4) + Jelly.Pair(2.1, 2.8)),
        Waves(
            Puffer.Sized(1.2).With(Gem.Sized(1.2).At(-0.75, 0)).Pair(2, 1.6),
            Puffer.Tough().With(Eye.Pair(0.75, 0)).At(0, 2) + Jelly.Row(3, 3.8, gap: 2.3).Float(0.6).Ripple()),
        Waves(
            Puffer.Sized(1.4).With(Eye.At(0, -0.65).Patrol(1.4)).At(0, 1.8) + Jelly.Pair(2.4, 0.8),
            Puffer.Sized(1.2).With(Heart.Sized(1.1).At(0, -0.75)).Wedge(3, 1, rise: 1.3, gap: 2).Float(0.8).Ripple()),
        Waves(
            Puffer.Tough().With(Gem.Sized(1.1).At(0, -0.75)).At(0, 1.4).Patrol(3, seconds: 3.2) + Jelly.Arch(3, 3.8, gap: 2),
            Puffer.Sized(1.2).With(Eye.Sized(1.1).Dash(1.5)).Pair(1.6, 2)),
        Waves(
            Jelly.Stairs(4, 2.2, rise: 0.9, gap: 1.5).Float(1).Weave(),
            Puffer.SmallBoss().With(Heart.At(0, -0.75).Swoop(1.2, dip: 0.25)).At(0, 3) + Jelly.Pair(2.4, 0.6)),
        Bonus,
        Waves(
            Puffer.Sized(1.2).With(Gem.Sized(1.1).At(0, -0.75)).Row(3, 2.8, gap: 2.2) + Urn.Pair(1.5, 0.6),
            Buccaneer.Row(2, 3.6).Patrol(3) + Puffer.Tough().With(Heart.Pair(0.7, -0.3)).At(0, 1.2)),
        Waves(
            Puffer.Tough().With(Eye.Sized(1.2).At(0, -0.75)).At(0, 2.8) + Shield.At(0, 0.8).Patrol(3) + Jelly.Pair(2.4, 2),
            Puffer.Sized(1.2).With(Gem.Sized(1.2).At(0, -0.75)).Hop(1.4, rest: 2).Pair(1.6, 1.2) + Hopper.At(0, 3.2).Bounce(1)),
        Waves(
            Puffer.Timed().Sized(1.3).With(Heart.Sized(1.2).At(0, -0.7)).At(0, 1) + Jelly.Arch(4, 3.9, gap: 1.5),
            Puffer.Sized(1.2).With(Eye.Sized(1.3).At(0, -0.65).Breathe(0.6)).Stairs(3, 2, rise: -0.9, gap: 2.1)),
        Waves(
            Jelly.Wheel(3, 2.2, radius: 1.7, seconds: 10) + Puffer.Sized(1.2).With(Gem.At(0, -0.75)).At(0, 2.2),
            Kraken.With(Eye.Sized(1.4).Pair(1.35, -0.8) + Heart.Sized(1.4).At(0, -1.4)).At(0, 3.1).Patrol(2, seconds: 3.2)));

    /// <summary>Moving obstacles. The ghosts mostly wait; it is the way to them that opens and shuts.</summary>
    static ChapterRecipe MidnightCarnival => new("Midnight Carnival",
        Waves(
            Jester.Row(3, 3, gap: 2) + Log.At(0, 1.2).Patrol(4, seconds: 2.8),
            Jester.Arch(5, 3.6) + Crate.Row(3, 0.8, gap: 2).Patrol(1.6)).AgainstTheClock(),
        Waves(
            Jester.Column(2, 0, 3) + Log.Patrol(1.1, seconds: 1.7).Pair(1.7, 1),
            Jester.Zigzag(5, 3.1, height: 1.3) + Crate.Column(2, 0, 0.6, gap: 1.1).Patrol(4.6).Weave()).AgainstTheClock(),
        Waves(
            Jester.Tough().At(0, 2.4) + Crate.Wheel(3, 2.4, radius: 1.6, seconds: 8),
            Jester.Row(4, 3.8, gap: 1.5) + Crate.Row(2, 0.6, gap: 1.2).Hop(3.4, height: 1.4),
            Kitten.Pair(1.2, 3) + CrystalBar.At(0, 1.8).Swoop(4)).AgainstTheClock(),
        Waves(
            Jester.Wedge(5, 1.8, rise: 1) + CrystalBlock.Wheel(2, -0.2, radius: 2.4, seconds: 8, flatness: 0.25),
            Jester.Stairs(4, 3, rise: 0.7, gap: 1.5) + Log.At(0, 0.6).Dash(3.6)),
        Waves(
            Jester.Row(4, 2.4, gap: 1.5).Bounce(1.4).Ripple() + Shield.At(0, 1).Patrol(4.4, seconds: 2),
            Jester.SmallBoss().At(0, 2.6) + Crate.Wheel(4, 2.4, radius: 2, seconds: -10) + Kitten.Pair(2.6, -0.4)),
        Bonus,
        Waves(
            Jester.Wheel(5, 2.1, radius: 1.7, seconds: 12) + CrystalBlock.At(0, 2.1),
            Gourd.Row(4, 3.6, gap: 1.2).Patrol(1.8) + Barrel.Row(3, 1, gap: 1.5).Patrol(-2.6)),
        Waves(
            Prism.At(0, 2.4).Float(2) + Jester.Column(2, 2.5, 2.6) + Crate.At(1.9, 0.4) + Batty.Column(2, -2.2, 2.2),
            Jester.Blink(1.8).Pair(1.6, 3.2) + Hexie.At(0, 2).Patrol(3) + Log.At(0, 0.6).Patrol(-4)).Banked().AgainstTheClock(),
        Waves(
            Ticker.Timed().At(0, 3.6) + Jester.Pair(2.2, 2.8)
                + Shield.Column(2, 0, 1.2, gap: 0.8).Patrol(4.2, seconds: 2.2).Weave(),
            Jester.Sized(1.2).With(Mask.Sized(1.2).At(0, -0.75)).Pair(1.5, 2.4) + Kitten.Row(3, 4, gap: 2.4)
                + Crate.At(0, 0.2).Dash(2)).Lightened(0.9).AgainstTheClock(),
        Waves(
            Jester.Arch(4, 3.2, sag: 0.5, gap: 1.5).Float(1).Ripple() + Ice.Row(2, 0.6, gap: 2.2).Patrol(2.4),
            Crone.At(0, 3).Patrol(3) + Crate.Wheel(3, 0.4, radius: 2.4, seconds: 9, flatness: 0.3) + Jester.Pair(2.6, -1.1)));
}
