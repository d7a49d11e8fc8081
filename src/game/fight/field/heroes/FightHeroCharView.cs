/// <summary>The hero's figure.</summary>
public sealed class FightHeroCharView(SkeletonRenderer animation, Node _BulletBeginPos) : Component
{
    const string BowArm = "bowArm";

    /// <summary>How far above level the nocked arrow points at rest, in degrees: the aim turns the arm from there.</summary>
    const float BowAtRest = 3;

    /// <summary>Degrees past straight up at which the hero turns round.</summary>
    const float TurnLag = 6;

    bool _cheers;

    public SkeletonRenderer Animation => animation;

    /// <summary>Where arrows start, in the world.</summary>
    public Vector3 BulletBeginPos => _BulletBeginPos.Position;

    /// <summary>
    /// The aim that the bow arm follows while its guide shows; without it, and in a cheer, the arm is left to the animations.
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

    /// <summary>The hero faces the side that the aim is on, and holds the bow along it.</summary>
    protected override void OnLateFrame()
    {
        var skeleton = Animation.Skeleton;
        if (Aim is not { IsActiveLogic: true } aim || _cheers)
        {
            skeleton.Aim(BowArm, float.NaN);
            return;
        }

        // The bow is in the right hand, and would pass behind the hood to reach the left. The turn comes a little after
        // the aim has crossed the top, so that a swing does not make the figure twitch there.
        var angle = aim.CurrentEulerAngles.Z;
        if (Math.Abs(angle) > TurnLag)
            skeleton.FlipX = angle > 0;
        skeleton.Aim(BowArm, 90 + (skeleton.FlipX ? -angle : angle) - BowAtRest);
    }

    void Loop(string animation, bool cheers = false)
    {
        Animation.Skeleton.Play(animation, loop: true);
        _cheers = cheers;
    }
}
