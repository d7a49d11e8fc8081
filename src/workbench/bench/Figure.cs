using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>One measurement beside the most that it may be. A figure that could not be taken is missed too.</summary>
sealed record Figure(string Name, double? Value, double Floor, string Unit)
{
    public bool IsMet => Value <= Floor;

    public static Figure Missing(string name, double floor, string unit) => new(name, null, floor, unit);

    public override string ToString() =>
        Invariant($"{(IsMet ? "ok    " : "MISSED")}  {Name,-66} {Shown(Value),10} {Unit,-3}  at most {Shown(Floor)} {Unit}");

    static string Shown(double? value) => value switch
    {
        null => "none",
        >= 100 or <= -100 => Invariant($"{value:F0}"),
        _ => Invariant($"{value:0.###}"),
    };
}

/// <summary>Order statistics of a series of samples.</summary>
static class Samples
{
    /// <summary>The smallest sample that this share of all samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    public static double P99(IReadOnlyCollection<double> samples) => Percentile(samples, 0.99);
}
