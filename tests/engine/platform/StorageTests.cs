/*
 * Runs the engine's preferences, atomic writes, bounded reads and content paths against real files
 * in a headless host's data folder. Each test lays out its files there, calls the engine, then
 * checks what is on disk or which exception came back. Restarting the host ends one run and begins
 * the next, which is how a test sees what was saved.
 */
namespace Wispshot.Engine.Tests;

/// <summary>Preferences and other files on disk, and paths into the content folder.</summary>
public sealed class StorageTests : IDisposable
{
    /// <summary>Only a test that fails waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    internal static void MakePipe(string path)
    {
        // The base library has no call that makes a FIFO, so the mkfifo tool does; a path that
        // exists already gives a non-zero exit code and fails the test here.
        using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    [Fact]
    public void PreferencesOutlastARunAndAnUnreadableFileIsKept()
    {
        var path = Path.Combine(_host.DataFolder, Preferences.FileName);
        Preferences.SetInt("audio", -1);
        _host.Restart();
        Assert.Equal(-1, Preferences.GetInt("audio"));

        // The file is spoiled between two runs, so the next one starts without the key, and its
        // own first write must not destroy the old text.
        _host.Restart(whileClosed: () => File.WriteAllText(path, "{ torn"));
        Assert.False(Preferences.Has("audio"));
        Preferences.SetText("name", "Torvin");

        Assert.Equal("{ torn", File.ReadAllText(path + ".unreadable-1"));
    }

    [Fact]
    public void AFileIsReplacedWholeOrNotAtAllAndAPrivateOneIsNeverOpenToOthers()
    {
        var path = Path.Combine(_host.DataFolder, "save.txt");
        AtomicFile.Write(path, "old");

        // A folder in the temporary file's place stands for a disk that refuses the write.
        var blocked = Directory.CreateDirectory(path + ".tmp");

        var refusal = Record.Exception(() => AtomicFile.Write(path, "new"));
        Assert.True(refusal is not null && AtomicFile.IsFileError(refusal), $"{refusal}");
        Assert.Equal("old", File.ReadAllText(path));

        blocked.Delete();
        AtomicFile.Write(path, "new"u8, isPrivate: true);

        Assert.Equal("new", File.ReadAllText(path));
        Assert.False(Path.Exists(path + ".tmp"));
        // The comparison is exact: one permission bit for the group or for others fails it.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    /// <summary>A pipe would keep a reader waiting for a writer, a device could give without end: neither is ever opened.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("link to /dev/null")]
    [InlineData("link to /dev/zero")]
    [InlineData("folder")]
    public void OnlyAPlainFileIsReadAndAnythingElseIsRefusedAtOnce(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;
        var (path, pipe) = (Path.Combine(_host.DataFolder, "file"), Path.Combine(_host.DataFolder, "pipe"));
        MakePipe(pipe);
        switch (kind)
        {
            case "pipe":
                path = pipe;
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // The text after "link to " is the target itself, as /dev/zero, except for the
                // pipe, whose path differs with each host.
                File.CreateSymbolicLink(path, kind.EndsWith("pipe") ? pipe : kind["link to ".Length..]);
                break;
        }

        Exception? refusal = null;
        // Opening a pipe without a writer blocks, so the read has its own thread, a background one
        // that can't keep the process alive.
        var reading = new Thread(() => refusal = Record.Exception(() => BoundedFile.ReadAllBytes(path))) { IsBackground = true };
        reading.Start();
        var isAtOnce = reading.Join(Patience);
        // Opening the pipe for writing too releases a reader stuck on it.
        if (!isAtOnce)
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();

        Assert.True(isAtOnce, "The read waited for somebody to write to the pipe.");
        Assert.IsType<UnfitFileException>(refusal);
        // A link is not refused for being a link: what counts is the file it leads to.
        File.WriteAllText(Path.Combine(_host.DataFolder, "plain"), "plain");
        File.CreateSymbolicLink(Path.Combine(_host.DataFolder, "link"), Path.Combine(_host.DataFolder, "plain"));
        Assert.Equal("plain", BoundedFile.ReadAllText(Path.Combine(_host.DataFolder, "link")));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("data/../../secret")]
    [InlineData("data\\..\\..\\secret")]
    [InlineData("{0}/secret")]
    public void AResourcePathNeverLeavesTheContent(string path)
    {
        // The secret lies beside the content folder, one step up from the root and two from data.
        // The {0} case becomes an absolute path.
        var root = Directory.CreateDirectory(Path.Combine(_host.DataFolder, "content/data")).Parent!.FullName;
        File.WriteAllText(Path.Combine(_host.DataFolder, "secret.txt"), "");

        Assert.Null(new ContentFolder(root).ReadText(string.Format(path, _host.DataFolder)));
    }
}
