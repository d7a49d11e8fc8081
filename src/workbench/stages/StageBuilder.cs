/*
 * Builds one stage record from a recipe and its budget. The hits are shared out first, for the
 * whole stage; then the waves are walked in order, and each monster takes the next entry for its
 * hit points, gold and clock. Running counters tie monsters to their hits and number the names, so
 * a builder serves for a single Build.
 */
using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>Turns a recipe into a stage record. Hit points, gold and clocks follow from each monster's hits.</summary>
sealed class StageBuilder(int number, StageRecipe recipe, Budget budget)
{
    /// <summary>
    /// One entry for each monster, wave by wave in recipe order; obstacles have none.
    /// </summary>
    readonly int[] _hits = HitShares.Of(recipe, budget);
    double[]? _goldShares;
    int _monsters, _names;

    /// <summary>
    /// The stage clock is rounded up to a multiple of 5: 10 hits in 2 waves give 4 + 29 + 4 = 37,
    /// so 40 seconds. An untimed stage gets -1.
    /// </summary>
    public FightStageConfig Build() => new()
    {
        StageNumber = number,
        Type = recipe.IsBonus ? FightStageType.Bonus : FightStageType.Normal,
        Level = budget.Grade,
        FightLimiteTime = recipe.IsTimed ? 5 * (int)Math.Ceiling(Balance.StageClock(_hits.Sum(), recipe.Waves.Length) / 5) : -1,
        AnglesMovingWeight = (int)budget.SwingSpeed,
        AnglesDegreeMinMax = recipe.Swing,
        FightBGFileName = recipe.Arena is { } arena ? $"Prefab/FightBG/SurvivalBoss/{arena:D2}" : null,
        SubStages = [.. recipe.Waves.Select(Wave)],
    };

    FightSubStageConfig Wave(Group wave, int index)
    {
        var record = new FightSubStageConfig { SubStageNumber = index + 1 };
        // Starts at 0 in each wave and counts timed monsters only. Two of them with 3 hits each
        // get 20 and 31 seconds (10 + 10.8 and 10 + 21.6, cut to whole seconds).
        var hitsOnTheClock = 0;
        foreach (var piece in wave.Pieces)
        {
            if (!piece.IsMonster)
            {
                record.Obstacles.Add(Place(new FightObstacleBuilderConfig
                {
                    UniqueName = NextName(), IsUsingReflection = piece.Reflects, IsUsingExplosion = piece.Bursts,
                }, piece));
                continue;
            }

            var monster = Monster(piece, index, out var hits);
            if (piece.IsTimed)
                monster.LimiteTime = (int)Balance.MonsterClock(hitsOnTheClock += hits);
            record.Monsters.Add(monster);
        }

        return record;
    }

    /// <summary>
    /// Slack lies between 0.12 and 0.44 of a hit, so the last hit is never wholly needed: 3 hits of
    /// 20 damage with a slack of 0.2 make about 56 hit points. The counter moves on before the gold
    /// is looked up, hence the index less one.
    /// </summary>
    FightMonsterBuilderConfig Monster(Piece piece, int wave, out int hits)
    {
        var name = NextName();
        hits = _hits[_monsters++];
        return Place(new FightMonsterBuilderConfig
        {
            UniqueName = name,
            Monster = piece.Rank,
            MaxHp = Rounded(Balance.ExpectedDamage(budget.Level) * (hits - Balance.Slack(number, wave))),
            Gold = Math.Max((int)Math.Round(budget.Gold * GoldShares[_monsters - 1]), 1),
            CollisionObjects =
            [
                .. piece.Parts.Select(part =>
                    Place(new FightMonsterCollisionObjectConfig { UniqueName = NextName(), TargetUniqueName = name }, part)),
            ],
        }, piece);
    }

    /// <summary>
    /// Each monster's share of the stage's gold, in the order of <see cref="_hits"/>: by its hits, and more in the earlier
    /// waves, so that a fight lost in its last wave still pays most of what a win would.
    /// </summary>
    double[] GoldShares => _goldShares ??= Shares();

    double[] Shares()
    {
        // Must list monsters in the same order as the hits, since Zip pairs them by position. With
        // 5 hits in each of two waves the weights are 5 and 2, so the shares are 5/7 and 2/7.
        var waves = recipe.Waves.SelectMany((wave, index) => wave.Pieces.Where(piece => piece.IsMonster).Select(_ => index));
        var weights = waves.Zip(_hits, (wave, hits) => hits * Math.Pow(Balance.LaterWavePay, wave)).ToArray();
        return [.. weights.Select(weight => weight / weights.Sum())];
    }

    static T Place<T>(T record, Piece piece) where T : IFieldObjectBuilder
    {
        record.ViewResources = piece.Name;
        record.Position = Motion.OnGrid(piece.Position + (piece.Motion?.Start ?? default));
        // A negative width mirrors the picture.
        record.Scale = new(piece.IsFlipped ? -piece.Size : piece.Size, piece.Size, 1);
        record.TransformTween = piece.Motion?.ToConfig(piece);
        return record;
    }

    /// <summary>Hit points are on show, so larger ones are round numbers.</summary>
    static int Rounded(double hitPoints)
    {
        // Cuts down, never up, so that rounding cannot cost another hit: 1234 becomes 1230, and
        // 499 becomes 495.
        var unit = hitPoints < 100 ? 1 : hitPoints < 500 ? 5 : hitPoints < 2000 ? 10 : 50;
        return (int)hitPoints / unit * unit;
    }

    /// <summary>
    /// Hexadecimal from "a01" on. The count runs through all waves, so names are unique within the
    /// stage.
    /// </summary>
    string NextName() => (0xa00 + ++_names).ToString("x");
}
