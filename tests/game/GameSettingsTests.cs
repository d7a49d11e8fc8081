/*
 * Checks how a start of the game takes settings.json. Both tests first restart with good settings
 * that hold a pass phrase, then store a save, and only then restart on a damaged file, so the save
 * exists before the damage is met. Wrong values cost only themselves and the save still opens; a
 * file that is unusable as a whole stops the start with an exception, and the save must stay as it
 * was.
 */
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>settings.json: a wrong value costs only itself, and a file that cannot be read or understood stops the start.</summary>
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
        // The phrase sits in the same document as the three bad values, so reading it back shows
        // that those fell out singly; the refused list leaves TimeHost empty.
        Assert.Equal((Phrase, ""), (GameSettings.Current.DataPassPhrase, GameSettings.Current.TimeHost));
        Assert.All(["\"nickname\" in settings.json holds a number", "\"timeHost\" in settings.json holds a list",
            "\"storePage\" in settings.json holds null"], named => Assert.Contains(game.Logged, line => line.Message.Contains(named)));
    }

    /// <summary>A settings file that cannot be read, or cannot be understood, says why: neither gives the defaults.</summary>
    [Theory]
    [InlineData("{\n  \"dataPassPhrase\": \"" + Phrase + "\",\n  \"nickname\": Ann\n}", "at line 3, column 15. ")]
    [InlineData("{ \"nickname\": \"Ånn\", \"dataPassPhrase\": \"" + Phrase + "\"", "at line 1, column 70. ")]
    [InlineData("[\"" + Phrase + "\"]", "holds a list where the settings, in braces, belong.")]
    [InlineData(NamedPipe, "settings.json is no plain file, so it cannot be read. Put it right")]
    [InlineData(Folder, "settings.json is no plain file")]
    [InlineData(Endless, "settings.json is no plain file")]
    [InlineData(Padded, "settings.json holds more than 4 MB")]
    public void AFileThatCannotBeReadOrUnderstoodStopsTheStartAndTouchesNoSave(string settings, string explanation)
    {
        using var game = new TestGame(TestGame.AtTitle);
        game.Restart(() => game.WriteSettings(new { dataPassPhrase = Phrase }));
        SavedText = SaveDocumentTests.Veteran;
        var save = File.ReadAllBytes(SavePath);

        var refusal = Record.Exception(() => game.Restart(() => Place(settings, SettingsPath(game))));

        // Columns count characters from 1: the A of Ann is the fifteenth on its line, and the text
        // cut short after 69 characters is faulted at 70, though Å takes two bytes in UTF-8.
        Assert.Contains(explanation, Assert.IsType<UnusableSettingsException>(refusal?.GetBaseException()).Message);
        Assert.Equal(save, File.ReadAllBytes(SavePath));
        Assert.Single(Directory.GetFiles(game.DataFolder, "DbSet*"));
    }

    const string NamedPipe = "a named pipe", Folder = "a folder", Endless = "a link to /dev/zero", Padded = "padded settings";

    /// <summary>Puts the settings, or something that cannot be read, in place of the file.</summary>
    static void Place(string settings, string path)
    {
        // A folder, pipe or link cannot be made where a file still stands, so the old settings go
        // first.
        File.Delete(path);
        switch (settings)
        {
            case NamedPipe:
                PipedFileTests.MakePipe(path);
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case Endless:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Padded:
                // The padding alone fills the limit and the rest passes it. The JSON is well
                // formed, so only its size can be refused.
                File.WriteAllText(path, $$"""{ "dataPassPhrase": "{{Phrase}}", "pad": "{{new string(' ', BoundedFile.Limit)}}" }""");
                break;
            default:
                File.WriteAllText(path, settings);
                break;
        }
    }

    static string SettingsPath(TestGame game) => Path.Combine(game.DataFolder, GameSettings.FileName);
}
