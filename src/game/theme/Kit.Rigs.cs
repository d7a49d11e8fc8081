public static partial class Kit
{
    /// <summary>A cut-out character at a multiple of its own size, looping an animation if it has that one.</summary>
    public static SkeletonGraphic Figure(string path, float scale = 1, string animation = "idle")
    {
        var skeleton = new Skeleton(path);
        if (skeleton.Has(animation))
            skeleton.Play(animation, loop: true, phase: Rng.Cosmetic.NextSingle());
        return new RectNode(skeleton.Sprite.Name) { Size = skeleton.Sprite.Size * scale }.Add(new SkeletonGraphic(skeleton));
    }

    /// <summary>Places a figure by its own pivot, a hero's feet for one, this far from the parent's middle.</summary>
    public static SkeletonGraphic StandingAt(this SkeletonGraphic figure, float x, float y)
    {
        var bounds = figure.Skeleton!.Sprite.Bounds;
        return figure.At(x, y).Pivoted(-bounds.Min / bounds.Size);
    }

    /// <summary>One of the living backdrops in "Places", covering its parent.</summary>
    public static SkeletonGraphic Scenery(string place) => Backdrop($"Places/{place}");

    /// <summary>A living backdrop by the path of its art, covering its parent.</summary>
    public static SkeletonGraphic Backdrop(string art) =>
        Box("Scenery").Stretch().Add(new SkeletonGraphic(new Skeleton(art)) { Covers = true });
}
