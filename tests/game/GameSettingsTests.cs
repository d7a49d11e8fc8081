using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>settings.json: a value of the wrong kind costs only itself, and a file that cannot be understood stops the start.</summary>
public class GameSettingsTests
{
    const string Phrase = "a phrase of the player's own";

    [Fact]
    public void AValueOfTheWrongKindDropsOnlyItselfAndTheSaveIsRead()
    {
        using var game = new TestGame(TestGame.AtTitle);
        game.Restart(() => game.WriteSettings(new { dataPassPhrase = Phrase }));
        SavedText = SaveDocumentTests.Veteran;

        game.Restart(() => File.WriteAllText(SettingsPath(game), $$"""
            { "dataPassPhrase": "{{Phrase}}", "nickname": 5, "timeHost": ["time.example"], "storePage": null }
            """));

        Assert.False(Net.HasUnusableSave);
        Assert.Equal((Phrase, ""), (GameSettings.Current.DataPassPhrase, GameSettings.Current.TimeHost));
        Assert.All(["\"nickname\" in settings.json holds a number", "\"timeHost\" in settings.json holds a list",
            "\"storePage\" in settings.json holds null"], named => Assert.Contains(game.Logged, line => line.Message.Contains(named)));
    }

    [Theory]
    [InlineData("{\n  \"dataPassPhrase\": \"" + Phrase + "\",\n  \"nickname\": Ann\n}", "at line 3, column 15. ")]
    [InlineData("{ \"nickname\": \"Ånn\", \"dataPassPhrase\": \"" + Phrase + "\"", "at line 1, column 70. ")]
    [InlineData("[\"" + Phrase + "\"]", "holds a list where the settings, in braces, belong.")]
    public void AFileThatCannotBeUnderstoodStopsTheStartAndTouchesNoSave(string settings, string explanation)
    {
        using var game = new TestGame(TestGame.AtTitle);
        game.Restart(() => game.WriteSettings(new { dataPassPhrase = Phrase }));
        SavedText = SaveDocumentTests.Veteran;
        var save = File.ReadAllBytes(SavePath);

        var refusal = Record.Exception(() => game.Restart(() => File.WriteAllText(SettingsPath(game), settings)));

        Assert.Contains(explanation, Assert.IsType<UnusableSettingsException>(refusal?.GetBaseException()).Message);
        Assert.Equal(save, File.ReadAllBytes(SavePath));
        Assert.Single(Directory.GetFiles(game.DataFolder, "DbSet*"));
    }

    static string SettingsPath(TestGame game) => Path.Combine(game.DataFolder, GameSettings.FileName);
}
