/*
 * Lists the boss stages as recipes, which say who appears in each wave, where, and how it moves.
 * Strength is not set here: the budget derives level, arrows, gold and swing speed from a stage's
 * position in the list, and the builder turns them into hit points and pay. Reordering the list
 * therefore changes how hard each fight is, and which file it is written to.
 */
namespace Wispshot.Workbench.Stages;

/// <summary>The boss chapter: each boss behind two waves of its followers, and then all six again with a new trick in a place of its own.</summary>
sealed class BossFights : RecipeBook
{
    /// <summary>
    /// Position sets the level, 11 * stage - 4: the first stage is meant for level 7, the twelfth
    /// for level 128. Before the recipe's own load, their arrows run from 21.5 to 38. The arena is
    /// chosen separately and only names the background: stages 8, 9 and 10 use arenas 9, 10 and 8.
    /// The boss comes in the last wave, which is the third, or the fourth in the last stage. Each
    /// wave pays 0.4 of the one before for a hit, so a hit there weighs 0.16 of one in the first
    /// wave, or 0.064 in the last stage.
    /// </summary>
    public static StageRecipe[] Stages { get; } =
    [
        Waves(
            Squire.Row(3, 1.6, gap: 1.9),
            Wisp.Wedge(5, 0.8).Float(0.6).Ripple(0.3),
            Monarch.At(0, 2.6).Patrol(2.6, seconds: 3.4)).In(arena: 1),
        Waves(
            Gourd.Row(3, 1.2, gap: 1.5).Patrol(2),
            Hexie.Swoop(1.8, dip: 0.7).Pair(1.6, 3) + Kitten.Pair(1, 0.6),
            Crone.At(0, 2.8).Swoop(3.6, dip: 1.2, seconds: 3) + Crate.Pair(2.2, 0.2)).In(arena: 2),
        Waves(
            Jelly.Row(4, 2, gap: 1.5).Float(1.6).Weave(),
            Behind(Barrel, Buccaneer, 1.2).Pair(1.4, 2.8) + Puffer.Tough().At(0, 3.6),
            Kraken.At(0, 2.3).Float(1.2) + Barrel.Row(2, -0.4, gap: 1.6).Patrol(3) + Jelly.Pair(2.5, 2.4)).In(arena: 3),
        Waves(
            Flurry.Arch(4, 2.8, gap: 1.5) + Ice.At(0, 0.8).Patrol(3),
            Shard.Hop(1.5).Pair(1.7, 1.4) + Flurry.Tough().At(0, 3.4),
            Yeti.At(0, 2.2).Hop(3.4, height: 0.9, rest: 1.8) + Ice.Pair(1.2, 0)).In(arena: 4),
        Waves(
            Ember.Column(3, 0, 1.9).Dash(3.4, rest: 2.2).Weave(),
            Batty.Wheel(4, 2.1, radius: 1.6, seconds: 11),
            Drake.At(0, 2.8).Dash(3.6, rest: 2.4) + Ember.Pair(2.4, 0).Bounce(0.7)).In(arena: 5),
        Waves(
            Comet.Stairs(4, 2, rise: 0.9, gap: 1.2).Patrol(1.6).Ripple(0.3),
            Fox.With(Orb.Sized(1.3).Orbit(3)).Pair(1.7, 1.8),
            Eclipse.With(Orb.Sized(1.5).Orbit(5, radius: 1.7, seconds: 10)).At(0, 2.2)).In(arena: 6),

        Waves(
            Nimbus.Wedge(5, 3.2, rise: -1, gap: 1.05).Patrol(1.4),
            Squire.Row(3, 3, gap: 2) + Shield.Row(2, 1.6, gap: 3).Patrol(2.2),
            Monarch.At(0, 2.8).Patrol(1.6) + Shield.Wheel(2, 2.5, radius: 2.4, seconds: 8, flatness: 0.85)).In(arena: 7),
        Waves(
            Puffcap.Sized(1.2).Ring(5, 2, radius: 1.7).Breathe(0.6).Ripple(0.6),
            Ticker.Timed().At(0, 3.2) + Hexie.Row(2, 1).Patrol(3),
            Crone.At(0, 2.2).Blink(3.6, 1, shown: 2.8) + Tome.Pair(2.4, -0.8)).In(arena: 9),
        Waves(
            Jelly.Wheel(5, 2.2, radius: 2.2, seconds: 12, flatness: 0.6),
            Puffer.Sized(1.2).With(Gem.Sized(1.3).At(0, -0.75)).Arch(3, 2.2, sag: 0.8, gap: 2),
            Kraken.With(Eye.Sized(1.5).Float(0.8).Pair(1.3, -0.7) + Heart.Sized(1.6).At(0, -1.3))
                .At(0, 2.6).Patrol(1.8)).In(arena: 10),
        Waves(
            Shard.Row(3, 3, gap: 2.2) + CrystalBlock.Pair(0.9, 1),
            Prism.Pair(0.65, 2.2) + Flurry.Pair(2.6, 2.4) + Jester.Row(2, 0.2).Patrol(2.6),
            Yeti.At(0, 3.1).Patrol(3.4) + CrystalBar.At(0, 0.7).Patrol(-3.4) + Flurry.Pair(2.6, -0.5)).In(arena: 8).Banked(),
        Waves(
            Ember.Row(4, 2, gap: 1.5).Dash(0, 2.2).Ripple(0.5),
            Mummy.Zigzag(4, 2.4, gap: 1.5) + Urn.At(0, 0.2).Patrol(3),
            Drake.At(0, 2.9).Tour(0.6, 2, (1.9, -2), (-1.9, -2)) + Batty.Pair(2.7, 3.8)).In(arena: 11).AgainstTheClock(),
        Waves(
            Comet.Wheel(3, 2.1, radius: 1.8, seconds: -9) + Fox.With(Bell.Sized(1.2).Orbit(2, radius: 0.8)).At(0, 2.1),
            Comet.Column(2, 0, 2.8).Blink(3.6).Weave() + Parasol.Row(3, 0.4, gap: 2.2).Bounce(0.8).Ripple(),
            Squire.SmallBoss().At(0, 2.6) + Shield.Patrol(1.6).Pair(1.5, 1),
            Eclipse.With(Mask.Sized(1.4).Orbit(4, radius: 1.6, seconds: -8) + Eye.Sized(1.4))
                .At(0, 2.9).Swoop(2.2, dip: 0.9, seconds: 3)).In(arena: 12),
    ];
}
