/*
 * Keeps the previews on the field in step with the stage's records. Three dictionaries hold the
 * placed records by unique name, and the nodes are found again by that same name. Create adds a
 * record and its node together, Modify copies a changed record onto its node, and the delete
 * methods take both away. A monster must be placed before its parts, which hang on an area node
 * beneath it. ResetAll puts the previews back where their records say before motions are played or
 * cancelled.
 */
using Datastructure;

// Each preview is named after its record. The records are the stage's own, so writing into them edits the stage.
public sealed partial class ToolFightFieldViewLogic
{
    /// <summary>
    /// Keyed by UniqueName. The order of placing is kept, and ResetAll follows it.
    /// </summary>
    readonly OrderedDictionary<string, FightMonsterBuilderConfig> FieldMonsters = [];
    readonly OrderedDictionary<string, FightObstacleBuilderConfig> FieldObstacles = [];
    readonly OrderedDictionary<string, FightMonsterCollisionObjectConfig> FieldMonsterCollisions = [];

    /// <summary>Every motion has ended, whoever began it.</summary>
    public event Action? MotionsEnded;

    /// <summary>Stands a preview where its record says.</summary>
    public static void PutBack(Node preview, IFieldObjectBuilder record) =>
        (preview.LocalPosition, preview.LocalScale) = (record.Position, record.Scale);

    /// <summary>
    /// A null name is looked up as the empty one, because a dictionary throws on a null key.
    /// </summary>
    public FightMonsterBuilderConfig? InternalFindMonster(string? name) => FieldMonsters.GetValueOrDefault(name ?? "");

    public FightObstacleBuilderConfig? InternalFindObstacle(string name) => FieldObstacles.GetValueOrDefault(name);

    public FightMonsterCollisionObjectConfig? InternalFindMonsterCharCollisionConfig(string name) =>
        FieldMonsterCollisions.GetValueOrDefault(name);

    public string? FindMonsterCharResName(string name) => InternalFindMonster(name)?.ViewResources;

    public FightMonsterCharObject? FindMonsterChar(string? name) => Child<FightMonsterCharObject>(MonsterField, name);

    public MapObstacleSpriteObject? FindObstacleObject(string name) => Child<MapObstacleSpriteObject>(ObstacleField, name);

    /// <summary>
    /// Goes from the part's record to its monster, then to the area node, then to the child of that
    /// name. It needs the record, so it returns null once the record is removed.
    /// </summary>
    public FightMonsterCharCollisionObject? FindMonsterCharCollisionObject(string name) =>
        InternalFindMonsterCharCollisionConfig(name) is { } part && FindMonsterChar(part.TargetUniqueName) is { } monster
            ? Child<FightMonsterCharCollisionObject>(monster.Node.Find(FightMonsterCharObject.AreaName), name)
            : null;

    /// <summary>
    /// The type of the record decides where to look. A null record matches none of the types and
    /// gives null.
    /// </summary>
    public FightFieldMotionObject? FindPreview(IFieldObjectBuilder? record) => record switch
    {
        FightMonsterBuilderConfig => FindMonsterChar(record.UniqueName),
        FightMonsterCollisionObjectConfig => FindMonsterCharCollisionObject(record.UniqueName),
        FightObstacleBuilderConfig => FindObstacleObject(record.UniqueName),
        _ => null,
    };

    /// <summary>Null, like the other two, if the template is missing or the name is taken.</summary>
    public FightMonsterCharObject? OnCreateMonsterChar(FightMonsterBuilderConfig record)
    {
        // Create returns the base type and null on failure, hence the conditional call and the
        // cast below.
        var monster = Create(FieldMonsters, record, FieldPaths.Monster(record.ViewResources), () => MonsterField);
        monster?.SetAniamtion(FightMonsterCharView.ANI_IDLE, loop: true, scale: 1);
        return monster as FightMonsterCharObject;
    }

    public MapObstacleSpriteObject? OnCreateSpriteObstacle(FightObstacleBuilderConfig record) =>
        Create(FieldObstacles, record, FieldPaths.Obstacle(record.ViewResources), () => ObstacleField) as MapObstacleSpriteObject;

    public FightMonsterCharCollisionObject? OnCreateMonsterCollisionObject(FightMonsterCollisionObjectConfig record)
    {
        // A part cannot stand alone: without its monster on the field, nothing is created or
        // recorded.
        if (FindMonsterChar(record.TargetUniqueName)?.Node is not { } monster)
            return null;

        var path = FieldPaths.Part(record.ViewResources);
        // Area is passed as a function, so Create calls it only after the template is found and
        // the name accepted. A refused part therefore leaves no empty area node behind.
        return Create(FieldMonsterCollisions, record, path, Area) as FightMonsterCharCollisionObject;

        // The first part of a monster spawns the area node, and later parts share it.
        Node Area() => monster.Find(FightMonsterCharObject.AreaName) ?? Node.Spawn(FightMonsterCharObject.AreaName, monster);
    }

    /// <summary>Places a monster together with its parts.</summary>
    public FightMonsterCharObject? OnCreateMonsterWithParts(FightMonsterBuilderConfig record)
    {
        // The monster goes first, because each part looks for it by name.
        var monster = OnCreateMonsterChar(record);
        foreach (var part in record.CollisionObjects ?? [])
            OnCreateMonsterCollisionObject(part);
        return monster;
    }

    /// <summary>
    /// Applies position, scale and layer order to the standing preview. A changed ViewResources
    /// needs OnRestoreMonsterChar, which builds the node anew.
    /// </summary>
    public FightMonsterCharObject? OnFireModofyMonsterChar(FightMonsterBuilderConfig record) =>
        Modify(FindMonsterChar(record.UniqueName), record);

