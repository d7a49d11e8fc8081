/*
 * Puts files that are too large, or that never end, in place of the save, preferences, stage,
 * profile and inbox message. Each test places them while the game is closed or before a restart,
 * then goes on playing and looks for the explanation. Files that are set aside get the ending
 * .unreadable-1, and for a link it is the link that moves. Reading such a file without a limit
 * would hang the test rather than fail it.
 */
using Datastructure;
using Wispshot.Services;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>Files larger than any that the game writes, such as links to an endless device: refused as damaged ones.</summary>
public class OversizedFileTests
{
    /// <summary>
    /// Reading this device gives bytes without end.
    /// </summary>
    const string Endless = "/dev/zero";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveBeyondAnyRealOneIsExplainedAndKept(bool isEndless)
    {
        using var game = new TestGame(TestGame.AtTitle);
        // The padding alone is as long as the limit, so the rest of the save takes it beyond.
        if (isEndless)
            File.CreateSymbolicLink(SavePath, Endless);
        else
            SavedText = SaveDocumentTests.VeteranWith(("pad", $"\"{new string('W', BoundedFile.Limit)}\""));
        // An endless file cannot be read for comparison, so that case is judged by the target of
        // the link.
        var original = isEndless ? [] : File.ReadAllBytes(SavePath);

        game.Restart();
        Assert.Contains("error/unusablesave".Translated(), game.ReadMessages());
        // A new account and a booked fight write a new save, which must not replace the one set
        // aside.
        Assert.True(Done(Net.OnExecuteNewbiStart));
        Book(Fight(1, 1));

        var kept = new FileInfo(SavePath + ".unreadable-1");
        Assert.Equal(isEndless ? Endless : null, kept.LinkTarget);
        if (!isEndless)
            Assert.Equal(original, File.ReadAllBytes(kept.FullName));
        Assert.Equal(10, SavedGold);
    }

    [Fact]
    public void EndlessPreferencesAndStagesGiveTheirDefaultsOrNoFight()
    {
        using var game = new TestGame(TestGame.AsNewPlayer);
        // The local chapter table stays readable, so that the stage file is the only reason for
        // the fight to be refused.
        var chapters = new FightChapterConfigDirector().OnAfterDeserialize();
        chapters.AppendChapter(FightPlayMode.SingleNormal, new() { ChapterNumber = 1, MaxStageCount = 1 });
        FightStageConfigIOExtention.WriteChapterConfigsFile(chapters);
        var stage = LevelPaths.LocalFile(LevelPaths.Stage(FightPlayMode.SingleNormal, chapter: 1, stage: 1)!);
        // The stage is not in this list, because it is answered with a message to the player and
        // not with the log line checked below.
        string[] files = [Path.Combine(game.DataFolder, Preferences.FileName)];

        game.Restart(whileClosed: () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(stage)!);
            foreach (var file in files.Append(stage))
            {
                // A link cannot be created over an existing file; deleting one that is missing
                // does nothing.
                File.Delete(file);
                File.CreateSymbolicLink(file, Endless);
            }
        });
        game.StartFight(FightPlayMode.SingleNormal, chapter: 1, stage: 1, localfile: true);

        Assert.False(game.Fight.IsActiveLogic);
        Assert.Contains("fight/msg/nostage".Translated(), game.ReadMessages());
        Assert.All(files, file =>
            Assert.Contains(game.Logged, line => line.Message.StartsWith($"{Path.GetFileName(file)} cannot be read")));
        Assert.Equal(Endless, new FileInfo(files[0] + ".unreadable-1").LinkTarget);
        game.AssertNoError();
    }

    /// <summary>A profile is refused as a damaged one, and kept aside; a message is left where it is.</summary>
    [Theory]
    [InlineData(LocalProfileService.FileName, "profile.json cannot be read and is kept as")]
    [InlineData("inbox/a.txt", "Could not resolve all push service dependencies: InboxUnreadable")]
    public void AnEndlessProfileOrMessageIsRefusedAndTheGameGoesOn(string file, string explanation)
    {
        using var game = new TestGame(TestGame.AtTitle);
        var path = Path.Combine(game.DataFolder, file);
        game.Restart(whileClosed: () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.CreateSymbolicLink(path, Endless);
        });

        game.EnterMainScene().DismissPopups();

        Assert.Contains(game.Logged, line => line.Message.StartsWith(explanation));
        game.AssertNoException();
        // The message is not renamed, so its link is looked for at the old place.
        var kept = file == LocalProfileService.FileName ? path + ".unreadable-1" : path;
        Assert.Equal(Endless, new FileInfo(kept).LinkTarget);
    }
}
