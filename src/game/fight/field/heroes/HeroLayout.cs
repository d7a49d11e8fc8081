/*
 * Assembles a hero's node tree from its skeleton: the figure and the arrow's start, set at the
 * skeleton's "bow" point, share one view, which the FightHeroCharObject on the root node drives.
 */
using static FieldKit;

/// <summary>The heroes' templates.</summary>
static class HeroLayout
{
    public static Node Build(int hero)
    {
        var skeleton = new Skeleton(FieldPaths.Hero(hero)).Play("idle", loop: true);
        var (figure, bow) = (new SkeletonRenderer(skeleton) { SortingOrder = HeroOrder }, new Node("BulletBeginPos"));
        var view = new Node("View").With(figure).Holding(bow.Standing(PointOf(skeleton.Sprite, "bow")))
            .Add(new FightHeroCharView(figure, bow));
        return new Node(skeleton.Sprite.Name).Holding(view).With(new FightHeroCharObject { CharView = view });
    }
}
