namespace Wispshot.Workbench.Stages;

/// <summary>The survival chapters: stages of one wave, dealt from a deck of formations, with a boss at every fifth.</summary>
/// <remarks>
/// A chapter has its own ghosts, prop and habits. Its first stages stand still, the habits come in one by one, and the prop
/// joins after the second boss. Each round through the deck sits at another height, so no layout comes twice.
/// </remarks>
sealed class Survival : RecipeBook
{
    public const int StagesPerChapter = 30, BossEvery = 5;

    /// <summary>All fit within 2.1 of the middle and 1.2 of their height, which leaves room for any habit.</summary>
    static readonly Func<Group, double, Group>[] Formations =
    [
        (ghost, y) => ghost.Row(3, y, gap: 1.9),
        (ghost, y) => ghost.Wedge(3, y - 0.6, rise: 1.3, gap: 1.6),
        (ghost, y) => ghost.Stairs(3, y, rise: 1.1, gap: 1.8),
        (ghost, y) => ghost.Arch(4, y + 0.6, sag: 0.5, gap: 1.35),
        (ghost, y) => ghost.Tough().At(0, y + 0.8) + ghost.Pair(1.9, y - 0.6),
        (ghost, y) => ghost.Zigzag(4, y, gap: 1.35),
        (ghost, y) => ghost.Wedge(3, y + 0.8, rise: -1.5, gap: 1.8),
        (ghost, y) => ghost.Pair(0.8, y + 0.9) + ghost.Pair(2, y - 0.7),
        (ghost, y) => ghost.Stairs(4, y, rise: -0.75, gap: 1.35),
        (ghost, y) => ghost.Tough().Pair(1.4, y),
        (ghost, y) => ghost.Arch(4, y - 0.7, sag: -0.6, gap: 1.35),
    ];

    static readonly Habit
        Drift = group => group.Float(1).Ripple(),
        March = group => group.Patrol(1.6),
        Sway = group => group.Swoop(1.5, dip: 0.5).Ripple(0.2),
        Skip = group => group.Hop(1.5, height: 0.7).Ripple(0.2),
        Spring = group => group.Bounce(0.8).Ripple(),
        Swell = group => group.Breathe(0.6).Ripple(0.7),
        Hide = group => group.Peek(shown: 3).Ripple(0.9),
        Dart = group => group.Dash(1.6, rest: 2.2),
        Slant = group => group.Glide(1.2, 1.2);

    static readonly Theme[] Themes =
    [
        new("Champions' Arena", [Squire, Jester, Ember, Fox, Comet], [March, Skip, Swell, Dart, Sway], Shield, Monarch, Mask),
        new("Firefly Meadow", [Wisp, Sprout, Hopper], [Drift, March, Spring], Crate, Monarch, Heart),
        new("Crooked Graveyard", [Gourd, Mummy, Batty, Lantern], [March, Hide, Sway], Urn, Crone, Eye),
        new("Rainy Rooftops", [Kitten, Parasol, Nimbus], [Skip, Drift, Slant], Shield, Kraken, Bell),
        new("Candy Lane", [Jelly, Puffcap, Jester, Hexie], [Spring, Swell, Skip], CrystalBlock, Crone, Heart),
        new("Ghost Train Yard", [Ticker, Lantern, Buccaneer, Tome], [March, Dart, Spring], Barrel, Drake, Bell),
        new("Aurora Tundra", [Flurry, Shard, Fox], [Sway, Slant, Hide], Ice, Yeti, Gem),
        new("Starfall Crater", [Comet, Ember, Puffer, Shard], [Slant, Dart, Swell, Sway], CrystalBlock, Eclipse, Orb),
    ];

    /// <summary>A way of moving that a chapter gives its ghosts.</summary>
    delegate Group Habit(Group group);

    public static ChapterRecipe[] Chapters { get; } =
    [
        .. Themes.Select((theme, chapter) => new ChapterRecipe(theme.Name,
            [.. Enumerable.Range(1, StagesPerChapter).Select(stage => Waves(Wave(theme, chapter, stage)))])),
    ];

    static Group Wave(Theme theme, int chapter, int stage)
    {
        var round = (stage - 1) / BossEvery;
        if (stage % BossEvery == 0)
            return BossWave(theme, round, y: 1.8 + 0.06 * chapter);

        var card = stage - 1 - round;
        var y = 1.1 + 0.4 * (card / Formations.Length) + 0.06 * chapter;
        var wave = Formations[(card + 4 * chapter) % Formations.Length](theme.Ghosts[card % theme.Ghosts.Length], y);
        if (stage > 2)
            wave = theme.Habits[(card + round) % Math.Min(round + 1, theme.Habits.Length)](wave);
        return round < 2 || card % 2 == 0 ? wave : wave + Cover(theme.Prop, card / 2);
    }

    static Group Cover(Group prop, int turn) => (turn % 3) switch
    {
        0 => prop.At(0, -0.9).Patrol(4, seconds: 3.2),
        1 => prop.At(0, -0.9).Dash(2.4, rest: 2.2),
        _ => prop.Patrol(1.4).Pair(1.9, -0.9),
    };

    /// <summary>The chapter's ghosts grown large, and its boss at the fifteenth stage and the last.</summary>
    static Group BossWave(Theme theme, int round, double y)
    {
        var ghost = theme.Ghosts[round % theme.Ghosts.Length];
        return round switch
        {
            0 => ghost.SmallBoss().At(0, y).Float(0.8),
            1 => ghost.SmallBoss().At(0, y).Patrol(3) + ghost.Pair(2.2, -0.2),
            2 => theme.Boss.At(0, y + 0.3).Swoop(3, dip: 0.8, seconds: 3),
            3 => ghost.SmallBoss().At(0, y).Hop(3.2, rest: 1.8) + theme.Prop.At(0, -0.2).Patrol(-3.6),
            4 => ghost.SmallBoss().With(theme.Part.Sized(0.9).Orbit(4, radius: 0.9, seconds: 7)).At(0, y),
            _ => theme.Boss.At(0, y + 0.4).Dash(3.2, rest: 2.4) + ghost.Row(2, -0.3, gap: 2).Patrol(2.6),
        };
    }

    /// <summary>A survival chapter: its name, ghosts, ways of moving, prop, boss and weak spot.</summary>
    sealed record Theme(string Name, Group[] Ghosts, Habit[] Habits, Group Prop, Group Boss, Group Part);
}
