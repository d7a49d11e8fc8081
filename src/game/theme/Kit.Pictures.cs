public static partial class Kit
{
    /// <summary>
    /// A sprite at its own size. Resized, it keeps its shape unless it is sliced. The pointer passes through it.
    /// </summary>
    public static Image Picture(string path) => Picture(Sprite.Require(path));

    public static Image Picture(Sprite sprite) => new RectNode(sprite.Name) { Size = sprite.Size }
        .Add(new Image { Sprite = sprite, KeepsAspect = sprite.Slice == default, IsHitTarget = false });

    /// <summary>The place of a sprite that the screen sets later.</summary>
    public static Image Picture(float side) => Box("Icon").Sized(side).Add(new Image { KeepsAspect = true, IsHitTarget = false });

    /// <summary>One of the pictures in "Ui/Icon", on a node named "Icon".</summary>
    public static Image Icon(string name, float side = Theme.IconSize) => Picture($"Ui/Icon/{name}").Named("Icon").Sized(side);

    public static Image AttackIcon(float side) => Picture("Sprite/Icon/Icon_Attack").Sized(side);

    /// <summary>A plain or rounded rectangle. The pointer passes through it.</summary>
    public static Image Plate(Color color, float radius = 0) =>
        Box("Plate").Add(new Image { Color = color, Radius = radius, IsHitTarget = false });

    /// <summary>A soft light to put behind a spirit or a reward.</summary>
    public static Image Glow(Color color, float side) => Picture("Ui/Glow").Sized(side).Tinted(color).Floating();

    /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
    public static Image Backdrop() => Box("Backdrop").Stretch().Add(new Image { Color = Theme.Shade });

    /// <summary>The throbbing red mark for something new, on its parent's top-right corner.</summary>
    public static Image Dot() => Picture("Ui/Dot").CenteredOn(Anchor.TopRight, -8, -8).Breathing(swell: 1.25f, period: 0.9f);

    /// <summary>A thin line across a column.</summary>
    public static Image Divider() => Plate(Theme.Lilac.WithAlpha(0.2f), radius: 1.5f).Named("Divider").StretchX().High(3);
}
