/// <summary>A column or row that keeps its width and takes the height of its children.</summary>
public class LayoutGroupSizeFitter() : LineLayout(Axis.Y), ISizeFitter
{
    /// <summary>The direction in which the group lines up and fits its children.</summary>
    public enum FitMode { Vertical, Horizon }

    public FitMode Mode
    {
        get => Direction == Axis.Y ? FitMode.Vertical : FitMode.Horizon;
        set => Direction = value == FitMode.Vertical ? Axis.Y : Axis.X;
    }

    public bool Fits(Axis axis) => axis == Axis.Y;
}
