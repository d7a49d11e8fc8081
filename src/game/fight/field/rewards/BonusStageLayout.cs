using Datastructure;
using static FieldKit;

/// <summary>The bonus stage: a banner, and prizes that drift to and fro, each with a tag that says what it holds.</summary>
static class BonusStageLayout
{
    const float IconSize = 0.46f, TagHeight = -1.1f;

    /// <summary>The prizes of a row keep time, so that they never touch. Each can be reached by a straight shot.</summary>
    static readonly (string Picture, Vector2 Home, float Drift, float Period)[] Prizes =
    [
        ("Balloon", new(-2.1f, 2.2f), 0.45f, 4.4f),
        ("Chest", new(0, 2.4f), 0.35f, 4.4f),
        ("Balloon", new(2.1f, 2.2f), 0.45f, 4.4f),
        ("Pouch", new(-1.7f, -0.2f), -0.7f, 5.2f),
        ("Pouch", new(1.7f, -0.2f), 0.7f, 5.2f),
    ];

    public static Node Build() => new Node("BonusStageView").Holding(
        Kit.BareCanvas("UICanvas", order: -2).Holding(
            Kit.Ribbon("fight/bonus/title", Theme.Reward).At(Anchor.Top, 0, -120),
            Kit.Pill(Kit.Translated("fight/bonus/hint", Theme.Small)).At(0, 372)),
        new Node("FieldView").Holding(
            Prizes.Select(prize => (NodeRef)Prize(prize.Picture, prize.Home, prize.Drift, prize.Period))));

    /// <summary>Fits a reward's icon into its place on the tag.</summary>
    public static void ShowIcon(SpriteRenderer icon, InGameRewardInfo reward)
    {
        var sprite = reward.IsGhostSoul ? Sprite.Require("Ui/Icon/Soul") : GameResources.Instance?.GetRewardIcon(reward);
        var scale = IconSize * Sprite.ArtUnits / (sprite?.Size.Y ?? 1);
        icon.Resized(scale, scale).Sprite = sprite;
    }

    static Node Prize(string name, Vector2 home, float drift, float period)
    {
        var (picture, icon) = (Drawing("View", $"Fight/Reward/{name}"), Drawing("Icon", picture: null));
        var style = Theme.Outlined(38) with { Align = TextAlign.Left, MinSize = 0 };
        var value = new Node("Value").Add(new WorldText { Style = style });
        var prize = Tagged(name, InGameTagDef.FieldObject).Standing(home)
            .Holding(picture, icon.Standing(new(-0.42f, TagHeight)), value.Standing(new(-0.14f, TagHeight)));
        var wander = new Clip("wander", period, loops: true)
            .Move(prize, Axis.X, (0, -drift), (period / 2, drift), (period, -drift))
            .Move(prize, Axis.Y, (0, 0), (period / 4, 0.12f), (period / 2, 0), (period * 3 / 4, 0.12f), (period, 0))
            .Rotate(picture.Node, (0, -4), (period / 2, 4), (period, -4));
        return prize.With(CollidersOf(picture.Sprite!, triggers: true))
            .With(new ClipPlayer(wander) { PlayOnEnable = wander.Name }, new FightRewardObject(value, icon));
    }
}
