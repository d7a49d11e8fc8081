/// <summary>The moment in which an unknown ghost shows who it is.</summary>
static class GhostReveal
{
    /// <summary>How long the unknown ghost trembles before it bursts open, and how long the ghost then takes to settle.</summary>
    public const float Suspense = 0.8f, Settling = 0.5f;

    /// <summary>Shakes a picture ever harder and squeezes it, and at <paramref name="burst"/> lets it spring back.</summary>
    public static Clip Tremble(this Clip clip, Node picture, float burst)
    {
        const int Shakes = 12;
        var shakes = Enumerable.Range(0, Shakes)
            .Select(step => new Keyframe(burst - Suspense * (Shakes - step) / Shakes, step % 2 == 0 ? step : -step));
        return clip
            .Rotate(picture, [.. shakes, (burst, 0)])
            .Scale(picture,
                (burst - Suspense, 1), (burst - 0.15f, 1.15f), (burst, 0.5f, Ease.InCubic), (burst + Settling, 1, Ease.OutBack));
    }
}
