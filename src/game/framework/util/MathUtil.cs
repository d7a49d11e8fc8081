/// <summary>The arithmetic that the balance tables are written for.</summary>
public static class MathUtil
{
    public const float PI = MathF.PI;
    public const float PI2 = PI * 2;
    public const float RadDeg = 180 / PI;
    public const float DegRad = PI / 180;

    /// <summary>Rounds down, in single precision.</summary>
    public static int PercentToInt(int value, float per) => (int)Percent(value, per);

    public static long PercentToLong(long value, float per) => (long)Percent(value, per);

    public static ulong PercentToUlong(ulong value, float per) => (ulong)Percent(value, per);

    /// <summary>Crossed limits are no error here; the lower one is tested first.</summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static long Clamp(long value, long min, long max) => value < min ? min : Math.Min(value, max);

    public static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    static float Percent(float value, float per) => MathF.Floor(value * per / 100);
}
