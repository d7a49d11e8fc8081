using Datastructure;

namespace Wispshot.Workbench.Stages;

/// <summary>Turns a recipe into a stage record, sharing its budget of hits and gold out among the monsters.</summary>
sealed class StageBuilder(StageRecipe recipe, Budget budget)
{
    readonly int[] _hits = ShareOutHits(recipe, budget);
    int _monsters, _names;

    public FightStageConfig Build(int number) => new()
    {
        StageNumber = number,
        Type = recipe.IsBonus ? FightStageType.Bonus : FightStageType.Normal,
        Level = budget.Grade,
        FightLimiteTime = recipe.IsTimed ? 5 * (int)Math.Ceiling(Curve.StageClock(_hits.Sum(), recipe.Waves.Length) / 5) : -1,
        AnglesMovingWeight = (int)budget.SwingSpeed,
        AnglesDegreeMinMax = recipe.Swing,
        FightBGFileName = recipe.Arena is { } arena ? $"Prefab/FightBG/SurvivalBoss/{arena:D2}" : null,
        SubStages = [.. recipe.Waves.Select(Wave)],
    };

    /// <summary>Everybody takes one hit; each further hit goes to whoever has the fewest for its toughness.</summary>
    static int[] ShareOutHits(StageRecipe recipe, Budget budget)
    {
        var monsters = recipe.Monsters.ToArray();
        if (budget.Arrows is not { } arrows || monsters.Length == 0)
            return [.. monsters.Select(monster => monster.Toughness)];

        var hits = Array.ConvertAll(monsters, _ => 1);
        arrows -= monsters.Sum(Effort) + Curve.ArrowsPerBurst * recipe.Pieces.Count(piece => piece.Bursts);
        while (arrows >= 0.5)
        {
            // Among equals the later ghost comes first, so that a stage builds up.
            var next = Enumerable.Range(0, hits.Length).Reverse().MinBy(i => (double)hits[i] / monsters[i].Toughness);
            hits[next]++;
            arrows -= Effort(monsters[next]);
        }

        return hits;
    }

    static double Effort(Piece monster) =>
        (monster.Motion is null ? 1 : Curve.MovingEffort)
        * (monster.Parts.Length > 0 ? Curve.WeakSpotEffort : monster.Rank == MonsterType.Normal ? 1 : Curve.BossEffort);

    FightSubStageConfig Wave(Group wave, int index)
    {
        var record = new FightSubStageConfig { SubStageNumber = index + 1 };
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

            var monster = Monster(piece, out var hits);
            if (piece.IsTimed)
                monster.LimiteTime = (int)Curve.MonsterClock(hitsOnTheClock += hits);
            record.Monsters.Add(monster);
        }

        return record;
    }

    FightMonsterBuilderConfig Monster(Piece piece, out int hits)
    {
        var (index, name) = (_monsters++, NextName());
        hits = _hits[index];
        return Place(new FightMonsterBuilderConfig
        {
            UniqueName = name,
            Monster = piece.Rank,
            MaxHp = Rounded(Curve.ExpectedDamage(budget.Level) * (hits - Curve.Slack(index))),
            Gold = Math.Max((int)Math.Round(budget.Gold * hits / _hits.Sum()), 1),
            CollisionObjects =
            [
                .. piece.Parts.Select(part =>
                    Place(new FightMonsterCollisionObjectConfig { UniqueName = NextName(), TargetUniqueName = name }, part)),
            ],
        }, piece);
    }

    static T Place<T>(T record, Piece piece) where T : IFieldObjectBuilder
    {
        record.ViewResources = piece.Name;
        record.Position = Motion.OnGrid(piece.Position + (piece.Motion?.Start ?? default));
        record.Scale = new(piece.IsFlipped ? -piece.Size : piece.Size, piece.Size, 1);
        record.TransformTween = piece.Motion?.ToConfig(piece);
        return record;
    }

    /// <summary>Hit points are on show, so larger ones are round numbers.</summary>
    static int Rounded(double hitPoints)
    {
        var unit = hitPoints < 100 ? 1 : hitPoints < 500 ? 5 : hitPoints < 2000 ? 10 : 50;
        return (int)hitPoints / unit * unit;
    }

    string NextName() => (0xa00 + ++_names).ToString("x");
}
