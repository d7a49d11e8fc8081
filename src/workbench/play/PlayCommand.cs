/*
 * Runs fights from the command line and turns what they show into an exit code, 0 for success and
 * 1 for failure. The action picks one of two paths over the same run of consecutive seeds. Given a
 * stage file, it plays one fight per seed, one after another, each in a fresh game, and prints
 * each result as it comes. Otherwise it plays whole campaigns in parallel, holds their reports
 * back until all are done, and then judges each balance figure across all campaigns together.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>
/// The verb "play". A campaign fails on a balance figure outside its bound. With a stage file, a lost fight is an outcome,
/// and only a stage that cannot be played fails it. A logged error fails either.
/// </summary>
static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same way.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds")
        {
            Description = "Campaigns, or fights of the stage, seed after seed.", DefaultValueFactory = _ => 1,
        };
        var stage = new Option<FileInfo>("--stage") { Description = "Plays this stage file, in the mode of its level folder." };
        var level = new Option<int>("--level") { Description = "With --stage: the hero's level; a new player's if left out." };
        var careless = new Option<bool>("--careless") { Description = "With --stage: clicks at random." };
        stage.AcceptExistingOnly();

        var command = new Command("play", "Lets a scripted archer play the campaign from a new save and judges the balance.")
        {
            seed, seeds, stage, level, careless,
        };
        command.SetAction(given =>
        {
            // Seed 5 with 3 seeds plays 5, 6 and 7.
            var played = Enumerable.Range(given.GetValue(seed), given.GetValue(seeds));
            return given.GetValue(stage) is { } file
                ? PlayStage(file, played, given.GetValue(level), given.GetValue(careless))
                : PlayCampaigns(played);
        });
        return command;
    }

    static int PlayStage(FileInfo file, IEnumerable<int> seeds, int level, bool isCareless)
    {
        var (fought, current, count) = (0, 0, seeds.Count());
        using var progress = new Progress(() => $"play: {file.Name}, seed {current}, {fought} of {count} fights done");
        // The query is lazy, and ToList runs it on this thread one seed at a time, so the two
        // captured counters need no lock.
        var outcomes = seeds.Select(seed =>
        {
            current = seed;
            using var game = new TestGame(TestGame.AsNewPlayer, seed).WithHeroLevel(level);
            var archer = isCareless ? Archer.Careless : Archer.Steady;
            var fight = game.StartFight(ModeOf(file), File.ReadAllText(file.FullName));
            var outcome = Play(fight, archer, $"{file.Name}, seed {seed}");
            fought++;
            // A logged error turns even a won fight into null. Outcomes of true, false and null
            // print as won 1 of 3, and the null alone makes the exit code 1.
            return outcome is { } isWon && !game.Errors.Any() ? isWon : (bool?)null;
        }).ToList();

        Console.WriteLine($"{file.Name}: won {outcomes.Count(isWon => isWon == true)} of {outcomes.Count}.");
        return outcomes.Contains(null) ? 1 : 0;
    }

    static int PlayCampaigns(IEnumerable<int> seeds)
    {
        var (count, done, playing) = (seeds.Count(), 0, new ConcurrentDictionary<int, Campaign>());
        // This may run while workers start and finish campaigns, hence the volatile read of the
        // counter and a dictionary that can be enumerated while it changes.
        string Status() => $"play: {Volatile.Read(ref done)} of {count} campaigns done; "
            + string.Join(", ", playing.OrderBy(each => each.Key).Select(each => $"seed {each.Key} at {each.Value.Place}"));
        List<(string Report, List<Bound> Bounds, List<string> Errors)> played;
        using (new Progress(Status))
        {
            // AsOrdered returns the campaigns in seed order, whichever finishes first, so reports
            // and measured values come out in the same order on each run. The spread runs the
            // query to its end while the progress display is still open.
            played = [.. seeds.AsParallel().AsOrdered().Select(seed =>
            {
                using var campaign = new Campaign(seed);
                playing[seed] = campaign;
                var ledger = campaign.Play();
                playing.TryRemove(seed, out _);
                Interlocked.Increment(ref done);
                var report = new StringWriter();
                var verdict = new Verdict(ledger);
                verdict.Print(report);
                // The lists are filled here because the campaign's errors are a lazy view of its
                // game and rehearsal, which are disposed when this lambda returns.
                return (Report: report.ToString(), Bounds: verdict.Bounds().ToList(), Errors: campaign.Errors.ToList());
            })];
        }

        foreach (var (report, _, errors) in played)
        {
            Console.WriteLine(report);
            errors.ForEach(Console.WriteLine);
        }

        var figures = played.SelectMany(campaign => campaign.Bounds).GroupBy(bound => bound.Figure).ToList();
        var width = figures.Max(figure => figure.Key.Length);
        foreach (var figure in figures)
        {
            // One campaign outside the bound is enough to mark the figure for all of them.
            var holds = figure.All(bound => bound.Holds);
            var measured = string.Join(", ", figure.Select(bound => bound.Measured));
            Console.WriteLine($"{(holds ? "  " : "✗ ")}{figure.Key.PadRight(width)}  {measured}  ({figure.First().Allowed})");
        }

        // Counts figures, not campaigns: a figure that three campaigns miss adds one.
        var failed = figures.Count(figure => !figure.All(bound => bound.Holds));
        var errorCount = played.Sum(campaign => campaign.Errors.Count);
        Console.WriteLine($"play: {failed} of {figures.Count} figures outside their bounds, {errorCount} errors.");
        return failed == 0 && errorCount == 0 ? 0 : 1;
    }

    /// <summary>
    /// The mode comes from the folder two above the file's own: Survival/a/b/file gives
    /// SingleSurvival. Any other name, or too short a path, means a normal fight.
    /// </summary>
    static FightPlayMode ModeOf(FileInfo file) => file.Directory?.Parent?.Parent?.Name switch
    {
        "Survival" => FightPlayMode.SingleSurvival,
        "SurvivalBoss" => FightPlayMode.SingleSurvivalBoss,
        _ => FightPlayMode.SingleNormal,
    };

    /// <summary>Answers whether the fight was won, or null if the stage cannot be played.</summary>
    static bool? Play(TestGame game, Archer archer, string title)
    {
        // The status is taken before the fight and read after it, so it must stay the object that
        // the fight updates.
        if (game.Fight is not { IsActiveLogic: true, StageStatus: var status } fight)
        {
            Console.WriteLine($"{title}: not a stage that can be played");
            return null;
        }

        var start = Clock.Time;
        game.FightToTheEnd(archer);
        foreach (var error in game.Errors)
            Console.WriteLine(error);
        var outcome = status.IsClearStage ? "cleared" : $"lost in stage {status.StageNumber}, wave {status.SubStageNumber}";
        Console.WriteLine(Invariant($"{title}: {outcome}, {status.AccumulateKillMonster} kills, {status.AcquireGold} gold, ")
            + Invariant($"{fight.HeroCharLogic?.CurrentBulletCount} arrows left, {Clock.Time - start:F0} s"));
        return status.IsClearStage;
    }
}
