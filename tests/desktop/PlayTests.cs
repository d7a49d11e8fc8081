namespace Wispshot.Desktop.Tests;

/// <summary>A new player in the real window of the Release build, which is the one that players run.</summary>
public sealed class PlayTests : IDisposable
{
    /// <summary>
    /// How many of a scene's pictures are still being drawn when it starts to load depends on the size of the window. On a
    /// tall screen the fight waits for 18, and 0.9 × 18 / 18 falls short of 0.9 in single precision, which once kept the
    /// loading screen at 100 % for good.
    /// </summary>
    readonly VirtualDesktop _desktop = new(1280, 1024);

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void ANewPlayerClicksFromTheTitleIntoAFightPausesItAndLeavesASave()
    {
        const int MostPrompts = 30, MostIdleSeconds = 30;
        _desktop.StartWindowManager();
        var game = _desktop.Start("dotnet", [ReleaseBuild(), _desktop.Folder, Prompter.Role]);
        var window = _desktop.Window;

        for (var prompts = 0; NextPrompt() is var prompt and not Prompter.Done; prompts++)
        {
            Assert.True(prompts < MostPrompts, $"Answering {prompt} leads nowhere.");
            var answer = prompt == Prompter.Pause ? prompt : $"mousemove --window {window} {prompt} click 1";
            _desktop.Do($"xdotool windowactivate --sync {window} {answer}");
        }

        _desktop.Do($"wmctrl -i -c {window}");
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.NotEmpty(Directory.GetFiles(_desktop.Folder, $"{NetClientLogic.UserDbSetFn}*"));
        var log = Directory.GetFiles(_desktop.Folder, LogFile.Name).SelectMany(File.ReadLines);
        Assert.DoesNotContain(log, line => line.Contains($" {LogLevel.Error}: "));

        // The prompter says once a second that there is nothing to press, as there is not during a load or a fade.
        string NextPrompt()
        {
            for (var idle = 0; ; idle++)
            {
                var line = game.NextLine();
                if (!line.StartsWith(Prompter.Idle, StringComparison.Ordinal))
                    return line;
                Assert.True(idle < MostIdleSeconds, $"For {MostIdleSeconds} s there has been {line}.");
            }
        }
    }

    /// <summary>This program as built for Release, which `./test.sh` does before it runs the tests.</summary>
    static string ReleaseBuild()
    {
        var here = new FileInfo(typeof(Prompter).Assembly.Location);
        var build = new FileInfo(Path.Combine(here.Directory!.Parent!.FullName, "release", here.Name));
        Assert.True(build.Exists, $"{build} is missing: build the Release configuration first.");
        var built = build.Directory!.EnumerateFiles("Wispshot*.dll").Max(file => file.LastWriteTimeUtc);
        Assert.True(built >= NewestCode(here.Directory), $"{build} is older than the code: build the Release configuration.");
        return build.FullName;
    }

    /// <summary>When the code of this program, in the working copy that holds <paramref name="folder"/>, was last changed.</summary>
    static DateTime NewestCode(DirectoryInfo folder)
    {
        string[] parts = ["src/engine", "src/services", "src/backend", "src/game", "src/desktop", "tests/desktop"];
        while (!File.Exists(Path.Combine(folder.FullName, "Wispshot.slnx")))
            folder = folder.Parent!;
        return parts.Select(name => new DirectoryInfo(Path.Combine(folder.FullName, name)))
            .SelectMany(code => code.EnumerateFiles("*.cs", SearchOption.AllDirectories))
            .Max(file => file.LastWriteTimeUtc);
    }
}
