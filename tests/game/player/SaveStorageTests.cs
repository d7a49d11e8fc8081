/*
 * Checks when the player's data reaches the disk and that a save the game cannot use is never
 * lost. Tests put a text or damaged bytes at SavePath, restart the game so that it loads them, and
 * then play on as a new or returning player. A refused save must stay untouched until a new game
 * writes its own, and must then be found unchanged under another name. The three sampled tests at
 * the end repeat this with random damage, two of them through AssertLoadsOrIsKept, the third for
 * the preferences file.
 */
using System.Text;
using CsCheck;
using Datastructure;
using NetDatastructure;
using Orn;
using static Wispshot.Game.Tests.PlayerData;

namespace Wispshot.Game.Tests;

/// <summary>When the save is written, and what becomes of one that cannot be read or written.</summary>
public class SaveStorageTests
{
    /// <summary>
    /// Put between two quotes of the save. The last three contain quotes themselves and so change
    /// the structure: a key replaced by the last one reads as an empty key with the value null,
    /// followed by another empty string.
    /// </summary>
    static readonly string[] Junk =
        ["", "null", "-1", "0", "2147483647", "NaN", "None", "x", "\", \"", "\": [{}], \"", "\": null, \""];

    // The suite already runs its classes side by side. Spread over every processor, a sample would hold most of the thread
    // pool until its last game ends, and the other tests' answers from servers and workers would wait behind it.
    const int OneThread = 1;

    /// <summary>
    /// One to four edits, with both bounds of the ranges included. Junk has to be declared above,
    /// since static fields are set in the order of the text.
    /// </summary>
    static readonly Gen<(int Place, int Junk)[]> Edits = Gen.Select(Gen.Int[0, 999], Gen.Int[0, Junk.Length - 1]).Array[1, 4];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGrantOfSoulsIsSavedWhenTheGameIsPausedOrQuits(bool quits)
    {
        using var game = Started();
        Assert.True(Grant(InGameRewardType.GhostSoul, 30));
        // The grant is held in memory only, so the 30 found later must have been written by the
        // pause or the quit.
        Assert.Equal(0, Saved.GhostSoulPer);

        if (quits)
            game.Restart();
        else
            game.Run.SetFocus(false);

        Assert.Equal(30, Saved.GhostSoulPer);
    }

