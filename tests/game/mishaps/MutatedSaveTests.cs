/*
 * Starts the game on a mutated save and follows whichever of three outcomes it chooses. A save
 * that is accepted is played on, a refused one is explained and kept under another name, and one
 * that leads to the fatal error screen stays where it is. Accepted and refused saves then go
 * through a fight and a restart, which must not change the gold.
 */
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>The game on mutated and damaged saves.</summary>
public class MutatedSaveTests
{
    [Fact]
    public Task ASaveIsPlayedOnOrElseExplainedAndKept() => Rounds.Mutate(usual: 12, thorough: 2500, mutator =>
    {
        using var game = new TestGame(TestGame.AtTitle);
        // One round in ten damages the stored bytes; the others mutate the text before it is
        // stored.
        var isCipherHit = mutator.Chance.Next(10) == 0;
        SavedText = isCipherHit ? SaveDocumentTests.Veteran : mutator.Mutate(SaveDocumentTests.Veteran);
        if (isCipherHit)
            File.WriteAllBytes(SavePath, mutator.Damage(File.ReadAllBytes(SavePath)));
        var mutated = File.ReadAllBytes(SavePath);

        var messages = game.ReadMessages();
        var isRefused = Net.IsNewbiUser;
        Assert.Equal(isRefused, messages.Contains("error/unusablesave".Translated()));
        if (!isRefused)
            game.AssertNoException();
        // A refusal may leave complaints in the log, which must not count in the check after the
        // restart.
        game.ClearLog();

        if (Scenes.FindAll<FatalErrorScreenUI>().Any())
        {
            Assert.Contains("error/invaildversion".Translated(), game.VisibleTexts);
            game.Restart();
            Assert.Equal(mutated, File.ReadAllBytes(SavePath));
            return;
        }

        game.PlayFromTheTitle();
        var gold = Gold;
        game.Restart();

        // An account that has lost its secret cannot be backed up, and the log says so.
        Assert.All(game.Errors, error => Assert.EndsWith("OnExecuteSaveUserData Error", error));
        Assert.Equal((false, gold), (Net.IsNewbiUser, Gold));
        Assert.True(Gold >= 0 && Jewels >= 0 && Tickets >= 0);
        if (isRefused)
            Assert.Equal(mutated, File.ReadAllBytes(SavePath + ".unreadable-1"));
    });
}
