/*
 * Checks how text is stored in encrypted files: that OpenSSL can read and write the same format,
 * how damaged and missing files are told apart, that a failed write keeps the old content, and
 * that the pass phrase comes from the settings. Each test works in the data folder of its own
 * headless host. The openssl program must be installed, and one test needs the Linux device
 * /dev/full.
 */
using System.Diagnostics;
using Orn.IO;
using Orn.JsonIO;

namespace Wispshot.Game.Tests;

/// <summary>The encrypted data files: the cipher, damage, failed writes and names.</summary>
public sealed class DataFileTests : IDisposable
{
    /// <summary>
    /// Holds Korean letters, so the conversion to bytes is tested along with the cipher.
    /// </summary>
    const string Text = "{\"gold\":\"120\", \"name\":\"궁수\"}";

    readonly HeadlessHost _host = new();

    static DataFileManager Files => DataFileManager.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheCipherAgreesWithOpenSslInBothDirections()
    {
        // OpenSSL encrypts a file for the manager to read, then decrypts one the manager wrote.
        // Testing both ways catches an error that the manager's own writing and reading would
        // cancel out.
        File.WriteAllText(Util.FilePath("plain"), Text);
        OpenSsl("-e", "plain", "theirs.appdata");
        Files.WriteFile("ours", Text);
        OpenSsl("-d", "ours.appdata", "decrypted");

        Assert.Equal((Text, Text), (Files.ReadFile("theirs"), File.ReadAllText(Util.FilePath("decrypted"))));
    }

    [Fact]
    public void ADamagedFileIsReportedAndAMissingOneIsNot()
    {
        // Seven bytes are less than one eight-byte cipher block, so decryption must fail. Both
        // files read as null, but just the torn one leaves an error.
        File.WriteAllBytes(Util.AppDataFilePath("torn"), new byte[7]);

        Assert.Null(Files.ReadFile("missing"));
        Assert.Null(Files.ReadFile("torn"));
        Assert.Contains("ReadFile failed! ", Assert.Single(_host.Errors));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWhole()
    {
        Files.WriteFile("save", Text);
        // New text goes to the .tmp name first. The link sends it to /dev/full, where writes fail
        // for lack of space, so the failure comes before the old file is touched.
        File.CreateSymbolicLink(Util.AppDataFilePath("save") + ".tmp", "/dev/full");

        Assert.ThrowsAny<IOException>(() => Files.WriteFile("save", "newer"));

        Assert.Equal(Text, Files.ReadFile("save"));
    }

    [Theory]
    [InlineData("a phrase of my very own")]
    [InlineData("short")]
    [InlineData("")]
    public void ThePassPhraseIsASetting(string phrase)
    {
        Files.WriteFile("old", Text);
        // The phrase is put into the settings file during the restart, so the manager that starts
        // next uses it. Text written before then no longer reads back as it was.
        _host.Restart(() => File.WriteAllText(Util.FilePath(GameSettings.FileName), $$"""{ "dataPassPhrase": "{{phrase}}" }"""));

        Files.WriteFile("new", Text);

        Assert.NotEqual(Text, Files.ReadFile("old"));
        Assert.Equal(Text, Files.ReadFile("new"));
    }

    [Fact]
    public void APatternRemovesWholeFileNames()
    {
        // The pattern takes old1 and old2, and a name without a file is no error.
        Array.ForEach(["keep", "old1", "old2"], name => Files.WriteFile(name, Text));

        Files.RemoveFile("old*");
        Files.RemoveFile("missing");

        Assert.Equal([Util.AppDataFilePath("keep")], Directory.GetFiles(_host.DataFolder));
    }

    void OpenSsl(string direction, string from, string to)
    {
        // Every existing save was written with these.
        var (key, iv) = (Convert.ToHexString("Wq7!!88XplmNr906tzbvQWq7"u8), Convert.ToHexString("Wq7!!88X"u8));
        // With -K and -iv the raw key and start vector are given in hex, so OpenSSL derives
        // nothing from a password. File names are relative to the data folder.
        using var process = Process.Start(
            new ProcessStartInfo("openssl", ["enc", "-des-ede3-cbc", direction, "-K", key, "-iv", iv, "-in", from, "-out", to])
            {
                WorkingDirectory = _host.DataFolder,
            })!;
        // The output must be complete before the caller reads it.
        process.WaitForExit();
    }
}
