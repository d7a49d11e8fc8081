/*
 * Chains colliders by cell through links in one shared list: Clear and Add fill it for a step,
 * then Near walks the chains under a rectangle. Places 64 units apart share a cell, so Near can
 * return distant colliders and callers must still test shapes.
 */
namespace Wispshot.Engine;

/// <summary>Finds the colliders near a rectangle without looking at the others. Cells are one unit wide and wrap round.</summary>
sealed class ColliderGrid
{
    /// <summary>
    /// A power of two, so that masking with Side - 1 wraps negative cells too: -1 becomes 63.
    /// </summary>
    const int Side = 64;

    readonly int[] _newestInCell = new int[Side * Side];
    /// <summary>
    /// Older, like a cell's entry, is a position plus one; 0 ends the chain.
    /// </summary>
    readonly List<(Collider Collider, int Older)> _links = [];
    readonly List<Collider> _found = [];
    /// <summary>
    /// Clear leaves this rising, since colliders keep old stamps.
    /// </summary>
    int _search;

    public void Clear()
    {
        Array.Clear(_newestInCell);
        _links.Clear();
    }

    public void Add(Collider collider)
    {
        var (left, bottom, columns, rows) = Cells(collider.Pose.BoundsAlong(-collider.Stride));
        for (var index = 0; index < columns * rows; index++)
        {
            ref var newest = ref Cell(left + index % columns, bottom + index / columns);
            _links.Add((collider, newest));
            newest = _links.Count;
        }
    }

    /// <summary>The list is reused by the next search.</summary>
    public List<Collider> Near(Rect bounds)
    {
        _found.Clear();
        _search++;
        var (left, bottom, columns, rows) = Cells(bounds);
        for (var index = 0; index < columns * rows; index++)
        {
            for (var link = Cell(left + index % columns, bottom + index / columns); link > 0; link = _links[link - 1].Older)
            {
                var collider = _links[link - 1].Collider;
                // A collider spanning several cells is met repeatedly, but its stamp admits it
                // once.
                if (collider.SeenBy != _search && collider.IsRunning)
                    _found.Add(collider);
                collider.SeenBy = _search;
            }
        }

        return _found;
    }

    /// <summary>
    /// From 1.5 to 3.2, left is 1 and Span(2.2) gives 3 columns: 1, 2 and 3.
    /// </summary>
    static (int Left, int Bottom, int Columns, int Rows) Cells(Rect bounds)
    {
        var (left, bottom) = (MathF.Floor(bounds.X), MathF.Floor(bounds.Y));
        return ((int)left, (int)bottom, Span(bounds.Max.X - left), Span(bounds.Max.Y - bottom));

        static int Span(float length) => (int)Math.Clamp(length + 1, 0, Side);
    }

    ref int Cell(int column, int row) => ref _newestInCell[(row & (Side - 1)) * Side + (column & (Side - 1))];
}
