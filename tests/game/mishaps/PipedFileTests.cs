/*
 * Puts named pipes in place of the preferences, the profile, an inbox message and a stage, and
 * checks that the game refuses them without waiting. Opening a pipe to read blocks until somebody
 * opens it to write, so a careless read would hang the test. PipeWatch guards against that: when
 * its time is up it frees the reader and remembers that it had to, which fails the test.
 */
using Datastructure;
using Wispshot.Services;

namespace Wispshot.Game.Tests;

/// <summary>Named pipes in place of the game's files: refused at once, as files that cannot be read are.</summary>
public class PipedFileTests
{
    /// <summary>Only a test that fails waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void PipesAreRefusedAtOnceAndTheGameGoesOn()
    {
        // Windows has no mkfifo.
        if (OperatingSystem.IsWindows())
            return;
        using var game = new TestGame(TestGame.AtTitle);
        var chapters = new FightChapterConfigDirector().OnAfterDeserialize();
        chapters.AppendChapter(FightPlayMode.SingleNormal, new() { ChapterNumber = 1, MaxStageCount = 1 });
        FightStageConfigIOExtention.WriteChapterConfigsFile(chapters);
        var stage = LevelPaths.LocalFile(LevelPaths.Stage(FightPlayMode.SingleNormal, chapter: 1, stage: 1)!);
        string[] files = [Preferences.FileName, LocalProfileService.FileName, "inbox/a.txt"];
        // The order matters: the check of the log below takes the first two, the preferences and
        // the profile.
        files = [.. files.Select(file => Path.Combine(game.DataFolder, file)).Append(stage)];
        // The patience runs from here, so it has to cover the restart, the way to the main scene
        // and the start of the fight.
        using var watch = new PipeWatch(files);

        game.Restart(whileClosed: () =>
        {
            foreach (var file in files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                MakePipe(file);
            }
        });
        game.EnterMainScene().DismissPopups();
        game.StartFight(FightPlayMode.SingleNormal, chapter: 1, stage: 1, localfile: true);

        Assert.False(watch.HasLetGo, "The game waited for somebody to write to a pipe.");
        Assert.False(game.Fight.IsActiveLogic);
        Assert.Contains("fight/msg/nostage".Translated(), game.ReadMessages());
        Assert.All(files[..2], file =>
            Assert.Contains(game.Logged, line => line.Message.StartsWith($"{Path.GetFileName(file)} cannot be read")));
        Assert.Contains(game.Logged, line => line.Message.EndsWith("InboxUnreadable"));
        game.AssertNoException();
    }

    /// <summary>
    /// The path must be free and its folder must exist, or mkfifo fails and so does the check of
    /// its exit code.
    /// </summary>
    internal static void MakePipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    /// <summary>Once the patience is spent, lets a reader that waits on one of the pipes go, so that a failing test ends.</summary>
    sealed class PipeWatch : IDisposable
    {
        readonly Timer _timer;
        /// <summary>
        /// Set on a timer thread and read by the test.
        /// </summary>
        volatile bool _hasLetGo;

        /// <summary>
        /// Repeats every second, because a freed game may go on to block on the next pipe.
        /// </summary>
        public PipeWatch(string[] pipes) => _timer = new(_ => LetGo(pipes), null, Patience, TimeSpan.FromSeconds(1));

        public bool HasLetGo => _hasLetGo;

        public void Dispose() => _timer.Dispose();

        void LetGo(string[] pipes)
        {
            // Set before any pipe is opened, so that a reader freed below cannot reach the check
            // too early.
            _hasLetGo = true;
            // Opening for reading and writing does not wait for a partner on Linux; it supplies
            // the missing writer, and closing it gives the reader its end of file.
            foreach (var pipe in pipes.Where(File.Exists))
                new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }
    }
}
