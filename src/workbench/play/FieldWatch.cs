namespace Wispshot.Workbench;

/// <summary>What an archer has seen of the things that an arrow can meet in the present wave.</summary>
sealed class FieldWatch
{
    (FightSingleLogic? Fight, int Stage, int Wave) _watched;

    public List<Sighting> Things { get; } = [];

    /// <summary>The seconds left on the ghost's clock that runs out first.</summary>
    public float ShortestClock { get; private set; }

    /// <summary>Takes in one frame, and answers whether it is the first of a wave.</summary>
    public bool Look(FightSingleLogic fight)
    {
        var wave = (fight, fight.StageStatus.StageNumber, fight.StageStatus.SubStageNumber);
        var isNew = wave != _watched;
        if (isNew)
            Survey(fight.ViewLogic);
        (_watched, ShortestClock) = (wave, float.PositiveInfinity);
        foreach (var thing in Things)
        {
            thing.Watch();
            if (thing.Target.Owner is FightMonsterCharObject { FightInfo: { IsLimiteTime: true } info })
                ShortestClock = Math.Min(ShortestClock, info.LeftTime);
        }
        return isNew;
    }

    static FightFieldViewObject? OwnerOf(Collider collider) => collider.Node.GetInParents<FightFieldViewObject>() switch
    {
        FightMonsterCharCollisionObject part => part.MonsterChar?.ViewObject,
        FightAttackObject => null,
        var other => other,
    };

    void Survey(FightFieldViewLogic field)
    {
        Node[] layers = [field.MonsterField, field.ObstacleField, field.BonusStageField];
        Things.Clear();
        foreach (var boxes in layers.SelectMany(layer => layer.GetAll<Collider>()).GroupBy(OwnerOf))
            if (boxes.Key is { } owner && new Target(owner) is var target)
                Things.AddRange(boxes.Select(box => new Sighting(box, target)));
    }
}

/// <summary>A ghost, an obstacle or a prize, with the arrows that are on their way to it.</summary>
sealed class Target(FightFieldViewObject owner)
{
    /// <summary>The frames allowed for a mistimed arrow, and for each free one that follows it.</summary>
    const int Grace = 6, FramesPerFreeArrow = 9;

    readonly List<(int Until, int Damage)> _incoming = [];

    public FightFieldViewObject Owner => owner;
    public bool Bursts { get; } = (owner as MapObstacleSpriteObject)?.HasAttribute(MAP_OBSTACLE_ATTR.EXPLOSION) == true;

    int Strength => owner is FightMonsterCharObject monster ? monster.CurrentHp : 1;

    public void Expect(int damage, int freeArrows, int arrival) =>
        _incoming.Add((arrival + Grace + freeArrows * FramesPerFreeArrow, damage));

    /// <summary>It would survive all that has been shot at it.</summary>
    public bool IsWorthAnArrow(int now)
    {
        var left = Strength;
        foreach (var (until, damage) in _incoming)
            left -= until >= now ? damage : 0;
        return left > 0 && !owner.IsRemoved;
    }
}
