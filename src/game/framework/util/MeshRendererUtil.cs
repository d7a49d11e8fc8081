/// <summary>Plain pictures in the world, each on a node of its own.</summary>
public static class MeshRendererUtil
{
    /// <summary>The unit square around a node's origin.</summary>
    public static Rect QuadMesh => new(-0.5f, -0.5f, 1, 1);

    public static T GetOrAddComponent<T>(this Node g) where T : Component, new() => g.GetOrAdd<T>();

    /// <summary>The renderer is off until it has been given a picture.</summary>
    public static SpriteRenderer AddQuadMesh(Node g) =>
        g.Add(new SpriteRenderer { Enabled = false, Material = MaterialUtil.DiffuseMaterial });

    public static SpriteRenderer CreateQuad(string name, Node parent, float z) =>
        CreateQuad(name, parent, new(0, 0, z), Vector3.One);

    public static SpriteRenderer CreateQuad(string name, Node parent, Vector3 position, Vector3 scale)
    {
        var node = Node.Spawn(name, parent);
        (node.LocalPosition, node.LocalScale) = (position, scale);
        return AddQuadMesh(node);
    }

    public static void SetParent(Node g, Node parent, float z)
    {
        g.SetParent(parent);
        OrnUtil.ResetPose(g);
        g.LocalPosition = new(0, 0, z);
    }
}
