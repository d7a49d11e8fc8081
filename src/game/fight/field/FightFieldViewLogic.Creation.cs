/*
 * Brings pooled objects into the field and warms up their pictures before they are needed. Most
 * creation methods go through Place, which takes a node by its template path, registers its
 * component, then positions and shows it. Registration allocates the object and adds it to the
 * field's update list. Preloading walks the templates themselves and takes nothing from the pools.
 */
using Datastructure;

// Taking objects from their pools, and preparing their pictures ahead.
public sealed partial class FightFieldViewLogic : IPreloadable
{
    /// <summary>Takes an object from the pool of a template and registers it. The caller shows and places it.</summary>
    public T? CreateGameObject<T>(string? path, Node? parent = null) where T : FightFieldViewObject, new() =>
        TakeFromPool(path) is { } node ? Register(node.GetOrAdd<T>(), parent ?? Field) : null;

    /// <summary>
    /// HeroNum is set by OnStartup, which must therefore run first.
    /// </summary>
    public FightHeroCharObject? CreateHeroChar() =>
        Place<FightHeroCharObject>(FieldPaths.Hero(HeroNum), HeroCharField, HeroCharField.Position);

    public FightArrowAttackObject? CreateHeroBullet(CreateHeroBulletSetting info)
    {
        // The level is set before firing, and OnFire's result is what the caller gets.
        var arrow = Place<FightArrowAttackObject>(FieldPaths.Bullet(HeroNum, info.BulletLevel), HeroBulletField, info.Position);
        arrow?.SetArrowLevel(info.BulletLevel);
        return arrow?.OnFire(info);
    }

    public FightMonsterCharObject? CreateMonsterChar(string? name, Vector3 position) =>
        Place<FightMonsterCharObject>(FieldPaths.Monster(name), MonsterField, position);

    public MapObstacleSpriteObject? CreateObstacleObject(string? name, Vector3 position) =>
        Place<MapObstacleSpriteObject>(FieldPaths.Obstacle(name), ObstacleField, position);

    public FightGhostRewardDropObject? CreateGhostRewardDropObject(GradePosition grade, Vector3 position) =>
        Place<FightGhostRewardDropObject>(FieldPaths.GhostDrop(grade), RewardDropField, position);

    public FightMonsterCharCollisionObject? CreateMonsterCollisionObject(string? name, Node parent)
    {
        // Unlike Place, this leaves the position alone and adds the component if the node lacks
        // it.
        var part = CreateGameObject<FightMonsterCharCollisionObject>(FieldPaths.Part(name), parent);
        part?.Node.SetActive(true);
        return part;
    }

    public void OnCreateBonusRewardFieldView()
    {
        // While the logic is inactive the check stops early and BonusStageView keeps its value.
        if (!IsActiveLogic || (BonusStageView = Template.Find(FieldPaths.BonusStageView)?.Instantiate(BonusStageField)) is null)
            return;
        BonusStageView.SetActive(true);
        BonusStageView.Require("UICanvas").Require<Canvas>().Camera = MainCamera;
        foreach (var reward in BonusStageView.Require("FieldView").GetAll<FightRewardObject>(includeInactive: true))
        {
            // These rewards belong to the view and not to a pool, so Park must not hand them to
            // the factory.
            OnAddFieldObject(reward.Alloc(this, isfactory: false));
            reward.IsActiveLogic = true;
        }
    }

    /// <summary>Prepares the pictures of the player's hero, arrow and effects, so that the first shot does not stutter.</summary>
    public Task Preload()
    {
        // Without a NetLogic the hero number falls back to 0.
        var hero = new FightHeroCharInfo().CreateChar(AppContext.NetLogic?.ActiveHeroNumber ?? 0);
        hero.BuildForFightData(FightPlayMode.NumValues);
        return Preload(
        [
            FieldPaths.Hero(hero.UniqNumber), FieldPaths.Bullet(hero.UniqNumber, hero.BulletLevel),
            FieldPaths.DeathBlue, FieldPaths.Bounce, FieldPaths.Impact,
        ]);
    }

    /// <summary>Prepares the pictures of all that a stage's waves will bring, in the background.</summary>
    public static Task Preload(FightStageConfig stage) => Preload(stage.SubStages.SelectMany(wave =>
        wave.Monsters.SelectMany(TemplatesOf)
        .Concat(wave.Obstacles.Select(obstacle => FieldPaths.Obstacle(obstacle.ViewResources)))));

    /// <summary>
    /// The monster's path comes first; a null part list leaves it alone.
    /// </summary>
    static IEnumerable<string> TemplatesOf(FightMonsterBuilderConfig monster) => (monster.CollisionObjects ?? [])
        .Select(part => FieldPaths.Part(part.ViewResources))
        .Prepend(FieldPaths.Monster(monster.ViewResources));

    /// <summary>
    /// Repeated paths are prepared once, and paths without a template are skipped.
    /// </summary>
    static Task Preload(IEnumerable<string> templates) => Task.WhenAll(templates.Distinct()
        .SelectMany(path => Template.Find(path)?.Build().GetAll<IPreloadable>(includeInactive: true) ?? [])
        .Select(component => component.Preload()));

    /// <summary>The name leads the node back to its pool.</summary>
    Node? TakeFromPool(string? path) => path is null ? null : ObjectFactory.CreateObject(path)?.Named(path);

    T Register<T>(T obj, Node parent) where T : FightFieldViewObject
    {
        // Parented before it is announced, so subscribers already find it under its container.
        obj.Node.SetParent(parent);
        OnAddFieldObject(obj.Alloc(this, isfactory: true));
        return obj;
    }

    T? Place<T>(string path, Node parent, Vector3 position) where T : FightFieldViewObject
    {
        // The activity check comes first, so an inactive field takes no node out of a pool.
        if (!IsActiveLogic || TakeFromPool(path) is not { } node)
            return null;
        // Subscribers hear of the object before it is placed and shown. The position is set after
        // parenting, so a change of parent cannot shift it.
        var obj = Register(node.Require<T>(), parent);
        node.Position = position;
        node.SetActive(true);
        return obj;
    }
}
