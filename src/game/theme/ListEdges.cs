/// <summary>Shades each end of an upright list while more lies beyond it, so that rows slide under a lip.</summary>
public sealed class ListEdges(ScrollView list, Image top, Image bottom) : Component
{
    /// <summary>How much must be out of sight for a shade to show in full.</summary>
    const float Depth = 24;

    protected override void OnLateFrame()
    {
        var above = list.Content.AnchoredPosition.Y;
        (top.Alpha, bottom.Alpha) = (Maths.Clamp01(above / Depth), Maths.Clamp01((list.Range - above) / Depth));
    }
}
