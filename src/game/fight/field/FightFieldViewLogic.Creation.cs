using Datastructure;

public sealed partial class FightFieldViewLogic : IPreloadable
{
    /// <summary>Takes an object from the pool of a template and registers it. The caller shows and places it.</summary>
    public T? CreateGameObject<T>(string? path, Node? parent = null) where T : FightFieldViewObject, new()
    {
        if (path is null || ObjectFactory.CreateObject(path) is not { } node)
            return null;
        var obj = node.GetOrAdd<T>();

        // The name leads it back to its pool.
        node.Name = path;
        node.SetParent(parent ?? Field);
        OnAddFieldObject(obj.Alloc(this, isfactory: true));
        return obj;
    }

    public FightHeroCharObject? CreateHeroChar() =>
        Place<FightHeroCharObject>(FieldPaths.Hero(HeroNum), HeroCharField, HeroCharField.Position);

    public FightArrowAttackObject? CreateHeroBullet(CreateHeroBulletSetting info)
    {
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
        var part = CreateGameObject<FightMonsterCharCollisionObject>(FieldPaths.Part(name), parent);
        part?.Node.SetActive(true);
        return part;
    }

    public void OnCreateBonusRewardFieldView()
    {
        if (!IsActiveLogic || (BonusStageView = Template.Find(FieldPaths.BonusStageView)?.Instantiate(BonusStageField)) is null)
            return;
        BonusStageView.SetActive(true);
        BonusStageView.Require("UICanvas").Require<Canvas>().Camera = MainCamera;
        foreach (var reward in BonusStageView.Require("FieldView").GetAll<FightRewardObject>(includeInactive: true))
        {
            OnAddFieldObject(reward.Alloc(this, isfactory: false));
            reward.IsActiveLogic = true;
        }
    }

    /// <summary>Prepares the pictures of the player's hero, arrow and effects, so that the first shot does not stutter.</summary>
    public Task Preload()
    {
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

    static IEnumerable<string> TemplatesOf(FightMonsterBuilderConfig monster) => (monster.CollisionObjects ?? [])
        .Select(part => FieldPaths.Part(part.ViewResources))
        .Prepend(FieldPaths.Monster(monster.ViewResources));

    static Task Preload(IEnumerable<string> templates) => Task.WhenAll(templates.Distinct()
        .SelectMany(path => Template.Find(path)?.Build().GetAll<IPreloadable>(includeInactive: true) ?? [])
        .Select(component => component.Preload()));

    T? Place<T>(string path, Node parent, Vector3 position) where T : FightFieldViewObject, new()
    {
        var obj = IsActiveLogic ? CreateGameObject<T>(path, parent) : null;
        obj?.Node.Position = position;
        obj?.Node.SetActive(true);
        return obj;
    }
}
