namespace Wispshot.Engine.Tests;

/// <summary>Preferences and other files on disk, and paths into the content folder.</summary>
public sealed class StorageTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PreferencesOutlastARunAndAnUnreadableFileIsKept()
    {
        var path = Path.Combine(_host.DataFolder, Preferences.FileName);
        Preferences.SetInt("audio", -1);
        _host.Restart();
        Assert.Equal(-1, Preferences.GetInt("audio"));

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
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("data/../../secret")]
    [InlineData("data\\..\\..\\secret")]
    [InlineData("{0}/secret")]
    public void AResourcePathNeverLeavesTheContent(string path)
    {
        var root = Directory.CreateDirectory(Path.Combine(_host.DataFolder, "content/data")).Parent!.FullName;
        File.WriteAllText(Path.Combine(_host.DataFolder, "secret.txt"), "");

        Assert.Null(new ContentFolder(root).ReadText(string.Format(path, _host.DataFolder)));
    }
}
