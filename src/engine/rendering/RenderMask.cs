namespace Wispshot.Engine;

/// <summary>Confines the masked renderers below it to its node's rectangle; on a canvas, everything below it.</summary>
public sealed class RenderMask : Component
{
    /// <summary>Rounds the corners, on a canvas.</summary>
    public float Radius { get; set; }
}
