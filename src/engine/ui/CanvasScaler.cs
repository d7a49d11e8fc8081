namespace Wispshot.Engine;

/// <summary>Scales the canvas on its node so that a layout made for one size suits any screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(720, 1280);

    /// <summary>0 keeps the reference width, 1 the reference height; values in between share the difference.</summary>
    public float MatchHeight { get; set; }

    internal float FactorFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceSize;
        return MathF.Pow(ratio.X, 1 - MatchHeight) * MathF.Pow(ratio.Y, MatchHeight);
    }
}
