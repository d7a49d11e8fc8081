namespace Wispshot.Engine;

/// <summary>When something is drawn, back to front.</summary>
public enum RenderPass
{
    BehindWorld,

    /// <summary>Among the renderers of the world, by sorting layer and order.</summary>
    World,

    BeforeWorld,

    /// <summary>After all cameras and over the whole screen, where a world unit is a pixel.</summary>
    Overlay,
}

/// <summary>A renderer, such as a canvas, that chooses the pass and the camera for itself and the renderers below it.</summary>
public abstract class RenderRoot : Renderer
{
    public RenderPass Pass { get; set; } = RenderPass.Overlay;

    /// <summary>The one camera that shows it, unless it is an overlay. With none, those that show its scene's world do.</summary>
    public Camera? Camera { get; set; }
}
