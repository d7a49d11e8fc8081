namespace Wispshot.Workbench;

/// <summary>
/// How the share of a stage's tries that are won falls as its load grows: along a logistic curve of known steepness in the
/// load's logarithm, whose midpoint the tries tell.
/// </summary>
public static class WinCurve
{
    /// <summary>A fifth more load takes a stage that is won half the time to one that is won about one time in ten.</summary>
    public const double Steepness = 12;

    /// <summary>How far from where they were tried, in the load's logarithm, the tries can place the midpoint.</summary>
    public const double Reach = 0.5;

    /// <summary>
    /// The logarithm of the load at which the tries say that half are won: the likeliest, found by halving, within reach of
    /// where they were tried.
    /// </summary>
    public static double Midpoint(IEnumerable<(double LogLoad, bool IsWon)> tries, double near)
    {
        var (low, high) = (near - Reach, near + Reach);
        for (var halving = 0; halving < 30; halving++)
        {
            var middle = (low + high) / 2;
            var surplus = tries.Sum(trial => (trial.IsWon ? 1 : 0) - Chance(middle - trial.LogLoad));
            (low, high) = surplus > 0 ? (middle, high) : (low, middle);
        }
        return (low + high) / 2;
    }

    /// <summary>The chance of a win at a load whose logarithm is so far below the midpoint.</summary>
    public static double Chance(double margin) => 1 / (1 + Math.Exp(-Steepness * margin));

    /// <summary>How far below the midpoint, in the load's logarithm, a stage is won with that chance.</summary>
    public static double Margin(double chance) => Math.Log(chance / (1 - chance)) / Steepness;
}
