namespace Wispshot.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The progress at a fraction of the time: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Linear => t,
        >= Ease.InSine and <= Ease.InOutBounce => Shaped(ease, t),
        Ease.Flash => ThereAndBack(t),
        >= Ease.InFlash and <= Ease.InOutFlash => (Ease.InQuad + (ease - Ease.InFlash)).At(ThereAndBack(t)),
        _ => Ease.OutQuad.At(t),
    };

    public static float Between(this Ease ease, float from, float to, float t) => float.Lerp(from, to, ease.At(t));

    /// <summary>Each family is its "in" curve, that curve turned round, and the two joined.</summary>
    static float Shaped(Ease ease, float t)
    {
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * t - 10) * float.CosPi((t - 1) * 2 / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfWidth) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - apex) * (time - apex);
    }

    static float ThereAndBack(float t) => 1 - MathF.Abs(t * 3 % 2 - 1);
}
