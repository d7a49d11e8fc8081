using System.CommandLine;
using static System.FormattableString;

namespace Wispshot.Workbench;

/// <summary>
/// The verb "play". A lost fight is an outcome; only a stage that cannot be played, or a logged error, fails it.
/// </summary>
static class PlayCommand
{
    static readonly FightPlayMode[] Modes =
        [FightPlayMode.SingleNormal, FightPlayMode.SingleSurvival, FightPlayMode.SingleSurvivalBoss];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same way.", DefaultValueFactory = _ => 1 };
        var stage = new Option<FileInfo>("--stage") { Description = "Plays this stage file, in the mode of its level folder." };
        var level = new Option<int>("--level") { Description = "The hero's level; a new player's if left out." };
        var careless = new Option<bool>("--careless") { Description = "Clicks at random." };
        stage.AcceptExistingOnly();

        var command = new Command("play", "Lets a scripted archer fight: one stage file, or the first fight of each mode.")
        {
            seed, stage, level, careless,
        };
        command.SetAction(given =>
        {
            using var game = new TestGame(TestGame.AsNewPlayer, given.GetValue(seed)).WithHeroLevel(given.GetValue(level));
            var archer = given.GetValue(careless) ? Archer.Careless : Archer.Steady;
            var isPlayed = given.GetValue(stage) is { } file
                ? Play(game.StartFight(ModeOf(file), File.ReadAllText(file.FullName)), archer, file.Name)
                : Array.TrueForAll(Modes, mode => Play(game.StartFight(mode, chapter: 1, stage: 1), archer, $"{mode}"));
            return isPlayed && !game.Errors.Any() ? 0 : 1;
        });
        return command;
    }

    static FightPlayMode ModeOf(FileInfo file) => file.Directory?.Parent?.Parent?.Name switch
    {
        "Survival" => FightPlayMode.SingleSurvival,
        "SurvivalBoss" => FightPlayMode.SingleSurvivalBoss,
        _ => FightPlayMode.SingleNormal,
    };

    static bool Play(TestGame game, Archer archer, string title)
    {
        if (game.Fight is not { IsActiveLogic: true, StageStatus: var status } fight)
        {
            Console.WriteLine($"{title}: not a stage that can be played");
            return false;
        }

        var start = Clock.Time;
        game.FightToTheEnd(archer);
        foreach (var error in game.Errors)
            Console.WriteLine(error);
        var outcome = status.IsClearStage ? "cleared" : $"lost in stage {status.StageNumber}, wave {status.SubStageNumber}";
        Console.WriteLine(Invariant($"{title}: {outcome}, {status.AccumulateKillMonster} kills, {status.AcquireGold} gold, ")
            + Invariant($"{fight.HeroCharLogic?.CurrentBulletCount} arrows left, {Clock.Time - start:F0} s"));
        return true;
    }
}
