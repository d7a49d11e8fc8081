namespace Wispshot.Engine;

/// <summary>Makes tweens of any value, and finds those that are playing.</summary>
public static class Tweens
{
    static List<Tween> Playing => PerRun<TweenLoop>.Value.Playing;

    /// <summary>Makes room for this many tweens ahead of time. More are allowed.</summary>
    public static void Reserve(int count) => Playing.EnsureCapacity(count);

    public static ValueTween<float> To(Func<float> get, Action<float> set, float to, float seconds) =>
        new(get, set, to, seconds, float.Lerp, static (a, b) => a + b);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(get, set, to, seconds, Vector2.Lerp, Vector2.Add);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(get, set, to, seconds, Vector3.Lerp, Vector3.Add);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(get, set, to, seconds, Color.Lerp);

    /// <summary>Changes one axis of a vector and leaves the other two to others.</summary>
    public static ValueTween<float> To(Func<Vector3> get, Action<Vector3> set, Axis axis, float to, float seconds) =>
        To(() => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, seconds);

    /// <summary>Whether anything with this target or identifier is playing, alone or in a sequence.</summary>
    public static bool IsPlaying(object targetOrId)
    {
        foreach (var tween in Playing)
            if (tween.Involves(targetOrId))
                return true;
        return false;
    }

    /// <summary>Stops everything with this target or identifier where it is, inside sequences too.</summary>
    public static void Kill(object targetOrId)
    {
        foreach (var tween in Playing)
            tween.KillWhere(targetOrId);
    }

    public static void KillAll()
    {
        foreach (var tween in Playing)
            tween.Kill();
    }
}
