/// <summary>Shows whichever hero is active, cheering.</summary>
sealed class CheeringHero(SkeletonGraphic figure) : Component
{
    /// <summary>
    /// The figure starts without a skeleton; OnEnabled supplies it.
    /// </summary>
    public static RectNode Build()
    {
        var figure = Kit.Box("Hero").Sized(290, 270).At(Anchor.Bottom, 20, -16).Add(new SkeletonGraphic());
        return figure.RectNode.With(new CheeringHero(figure));
    }

    /// <summary>
    /// Looks the hero up at each enabling, so a change of hero shows. Number 3 loads HeroChar03;
    /// without a hero the figure is empty.
    /// </summary>
    protected override void OnEnabled() => figure.Skeleton = AppContext.NetLogic?.FindUserActiveHeroChar() is { } hero
        ? new Skeleton($"Fight/Hero/HeroChar{hero.UniqueNumber:D2}").Play("cheer", loop: true)
        : null;
}
