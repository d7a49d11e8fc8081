using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Wispshot.Game.Tests;

/// <summary>
/// On a terminal the long verbs keep one line up to date with what they are on and how far they have come; what they print
/// is the same as where nobody looks, when that line is taken away.
/// </summary>
public sealed partial class ProgressTests : IDisposable
{
    readonly DirectoryInfo _pictures = Directory.CreateTempSubdirectory("wispshot-");

    public void Dispose() => _pictures.Delete(recursive: true);

    [Theory]
    [InlineData("check --only recipes", @"check: [01] of 1 checks done")]
    [InlineData("shots {0} --tour title", @"shots: tour 1 of 1, title: \d+ pictures so far")]
    [InlineData("play --stage {1}", @"play: 0001\.txt, seed 1, [01] of 1 fights done")]
    [InlineData("monkey --frames 1000", @"monkey: [\d,]+ of 1,000 frames, \d+ visits, 0 failures")]
    public void OnATerminalAVerbShowsHowFarItHasComeAndPrintsWhatItWouldElsewhere(string verb, string status)
    {
        var stage = Path.Combine(ContentFolder.Shipped.Root, "Levels/Fight/Normal/Chapter/001/0001.txt");
        var arguments = string.Format(verb, _pictures.FullName, stage);
        var workbench = $"dotnet {typeof(Album).Assembly.Location} {arguments}";

        var elsewhere = Output("sh", "-c", $"{workbench} 2>&1");
        var onTerminal = Output("script", "-qec", $"stty cols 200; {workbench}", "/dev/null");

        // The terminal ends each line in a return too.
        var text = KeypadMode().Replace(onTerminal.Replace("\r\n", "\n", StringComparison.Ordinal), "");
        Assert.Matches($"\r{status}", text);
        Assert.Equal(elsewhere, StatusLine().Replace(text, ""));
    }

    static string Output(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(5)), $"{program} did not end.");
        return output.Result;
    }

    /// <summary>What the runtime tells a terminal as a program starts and ends.</summary>
    [GeneratedRegex(@"\e\[\?1[hl]\e[=>]")]
    private static partial Regex KeypadMode();

    /// <summary>The status line, written from the start of the line and cleared to its end, or only cleared.</summary>
    [GeneratedRegex(@"\r[^\r\n\e]*\e\[K")]
    private static partial Regex StatusLine();
}
