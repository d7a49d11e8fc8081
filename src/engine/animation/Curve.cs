namespace Wispshot.Engine;

/// <summary>A value at a time, written as <c>(seconds, value)</c> or <c>(seconds, value, ease)</c>.</summary>
/// <param name="Ease">How the value gets here from the key before; null holds that key's value until this one's time.</param>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A number over time, given by keys in order of time. It is level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return to.Ease?.Between(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time)) ?? from.Value;
    }
}
