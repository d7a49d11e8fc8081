/// <summary>Small conversions of directions and colours.</summary>
public static class VectorExt
{
    public static Color WithA(this Color color, float a) => color.WithAlpha(a);

    /// <summary>Degrees, counter-clockwise from the x axis.</summary>
    public static float Angle(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * MathUtil.RadDeg;
}