    [Theory]
    [InlineData("", "{\"meta\": ", false)]
    [InlineData("meta/version", "\"0\"", false)]
    [InlineData("activehero", "\"77\"", false)]
    [InlineData("meta/app-version", "\"9.0.10 9000\"", true)]
    public void ASaveThatCannotBeUsedIsKeptWhenANewGameStarts(string path, string json, bool isNewer)
    {
        using var game = StartedOn(path == "" ? json : SaveDocumentTests.VeteranWith((path, json)));
        var original = File.ReadAllBytes(SavePath);
        game.Wait(1);
        Assert.Equal(isNewer, game.VisibleTexts.Contains("error/invaildversion".Translated()));

        // Starting a second time on the same save must not alter it either. Only the first save of
        // a new game moves it away.
        game.Restart();
        Assert.Equal(original, File.ReadAllBytes(SavePath));
        Assert.True(Net.HasUnusableSave);
        Assert.True(Done(Net.OnExecuteNewbiStart));
        Book(Fight(1, 1));

        // Exactly one copy is expected, although the game has started on the bad save more than
        // once.
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataFolder, "*unreadable*"))));
        Assert.Equal(10, SavedGold);
    }

    /// <summary>Read, such a save gives a new player's values for what it lacks, and the next save would keep them.</summary>
    [Theory]
    [InlineData("fight", null)]
    [InlineData("hero", "null")]
    [InlineData("hero", "[null]")]
    [InlineData("userGame", "{}")]
    [InlineData("ghost", "\"oops\"")]
    [InlineData("", "{}")]
    [InlineData("", "[1, 2, 3]")]
    public void ASaveThatLacksARecordOrHoldsOneOfTheWrongKindIsExplainedAndKept(string path, string? json)
    {
        using var game = new TestGame(TestGame.AtTitle);
        SavedText = path == "" ? json! : SaveDocumentTests.VeteranWith((path, json));
        var original = File.ReadAllBytes(SavePath);

        game.Restart();
        Assert.Contains("error/unusablesave".Translated(), game.ReadMessages());
        Assert.True(Done(Net.OnExecuteNewbiStart));
        Book(Fight(1, 1));

        Assert.Equal(original, File.ReadAllBytes(SavePath + ".unreadable-1"));
        Assert.Equal(10, SavedGold);
    }

    /// <summary>A fault of the code while the save is attached is an error to be seen, and no reason to give the save up.</summary>
    [Fact]
    public void AFaultOfTheCodeWhileTheSaveIsAttachedCostsNoSave()
    {
        var isFaulty = false;
        using var game = new TestGame(run =>
        {
            // This start action runs again at a restart, so the flag keeps the first start sound
            // and puts the fault into the second.
            if (isFaulty)
                Translations.Instance.OnUpdated += () => throw new NullReferenceException("A fault of the code.");
            TestGame.AtTitle(run);
        });

        // A save in another language has the translations loaded, and their listeners told, as it is attached.
        SavedText = SaveDocumentTests.VeteranWith(("user/language", "\"KR\""));
        var original = File.ReadAllBytes(SavePath);
        isFaulty = true;
        game.Restart();
        game.Wait(1);

        Assert.Contains(game.Errors, error => error.Contains("A fault of the code."));
        Assert.False(Net.HasUnusableSave);
        // The answer is left open, as only the file matters here: neither a new player nor a
        // booked fight may write over the save.
        Done(Net.OnExecuteNewbiStart);
        Book(Fight(1, 1));

        Assert.Equal(original, File.ReadAllBytes(SavePath));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*unreadable*"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenKeepsTheOldFileAndIsTriedAgain()
    {
        using var game = Started();
        // A directory under the name of the temporary file makes the write fail before the old
        // save is replaced.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        Book(Fight(1, 1));
        Assert.Equal(0, SavedGold);
        Assert.NotEmpty(game.Errors);

        obstacle.Delete();
        game.Restart();
        Assert.Equal((10, (1, 2)), (Gold, Progress));
    }

    [Fact]
    public void ARefusedDocumentLeavesThePlayerAsTheyWere()
    {
        using var game = Started(newPlayer: false);

        // There is no hero 77, so the document is refused as a whole. No player may come of it,
        // which is why the fight is refused too.
        Assert.False(Done(done => Net.OnExecuteExtraLoadUserData(new() { CurrentHero = (HeroIds)77 }, done)));
        Assert.False(Done(done => Net.OnExecuteFightSingleNormalResult(Fight(1, 1), done)));

        Assert.False(File.Exists(SavePath));
        Assert.True(Done(Net.OnExecuteNewbiStart));
    }

    [Fact]
    public void TheLanguageTravelsWithTheSave()
    {
        using var game = Started();
        Net.OnExecuteChangeLanguage(InGameLanguage.Korean);

        // The preferences are deleted while the game is closed, which leaves the save as the only
        // source of the language.
        game.Restart(() => File.Delete(Path.Combine(game.DataFolder, Preferences.FileName)));

        Assert.Equal(InGameLanguage.Korean, Translations.Instance.CurrentLanguage);
    }

    [Fact]
    public void DeletedDataDoesNotComeBackAtQuit()
    {
        using var game = Started();
        Grant(InGameRewardType.Gold, 500);

        Net.DevOnFireRemoveUserData();
        // A new day and a quit are both occasions on which the game might save, and neither may
        // bring the file back.
        game.PassDays(1);
        game.Restart();

        Assert.True(Net.IsNewbiUser);
        Assert.False(File.Exists(SavePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayTestLeavesNoTrace(bool hasSave)
    {
        using var game = Started(newPlayer: hasSave);
        Assert.Equal(hasSave, game.SignUp());
        var before = SavedText;

        Net.BeginPlayTest();
        Book(Fight(1, 1));
        game.BookSurvival(chapter: 1, stage: 25);
        Assert.Equal((20, (1, 2)), (Gold, Progress));
        // Losing focus normally writes the save, as the first test shows, but must not do so
        // during a play test.
        game.Run.SetFocus(false);
        Net.EndPlayTest();

        Assert.Equal(before, SavedText);
        Assert.Equal((0, (1, 1), 0, !hasSave), (Gold, Progress, Net.TodatTotalFightCount, Net.IsNewbiUser));
        var board = game.AnswerOf<IPlayerSurvivalLeaderBoardInfo?>(Net.OnExecuteSurvivalLeaderBoard);
        // Stage 25 must not have been posted. Without a save there was no sign-up either, so there
        // is no board to read.
        Assert.Equal(hasSave ? 0 : null, board?.PlayerLeaderboard.Count);
    }

    [Fact]
    public void ADamagedSaveFileLoadsOrIsKept() => Damage().Sample(
        damage => AssertLoadsOrIsKept(() => File.WriteAllBytes(SavePath, damage(File.ReadAllBytes(SavePath)))),
        iter: 60, threads: OneThread);

    [Fact]
    public void ASaveWithWrongValuesLoadsOrIsKept() => Edits.Sample(
        edits => AssertLoadsOrIsKept(() =>
        {
            // Between the quotes lie the keys and the values.
            var pieces = SavedText.Split('"');
            // Splitting at the quotes leaves the quoted texts at odd positions. For {"a":"b"}
            // there are 5 pieces, of which 5 / 2 = 2 are quoted; place 7 gives 7 % 2 = 1 and so
            // position 3, the b.
            foreach (var (place, junk) in edits)
                pieces[(place % (pieces.Length / 2) * 2) + 1] = Junk[junk];
            SavedText = string.Join('"', pieces);
        }),
        iter: 120, threads: OneThread);

    [Fact]
    public void DamagedPreferencesLoadOrAreKept() => Damage().Sample(
        damage =>
        {
            using var game = StartedOn(SaveDocumentTests.Veteran);
            Book(Fight(3, 4));
            var path = Path.Combine(game.DataFolder, Preferences.FileName);
            var damaged = damage(File.ReadAllBytes(path));

            // Written between quitting and starting, so that the quitting game cannot replace the
            // damaged file with a good one.
            game.Restart(() => File.WriteAllBytes(path, damaged));
            Book(Fight(3, 5));

            Assert.Equal((3, 6), Progress);
            Assert.Empty(game.Errors);
            // Either the file was reported and kept byte for byte, or it was accepted, and then it
            // must at least begin like an object. A file cut to nothing therefore has to be
            // reported.
            if (game.Logged.Any(line => line.Message.StartsWith($"{Preferences.FileName} cannot be read")))
                Assert.Equal(damaged, File.ReadAllBytes(path + ".unreadable-1"));
            else
                Assert.StartsWith("{", Encoding.UTF8.GetString(damaged).TrimStart());
        },
        iter: 60, threads: OneThread);

    /// <summary>What disks and careless hands do to a file: a changed byte, a lost end, an inserted byte.</summary>
    static Gen<Func<byte[], byte[]>> Damage() =>
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, 99_999], Gen.Byte, (kind, place, value) => new Func<byte[], byte[]>(bytes =>
        {
            // Folds the number into the file, so place 4500 in 2000 bytes means byte 500. The file
            // must not be empty, or the division fails.
            var at = place % bytes.Length;
            return kind switch
            {
                0 => [.. bytes[..at], value, .. bytes[(at + 1)..]],
                1 => bytes[..at],
                _ => [.. bytes[..at], value, .. bytes[at..]],
            };
        }));

    static void AssertLoadsOrIsKept(Action damage)
    {
        // Without a player, quitting has nothing to write over the damaged save.
        using var game = Started(newPlayer: false);
        SavedText = SaveDocumentTests.Veteran;
        damage();
        var damaged = File.ReadAllBytes(SavePath);

        game.Restart();
        // No player after the start means that the save was refused. The flag and the log must
        // agree with that, whichever way this sample goes.
        var isRefused = Net.IsNewbiUser;
        Assert.Equal(isRefused, Net.HasUnusableSave);
        Assert.Equal(isRefused, game.Logged.Any(line => line.Message.Contains("kept under another name")));
        game.ClearLog();

        // A new player can be made only if the save was refused; a loaded one must not be
        // replaced.
        Assert.Equal(isRefused, Done(Net.OnExecuteNewbiStart));
        Book(Fight(1, 1));
        game.BookSurvival(chapter: 2, stage: 3);
        // These may succeed or be refused, depending on the values that were damaged. What counts
        // is that none of them logs an error or breaks the next save.
        Net.OnExecuteHeroLevelup(1, null);
        Net.OnExecuteGhostCollectionLevelUp(1, null);
        Net.OnExecuteBuyTimeLimitProduct(Tables.ShopProductTimeLimitList[0], isFree: true, null);
        game.PassDays(1);
        var gold = Gold;
        game.Restart();

        Assert.Empty(game.Errors);
        Assert.Equal((false, gold), (Net.IsNewbiUser, Gold));
        Assert.InRange(Net.GhostSoulPercent, 0, 100);
        if (isRefused)
            Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".unreadable-1"));
    }
}
