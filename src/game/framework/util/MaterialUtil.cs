/// <summary>The engine's materials by name. The normal one already honours transparency.</summary>
public static class MaterialUtil
{
    public static Material DiffuseMaterial => Material.Normal;
    public static Material TransparentMaterial => Material.Normal;

    public static Material DefaultMaterial(string shaderName) => shaderName switch
    {
        nameof(Material.Gray) => Material.Gray,
        nameof(Material.Additive) => Material.Additive,
        _ => Material.Normal,
    };
}
