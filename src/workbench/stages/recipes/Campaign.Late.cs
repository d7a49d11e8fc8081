namespace Wispshot.Workbench.Stages;

sealed partial class Campaign
{
    /// <summary>The stage's own clock. There is no waiting for the perfect swing, so targets come thick and plain.</summary>
    static ChapterRecipe DuneTombs => new ChapterRecipe("Dune Tombs",
        Waves(
            Mummy.Row(4, 1.2, gap: 1.5),
            Mummy.Wedge(5, 3.4, rise: -1.1),
            Mummy.Tough().Pair(1.2, 2)),
        Waves(
            Mummy.At(0, 3.6) + Mummy.Row(2, 2.3, gap: 1.3) + Mummy.Row(3, 1, gap: 1.3),
            Batty.Arch(5, 1.4, sag: -0.5).Float(0.8).Ripple(0.3)),
        Waves(
            Mummy.Row(3, 2.8, gap: 2) + Urn.Row(3, 1.2, gap: 1.55),
            Mummy.Column(3, 1.6, 2).BothSides()).Lightened(0.88),
        Waves(
            Mummy.Row(3, 1, gap: 1.3).Patrol(2.6, seconds: 3.4) + Mummy.Row(3, 3, gap: 1.3).Patrol(-2.6, seconds: 3.4),
            Kitten.Ring(5, 2.2, radius: 1.7) + Urn.At(0, 2.2)),
        Waves(
            Mummy.Stairs(5, 2, rise: 0.7, gap: 1.3),
            Mummy.SmallBoss().At(0, 3.3).Patrol(2.4) + Urn.Pair(0.6, 1.2) + Kitten.Column(2, 2.5, 0.8).BothSides()),
        Bonus,
        Waves(
            Mummy.Zigzag(5, 1.8).Peek(shown: 3).Ripple(0.7),
            Guarded(Mummy, width: 2).Pair(1.7, 3.4) + Kitten.Row(3, 0.6, gap: 2.2)),
        Waves(
            Hopper.Row(3, 0.8, gap: 1.5).Hop(2) + Mummy.Pair(2.2, 3.6),
            Mummy.Sized(1.2).With(Eye.Sized(1.3).At(0, -0.75)).At(0, 1.2) + Batty.Arch(4, 3.8, gap: 1.6) + Urn.Pair(1.6, 0.4)),
        Waves(
            Mummy.Wheel(4, 2.1, radius: 1.7, seconds: 11),
            Mummy.Row(4, 3.2, gap: 1.6) + Crate.Row(2, 1, gap: 2.6).Patrol(2),
            Kitten.Tough().Column(2, 0, 1.8).Patrol(3.4).Weave()),
        Waves(
            Mummy.Wedge(5, 0.8, rise: 1.3).Float(0.6).Weave(),
            Drake.At(0, 3.2).Patrol(3.4) + Urn.Arch(3, 1, sag: 0.3, gap: 1.1) + Mummy.Pair(2.6, 0.2)))
        .Throughout(stage => stage.AgainstTheClock());

