namespace Wispshot.Game.Tests;

/// <summary>Lives in a process of its own, where it gains one gold and saves, again and again, until it is killed.</summary>
static class Miser
{
    public const string TallyKey = "miser";

    /// <summary>Prints the gold after each save.</summary>
    static void Main(string[] args)
    {
        using var run = new Run(new RunOptions { DataFolder = args[0], Platform = new HeadlessPlatform() });
        WispshotGame.Install(run);

        // It must not outlive a test run that is broken off.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.IsCompleted)
        {
            PlayerData.Net.DevOnFireUserPossessionCount(PossessionType.Gold, 1);
            Preferences.SetInt(TallyKey, PlayerData.Gold);
            Console.WriteLine(PlayerData.Gold);
        }
    }
}
