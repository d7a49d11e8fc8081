/*
 * Ties a part to a monster in Build and from then on passes arrows that enter its trigger to that
 * owner, so the part keeps no hit points. The motion's clips and the hit clip share one
 * AnimationControl. While the hit clip plays, a clip that the motion asks for is only noted in
 * CurrentAnimation.
 */
using Datastructure;

/// <summary>A weak spot that hangs on a monster and hands it every arrow that enters.</summary>
public sealed class FightMonsterCharCollisionObject : FightFieldSpriteObject, IFightFieldViewObjectTriggerCollider
{
    public string? DefaultIdleAnimName { get; init; }
    public string? CollisionAnimName { get; init; }
    public ParticleRenderer[] BackRenderParticle { get; init; } = [];
    public ParticleRenderer[] FrontRenderParticle { get; init; } = [];
    public IFightMonsterCharLogic? MonsterChar { get; set; }

    /// <summary>The clip that the motion last asked for.</summary>
    public string? CurrentAnimation { get; private set; }

    public override FightViewObjectType ObjectType => FightViewObjectType.MonsterCharColl;

    bool IsFlinching => AnimationControl?.Current is { } clip && clip == CollisionAnimName;

    public void Build(FightMonsterCollisionObjectConfig config, IFightMonsterCharLogic monster)
    {
        (MonsterChar, CurrentAnimation, Node.LocalPosition, Node.LocalScale) = (monster, null, config.Position, config.Scale);
        OnFireCancelCurrentMotion();
        SetViewSortingLayer(config.OrderInLayer);
        ExecTweenMotion(config.TransformTween);
    }

    /// <summary>
    /// Layers stack upwards from the given order: with order 5 and two sprites, the back particles
    /// get 4, the sprites 5 and 6, the front particles 7.
    /// </summary>
    public override void SetViewSortingLayer(int order)
    {
        OrderInLayer = order;
        foreach (var particles in BackRenderParticle)
            particles.SortingOrder = order - 1;
        foreach (var sprite in Renderer)
            sprite.SortingOrder = order++;
        foreach (var particles in FrontRenderParticle)
            particles.SortingOrder = order;
    }

    public override void SetAniamtion(string name, bool loop, float scale)
    {
        CurrentAnimation = name;
        if (!IsFlinching)
            PlayClip(name);
    }

    public override void SetGamePaused(bool paused)
    {
        base.SetGamePaused(paused);
        CurrentMotionTween?.IsPaused = paused;
    }

    public void OnTriggerEnter2D(Collider collision)
    {
        if (MonsterChar is not { IsActiveLogic: true, IsDead: false } owner
            || FightAttackObject.Of(collision) is not { IsAvailableDamage: true } arrow)
            return;
        // A hit during a flinch still counts but does not restart the clip. The clip to follow is
        // picked as the flinch starts: the motion's last one, or the idle one if none was asked
        // for.
        if (!IsFlinching)
            PlayClip(CollisionAnimName, next: CurrentAnimation ?? DefaultIdleAnimName);
        arrow.OnCharAttackBy(owner);
    }

    protected override void OnEnabled() => PlayClip(DefaultIdleAnimName);
}
