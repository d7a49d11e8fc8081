/*
 * Each test writes an executable shell script into a temporary folder, puts that folder on the
 * path and lets the platform start the script. The script leaves a file behind, and the test polls
 * for it because it gets no process to wait on. The path belongs to the whole test process, so it
 * is put back whatever the outcome.
 */
using System.Runtime.Versioning;

namespace Wispshot.Desktop.Tests;

/// <summary>How the game starts another program that a setting names, or the browser at an address.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class OtherProgramTests
{
    [Fact]
    public void AProgramIsFoundOnlyOnThePathAndItsNameMeetsNoShell()
    {
        // A shell would split this name at the semicolon and run what the brackets hold, so the
        // script runs only if the name is passed on whole.
        const string Name = "sibling; $(game)";
        var (platform, folder) = (new DesktopPlatform(), Directory.CreateTempSubdirectory("wispshot-"));
        var (program, path) = (Path.Combine(folder.FullName, Name), Environment.GetEnvironmentVariable("PATH"));
        File.WriteAllText(program, "#!/bin/sh\n: > \"$0.ran\"\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The file exists and is executable by now, but its folder is not yet on the path.
        Assert.False(platform.HasProgram(Name));

        Environment.SetEnvironmentVariable("PATH", path + Path.PathSeparator + folder.FullName);
        try
        {
            // The bare name is found, while the full path of the same file is refused.
            Assert.Equal((true, false), (platform.HasProgram(Name), platform.HasProgram(program)));
            platform.StartProgram(Name);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(program + ".ran"), TimeSpan.FromSeconds(30)));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The system hands an address to "xdg-open", so one of our own stands in for it on the path.</summary>
    [Fact]
    public void OnlyAWebAddressIsOpened()
    {
        using var host = new HeadlessHost();
        var (platform, folder) = (new DesktopPlatform(), Directory.CreateTempSubdirectory("wispshot-"));
        var (opener, heard) = (Path.Combine(folder.FullName, "xdg-open"), Path.Combine(folder.FullName, "heard"));
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$1\" >> '{heard}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var path = Environment.GetEnvironmentVariable("PATH");

        // The folder goes first here, so that its "xdg-open" is found ahead of an installed one.
        Environment.SetEnvironmentVariable("PATH", folder.FullName + Path.PathSeparator + path);
        try
        {
            foreach (var address in (string[])[opener, "file://" + opener, "javascript:alert(1)", "https://example.org/a b"])
                platform.OpenAddress(address);

            // The shell creates the file before echo has written to it, so the wait is for the
            // line's end.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(heard) && File.ReadAllText(heard).EndsWith('\n'), TimeSpan.FromSeconds(30)));
            // One line for four addresses shows that the path, the file and the script address
            // were not passed on, and that the space was escaped.
            Assert.Equal(["https://example.org/a%20b"], File.ReadAllLines(heard));
            Assert.Empty(host.Errors);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
            folder.Delete(recursive: true);
        }
    }
}
