namespace Wispshot.Workbench;

/// <summary>
/// Looks for the load at which a stage is won as often as meant while its weakest hero still wins it now and then. It tries
/// loads one after the other, each where all the tries so far put that load, and answers one that it tried, with the share of
/// wins that its tries had: a load that no try has been made at could lie past a cliff that the curve does not know.
/// </summary>
public static class LoadSearch
{
    /// <summary>Loads tried for each stage.</summary>
    const int LoadsTried = 6;

    /// <summary>
    /// The most by which the logarithm of the load moves from one try to the next. The step halves whenever the tries turn
    /// the load back, so that the loads settle where the evidence lies instead of swinging round it.
    /// </summary>
    const double MostStep = WinCurve.Reach / 2;

    /// <summary>
    /// Fits the load, starting from <paramref name="start"/>: <paramref name="play"/> answers, for each hero, whether each of
    /// its tries of the stage at a load is won. All the heroes together are to win the share <paramref name="meant"/>, and
    /// the weakest of them at least <paramref name="fair"/>.
    /// </summary>
    public static (double Load, double Wins) Fit(
        double start, double meant, double fair, Func<double, IReadOnlyList<IReadOnlyList<bool>>> play)
    {
        var tried = new List<List<(double LogLoad, bool IsWon)>>();
        var (load, step, turn, target) = (Math.Log(start), MostStep, 0, 0.0);
        for (var round = 0; round < LoadsTried; round++)
        {
            var outcomes = play(Math.Exp(load));
            while (tried.Count < outcomes.Count)
                tried.Add([]);
            foreach (var (tries, won) in tried.Zip(outcomes))
                tries.AddRange(won.Select(isWon => (load, isWon)));
            target = Target(tried, meant, fair, near: load);
            var next = Math.Clamp(target, load - step, load + step);
            if (Math.Sign(next - load) is var way && way != 0 && way == -turn)
                step /= 2;
            (load, turn) = (next, way == 0 ? turn : way);
        }

        // The answer is the heaviest load tried that is no heavier than all the tries ask for, and whose own tries the heroes
        // won about as often as asked; or the lightest tried, if none is. Where the stage is steeper than the curve, the tries
        // round a load can put it below the target although the heroes lost most of their tries of it.
        var loads = tried.SelectMany(tries => tries).GroupBy(trial => trial.LogLoad).OrderBy(at => at.Key).ToList();
        var answer = loads.LastOrDefault(at => at.Key <= target && Share(at) >= Asked(meant, fair, at.Count())) ?? loads[0];
        return (Math.Exp(answer.Key), Share(answer));
    }

    static double Share(IEnumerable<(double LogLoad, bool IsWon)> tries) => tries.Average(trial => trial.IsWon ? 1.0 : 0);

    /// <summary>
    /// The fewest wins, as a share of so many tries, that do not gainsay a load: if the weakest hero is to win the fair share,
    /// all of them together win at least that, less what chance takes from a share near one half, twice its spread.
    /// </summary>
    static double Asked(double meant, double fair, int tries) => Math.Max(meant, fair) - 1 / Math.Sqrt(tries);

    /// <summary>The logarithm of the load that the tries so far put where the heroes win what they are to.</summary>
    static double Target(List<List<(double LogLoad, bool IsWon)>> tried, double meant, double fair, double near)
    {
        var all = WinCurve.Midpoint(tried.SelectMany(tries => tries), near) - WinCurve.Margin(meant);
        var weakest = tried.Min(tries => WinCurve.Midpoint(tries, near)) - WinCurve.Margin(fair);
        return Math.Min(all, weakest);
    }
}
