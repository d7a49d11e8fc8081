/*
 * Starts the game on mutated preferences and on mutated settings, with a sound save beside them.
 * Bad preferences must not get in the way of play. Bad settings may stop the start, make the game
 * quit or make the save unusable, but in each case the bytes of the save have to survive. The
 * files are written while the game is closed, so that the next start reads them.
 */
using System.Text.Json;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>The game on mutated preferences and settings.</summary>
public class MutatedSettingsTests
{
    [Fact]
    public Task PreferencesNeverKeepTheGameFromBeingPlayed()
    {
        string preferences;
        // A short session yields a real preferences file to mutate, and the sample is disposed of
        // before the rounds begin.
        using (var sample = Veteran())
        {
            sample.PlayFromTheTitle();
            Orn.Application.ToggleVolumeMute();
            preferences = File.ReadAllText(Path.Combine(sample.DataFolder, Preferences.FileName));
        }

        return Rounds.Mutate(usual: 4, thorough: 500, mutator =>
        {
            using var game = Veteran();
            var (path, mutated) = (Path.Combine(game.DataFolder, Preferences.FileName), mutator.Mutate(preferences));
            game.Restart(() => File.WriteAllText(path, mutated));

            game.PlayFromTheTitle();

            game.AssertNoError();
            // The file is set aside only when it could not be read at all; a readable one with odd
            // values is simply used.
            if (game.Logged.Any(line => line.Message.StartsWith($"{Preferences.FileName} cannot be read")))
                Assert.Equal(mutated, File.ReadAllText(path + ".unreadable-1"));
        });
    }

    [Fact]
    public Task SettingsWorkOrAreExplainedAndCostNoSave() => Rounds.Mutate(usual: 6, thorough: 1000, mutator =>
    {
        using var game = Veteran();
        var (path, save) = (Path.Combine(game.DataFolder, GameSettings.FileName), File.ReadAllBytes(SavePath));
        var mutated = mutator.Mutate(JsonSerializer.Serialize(new GameSettings { Nickname = "Ann", SiblingProgram = "sibling" }));
        // The restart may throw, and the exception is one of the permitted outcomes, so it is
        // caught here and judged below.
        var refusal = Record.Exception(() => game.Restart(() => File.WriteAllText(path, mutated)));
        if (refusal is not null)
        {
            // Settings that cannot be understood stop the start, before anything has read the save.
            Assert.IsType<UnusableSettingsException>(refusal.GetBaseException());
            Assert.Equal(save, File.ReadAllBytes(SavePath));
            return;
        }

        // A made-up host is not to be called.
        game.Platform.IsNetworkReachable = !GameSettings.Current.NeedsNetwork;
        var messages = game.ReadMessages();
        if (game.Run.IsQuitRequested)
        {
            Assert.Contains("error/notconnect".Translated(), messages);
            Assert.Equal(save, File.ReadAllBytes(SavePath));
            return;
        }

        // The save itself is sound, yet it can be refused under mutated settings; it then has to
        // be kept aside unchanged.
        var isRefused = Net.IsNewbiUser;
        Assert.Equal(isRefused, messages.Contains("error/unusablesave".Translated()));
        game.PlayFromTheTitle();

        game.AssertNoException();
        Assert.False(Net.IsSaveFailing);
        // Playing must not rewrite the player's settings, however odd they are.
        Assert.Equal(mutated, File.ReadAllText(path));
        if (isRefused)
            Assert.Equal(save, File.ReadAllBytes(SavePath + ".unreadable-1"));
    });

    /// <summary>
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    static TestGame Veteran()
    {
        var game = new TestGame(TestGame.AtTitle);
        SavedText = SaveDocumentTests.Veteran;
        return game;
    }
}
