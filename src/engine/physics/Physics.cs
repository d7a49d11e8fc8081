namespace Wispshot.Engine;

/// <summary>Questions about the colliders as they stand now.</summary>
public static class Physics
{
    /// <summary>The colliders under a world point whose nodes are in one of the layers, or in any if none is named.</summary>
    public static IEnumerable<Collider> At(Vector2 point, params string[] layers) => PerRun<PhysicsWorld>.Value.Colliders
        .Where(collider => (layers.Length == 0 || layers.Contains(collider.Node.Layer)) && collider.Contains(point))
        .ToList();
}
