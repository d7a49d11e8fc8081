/// <summary>
/// Keeps every label that floats over the field readable: damage numbers with their critical marks, arrows given back and
/// the coins of a kill. Each stays under the HUD's top band for the whole of its rise, and one that would cover another
/// label, a ghost's health bar or its face, as it pops or on its way up, takes the nearest free place round the point that
/// it announces.
/// </summary>
/// <remarks>
/// Labels only shrink and rise once placed, so what is clear of their boxes and their ways up stays clear. Bars and faces
/// are taken as they stand when a label is placed.
/// </remarks>
/// <param name="view">The layer that the labels stand in; the other floating layers cover the same rectangle.</param>
/// <param name="band">How far down from the top the HUD's texts and bars reach.</param>
/// <param name="gauges">The layer of the ghosts' health bars and clocks.</param>
/// <param name="ghosts">The layer of the ghosts, whose bodies are seen through the camera.</param>
public sealed class LabelSpacing(RectNode view, float band, Node gauges, Node ghosts, Camera camera)
{
    /// <summary>Between two labels; it also keeps a box that just fits from touching its neighbour.</summary>
    const float Gap = 6;

    /// <summary>The places tried, in steps of a label's size from the point: its own, then ever further off.</summary>
    static readonly Vector2[] Steps = [.. StepsNearestFirst(rows: 8, columns: 2)];

    readonly List<Shown> _shown = new(32);
    readonly List<Rect> _fixed = new(32);

    /// <summary>Where a label that pops in at so many times its size and then rises goes, in the view's space.</summary>
    /// <param name="label">A child of the view that stands on the middle of its foot; it counts as shown from now.</param>
    /// <param name="wanted">The foot's place that the label announces.</param>
    /// <param name="least">The box that must be free round the foot as the label pops in, if that is larger.</param>
    public Vector3 Place(Node label, Vector2 size, float pop, float rise, Vector2 wanted, Vector2 least = default)
    {
        var popped = Vector2.Max(size * pop, least);
        var box = Place(popped, Math.Max(popped.Y, size.Y + rise), wanted);
        _shown.Add(new(label, label, size, box.Y, rise));
        return new(box.X + box.Width / 2, box.Y, 0);
    }

    /// <summary>The box, in the view's space, of something as large that stays where it is until it is forgotten.</summary>
    public Rect PlaceStill(object owner, Vector2 size, Vector2 wanted)
    {
        var box = Place(size, size.Y, wanted);
        Hold(owner, box);
        return box;
    }

    /// <summary>Keeps a box of the view free of other labels until its owner is forgotten.</summary>
    public void Hold(object owner, Rect box) => _shown.Add(new(owner, null, box.Size, box.Y, 0) { Still = box });

    public void Forget(object owner)
    {
        for (var index = _shown.Count - 1; index >= 0; index--)
        {
            if (_shown[index].Owner == owner)
                _shown.RemoveAt(index);
        }
    }

    static IEnumerable<Vector2> StepsNearestFirst(int rows, int columns) =>
        from row in Enumerable.Range(-rows, 2 * rows + 1)
        from column in Enumerable.Range(-columns, 2 * columns + 1)
        let step = new Vector2(column, row)
        orderby step.LengthSquared(), -step.Y, Math.Abs(step.X)
        select step;

    /// <summary>A label stands on the middle of its foot.</summary>
    static Rect Box(Vector2 foot, Vector2 size) => new(foot.X - size.X / 2, foot.Y, size.X, size.Y);

    /// <param name="reach">How high above its foot the label reaches in the whole of its life.</param>
    Rect Place(Vector2 popped, float reach, Vector2 wanted)
    {
        var bounds = view.Bounds;
        var top = bounds.Max.Y - band - reach;
        var origin = Clamped(wanted);
        Gather();
        foreach (var step in Steps)
        {
            var box = Box(Clamped(origin + step * (popped + new Vector2(Gap))), popped);
            if (IsFree(box with { Height = reach }))
                return box;
        }

        return Box(origin, popped);

        Vector2 Clamped(Vector2 point) => new(
            Math.Clamp(point.X, bounds.Min.X + popped.X / 2, Math.Max(bounds.Max.X - popped.X / 2, bounds.Center.X)),
            Math.Clamp(point.Y, bounds.Min.Y, Math.Max(top, bounds.Min.Y)));
    }

    /// <summary>The bars and clocks shown over the ghosts, and the bodies of the ghosts still in play.</summary>
    void Gather()
    {
        _fixed.Clear();
        var toView = view.WorldToLocal;
        foreach (var gauge in gauges.Children)
        {
            if (!gauge.IsActive)
                continue;
            foreach (var bar in gauge.Children)
                if (bar.IsActive && bar is RectNode shape)
                    _fixed.Add(shape.WorldBounds.Transformed(toView));
        }

        foreach (var ghost in ghosts.Children)
        {
            if (!ghost.IsActive || ghost.Get<FightMonsterCharObject>() is not { IsActiveLogic: true, IsDead: false })
                continue;
            foreach (var body in ghost.GetAll<Collider>())
            {
                var world = body.WorldBounds;
                _fixed.Add(Rect.Between(
                    view.PlaceOf(world.Min.WithZ(), camera).XY(), view.PlaceOf(world.Max.WithZ(), camera).XY()));
            }
        }
    }

    /// <summary>Clear of the bars, the faces, and each label shown, as it is now and as high as it has still to rise.</summary>
    bool IsFree(Rect box)
    {
        var spaced = new Rect(box.X - Gap / 2, box.Y - Gap / 2, box.Width + Gap, box.Height + Gap);
        foreach (var still in _fixed)
        {
            if (spaced.Overlaps(still))
                return false;
        }

        foreach (var shown in _shown)
        {
            if (spaced.Overlaps(shown.Way))
                return false;
        }

        return true;
    }

    /// <param name="Label">The node that moves and shrinks; none for what stays still.</param>
    readonly record struct Shown(object Owner, Node? Label, Vector2 Size, float StartY, float Rise)
    {
        public Rect Still { get; init; }

        /// <summary>Its box now, and above it the height that it has still to rise.</summary>
        public Rect Way
        {
            get
            {
                if (Label is null)
                    return Still;
                var (foot, now) = (Label.LocalPosition.XY(), Size * Label.LocalScale.Y);
                return Box(foot, now) with { Height = now.Y + Math.Max(0, Rise - (foot.Y - StartY)) };
            }
        }
    }
}
