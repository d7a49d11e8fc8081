using System.Collections.Concurrent;
using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>
/// Fits each campaign stage's load to the heroes that campaigns bring to it. The steady archer tries the stage with each
/// of them, and the load moves until the share of wins is the one that its chapter is meant to have at the first try, and
/// every one of those heroes wins it now and then.
/// </summary>
sealed class Calibration(IReadOnlyList<int> seeds, int triesPerRound, int workers)
{
    /// <summary>
    /// The share that the weakest hero that the campaign brings is to win at least: less where even the others are meant to
    /// lose more often than not, since there each defeat buys a level and the next try a better chance.
    /// </summary>
    static double FairChance(double meant) => Math.Min(0.5, meant + 0.05);

    readonly List<string> _errors = [];

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>The first chapter whose stages are fitted, so that a change to late stages need not refit all the others.</summary>
    public int FirstChapter { get; init; } = 1;

    /// <summary>Plays the campaigns and fits every stage that is meant to be lost now and then. Prints what it found.</summary>
    public Dictionary<(int Chapter, int Stage), double> Fit(TextWriter output)
    {
        var heroes = Heroes();
        var stages = new ConcurrentQueue<(int Chapter, int Stage)>(
            heroes.Keys.Where(at => at.Chapter >= FirstChapter && IsFitted(at)).Order());
        var fitted = new ConcurrentDictionary<(int Chapter, int Stage), (double Load, double Wins)>();
        Enumerable.Range(0, workers).AsParallel().WithDegreeOfParallelism(workers).ForAll(worker =>
        {
            var rehearsals = seeds.Select((_, slot) => new Rehearsal(1000 + 100 * worker + slot)).ToList();
            try
            {
                while (stages.TryDequeue(out var stage))
                    fitted[stage] = FitStage(stage, heroes[stage], rehearsals);
            }
            finally
            {
                lock (_errors)
                    _errors.AddRange(rehearsals.SelectMany(rehearsal => rehearsal.Errors));
                rehearsals.ForEach(rehearsal => rehearsal.Dispose());
            }
        });

        foreach (var ((chapter, stage), (load, wins)) in fitted.OrderBy(entry => entry.Key))
        {
            output.WriteLine(Invariant($"{chapter,2}-{stage,-2}  load {Stages.FittedLoads.Of(chapter, stage):F3} -> {load:F3}")
                + Invariant($"  won {wins * 100:F0} % of tries, meant {Stages.Balance.FirstTryWins(chapter) * 100:F0} %"));
        }
        return fitted.ToDictionary(entry => entry.Key, entry => entry.Value.Load);
    }

    static bool IsFitted((int Chapter, int Stage) at) =>
        Stages.Balance.FirstTryWins(at.Chapter) < 1 && !Stages.Campaign.Chapters[at.Chapter - 1].Stages[at.Stage - 1].IsBonus;

    /// <summary>The saves that the campaigns had before each stage's first try, by stage.</summary>
    Dictionary<(int Chapter, int Stage), SavedGame[]> Heroes()
    {
        var heroes = new ConcurrentDictionary<(int Chapter, int Stage), ConcurrentDictionary<int, SavedGame>>();
        seeds.AsParallel().ForAll(seed =>
        {
            using var campaign = new Campaign(seed)
            {
                BeforeFirstTry = (chapter, stage, saved) => heroes.GetOrAdd((chapter, stage), _ => new())[seed] = saved,
            };
            campaign.Play();
            lock (_errors)
                _errors.AddRange(campaign.Errors);
        });
        return heroes.ToDictionary(
            entry => entry.Key, entry => entry.Value.OrderBy(hero => hero.Key).Select(hero => hero.Value).ToArray());
    }

    /// <summary>Fits a stage to the heroes that the campaigns brought to it; see <see cref="LoadSearch"/>.</summary>
    (double Load, double Wins) FitStage((int Chapter, int Stage) at, SavedGame[] heroes, List<Rehearsal> rehearsals)
    {
        foreach (var (hero, rehearsal) in heroes.Zip(rehearsals))
            rehearsal.Become(hero);
        var (meant, playing) = (Stages.Balance.FirstTryWins(at.Chapter), rehearsals.Take(heroes.Length).ToList());
        // Loads are written with three decimals: try them as they will be written.
        var (load, wins) = LoadSearch.Fit(Stages.FittedLoads.Of(at.Chapter, at.Stage), meant, FairChance(meant), tried =>
        {
            var stage = Stages.GeneratedContent.NormalStage(at.Chapter, at.Stage, Math.Round(tried, 3));
            return playing.Select(rehearsal => Enumerable.Range(0, triesPerRound).Select(_ => rehearsal.Steady(stage)).ToList())
                .ToList();
        });
        return (Math.Round(load, 3), wins);
    }
}
