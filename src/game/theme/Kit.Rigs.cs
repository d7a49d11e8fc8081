public static partial class Kit
{
    /// <summary>A cut-out character at its own size times <paramref name="scale"/>, looping an animation if it has that one.</summary>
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
    public static SkeletonGraphic Scenery(string place) =>
        Box("Scenery").Stretch().Add(new SkeletonGraphic(new Skeleton($"Places/{place}")) { Covers = true });

    /// <summary>Makes a placed part swell and shrink for as long as it is shown, to draw the eye.</summary>
    public static T Breathing<T>(this T part, float swell = 1.06f, float period = 1.4f) where T : IOnNode
    {
        var clip = new Clip("Breathe", period, loops: true)
            .Scale(part.Node, (0, 1), (period / 2, swell, Ease.InOutSine), (period, 1, Ease.InOutSine));
        return part.With(new ClipPlayer(clip) { PlayOnEnable = clip.Name });
    }
}