    public MapObstacleSpriteObject? OnFireModofySpriteObstacle(FightObstacleBuilderConfig record) =>
        Modify(FindObstacleObject(record.UniqueName), record);

    public FightMonsterCharCollisionObject? OnFireModofyMonsterCharCollisionObject(FightMonsterCollisionObjectConfig record) =>
        Modify(FindMonsterCharCollisionObject(record.UniqueName), record);

    public FightMonsterCharObject? OnRestoreMonsterChar(FightMonsterBuilderConfig record)
    {
        // Create refuses a name that is taken, so the old monster and the records of its parts
        // must go first.
        OnDeleteMonsterChar(record.UniqueName);
        return OnCreateMonsterWithParts(record);
    }

    /// <summary>
    /// Swaps in the template that the record now names. The delete frees the name, without which
    /// the create would return null.
    /// </summary>
    public FightMonsterCharCollisionObject? OnFireChangeModelCharCollisionObject(FightMonsterCollisionObjectConfig record)
    {
        OnDeleteMonsterCharCollisionObject(record.UniqueName);
        return OnCreateMonsterCollisionObject(record);
    }

    public void OnDeleteMonsterChar(string name)
    {
        // Remove is also the test: an unknown name ends here, leaving the link line and the nodes
        // alone.
        if (!IsActiveLogic || !FieldMonsters.Remove(name))
            return;

        // ToList takes a copy first, since removing entries while enumerating the dictionary would
        // throw. The nodes of the parts sit beneath the monster's own.
        foreach (var part in FieldMonsterCollisions.Values.Where(part => part.TargetUniqueName == name).ToList())
            FieldMonsterCollisions.Remove(part.UniqueName);

        // The link line may end at this monster, and OnLateFrame would go on reading the position
        // of a destroyed node.
        SetSelectLineLinkObject(null, null);
        FindMonsterChar(name)?.Node.DestroyNow();
    }

    public void OnDeleteObstacle(string name)
    {
        if (IsActiveLogic && FieldObstacles.Remove(name))
            FindObstacleObject(name)?.Node.DestroyNow();
    }

    public void OnDeleteMonsterCharCollisionObject(string name)
    {
        // The node must go before the record: the lookup reads TargetUniqueName from the record to
        // find the monster. Monsters and obstacles are found by node name alone, so they can be
        // removed in the other order.
        FindMonsterCharCollisionObject(name)?.Node.DestroyNow();
        FieldMonsterCollisions.Remove(name);
    }

    public void CleanupField()
    {
        // Comes before the nodes are destroyed, because it writes the old position into the picked
        // one.
        CancelPick();
        // CancelPick returns early when no pick is pending, so an ordinary drag has to be dropped
        // here.
        FollowObject = null;
        FieldMonsters.Clear();
        FieldObstacles.Clear();
        FieldMonsterCollisions.Clear();
        MonsterField.ForEachChild(preview => preview.DestroyNow());
        ObstacleField.ForEachChild(preview => preview.DestroyNow());
        // Destroying the previews ends their motions too, so listeners are told just as after a
        // cancel.
        MotionsEnded?.Invoke();
    }

    public void OnExecAllPreviewTweenMotion()
    {
        if (!IsActiveLogic)
            return;

        // The stop button may have left the clock at 0, so the motions are started at normal
        // speed.
        SetGameTimeScaleValue(1);
        ResetAll((preview, record) => preview.ExecTweenMotion(record.TransformTween));
    }

    public void OnCancelAllTweenMotion()
    {
        if (!IsActiveLogic)
            return;

        // ResetAll places each preview before calling this, so the cancel happens with the object
        // already at its record's position.
        ResetAll((preview, _) => preview.OnFireCancelCurrentMotion());
        MotionsEnded?.Invoke();
    }

    // Not by path: a unique name from a file may hold a slash.
    static T? Child<T>(Node? parent, string? name) where T : class =>
        parent?.Children.FirstOrDefault(child => child.Name == name)?.Get<T>();

    /// <summary>
    /// Returns what it was given, so that callers can pass on the result of a lookup or a creation.
    /// Null passes through untouched.
    /// </summary>
    static T? Modify<T>(T? preview, IFieldObjectBuilder record) where T : FightFieldMotionObject
    {
        if (preview is not null)
            PutBack(preview.Node, record);

        preview?.SetViewSortingLayer(record.OrderInLayer);
        return preview;
    }

    /// <summary>
    /// The template is looked up before the record is added, so a missing template leaves no record
    /// without a node. TryAdd then refuses a taken name and keeps the earlier record. The node is
    /// named after the record, which later lookups rely on.
    /// </summary>
    static FightFieldMotionObject? Create<T>(OrderedDictionary<string, T> placed, T record, string path, Func<Node> parent)
        where T : IFieldObjectBuilder =>
        Template.Find(path) is { } template && placed.TryAdd(record.UniqueName, record)
            ? Modify(template.Instantiate(parent()).Named(record.UniqueName).Require<FightFieldMotionObject>(), record)
            : null;

    void ResetAll(Action<FightFieldMotionObject, IFieldObjectBuilder> then)
    {
        // Each monster is followed by its own parts, and obstacles come last. Monster A with parts
        // a1 and a2, monster B and obstacle O give A, a1, a2, B, O.
        var monstersAndParts = FieldMonsters.Values
            .SelectMany(monster => (IFieldObjectBuilder[])[monster, .. monster.CollisionObjects ?? []]);
        foreach (var record in monstersAndParts.Concat(FieldObstacles.Values))
        {
            // A record may have no preview, for example when its template was missing.
            if (FindPreview(record) is not { } preview)
                continue;

            // Without this, a motion would start from wherever the previous one had left the
            // object.
            PutBack(preview.Node, record);
            then(preview, record);
        }
    }
}
