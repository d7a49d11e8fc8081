namespace Wispshot.Engine;

/// <summary>The run's random numbers, which follow from its seed.</summary>
public static class Rng
{
    public static Random Source => PerRun<Sources>.Value.Rules;

    /// <summary>For sparks and jitter, so that a change of looks does not change how a seed plays.</summary>
    public static Random Cosmetic => PerRun<Sources>.Value.Looks;

    /// <summary>From the minimum up to, but without, the maximum; the minimum if they are equal.</summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;

    /// <summary>Both ends are possible.</summary>
    public static float Range(float min, float max) => Source.Between(min, max);

    public static float Between(this Random random, float min, float max)
    {
        const int Steps = 1 << 24;
        return float.Lerp(min, max, random.Next(Steps + 1) / (float)Steps);
    }

    /// <summary>The run's two random sources: one for the rules, which a seed replays, and one for looks alone.</summary>
    sealed class Sources
    {
        public Random Rules { get; } = new(Run.Current.Options.Seed);
        public Random Looks { get; } = new(~Run.Current.Options.Seed);
    }
}
