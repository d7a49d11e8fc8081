/*
 * Runs the title scene through what can go wrong before play starts: no network, an altered
 * configuration, and backups that are missing, unusable, unreachable or too new. Most tests open a
 * game at the title, wait until it takes taps, press a button by its node name and read the
 * visible texts or the top dialog. Where the outcome depends on a file or a server, the test
 * breaks it, checks the message, and in two cases mends it to show that play can go on. The last
 * two tests call the busy overlay and the music player directly.
 */
using Orn;
using Wispshot.Workbench;

namespace Wispshot.Game.Tests;

/// <summary>The title: the network, the configuration check, backups, the busy overlay and music.</summary>
public sealed class StartSceneTests
{
    [Fact]
    public void WithoutANetworkTheOnlyWayOnIsToQuit()
    {
        using var game = new TestGame(TestGame.AtTitle);
        game.Platform.IsNetworkReachable = false;

        // The title takes taps after 0.35 seconds, as the next test shows, so after a full second
        // it is the message that blocks the button and not the fade.
        Assert.Contains("error/notconnect".Translated(), game.Wait(1).VisibleTexts);
        Assert.False(game.CanTap(game.Find("NewGameButton")));
        Assert.True(game.Tap("ok").Run.IsQuitRequested);
    }

    [Fact]
    public void TheTitleTakesATapOnlyOnceItHasFadedIn()
    {
        using var game = new TestGame(TestGame.AtTitle);
        var button = game.Wait(0.25f).Find("NewGameButton");

        Assert.False(game.CanTap(button));
        // The waits add up: 0.25 seconds is too early and 0.35 is enough.
        Assert.True(game.Wait(0.1f).CanTap(button));
    }

    [Theory]
    [InlineData("'SurvivalAddBulletCount'", " 'SurvivalAddBulletCount'")]
    [InlineData("'ConfigInfo'", "torn")]
    public void AConfigurationChangedAfterTheBuildIsRefusedAndCostsThePlayerNothing(string text, string changed)
    {
        // One case adds only a space and the other swaps a quoted word for a bare one. Both have
        // to be refused, so a harmless-looking edit counts as a change too.
        const string Document = "data/gameconfig.json";
        using var content = new ScratchContent();
        content.Borrow("font", "audio", "art/Ui", "art/Places", "art/Fx");
        var shipped = File.ReadAllText(content.PathOf(Document));
        using var game = new TestGame(TestGame.AtTitle, content: content.Folder);
        TestGame.AsNewPlayer(game.Run);
        // Level 3 is reached under the shipped configuration, so that the last assertion can tell
        // a kept save from a fresh one.
        game.WithHeroLevel(3).Restart(() => content.Replace(Document, text, changed));

        Assert.Contains("error/corruptedconfig".Translated(), game.Wait(1).VisibleTexts);
        Assert.True(game.Tap("ok").Run.IsQuitRequested);
        // A logged line with a trace would mean that the refusal came from an exception and not
        // from the check.
        Assert.DoesNotContain(game.Logged, line => line.Trace is not null);

        game.Restart(() => File.WriteAllText(content.PathOf(Document), shipped));
        Assert.Equal(3, game.Player.ActiveHeroInfo?.Level);
    }

