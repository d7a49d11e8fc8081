using Datastructure;

/// <summary>Something in the arrows' way that holds them, reflects them or bursts. It moves on through a pause.</summary>
public sealed class MapObstacleSpriteObject : FightFieldSpriteObject
{
    readonly List<FightAttackObject> _heldArrows = [];

    public string? IdleAnimation { get; init; }
    public string? CollisionAnimation { get; init; }
    public string? ExplosionAnimation { get; init; }

    /// <summary>How it behaves until a record says otherwise.</summary>
    public bool UsingReflection { get; init; }
    public bool UsingExplosion { get; init; }

    /// <summary>The child that holds debris and stuck arrows. It undoes the obstacle's scale, which would shear them.</summary>
    public required Node Attachments { get; init; }

    public MAP_OBSTACLE_ATTR AttrBits { get; set; }

    public override FightViewObjectType ObjectType => FightViewObjectType.MapObstacle;

    public void Build(FightObstacleBuilderConfig config)
    {
        (Node.LocalPosition, Node.LocalScale) = (config.Position, config.Scale);
        AttrBits = Attributes(config.IsUsingReflection, config.IsUsingExplosion);
        EnableColliders(true);
        PlayClip(IdleAnimation);
        OnFireCancelCurrentMotion();
        foreach (var sprite in Renderer)
            sprite.Enabled = true;
        SetViewSortingLayer(config.OrderInLayer);
        ExecTweenMotion(config.TransformTween);
    }

    public bool HasAttribute(MAP_OBSTACLE_ATTR flag) => (AttrBits & flag) == flag;

    public override void SetViewSortingLayer(int order)
    {
        OrderInLayer = order;
        foreach (var sprite in Renderer)
            sprite.SortingOrder = order;
    }

    public void SetViewSortingLayer(string layer, int order)
    {
        foreach (var sprite in Renderer)
            (sprite.SortingLayer, sprite.SortingOrder) = (layer, order);
    }

    /// <summary>An arrow has touched it, and will react once this returns.</summary>
    public void OnFireCollisionFromChar(IFightAttackObject? from)
    {
        if (from is not { IsActiveLogic: true })
            return;
        if (_heldArrows.Count == 0)
            Attachments.LocalScale = Vector3.One / (Node.LocalScale with { Z = 1 });
        if (HasAttribute(MAP_OBSTACLE_ATTR.EXPLOSION))
            Explode();
        else
            PlayClip(CollisionAnimation, next: IdleAnimation);
    }

    /// <summary>The arrow moves with the obstacle from now on, and leaves the field with it.</summary>
    public void Hold(FightAttackObject arrow)
    {
        arrow.Node.SetParent(Attachments, keepWorldPose: true);
        _heldArrows.Add(arrow);
    }

    public override void Free()
    {
        foreach (var arrow in _heldArrows)
            FieldViewLogic?.OnRemoveFieldObject(arrow);
        _heldArrows.Clear();
        base.Free();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AttrBits = Attributes(UsingReflection, UsingExplosion);
    }

    protected override void OnEnabled() => PlayClip(IdleAnimation);

    protected override void OnDisabled() => OnFireCancelCurrentMotion();

    static MAP_OBSTACLE_ATTR Attributes(bool reflects, bool explodes) => MAP_OBSTACLE_ATTR.HAS_COLLISION
        | (reflects ? MAP_OBSTACLE_ATTR.COLLISION_REACTION : 0)
        | (explodes ? MAP_OBSTACLE_ATTR.EXPLOSION : 0);

    void Explode()
    {
        SetRemoved();
        AudioFx.Instance?.Play("fx/Hit");
        EnableColliders(false);

        // A step of the motion could otherwise replace the explosion with a looping clip, which never ends.
        OnFireCancelCurrentMotion();
        if (AnimationControl is null || string.IsNullOrEmpty(ExplosionAnimation))
            Leave();
        else
            InGameUtilExtensions.PlayAnimation(this, AnimationControl, ExplosionAnimation, _ => Leave());
    }

    void Leave()
    {
        if (FieldViewLogic is null)
            Node.Destroy();
        else
            FieldViewLogic.OnRemoveFieldObject(this);
    }
}
