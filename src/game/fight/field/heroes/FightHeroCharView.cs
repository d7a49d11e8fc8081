/// <summary>The hero's figure.</summary>
public sealed class FightHeroCharView : Component
{
    readonly SkeletonRenderer _animation;
    readonly Node _BulletBeginPos;
    readonly BowHold _hold;

    /// <summary>Where arrows start while the hero does not aim: the template's place, from the hero's.</summary>
    readonly Vector3 _atRest;

    bool _cheers;

    public FightHeroCharView(SkeletonRenderer animation, Node bulletBeginPos) =>
        (_animation, _BulletBeginPos, _atRest, _hold) =
            (animation, bulletBeginPos, bulletBeginPos.LocalPosition, new BowHold(animation.Skeleton));

    public SkeletonRenderer Animation => _animation;

    /// <summary>Where arrows start, in the world: the head of the arrow on the string.</summary>
    public Vector3 BulletBeginPos => _BulletBeginPos.Position;

    /// <summary>
    /// The aim that the bow follows, and that carries its guide; without it, and in a cheer, the arms are left to the animations.
    /// </summary>
    public FightInputLogic? Aim { get; set; }

    public void OnFireMoving() => Loop("move");

    public void OnFireIdle() => Loop("idle");

    public void OnFireCheer() => Loop("cheer", cheers: true);

    public void OnFireBullet()
    {
        Animation.Skeleton.Play("attack", fade: 0).Queue("idle", loop: true);
        _cheers = false;
    }

    /// <summary>
    /// The hero faces the side that the aim is on and holds the bow up beside the hood, with the arrow along the aim. The
    /// guide and the shots start at the arrow's head.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Aim is null || _cheers)
        {
            _hold.Release();
            _BulletBeginPos.LocalPosition = _atRest - Node.LocalPosition;
            return;
        }

        // The bow is up from the entrance on, so that the first shot already leaves from it. The figure stands aside in every
        // frame, turning round too, or a shot would stray from the line that it took when arrows began at the template's place.
        var aside = _hold.Take(Aim.CurrentEulerAngles.Z) / Sprite.ArtUnits;
        Node.LocalPosition = Node.LocalPosition with { X = aside };
        _BulletBeginPos.LocalPosition = (_hold.Head / Sprite.ArtUnits).WithZ();
        Aim.GuideArrowTarget.Position = BulletBeginPos;
    }

    void Loop(string animation, bool cheers = false)
    {
        Animation.Skeleton.Play(animation, loop: true);
        _cheers = cheers;
    }
}
