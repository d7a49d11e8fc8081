/*
 * Checks that a save which cannot be completed never costs the player the one before it. The first
 * test lets a separate Miser process save in a loop, kills it after a random delay, and compares
 * what the reopened game loads with what Miser last printed. The second leads the temporary files
 * of the save and the preferences to a full device while stages are won, then takes the obstacle
 * away. Both rely on new contents being written to a file ending in .tmp first.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>A game killed while it saves, and a full disk.</summary>
public class InterruptedSaveTests(ITestOutputHelper output)
{
    [Fact]
    public void AGameKilledWhileItSavesLeavesTheOldSaveOrTheNew()
    {
        using var game = StartedOn(SaveDocumentTests.Veteran);
        var (chance, kills, halfWritten) = (new Random(1), Rounds.Count(usual: 6, thorough: 200), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var reported = 0;
            // The game has to be closed meanwhile, or two processes would write to the same data
            // folder.
            game.Restart(whileClosed: () => reported = KillMiser(game.DataFolder, after: chance.Next(30)));
            halfWritten += Directory.GetFiles(game.DataFolder, "*.tmp").Length > 0 ? 1 : 0;

            // Miser saves before it prints, so a kill between the two leaves one more than was
            // reported: after a last line of 12, the file may hold 12 or 13.
            Assert.InRange(Gold, reported, reported + 1);
            Assert.InRange(Preferences.GetInt(Miser.TallyKey), reported, reported + 1);
            Assert.Equal((3, 4), Progress);
            Assert.Empty(game.Errors);
        }

        output.WriteLine($"{halfWritten} of {kills} kills came in the middle of writing a file.");
    }

    [Fact]
    public void WithAFullDiskTheOldSaveStaysTheGameGoesOnAndThePlayerIsToldOnce()
    {
        using var game = TestGame.NewPlayer();
        var (before, warning) = (File.ReadAllBytes(SavePath), "error/cannotsave".Translated());
        var disk = game.Show(new Node("Disk")).Add(new FullDisk(SavePath, Path.Combine(game.DataFolder, Preferences.FileName)));
        // Winning a stage changes scenes, which would otherwise destroy the node and give the disk
        // its room back.
        disk.Node.KeepAcrossScenes();

        Assert.Equal([warning], WinAStage());
        Assert.Empty(WinAStage());
        Assert.Equal((1, 3), Progress);
        // The progress above exists only in memory; the file still has to be the one from before
        // the two wins.
        Assert.Equal(before, File.ReadAllBytes(SavePath));

        disk.Node.DestroyNow();
        Assert.Equal(3, game.Reopen().Progress.StageNumber);

        List<string> WinAStage()
        {
            game.Tap("BtnPlay");
            game.WaitForNextFight().FightToTheEnd(Archer.Steady).WaitForPopup<FightStageClearPopupDialog>(3);
            if (game.TopDialog is GhostPickupBonusWithAdsPopupDialog pickup)
                game.Tap(pickup.PickupButton).Wait(2).Tap(pickup.ConfirmButton).Wait(1);
            game.Tap("ConfirmButton");
            var messages = game.WaitForMainScene().ReadMessages();
            game.DismissPopups();
            return messages;
        }
    }

    /// <summary>Answers the last gold that the process reported as saved.</summary>
    static int KillMiser(string dataFolder, int after)
    {
        using var miser = Process.Start(new ProcessStartInfo("dotnet", [typeof(Miser).Assembly.Location, dataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // Waiting for the first line keeps the start of the process out of the delay and ensures
        // that there is a number to parse.
        var first = miser.StandardOutput.ReadLine();
        Thread.Sleep(after);
        miser.Kill();
        miser.WaitForExit();
        return int.Parse($"{first}\n{miser.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    /// <summary>Leads the new versions of some files into the device that never has room.</summary>
    sealed class FullDisk(params string[] files) : Component
    {
        /// <summary>
        /// Filled twice a frame, because a link that a failed save has cleared away must be back
        /// before the next attempt.
        /// </summary>
        protected override void OnFrame() => Fill();

        protected override void OnLateFrame() => Fill();

        /// <summary>
        /// Deletes the links themselves, not the device, so that later saves find room again.
        /// </summary>
        protected override void OnDestroyed() => Array.ForEach(files, file => File.Delete(file + ".tmp"));

        void Fill()
        {
            foreach (var file in files.Where(file => !Path.Exists(file + ".tmp")))
                File.CreateSymbolicLink(file + ".tmp", "/dev/full");
        }
    }
}