    /// <summary>Orbiting parts. The weak spot never stops; meet it at the side, where it comes straight at the arrow.</summary>
    static ChapterRecipe BambooShrine => new("Bamboo Shrine",
        Waves(
            Fox.Tough().With(Orb.Sized(1.2).Orbit(3, seconds: 7)).At(0, 1.4),
            Fox.With(Orb.Sized(1.2).Orbit(3, seconds: 6)).Pair(1.7, 2),
            Parasol.Arch(4, 3, gap: 1.5).Float(0.8).Weave()),
        Waves(
            Fox.Tough().With(Bell.Sized(1.2).Orbit(2, seconds: 6)).At(0, 2) + Parasol.Pair(2.5, 3.4),
            Parasol.With(Bell.Sized(1.3).At(0, -0.7).Swoop(1.2, dip: 0.3)).Wedge(3, 1.6, gap: 2)),
        Waves(
            Fox.With(Orb.Sized(1.2).Orbit(2, radius: 1)).Column(2, 0, 1.6, gap: 3) + Parasol.Pair(2.4, 2).Float(2),
            Fox.Tough().With(Mask.Sized(1.1).Orbit(4, radius: 1.4, seconds: -9)).At(0, 2.2) + Lantern.Pair(2.6, -0.2)),
        Waves(
            Fox.Tough().With(Orb.Sized(1.2).Orbit(3)).At(0, 1.6).Patrol(2.6, seconds: 3.4) + Parasol.Row(3, 3.9, gap: 2.2),
            Fox.With(Bell.Sized(1.3).Orbit(2, radius: 1)).Stairs(3, 2, rise: 1.2, gap: 2)),
        Waves(
            Parasol.Zigzag(5, 2.2).Bounce(0.8).Ripple(0.3),
            Fox.SmallBoss().With(Mask.Sized(0.8).Orbit(3, radius: 1, seconds: 6)).At(0, 2.4) + Lantern.Pair(2.5, 0))
                .Lightened(0.9),
        Bonus,
        Waves(
            Fox.Tough().With(Orb.Sized(1.2).Orbit(3)).At(0, 2.8) + Log.At(0, 0.6).Patrol(4, seconds: 3) + Parasol.Pair(2.6, 1.8),
            Parasol.Hop(1.5).Pair(1.8, 3) + Fox.With(Bell.Sized(1.3).Orbit(2)).At(0, 1)),
        Waves(
            Fox.Timed().With(Orb.Sized(1.3).Orbit(3)).At(0, 1.2) + Lantern.Arch(4, 3.9, gap: 1.6),
            Fox.With(Mask.Sized(1.2).Orbit(3, seconds: -6)).Pair(1.7, 2.8) + Urn.Row(2, 0.4, gap: 2.2) + Kitten.At(0, 0.4)),
        Waves(
            Parasol.Wheel(4, 1.7, radius: 2.2, seconds: -12) + Fox.With(Bell.Sized(1.2).Orbit(2, radius: 1)).At(0, 1.7),
            Fox.Tough().With(Orb.Sized(1.1).Orbit(3)).At(0, 2.6).Dash(3, rest: 3) + Puffcap.Row(3, 0, gap: 2).Peek().Ripple(1))
                .Lightened(0.85),
        Waves(
            Fox.With(Bell.Sized(1.2).Orbit(3, radius: 1)).Pair(1.9, 1.2) + Parasol.Row(2, 3.6).Patrol(2.4),
            Eclipse.With(Orb.Sized(1.5).Orbit(4, radius: 1.75, seconds: 8)).At(0, 2.6) + Parasol.Pair(2.6, -0.4)));

    /// <summary>Dashes. These ghosts cannot be led; count their rests, and shoot at one that has just arrived.</summary>
    static ChapterRecipe EmberPeak => new("Ember Peak",
        Waves(
            Ember.Tough().At(0, 1.4).Dash(3.4, rest: 2.4),
            Ember.Column(2, 0, 2).Dash(4, rest: 2.2).Weave(),
            Ember.Row(4, 2, gap: 1.5).Dash(0, 2.6).Weave()),
        Waves(
            Ember.Dash(1.6, 2.4).Pair(1.5, 2) + Batty.At(0, 3.8),
            Ember.Column(4, 0, 1.9, gap: 1.25).Dash(4).Ripple(0.55)),
        Waves(
            Ember.Tough().At(-2, 0.4).Tour(0.45, 1.7, (4, 0), (4, 3), (0, 3)) + Wisp.At(0, 1.9),
            Ember.Wedge(3, 1, gap: 1.2).Dash(2.6),
            Ember.Row(3, 3.2, gap: 1.2).Dash(-2.6, rest: 1.5) + Batty.Pair(2.3, 0.6)).Lightened(0.85),
        Waves(
            Ember.At(0.8, 0.6).Tour(0.4, 1.6, (1.6, 1.4), (0, 2.8)).BothSides() + Batty.At(0, 2),
            Ember.Zigzag(4, 2, height: 2, gap: 1).Dash(2.2, rest: 1.6).Weave()),
        Waves(
            Ember.Stairs(4, 2, rise: -1, gap: 1.1).Dash(2).Ripple(0.3),
            Ember.SmallBoss().At(0, 3.4).Tour(0.5, 2.6, (1.9, -2), (-1.9, -2)) + Wisp.Pair(2.5, 3.8) + Wisp.At(0, -0.4))
                .Lightened(0.88),
        Bonus,
        Waves(
            Ember.Column(2, 0, 3).Dash(4.4).Weave() + Log.At(0, 1) + Hopper.Pair(2.4, -0.3).Bounce(0.8),
            Ember.Row(3, 3, gap: 2.1).Dash(0, 1.8).Ripple(0.7) + Shield.At(0, 0.8).Dash(3, rest: 1.4)),
        Waves(
            Ember.Timed().At(0, 3.4).Dash(3.6) + Batty.Row(3, 1, gap: 1.3).Patrol(2.4),
            Ember.Tough().With(Gem.Sized(1.1).Orbit(3, radius: 0.8)).At(0, 2.2).Dash(3, rest: 2.6) + Wisp.Row(3, 4.1, gap: 2.4))
                .Lightened(0.88),
        Waves(
            Ember.Dash(1.5, -1.5, rest: 1.5).Pair(1.6, 3) + Ember.Dash(1.5, 0, rest: 1.5).Pair(1.6, 0.6),
            Ember.Row(3, 3.4, gap: 1.3).Dash(2.6) + Barrel.Row(3, 1.2, gap: 1.8) + Batty.Pair(2.5, -0.2)).AgainstTheClock()
                .Lightened(0.9),
        Waves(
            Ember.Arch(4, 3, sag: 0.7, gap: 1.1).Dash(-2, rest: 1.6),
            Drake.At(0, 3).Dash(3.8, rest: 2.4) + Ember.Column(2, 0, 0.1, gap: 1.2).Dash(-4.4).Weave()).Lightened(0.9));

