using System.Diagnostics;
using Datastructure;

namespace Wispshot.Workbench;

/// <summary>Times <c>Run.Step</c> in the heaviest shipped fight, and in the same fight crowded tenfold, on the headless host.</summary>
static class StepBench
{
    const int Crowding = 10, WarmUpFrames = 120, MeasuredFrames = 1800, FramesBetweenVolleys = 30;

    /// <summary>The stage whose largest wave has the most monsters, parts and obstacles.</summary>
    public static StageFile Heaviest()
    {
        using var content = new Inspection(ContentFolder.Shipped);
        return content.Stages.MaxBy(LargestWave)!;
    }

    static int LargestWave(StageFile stage) =>
        stage.Stage.SubStages.Select(wave => StageFile.ObjectsOf(wave).Count()).DefaultIfEmpty().Max();

    /// <summary>On processor time, which the other programs of a busy computer do not add to; the wall clock is told too.</summary>
    public static IEnumerable<Figure> Measure(StageFile heaviest)
    {
        var text = ContentFolder.Shipped.ReadText(heaviest.Path)!;
        var plain = StepTimes(heaviest.Mode, text, arrowsPerVolley: 1);
        var crowded = StepTimes(heaviest.Mode, Crowd(text), arrowsPerVolley: Crowding);
        var name = $"{heaviest.Mode} {heaviest.Chapter}-{heaviest.Number}";
        Console.WriteLine(FormattableString.Invariant(
            $"A step of {name} took {Samples.P99([.. plain.Select(step => step.Wall)]):F3} ms at p99 by the wall clock."));
        yield return new($"step, p99, in the heaviest fight ({name})", Samples.P99([.. plain.Select(step => step.Processor)]), 1, "ms");
        yield return new($"step, mean, with {Crowding}x the monsters and arrows, against it",
            crowded.Average(step => step.Processor) / plain.Average(step => step.Processor), 12, "x");
    }

    /// <summary>Repeats every monster of every wave, each copy a little beside the last.</summary>
    static string Crowd(string text)
    {
        var stage = LevelRecords.FromJson<FightStageConfig>(text);
        foreach (var wave in stage.SubStages)
        {
            wave.Monsters =
            [
                .. from copy in Enumerable.Range(0, Crowding)
                   from monster in wave.Monsters
                   select Moved(FightMonsterBuilderConfig.CreateCopyConfig(monster), copy),
            ];
        }

        return LevelRecords.ToJson(stage);

        static FightMonsterBuilderConfig Moved(FightMonsterBuilderConfig monster, int copy)
        {
            monster.Position += new Vector3(0.07f * copy, -0.05f * copy, 0);
            return monster;
        }
    }

    /// <summary>
    /// Plays the stage as chapter 1 of its mode, with a volley every half second, and answers each step's milliseconds
    /// until the fight ends. Arrows are given, so that the hero never runs out.
    /// </summary>
    static List<(double Wall, double Processor)> StepTimes(FightPlayMode mode, string stage, int arrowsPerVolley)
    {
        using var game = TestGame.NewPlayer();
        game.StartFight(mode, stage);
        game.WaitsForWorkers = false;
        var (fight, hero) = (game.Fight, game.Fight.HeroCharLogic!);
        game.Step(WarmUpFrames);
        var monsters = Scenes.FindAll<FightMonsterCharObject>().Count(monster => monster.IsNodeActive);
        Console.WriteLine($"Timing the step with {monsters} monsters on the field, and {arrowsPerVolley} to a volley of arrows.");

        List<(double, double)> milliseconds = [];
        for (var frame = 0; frame < MeasuredFrames && !fight.IsGameEnd; frame++)
        {
            // A volley counts towards its frame, as the click that would have fired it would.
            var (began, processor) = (Stopwatch.GetTimestamp(), ThreadClock.Now);
            if (frame % FramesBetweenVolleys == 0)
            {
                hero.OnFireUpdateBulletCount(arrowsPerVolley);
                for (var arrow = 0; arrow < arrowsPerVolley; arrow++)
                    hero.OnFirePlayerInputAction(new(0, 0, ((frame * 7) + (arrow * 9)) % 80 - 40));
            }

            game.Step();
            milliseconds.Add((Stopwatch.GetElapsedTime(began).TotalMilliseconds, (ThreadClock.Now - processor).TotalMilliseconds));
        }

        return milliseconds;
    }
}
