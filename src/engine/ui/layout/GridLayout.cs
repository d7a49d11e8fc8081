/*
 * Places items in cells of one size; the column count may depend on the width, so widths must be
 * settled before heights, as Layout.Rebuild does.
 */
namespace Wispshot.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as the width has room for.</summary>
    public int Columns { get; set; }

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last cell needs no gap after it, hence the added spacing: a width of 320 with cells of
    /// 100 and gaps of 10 holds 3.
    /// </summary>
    int CellsInRow => Columns > 0 ? Columns : Math.Max((int)((Inner.Width + Spacing.X + 0.01f) / Pitch.X), 1);

    protected override float Measure(Axis axis)
    {
        // Rows round up: 7 items at 3 to a row need 3.
        var cells = axis == Axis.X ? Math.Min(CellsInRow, Items.Length) : (Items.Length + CellsInRow - 1) / CellsInRow;
        return cells * Pitch.On(axis) - Spacing.On(axis);
    }

    protected internal override void Arrange(Axis axis)
    {
        var (block, cellsInRow) = (Measure(axis), CellsInRow);
        for (var index = 0; index < Items.Length; index++)
        {
            var (row, column) = Math.DivRem(index, cellsInRow);
            Place(Items[index], axis, block, (axis == Axis.X ? column : row) * Pitch.On(axis), CellSize.On(axis));
        }
    }
}
