namespace Wispshot.Engine;

/// <summary>What a canvas shows in a node's rectangle. This base draws nothing, and so serves as an invisible target.</summary>
public class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; }

    /// <summary>The pointer stops at its rectangle.</summary>
    public bool IsHitTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws in the node's own space. It must change nothing in the game.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>
    /// Whether drawing it now, with the painter as it is, would hide the whole screen, so that nothing drawn before can be seen.
    /// It may say no when unsure.
    /// </summary>
    internal virtual bool Hides(Painter painter) => false;
}
