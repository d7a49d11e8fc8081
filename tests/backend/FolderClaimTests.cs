namespace Wispshot.Backend.Tests;

/// <summary>The claim on a data folder, when something other than a plain file stands in place of its lock.</summary>
public sealed class FolderClaimTests : IDisposable
{
    /// <summary>Only a test that fails waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wispshot-claim-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>A pipe would keep the claim waiting for a reader; one with a reader, a folder or a device is no lock.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("pipe that somebody reads")]
    [InlineData("folder")]
    [InlineData("link to /dev/null")]
    public void ALockThatIsNoPlainFileIsRefusedAtOnce(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(_folder.FullName, ".lock");
        if (kind == "folder")
            Directory.CreateDirectory(path);
        else if (kind.StartsWith("link"))
            File.CreateSymbolicLink(path, "/dev/null");
        else
            MakePipe(path);
        using var reader = kind.EndsWith("reads") ? new FileStream(path, FileMode.Open, FileAccess.ReadWrite) : null;

        Exception? refusal = null;
        var claiming = new Thread(() => refusal = Record.Exception(() => FolderClaim.TryTake(_folder.FullName)?.Dispose()))
        {
            IsBackground = true,
        };
        claiming.Start();
        var isAtOnce = claiming.Join(Patience);
        if (!isAtOnce)
            new FileStream(path, FileMode.Open, FileAccess.Read).Dispose();

        Assert.True(isAtOnce, "The claim waited for somebody to read the pipe.");
        Assert.Contains("cannot be claimed", Assert.IsType<UnclaimableFolderException>(refusal).Message);
    }

    static void MakePipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }
}
