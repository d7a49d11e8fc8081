/*
 * Writes 500 errors with long traces, 50 million characters in all, to a log in a temporary
 * folder, and checks that two files remain, neither more than a tenth over the capacity, with the
 * last error in the current one.
 */
namespace Wispshot.Desktop.Tests;

/// <summary>The log files of the real program.</summary>
public sealed class LogFileTests
{
    [Fact]
    public void AFloodOfErrorsStaysWithinTwoFilesAndKeepsTheNewest()
    {
        var folder = Directory.CreateTempSubdirectory("wispshot-");
        var log = new LogFile(folder.FullName);

        for (var number = 1; number <= 500; number++)
            log.Write(new LogEntry(LogLevel.Error, $"fault {number}", Trace: new string('x', 100_000)));

        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, LogFile.Capacity * 1.1));
        Assert.Contains("fault 500", File.ReadAllText(Path.Combine(folder.FullName, LogFile.Name)));
        folder.Delete(recursive: true);
    }
}
