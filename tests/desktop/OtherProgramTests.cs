using System.Runtime.Versioning;

namespace Wispshot.Desktop.Tests;

/// <summary>How the game starts another program that a setting names.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class OtherProgramTests
{
    [Fact]
    public void AProgramIsFoundOnlyOnThePathAndItsNameMeetsNoShell()
    {
        const string Name = "sibling; $(game)";
        var (platform, folder) = (new DesktopPlatform(), Directory.CreateTempSubdirectory("wispshot-"));
        var (program, path) = (Path.Combine(folder.FullName, Name), Environment.GetEnvironmentVariable("PATH"));
        File.WriteAllText(program, "#!/bin/sh\n: > \"$0.ran\"\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Assert.False(platform.HasProgram(Name));

        Environment.SetEnvironmentVariable("PATH", path + Path.PathSeparator + folder.FullName);
        try
        {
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
}