    [Theory]
    [InlineData("de-DE", "03.03.2027 09:00")]
    [InlineData("en-US", "3/3/2027 9:00 AM")]
    [InlineData("ar-SA", "2027-03-03 09:00")]
    public void ABackupShowsItsDateAndCanBeOfferedAgainAfterACancel(string culture, string date)
    {
        using var game = TestGame.NewPlayer().BackUp().DeleteSave();
        // The default calendar of ar-SA in .NET is not the Gregorian one, yet the date expected
        // for it is Gregorian.
        game.Platform.Culture = new(culture);

        // CancelButton is tapped after Escape, so the dialog must still be open then. The second
        // offer has to come within one second, where the first is given four.
        game.Tap("LoadButton").Wait(4).Press(Key.Escape).Wait(1).Tap("CancelButton").Wait(1).Tap("LoadButton").Wait(1);

        Assert.EndsWith(date, Assert.IsType<LoadGameDataPopupDialog>(game.TopDialog).SaveDateText.Text);
        Assert.True(game.Player.IsNewbiUser);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"meta": {"version": "2"}, "userGame": {"possessions": {"possessions": ["0", "1200"]}}}""")]
    public void ABackupThatIsNoUsableSaveIsNotOffered(string backup)
    {
        using var game = TestGame.NewPlayer().BackUp();
        bool? stored = null;
        // The unusable text replaces the good backup. Only a confirmed success ends the wait,
        // since stored is null until the answer comes, so the save is not deleted before the
        // replacement is in place.
        BackendServiceLogic.Instance!.OnExecuteSaveUserData(backup, done => stored = done);
        game.WaitUntil(() => stored == true);
        game.DeleteSave();

        game.Tap("LoadButton").Wait(4);

        Assert.Contains("error/nonesavedata".Translated(), game.VisibleTexts);
        Assert.Null(game.TopDialog);
    }

    /// <summary>Only an answer can tell that there is no backup: the player who believed it would start again over it.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(ScriptedServer.HangUp)]
    [InlineData(500)]
    public void ABackupThatCouldNotBeAskedForIsAskedForAgain(int? failure)
    {
        var (address, isWell) = (OnlineGame.UnusedAddress(), false);
        // The handler reads isWell at each request, so setting it later turns the running server
        // from failing to answering at the same address.
        ScriptedServer Serve() => new(
            path => isWell ? OnlineGame.HoldingBackup(path, SaveDocumentTests.Veteran) : (failure ?? 0, "<html>"), address);
        // A null failure means that nothing listens at the address until the recovery below starts
        // a server there.
        var server = failure is null ? null : Serve();
        try
        {
            using var game = OnlineGame.WithSettings(new { backendAddress = address }, TestGame.AtTitle);
            // The second round shows that a failure leaves the button usable.
            foreach (var _ in (int[])[1, 2])
            {
                game.Wait(1).Tap("LoadButton");
                game.WaitUntil(() => game.VisibleTexts.Contains("error/notreachable".Translated()));
                Assert.DoesNotContain(game.VisibleTexts, text => text.StartsWith("error/unknown".Translated()));
                Assert.Null(game.TopDialog);
                // If it stayed open, its text would satisfy the next wait at once, without a new
                // request.
                MessageBox.CloseLastMessageBox();
            }

            (isWell, server) = (true, server ?? Serve());
            game.Wait(1).Tap("LoadButton");
            game.WaitUntil(() => game.TopDialog is LoadGameDataPopupDialog);
            Assert.Contains(game.VisibleTexts, text => text.Contains("Gold : 1,200"));
        }
        finally
        {
            // The server may first be made inside the try block, so a using declaration cannot
            // hold it. The game is disposed before it.
            server?.Dispose();
        }
    }

    [Fact]
    public void ABackupFromANewerBuildCanOnlyBeCancelled()
    {
        using var game = new TestGame(TestGame.AtTitle);
        var backup = new NetDatastructure.PlayerGameDbSet();
        // The build number ends the version text, and one above the running build is enough to
        // count as newer.
        backup.MetaData.AppVersion = $"1.0.39 {Application.CurrentBuildVersion + 1}";
        List<bool> answers = [];
        game.Wait(1);

        LoadGameDataPopupDialog.OpenPopup(backup, answers.Add);

        Assert.Contains("error/invaildversion".Translated(), game.Wait(1).VisibleTexts);
        // YesButton must give no answer. If it did, the list would hold more than the single false
        // from CancelButton.
        game.Tap("YesButton").Tap("CancelButton");
        Assert.Equal([false], answers);
    }

    [Fact]
    public void TheBusyOverlayStaysUntilTheLastJobHasEnded()
    {
        using var game = new TestGame(TestGame.AtTitle);
        var button = game.Wait(1).Find("NewGameButton");
        // This end has no job to match. Were it counted, the sum would go -1, 0, 1 and then 0 at
        // the next end, and the overlay would go too early.
        SceneLogic.OnFireEndJob();
        SceneLogic.OnFireBeginJob();
        SceneLogic.OnFireBeginJob(autoHide: 3);

        SceneLogic.OnFireEndJob();

        Assert.False(game.Wait(2).CanTap(button));
        // One job is still open after the end above, and its autoHide of 3 seconds runs out
        // between the checks at 2 and 4 seconds.
        Assert.True(game.Wait(2).CanTap(button));
    }

    [Fact]
    public void MusicFadesOutBeforeTheNextAndCanBeAskedForAgainAfterAStop()
    {
        const string First = "Audio/BGM/Main/ghost", Second = "Audio/BGM/Main/Shop01";
        var starts = 0;
        using var game = new TestGame(audio: new Ear(_ => starts++));
        var music = AppContext.BGM!;

        music.PlayAudio(First);
        music.PlayAudio(First);
        music.PlayAudio(Second);
        // Asking for First twice starts it once, and Second has not started yet because First is
        // still fading out.
        Assert.Equal((First, 1), (music.ActiveBGMName, starts));
        game.Wait(0.6f);
        music.StopAudio(force: true);
        music.PlayAudio(Second);

        // The three starts are First, Second after the fade, and Second again after the forced
        // stop, which must not be taken for a clip that is already playing.
        Assert.Equal((Second, 3), (music.ActiveBGMName, starts));
    }
}
