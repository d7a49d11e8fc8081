/// <summary>The hero's figure.</summary>
public sealed class FightHeroCharView(SkeletonRenderer animation, Node _BulletBeginPos) : Component
{
    public SkeletonRenderer Animation => animation;

    /// <summary>Where arrows start, in the world.</summary>
    public Vector3 BulletBeginPos => _BulletBeginPos.Position;

    public void OnFireMoving() => Animation.Skeleton.Play("move", loop: true);

    public void OnFireIdle() => Animation.Skeleton.Play("idle", loop: true);

    public void OnFireCheer() => Animation.Skeleton.Play("cheer", loop: true);

    public void OnFireBullet() => Animation.Skeleton.Play("attack", fade: 0).Queue("idle", loop: true);
}
