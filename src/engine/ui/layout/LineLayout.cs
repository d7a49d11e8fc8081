namespace Wispshot.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
/// <remarks>
/// A child keeps its own size unless its anchors stretch it: across the line it then fills the group, and along the line it
/// takes a share of the room that the others leave. One that fits its width to its content gives way when the room is short.
/// </remarks>
public class LineLayout(Axis direction) : LayoutGroup
{
    public Axis Direction { get; protected set; } = direction;
    public float Spacing { get; set; }

    float Gaps => Spacing * (Items.Length - 1);

    protected override float Measure(Axis axis)
    {
        var (sum, largest) = (Gaps, 0f);
        foreach (var item in Items)
        {
            var size = item.Stretches(axis) ? Layout.FittedSize(item, axis) ?? 0 : item.Size.On(axis);
            (sum, largest) = (sum + size, Math.Max(largest, size));
        }

        return axis == Direction ? sum : largest;
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == Direction)
        {
            ArrangeAlong();
            return;
        }

        foreach (var item in Items)
        {
            var size = (item.Stretches(axis) ? Inner.Size : item.Size).On(axis);
            if (GivesWay(item, axis))
                size = Math.Clamp(Inner.Width, 0, size);
            Place(item, axis, size, 0, size);
        }
    }

    void ArrangeAlong()
    {
        var (taken, yielding, weights) = (Gaps, 0f, 0f);
        foreach (var item in Items)
        {
            if (item.Stretches(Direction))
                weights += WeightOf(item);
            else
                taken += item.Size.On(Direction);
            if (GivesWay(item, Direction))
                yielding += item.Width;
        }

        var room = Inner.Size.On(Direction) - taken;
        var spare = weights > 0 ? Math.Max(room, 0) : 0;
        var shortfall = Math.Clamp(-room, 0, yielding);
        var offset = 0f;
        foreach (var item in Items)
        {
            var size = item.Stretches(Direction) ? spare * WeightOf(item) / weights : item.Size.On(Direction);
            if (shortfall > 0 && GivesWay(item, Direction))
                size *= 1 - shortfall / yielding;
            Place(item, Direction, taken + spare - shortfall, offset, size);
            offset += size + Spacing;
        }
    }

    static bool GivesWay(RectNode item, Axis axis) =>
        axis == Axis.X && !item.Stretches(axis) && Layout.FittedSize(item, axis) > 0;

    static float WeightOf(RectNode item) => item.Get<LayoutItem>()?.Weight ?? 1;
}
