namespace Wispshot.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>A group that has faded out still takes the pointer.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool IsInteractable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the alphas of the groups on and above a node.</summary>
    public static float AlphaAt(Node? node) => node is null ? 1 : AlphaOn(node) * AlphaAt(node.Parent);

    internal static float AlphaOn(Node node) => On(node)?.Alpha ?? 1;

    internal static bool AllowsInput(Node? node) =>
        node is null || (On(node)?.IsInteractable != false && AllowsInput(node.Parent));

    internal static bool AllowsHits(Node? node) => node is null || (On(node)?.BlocksPointer != false && AllowsHits(node.Parent));

    static CanvasGroup? On(Node node) => node.Get<CanvasGroup>() is { IsRunning: true } group ? group : null;
}
