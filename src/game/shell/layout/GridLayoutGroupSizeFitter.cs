/// <summary>A grid that keeps its width and takes the height of its rows.</summary>
public class GridLayoutGroupSizeFitter : GridLayout, ISizeFitter
{
    /// <summary>Which sides the grid is asked to fit to its content.</summary>
    public enum FitMode { Vertical, Horizon, VerticalAndHorizon }

    /// <summary>Whatever it says, it is the height that is fitted.</summary>
    public FitMode Mode { get; set; }

    public bool Fits(Axis axis) => axis == Axis.Y;
}
