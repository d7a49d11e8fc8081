using static FieldKit;

/// <summary>The arrows' templates: one rig for each hero, with a skin for each level. Only the head collides.</summary>
static class ArrowLayout
{
    public const int Levels = 8;

    public static Node Build(int hero, int level)
    {
        var skeleton = new Skeleton($"Fight/Bullet/{hero:D2}") { Skin = $"{level:D3}" };
        var picture = new Node("Picture").Add(new SkeletonRenderer(skeleton) { SortingOrder = ArrowOrder });
        var trail = new RectNode("View").With(new RenderMask()).Holding(picture).Add(new ArrowTrail(picture));
        var body = new Body(CollidersOf(skeleton.Sprite, triggers: false).Single()) { View = trail.Node };
        return Tagged(skeleton.Skin, InGameTagDef.Bullet).Holding(trail)
            .With(body.Collider, body, new FightArrowAttackObject { Animation = picture, Rigidbody = body, Trail = trail });
    }
}
