namespace Wispshot.Engine;

/// <summary>Scales the canvas on its node so that a layout made for one size suits any screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(720, 1280);

    /// <summary>0 keeps the reference width, 1 the reference height; values in between share the difference.</summary>
    public float MatchHeight { get; set; }

    /// <summary>
    /// The whole reference size stays in view whatever the screen's shape; <see cref="MatchHeight"/> is then ignored.
    /// </summary>
    public bool ShowsAll { get; set; }

    internal float FactorFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceSize;
        return ShowsAll ? Math.Min(ratio.X, ratio.Y) : MathF.Pow(ratio.X, 1 - MatchHeight) * MathF.Pow(ratio.Y, MatchHeight);
    }
}
