/// <summary>
/// Keeps every damage number readable: it stays under the HUD's top band for the whole of its rise, and one that would
/// cover another as it pops, or stand in the way that another is still to rise, takes the nearest free place below or
/// beside the head.
/// </summary>
/// <remarks>Numbers only shrink and rise once placed, so what is clear of their boxes and their ways up stays clear.</remarks>
sealed class DamageNumberSpacing(RectNode view, float band, float pop, float rise)
{
    /// <summary>Between two numbers; it also keeps a box that just fits from touching its neighbour.</summary>
    const float Gap = 6;

    /// <summary>The places tried, in rows going down from the head: the head's own, then to its left and right.</summary>
    const int Rows = 5;

    static readonly int[] Columns = [0, -1, 1];

    readonly List<(Label Number, Vector2 Size, float StartY)> _shown = new(16);

    /// <summary>Where a number that would stand at a place goes, in the view's space; it counts as shown from now.</summary>
    public Vector3 Place(Label number, Vector3 wanted)
    {
        // The text's line is as high as its style says, and as wide as the text.
        var (bounds, size) = (view.Bounds, new Vector2(number.PreferredSize(Axis.X), number.RectNode.Height));
        var popped = size * pop;
        var top = bounds.Max.Y - band - Math.Max(popped.Y, size.Y + rise);
        var head = Clamped(new(wanted.X, Math.Min(wanted.Y, top)));
        var place = FreeSlot(head) ?? head;
        _shown.Add((number, size, place.Y));
        return new(place, 0);

        Vector2? FreeSlot(Vector2 head)
        {
            for (var row = 0; row < Rows; row++)
            {
                foreach (var column in Columns)
                {
                    var slot = Clamped(head + new Vector2(column * (popped.X + Gap), -row * (popped.Y + Gap)));
                    if (IsFree(Box(slot, popped)))
                        return slot;
                }
            }

            return null;
        }

        Vector2 Clamped(Vector2 point) => new(
            Math.Clamp(point.X, bounds.Min.X + popped.X / 2, Math.Max(bounds.Max.X - popped.X / 2, bounds.Center.X)),
            Math.Clamp(point.Y, bounds.Min.Y, Math.Max(top, bounds.Min.Y)));
    }

    public void Forget(Label number)
    {
        for (var index = _shown.Count - 1; index >= 0; index--)
        {
            if (_shown[index].Number == number)
                _shown.RemoveAt(index);
        }
    }

    /// <summary>A number stands on the middle of its foot.</summary>
    static Rect Box(Vector2 foot, Vector2 size) => new(foot.X - size.X / 2, foot.Y, size.X, size.Y);

    /// <summary>Clear of each number shown, as it is now and as high as it has still to rise.</summary>
    bool IsFree(Rect box)
    {
        foreach (var (shown, size, startY) in _shown)
        {
            var (foot, now) = (shown.Node.LocalPosition.XY(), size * shown.Node.LocalScale.Y);
            var way = Box(foot, now) with { Height = now.Y + Math.Max(0, rise - (foot.Y - startY)) + Gap };
            if (box.Overlaps(way with { X = way.X - Gap / 2, Width = way.Width + Gap }))
                return false;
        }

        return true;
    }
}
