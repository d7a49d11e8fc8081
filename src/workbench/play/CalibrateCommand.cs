/*
 * Repeats a cycle of fitting and writing, so that each round's campaigns can build on the loads
 * that the round before wrote. One Calibration serves all rounds and collects the errors that end
 * the loop early and decide the exit code. Within a round the order matters: fit, store the loads,
 * then write the stage files.
 */
using System.CommandLine;
using Wispshot.Workbench.Stages;

namespace Wispshot.Workbench;

/// <summary>
/// The verb "calibrate". Each round plays the campaigns, fits the stages' loads to the heroes that they brought, and writes
/// the loads and the stage files.
/// </summary>
static class CalibrateCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first campaign's seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "Campaigns whose heroes count.", DefaultValueFactory = _ => 3 };
        var rounds = new Option<int>("--rounds")
        {
            Description = "Campaigns and fits, one after the other.", DefaultValueFactory = _ => 1,
        };
        var tries = new Option<int>("--tries") { Description = "Tries of each load by each hero.", DefaultValueFactory = _ => 8 };
        var from = new Option<int>("--from")
        {
            Description = "The first chapter whose stages are fitted; the ones before keep their loads.",
            DefaultValueFactory = _ => 1,
        };
        var workers = new Option<int>("--workers")
        {
            Description = "Fights at once.", DefaultValueFactory = _ => Math.Max(Environment.ProcessorCount / 2, 1),
        };

        var command = new Command("calibrate", "Fits the campaign stages' loads to the heroes that the campaign brings to them.")
        {
            seed, seeds, rounds, tries, from, workers,
        };
        command.SetAction(given =>
        {
            // Consecutive seeds: 5 with a count of 3 gives campaigns 5, 6 and 7.
            var campaigns = Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)).ToList();
            var calibration = new Calibration(campaigns, given.GetValue(tries), given.GetValue(workers))
            {
                FirstChapter = given.GetValue(from),
            };
            for (var round = 1; round <= given.GetValue(rounds); round++)
            {
                Console.WriteLine($"round {round}");
                var loads = calibration.Fit(Console.Out);
                // Newly fitted loads replace those with the same key and the rest are kept. The
                // old entries must be taken out first, as ToDictionary throws on a duplicate key.
                FittedLoads.Write(FittedLoads.All.ExceptBy(loads.Keys, entry => entry.Key).Concat(loads).ToDictionary());
                // The write stands first in the condition, so the stage files are written even in
                // a round that had errors.
                if (StagesCommand.Write(ContentFolder.Shipped) != 0 || calibration.Errors.Count > 0)
                    break;
            }
            calibration.Errors.ToList().ForEach(Console.WriteLine);
            return calibration.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
