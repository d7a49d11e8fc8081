/// <summary>Pairs a figure with the camera that shows it.</summary>
public sealed class ToolFightFieldObject : Component
{
    public Camera? FightCamera { get; set; }
    public SkeletonRenderer? Animation { get; set; }
}
