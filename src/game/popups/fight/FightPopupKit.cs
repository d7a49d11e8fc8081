using static Kit;

/// <summary>What the layouts and dialogs of the fight popups share.</summary>
static class FightPopupKit
{
    /// <summary>The arrow that the active hero shoots at its present level.</summary>
    public static Sprite? ActiveArrow => AppContext.NetLogic?.FindUserActiveHeroChar() is { } hero
        ? GameResources.Instance?.GetHeroArrowImage(hero.UniqueNumber, hero.Config?.FindLevelConfig(hero.Level)?.BulletLevel ?? 1)
        : null;

    public static string StageName(int stage) => $"{"common/fmt/stage".Translated()} {stage}";

    /// <summary>The narrower, left one of the two buttons at the foot of a window.</summary>
    public static ButtonControl HomeButton(string name) => Button("result/home", Theme.Secondary).Named(name).Wide(212);

    /// <summary>The wider, right one.</summary>
    public static ButtonControl OnwardButton(string name, string key, string icon) =>
        Button(key, Theme.Primary, icon).Named(name).Wide(280);

    /// <summary>Whatever stands on a window's ribbon; its origin is the middle of the ribbon's upper edge.</summary>
    public static RectNode OnRibbon(params IEnumerable<NodeRef> children) =>
        Box("OnRibbon", children).CenteredOn(Anchor.Top, 0, 58);

    /// <summary>A lit hollow in a window, in which a reward stands beside its amount.</summary>
    public static RectNode Showcase(NodeRef picture, Label amount, Color light) =>
        Inset(Row(Theme.WideGap, Box("Prize", Shine(light, 360), picture).Sized(170), amount)).Masked(radius: 26);

    /// <summary>A card that springs up when it is offered: a picture, what is on offer, and the button that takes it.</summary>
    public static RectNode Offer(NodeRef picture, string key, Label detail, ButtonControl button) => Card(
        Row(Theme.SmallGap,
            picture,
            Column(0, Translated(key, Theme.Small).StretchX().LeftAligned(), detail.StretchX().LeftAligned()).StretchX(),
            button.Sized(190, 84)).StretchX())
        .Wide(Theme.PanelWidth - 16).With(new SpringOpen()).Hidden();

    /// <summary>Gold for watching an advertisement.</summary>
    public static RectNode GoldOffer(Label amount, ButtonControl button) =>
        Offer(Icon("GoldPile2", 96), "common/fmt/addgold", amount, button);

    public static ButtonControl WatchButton(string name) =>
        Button(Theme.Reward, Icon("Ad", 46), Translated("common/button/watch", Theme.Small)).Named(name);

    /// <summary>Hangs offers under a window.</summary>
    public static RectNode Below(params IEnumerable<NodeRef> offers) =>
        Column(Theme.SmallGap, offers).Named("Offers").At(Anchor.Bottom, 0, -12).Pivoted(Anchor.Top);
}