    /// <summary>A bookcase: a stack of crates with its middle at (x, y).</summary>
    static Group Shelf(double x, double y, int height = 3) => Crate.Column(height, x, y, gap: 0.92);

    /// <summary>Corridors. The shelves leave narrow lanes; crystal ones carry a slanted arrow on to the end.</summary>
    static ChapterRecipe HauntedLibrary => new("Haunted Library",
        Waves(
            Tome.Column(3, 0, 2.4, gap: 1.4) + Shelf(1.25, 1.8).BothSides(),
            Tome.Row(2, 3.8, gap: 1.5).Patrol(3) + Shelf(1.3, 1, height: 2).BothSides() + Tome.Pair(2.6, 0))
                .Lightened(0.9).AgainstTheClock(),
        Waves(
            Tome.Column(2, 2.2, 2.2).BothSides() + Shelf(0, 2, height: 4),
            Tome.Arch(3, 3.8, sag: 0.5, gap: 2.5) + Shelf(1.1, 2, height: 2).BothSides() + Lantern.At(0, 1))
                .Lightened(0.88),
        Waves(
            Tome.Column(2, 0, 3.3, gap: 1.3) + CrystalBlock.Column(3, 1.2, 1.2, gap: 0.92).BothSides(),
            Tome.Row(2, 3.6, gap: 1.5).Patrol(2.4) + Log.Pair(2.2, 2.2),
            Lantern.Pair(2.6, 2.6) + CrystalBlock.Column(3, 1.3, 2, gap: 0.92).BothSides())
                .Banked().AgainstTheClock().Lightened(0.93),
        Waves(
            Tome.Stairs(3, 2.6, rise: 1.1, gap: 2.3) + Shelf(-0.95, 1.2, height: 2) + Shelf(1.2, 2.6, height: 2),
            Tome.At(0, 2.4).Float(3) + Tome.Float(-2).Pair(2.6, 2) + Shelf(1.25, 3, height: 3).BothSides()).Lightened(0.85),
        Waves(
            Tome.Pair(1.4, 3.6) + Tome.Pair(2.5, 2.2) + Shelf(0, 2.2) + Crate.Pair(2.9, 0.4),
            Tome.SmallBoss().At(0, 3.5).Patrol(2.6) + Shelf(1.4, 1.1, height: 2).BothSides() + Lantern.Column(2, 0, 0.7))
                .Lightened(0.85).AgainstTheClock(),
        Bonus,
        Waves(
            Tome.Column(2, 0, 3.2, gap: 1.3) + Urn.At(0, 0.8) + Shelf(1.2, 1.3, height: 2).BothSides() + Batty.Pair(2.6, 0.2),
            Prism.Pair(0.65, 3.2) + Tome.Pair(2.6, 3.4) + Log.Pair(2.3, 2.2) + Hexie.Row(2, 0.4).Patrol(2.6)).Banked()
                .Lightened(0.85).AgainstTheClock(),
        Waves(
            Ticker.Timed().At(0, 3.6) + Shelf(1.2, 2.3).BothSides() + Tome.Float(1.4).Pair(2.5, 0.6),
            Tome.Column(2, 0, 3.2, gap: 1.3).Blink(4.6).Weave() + Shelf(0, 0.8, height: 2) + Lantern.Pair(2.3, 0)),
        Waves(
            Tome.Wheel(4, 3, radius: 2.3, seconds: 13, flatness: 0.45) + Crate.Row(2, 0.6, gap: 2.3),
            Ember.Column(2, 0, 3.2, gap: 1.2).Dash(2.4).At(1.2, 0).Ripple(1.1) + Shelf(-1.2, 1.6) + Tome.Column(2, -2.5, 0.6)),
        Waves(
            Tome.Wedge(5, 3.8, rise: -1.2, gap: 1.3) + Crate.Pair(1.3, 3.9) + Shield.At(0, 0.4).Patrol(3),
            Crone.At(0, 3).Patrol(3.6) + Shelf(1.5, 0.5, height: 2).BothSides() + Tome.At(0, 0.6) + Tome.Pair(2.7, -0.4))
                .Lightened(0.72));

