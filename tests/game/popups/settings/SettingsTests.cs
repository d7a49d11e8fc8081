/*
 * Drives the settings dialog by its buttons and reads the outcome from visible texts, player data
 * and the platform. Tests of what must last call Reopen before they look again. Failing backends
 * are played by a ScriptedServer, whose address is written to the settings and followed by a
 * Reopen. The cloud tests share SavedInTheCloud, which hands over a game with its settings still
 * open.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using GameCenter;
using static MainSceneLogic;

namespace Wispshot.Game.Tests;

/// <summary>The settings: sound, language, cloud backup, sign-in and links.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void SoundStaysOffAfterARestart()
    {
        using var game = TestGame.NewPlayer();
        game.Tap("SettingsButton").Wait(1).Tap("AudioOFFButton");
        Assert.Equal(0, AudioListener.Volume);

        game.Reopen();
        Assert.Equal(0, AudioListener.Volume);

        game.Tap("SettingsButton").Wait(1).Tap("AudioONButton");
        Assert.Equal(1, AudioListener.Volume);
    }

    [Fact]
    public void TheScreensFollowEachLanguageThatIsChosen()
    {
        using var game = TestGame.NewPlayer();
        (string Button, Func<char, bool> IsOwnLetter)[] languages =
        [
            ("ButtonKorean", letter => letter is >= '가' and <= '힣'),
            ("ButtonChineseT", letter => letter is >= '一' and <= '鿿'),
            ("ButtonEnglish", char.IsAsciiLetter),
        ];

        foreach (var (button, isOwnLetter) in languages)
        {
            // Tags go first, so that their Latin letters count neither as words nor as English.
            // Texts of up to three letters are skipped: "<b>OK</b>" becomes "OK" and is not
            // judged. One letter of the language is enough, so mixed texts pass.
            void AssertAllWordsAreOwn(IEnumerable<string> texts) => Assert.All(
                texts.Select(text => Regex.Replace(text, "<.*?>", "")).Where(text => text.Count(char.IsLetter) > 3),
                text => Assert.True(text.Any(isOwnLetter), text));

            game.Tap("SettingsButton").Wait(1).Tap("LanguageButton").Wait(1).Tap(button).Tap("ConfirmButton");
            // Confirming a new language leads back to the title, which has to be current before
            // its texts are read.
            game.WaitUntil(() => Orn.SceneLogic.Current is StartSceneLogic);
            game.Wait(1);
            AssertAllWordsAreOwn(game.VisibleTexts);
            game.EnterMainScene().DismissPopups();
            // The range drops the last value, which is the highest, as GetValues sorts by number.
            foreach (var page in Enum.GetValues<PageView>()[..^1])
            {
                // The shop and the collections run on far below what is in sight.
                var labels = game.GoToPage(page).Main.PagesView.ActivePage!.Node.GetAll<Label>().ToList();
                // Guards the next check, which would pass on a page without any labels.
                Assert.Contains(labels, label => label.Text.Any(isOwnLetter));
                AssertAllWordsAreOwn(labels.Select(label => label.Text));
            }

            // Shows that the language was stored and not just applied to the running game.
            game.Reopen();
            AssertAllWordsAreOwn(game.VisibleTexts);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALanguageThatWasNotConfirmedIsForgotten()
    {
        using var game = TestGame.NewPlayer();
        // Korean is ticked, but Escape leaves the dialog before ConfirmButton is tapped.
        game.Tap("SettingsButton").Wait(1).Tap("LanguageButton").Wait(1).Tap("ButtonKorean").Press(Key.Escape).Wait(1);

        game.Tap("LanguageButton").Wait(1).Tap("ConfirmButton").Wait(1);

        // With English still ticked there is nothing to change, so confirming leaves the dialog
        // open instead of going to the title.
        Assert.IsType<LanguageSettingPopupDialog>(game.TopDialog);
        Assert.Equal("ButtonEnglish", game.Find("Check").Parent!.Name);
    }

    [Fact]
    public void ACloudSaveIsRestoredFromTheTitleAfterTheLocalSaveIsDeleted()
    {
        using var game = SavedInTheCloud(gold: 4_321);

        game.DeleteSave().Tap("LoadButton").Wait(4);
        Assert.Contains(game.VisibleTexts, text => text.Contains("Gold : 4,321"));
        game.Tap("YesButton");
        // The last Reopen shows that the restored progress reached the local save as well.
        game.WaitForMainScene().DismissPopups().Reopen();

        Assert.Superset(new HashSet<string> { "4,321", "Chapter 3", "Stage 4 / 10" }, game.VisibleTexts.ToHashSet());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void LoadingInTheSettingsReplacesTheSaveOnlyOnceConfirmed()
    {
        using var game = SavedInTheCloud(gold: 4_321);
        // Makes the local gold 4,328 against 4,321 in the cloud, so that a cancelled load can be
        // told from a completed one.
        game.Player.DevOnFireUserPossessionCount(PossessionType.Gold, 7);
        var spent = game.Player.GetUserPossessionOf(PossessionType.Gold);

        game.Tap("LoadDataButton").Wait(2).Tap("CancelButton").Wait(1);
        Assert.Equal(spent, game.Player.GetUserPossessionOf(PossessionType.Gold));
        game.Tap("LoadDataButton").Wait(0.5f).Tap("YesButton");

        Assert.Contains("4,321", game.WaitForMainScene().VisibleTexts);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void SettingsThatAreOpenWhenTheirSceneEndsAreLetGo()
    {
        using var game = TestGame.NewPlayer();
        game.Tap("SettingsButton").Wait(2);
        // Only a weak reference is kept, since a strong one in this method would keep the dialog
        // alive.
        var settings = WatchTopDialog(game);

        MainSceneLogic.LoadLevel(Orn.SceneLogic.Current, PageView.FightNormalView, chapter: -1);
        game.WaitForMainScene().Wait(1);
        GC.Collect();
        // Objects with finalizers outlive the first collection. Once those have run, the second
        // collection can free them and what they held.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(settings.IsAlive);
    }

    [Theory]
    [InlineData("LoadDataButton", true, "error/nonesavedata")]
    [InlineData("LeaderboardBtn", true, "common/msg/comingsoon")]
    [InlineData("SaveDataButton", false, "error/notreachable")]
    [InlineData("LoadDataButton", false, "error/notreachable")]
    [InlineData("AchievementBtn", false, "error/notreachable")]
    public void WhatCannotBeDoneIsSaid(string button, bool isOnline, string key)
    {
        using var game = TestGame.NewPlayer();
        game.Tap("SettingsButton").Wait(2);
        // Stored while the network can still be reached. The online load then finds a backup it
        // cannot read, and the player is told there is no save data.
        Assert.True(game.AnswerOf<bool>(done => game.Player.OnExecutePutGameDataBackup("not a backup", done)));
        game.Platform.IsNetworkReachable = isOnline;

        game.Tap(button).Wait(1);

        Assert.Contains(key.Translated(), game.VisibleTexts);
    }

    /// <summary>
    /// An upload with an account reports code 1 and leaves the button usable. Without an account
    /// the sign-in fails first, which gives code 2 for saving, no code for loading, and a button
    /// that stays disabled.
    /// </summary>
    [Theory]
    [InlineData("SaveDataButton", true, "error/saveerror", " ERROR = [1]", true)]
    [InlineData("SaveDataButton", false, "error/saveerror", " ERROR = [2]", false)]
    [InlineData("LoadDataButton", false, "error/default", "", false)]
    public void AFailedUploadOrSignInIsReported(string button, bool hasAccount, string key, string code, bool mayRetry)
    {
        using var server = new ScriptedServer(_ => (ScriptedServer.HangUp, ""));
        using var game = new TestGame(TestGame.AtTitle);
        // The account is made before the address points to the server that hangs up, where signing
        // up could not succeed.
        if (hasAccount)
            Assert.True(game.EnterMainScene().SignUp());
        game.WriteSettings(new { backendAddress = server.Address });

        game.Reopen().Tap("SettingsButton").Wait(2).Tap(button).Wait(2);

        Assert.Contains(key.Translated() + code, game.VisibleTexts);
        game.Answer("ok");
        Assert.Equal(mayRetry, game.Find(button).Require<Button>().IsInteractable);
        // Whichever step failed, the rest of the dialog must answer to taps again.
        Assert.True(game.CanTap(game.Find("LanguageButton")));
    }

    [Theory]
    [InlineData(ScriptedServer.HangUp)]
    [InlineData(500)]
    public void ALoadThatCouldNotAskSaysSoAndAsksAgain(int failure)
    {
        // The server's lambda captures this variable, so setting it to true later turns the same
        // server from failing to answering with a backup.
        var isWell = false;
        using var server = new ScriptedServer(path =>
            isWell ? OnlineGame.HoldingBackup(path, SaveDocumentTests.Veteran) : (failure, "<html>"));
        using var game = new TestGame(TestGame.AtTitle);
        Assert.True(game.EnterMainScene().SignUp());
        game.WriteSettings(new { backendAddress = server.Address });
        game.Reopen().Tap("SettingsButton").Wait(2);

        game.Tap("LoadDataButton");
        game.WaitUntil(() => game.VisibleTexts.Contains("error/notreachable".Translated()));
        // The notice has to be answered before the button beneath it is tapped again.
        game.Answer("ok");
        isWell = true;
        game.Tap("LoadDataButton");

        game.WaitUntil(() => game.TopDialog is LoadGameDataPopupDialog);
        Assert.Contains(game.VisibleTexts, text => text.Contains("Gold : 1,200"));
    }

    [Fact]
    public void ARegistrationThatFailsIsNotRepeatedAndWorksLater()
    {
        using var game = new TestGame(TestGame.AtTitle);
        game.Wait(1);
        // Cut before the main scene is entered, so the Game Center sign-in succeeds while the
        // player still has no registration with the backend.
        game.Platform.IsNetworkReachable = false;
        game.EnterMainScene().DismissPopups();
        GameCenterLogic.Instance!.SignInAsync(null);
        game.WaitUntil(() => GameCenterLogic.Instance.IsConnected);

        game.Tap("SettingsButton").Wait(1);
        Assert.Contains(GameCenterLogic.NeedGameCenterLoginMessage, game.VisibleTexts);

        game.Platform.IsNetworkReachable = true;
        // Opening the settings anew with the network back is enough to register, and the ID then
        // takes the place of the login message.
        game.DismissPopups().Tap("SettingsButton").Wait(2);
        Assert.Contains($"Player ID : {game.Player.UserBackendID}", game.VisibleTexts);
    }

    [Fact]
    public void LinksAreOfferedOnlyOnceTheirAddressesAreSet()
    {
        using var game = TestGame.NewPlayer();
        var page = (MainPageFightView)game.Main.PagesView.ActivePage!;
        // The condition is false only if both buttons are hidden.
        Assert.False(page.SocialLinkButton.IsNodeActive || page.CrossGamePopupButton.IsNodeActive);

        game.WriteSettings(
            new { socialPage = "https://a.test/", siblingProgram = "lumoward", siblingStorePage = "https://b.test/" });
        game.Reopen().Tap("LinkButton").Tap("CrossGameButton").Wait(1);
        Assert.True(game.Find("Download").IsActive);
        // The refusal must open nothing, while the consent opens the store page.
        foreach (var answer in (string[])["no", "yes"])
            game.Tap("LumowardButton").Wait(1).Tap(answer).Wait(1);
        // Once the program is installed, the same button starts it by name instead of opening its
        // store page. Opened therefore holds three entries: the social page, the store page and
        // the program.
        game.Platform.InstalledPrograms.Add("lumoward");
        game.Tap("LumowardButton").Wait(1).Tap("yes");

        Assert.Equal(["https://a.test/", "https://b.test/", "lumoward"], game.Platform.Opened);
    }

    /// <summary>Out of line, so that no slot of the test's own frame holds on to the dialog.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WatchTopDialog(TestGame game) => new(Assert.IsType<GameSettingPopupDialog>(game.TopDialog));

    /// <summary>A game in chapter 3 whose settings are open and have just saved it.</summary>
    static TestGame SavedInTheCloud(int gold)
    {
        // The caller owns the returned game and disposes of it.
        var game = TestGame.NewPlayer();
        game.WithProgress(chapter: 3, stage: 4);
        // The call takes a change and not a total, so the gold already held is subtracted.
        game.Player.DevOnFireUserPossessionCount(
            PossessionType.Gold, gold - game.Player.GetUserPossessionOf(PossessionType.Gold));
        game.Tap("SettingsButton").Wait(2).Tap("SaveDataButton").Wait(2);
        Assert.Contains("common/msg/saved".Translated(), game.VisibleTexts);
        // Closes the notice but not the settings, so callers can tap LoadDataButton straight away.
        game.Tap("ok").Wait(1);
        return game;
    }
}
