/*
 * Builds a fight field with one hero and drives it from the component's own physics and frame
 * callbacks. Open creates the field, shows its roots and then adds the range to a canvas, whose
 * node becomes the parent of the status gauges. The range also stands in as the fight's UI for the
 * monsters it creates: they are given it in InitChar, and it lends them gauges and records damage
 * in Hits.
 */
using Datastructure;

namespace Wispshot.Workbench;

/// <summary>The field and a hero without a fight's rules: targets are set up by hand and explode when dead.</summary>
public sealed class ShootingRange : Component, IFightUIViewLogic
{
    readonly Stack<FightCharStatusUI> _freeGauges = new();
    readonly List<FightMonsterCharObject> _monsters = [];

    /// <summary>
    /// The field is started before the hero is created from it, and the hero before its handler is
    /// hooked to the fire input.
    /// </summary>
    ShootingRange(FightField field)
    {
        (Field, Input) = (field.View, field.Input);
        Field.OnStartup(FightPlayMode.SingleNormal);
        var stats = new FightHeroCharInfo().CreateChar(Field.HeroNum).BuildForFightData(FightPlayMode.SingleNormal);
        Hero = Field.CreateHeroChar()!.Init(stats);
        Hero.OnStartup();
        Input.OnFirePlayerInputEvent += Hero.OnFirePlayerInputAction;
    }

    public FightFieldViewLogic Field { get; }
    public FightInputLogic Input { get; }
    public FightHeroCharObject Hero { get; }

    /// <summary>The damage numbers that a HUD would have shown.</summary>
    public List<(int Damage, bool IsCritical)> Hits { get; } = [];

    /// <summary>Answers once the hero has walked in.</summary>
    public static ShootingRange Open(TestGame game)
    {
        AppContext.FireCheckInit();
        AppContext.NetLogic!.OnExecuteNewbiStart(callback: null);
        var field = FightFieldLayout.Build();
        foreach (var root in field.Roots)
            game.Show(root);
        var range = game.Show(Kit.BareCanvas("Hud").Node).Add(new ShootingRange(field));
        // Game time has to pass here for the hero's entrance; without it the caller would get the
        // range too early.
        game.Wait(1.5f);
        return range;
    }

    public FightMonsterCharObject AddMonster(
        string name, float x, float y, int hp, Action<FightMonsterBuilderConfig>? edit = null)
    {
        var record = FightMonsterBuilderConfig.CreateNewBuilder(name);
        (record.Position, record.MaxHp) = (new(x, y, 0), hp);
        // The edit runs before the monster is created, so a changed Position or MaxHp still takes
        // effect.
        edit?.Invoke(record);
        var monster = Field.CreateMonsterChar(name, record.Position)!;
        monster.InitChar(this, record, new FightMonsterCharInfo().CreateChar(1).BuildForFightData(record, Field.CurrentPlayMode));
        _monsters.Add(monster);
        return monster;
    }

    /// <summary>It behaves as its template says, unless it is edited.</summary>
    public MapObstacleSpriteObject AddObstacle(string name, float x, float y, Action<FightObstacleBuilderConfig>? edit = null)
    {
        // The obstacle is created first, at the default position, because its own flags fill the
        // record; the edit can then override them before Build applies the record.
        var (record, obstacle) = (FightObstacleBuilderConfig.CreateNewBuilder(name), Field.CreateObstacleObject(name, default)!);
        (record.Position, record.IsUsingReflection, record.IsUsingExplosion) =
            (new(x, y, 0), obstacle.UsingReflection, obstacle.UsingExplosion);
        edit?.Invoke(record);
        obstacle.Build(record);
        return obstacle;
    }

    /// <summary>
    /// Calls the hero's handler directly, without going through Input.
    /// </summary>
    public void Shoot(float degrees = 0) => Hero.OnFirePlayerInputAction(new(0, 0, degrees));

    public FightCharStatusUI OnCreateCharStatueUI()
    {
        var gauge = _freeGauges.TryPop(out var free) ? free : FightGaugeLayout.Status();
        gauge.Node.SetParent(Node);
        gauge.Node.SetActive(true);
        return gauge;
    }

    /// <summary>
    /// Gauges are cleaned before they are stacked, and OnCreateCharStatueUI takes the last one
    /// returned before it builds another.
    /// </summary>
    public void OnFreeCharStatusUI(FightCharStatusUI? ui) => _freeGauges.Push(ui!.OnCleanup());

    public void OnFireDamageValue(int damage, Vector3 worldPos, bool critical) => Hits.Add((damage, critical));

    protected override void OnPhysicsStep() => Field.OnFixedUpdate(Clock.PhysicsStep);

    protected override void OnFrame()
    {
        // AddMonster must not be called from within an explosion, since changing the list during
        // this loop throws.
        foreach (var monster in _monsters)
            if (monster.IsDead)
                monster.OnFireExplosion();
        Field.OnUpdate(Clock.DeltaTime);
    }
}