    /// <summary>
    /// Formations. Many ghosts move as one. In such a crowd even a miss hits somebody; but a turning wheel or a weaving column
    /// is hard to read, and the chapter asks for a little less than its neighbours.
    /// </summary>
    static ChapterRecipe CloudCitadel => new ChapterRecipe("Cloud Citadel",
        Waves(
            Nimbus.Wedge(5, 1, gap: 1.05).Patrol(1.4),
            Nimbus.Row(3, 3.2, gap: 1.3).Patrol(2.6) + Nimbus.Row(3, 1.4, gap: 1.3).Patrol(-2.6)),
        Waves(
            Nimbus.Wheel(6, 2.1, radius: 1.9, seconds: 12),
            Nimbus.Row(5, 2.2, gap: 1.3).Float(2.4).Ripple(0.45)),
        Waves(
            Nimbus.Column(4, 0, 1.9, gap: 1.2).Patrol(4.4).Ripple(0.35),
            Nimbus.Wheel(3, 2.2, radius: 1.05, seconds: 8).At(1.7, 0).BothSides()),
        Waves(
            Nimbus.Ring(4, 1.6, radius: 1.1).At(-1.2, 0).Tour(1.6, 0.8, (2.4, 0), (1.2, 1.4)),
            Nimbus.Column(3, 1.6, 2, gap: 1.4).Patrol(1.6).Weave().BothSides()).Lightened(0.82),
        Waves(
            Parasol.Arch(5, 3.4, sag: 0.5, gap: 1.1).Swoop(1.2, dip: 0.8),
            Nimbus.SmallBoss().At(0, 2.2) + Wisp.Wheel(5, 2.2, radius: 2, seconds: -11)).Lightened(0.88),
        Bonus,
        Waves(
            Nimbus.Wedge(5, 3.6, rise: -0.9, gap: 1.05).Dash(1.4) + CrystalBlock.At(0, 0.2).Patrol(4),
            Squire.Row(4, 3.4, gap: 1.2).Patrol(1.8) + Shield.Row(2, 2.3, gap: 2.4).Patrol(-1.8) + Nimbus.Pair(2.2, 0.4)),
        Waves(
            Nimbus.Zigzag(5, 1.8, gap: 1.1).Hop(1.2, height: 1.2).Ripple(0.15),
            Ticker.Timed().At(0, -0.6) + Nimbus.Wheel(5, 2.3, radius: 2.3, seconds: 12, flatness: 0.7)).Lightened(0.85),
        Waves(
            Nimbus.Wheel(4, 2.2, radius: 2.1, seconds: 12) + Wisp.Wheel(2, 2.2, radius: 0.8, seconds: -7),
            Nimbus.Sized(1.15).Ring(6, 2.2, radius: 1.8).Breathe(0.6).Ripple(0.5)).AgainstTheClock().Lightened(0.9),
        Waves(
            Nimbus.Stairs(5, 2.2, rise: 0.7, gap: 1.1).Patrol(1.3).Ripple(0.2),
            Yeti.At(0, 3.3).Swoop(3.2, dip: 0.6) + Nimbus.Wheel(4, 0.2, radius: 2.3, seconds: 11, flatness: 0.3)).Lightened(0.73))
        .Throughout(stage => stage.Lightened(0.94));

    /// <summary>Everything. Each stage looks back on two chapters, and the last boss on all of them.</summary>
    static ChapterRecipe MoonThrone => new("Moon Throne",
        Waves(
            Comet.Column(3, 0, 2.2).Patrol(4.4, seconds: 2.2).Weave(),
            Hopper.Hop(1.5).Pair(1.8, 2.4) + Comet.At(0, 3.8) + Log.At(0, 0.8).Patrol(4),
            Comet.Ring(4, 2.2).Float(0.8)).Lightened(0.78),
        Waves(
            Prism.Pair(0.65, 2) + Shard.Pair(2.6, 2.2) + Log.Pair(2.3, 1) + Comet.Row(2, -0.3).Patrol(3.6),
            Buccaneer.Arch(4, 3.6, gap: 1.5) + Barrel.Row(3, 1, gap: 1.2).Patrol(2)).Banked().Lightened(0.9).AgainstTheClock(),
        Waves(
            Guarded(Squire, width: 2).Pair(1.7, 3.4) + Comet.Tough().At(0, 0.8).Blink(3),
            Puffcap.Sized(1.1).Wedge(5, 3.6, rise: -1).Peek().Ripple(0.6) + Shield.At(0, 0.2).Dash(2.6))
                .Lightened(0.85).AgainstTheClock(),
        Waves(
            Ticker.Timed().Pair(1.3, 3.4) + Ice.Pair(1, 1.8) + Flurry.Pair(2.5, 0.4),
            Comet.Timed().At(0, 3.6).Swoop(4) + Flurry.Row(3, 1.2, gap: 2.2).Bounce(0.8).Ripple() + Ice.At(0, -0.2).Patrol(3))
                .Lightened(0.85),
        Waves(
            Comet.Wheel(4, 2.2, radius: 2.2, seconds: 10, flatness: 0.6),
            Comet.SmallBoss().With(Gem.Sized(0.8).Orbit(3, radius: 0.9)).At(0, 2.9).Dash(2.6, rest: 3.4)
                + Ember.Row(3, 0, gap: 2.2)).Lightened(0.85),
        Bonus,
        Waves(
            Puffer.Sized(1.2).With(Heart.Sized(1.2).At(0, -0.75)).Pair(1.6, 2.6) + Jester.At(0, 3.8) + Crate.At(0, 0.4).Patrol(4),
            Jester.Ring(3, 2.4, radius: 1) + CrystalBlock.Wheel(3, 2.3, radius: 2.2, seconds: 10, flatness: 0.9)
                + Comet.Pair(2.6, -0.6)).Lightened(0.85),
        Waves(
            Mummy.Zigzag(5, 2.8, height: 1.4) + Urn.Pair(0.8, 0.6),
            Fox.With(Orb.Sized(1.2).Orbit(3, radius: 1)).Pair(1.9, 2.8)
                + Comet.Row(3, 0.4, gap: 1.3).Patrol(2.4)).AgainstTheClock().Lightened(0.9),
        Waves(
            Ember.Dash(1.4, 2.2).Pair(1.9, 2.4) + Tome.Column(2, 0, 3) + Crate.Pair(1.6, -0.2),
            Nimbus.Wedge(5, 1.4, rise: 1, gap: 1.05).Dash(-1.4, rest: 1.6),
            Comet.Tough().At(0, 3.4).Tour(0.5, 2.2, (2.2, -2.4), (-2.2, -2.4))).Lightened(0.8).AgainstTheClock(),
        Waves(
            Monarch.Sized(0.8).At(-1.7, 2.8).Float(1) + Crone.Sized(0.8).At(1.7, 2.8).Float(-1) + Shield.At(0, 0.6).Patrol(4),
            Eclipse.With(Orb.Sized(1.4).Orbit(3, radius: 1.6, seconds: 7) + Heart.Sized(1.3)).At(0, 2.8).Patrol(2.2, seconds: 3)
                + Comet.Dash(0, 1.4).Pair(2.6, -0.2)));
}
