using System.Diagnostics;

namespace Wispshot.Desktop.Tests;

/// <summary>An X server and a data folder for one test, and the programs that it runs there.</summary>
sealed class VirtualDesktop : IDisposable
{
    readonly Stack<Child> _children = new();

    public VirtualDesktop(params string[] serverOptions)
        : this(1280, 720, serverOptions)
    {
    }

    /// <param name="width">The screen's; the window takes the largest 9:16 part of its height.</param>
    public VirtualDesktop(int width, int height, params string[] serverOptions) =>
        Display = ":" + Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", .. serverOptions])
            .NextLine();

    /// <summary>The server's display, as ":N".</summary>
    public string Display { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("wispshot-").FullName;

    /// <summary>The id of the game's window.</summary>
    /// <remarks>A search fails outright if a window goes while it looks, as some do while the game starts.</remarks>
    public string Window =>
        Start("sh", ["-c", $"until xdotool search --onlyvisible --name '^{Launcher.Title}$'; do sleep 0.1; done"]).NextLine();

    public static string[] Game(params string[] arguments) => [typeof(Launcher).Assembly.Location, .. arguments];

    public Child Start(string program, string[] arguments, params (string, string)[] variables)
    {
        _children.Push(new Child(Display, program, arguments, variables));
        return _children.Peek();
    }

    public Child StartGame() => Start("dotnet", Game("--data-dir", Folder));

    public Child StartWitness(string sound = "", params (string, string)[] variables)
    {
        var witness = Start("dotnet", [typeof(Witness).Assembly.Location, Folder, sound], variables);
        Assert.Equal("screen 360x640", witness.NextLine());
        return witness;
    }

    /// <summary>
    /// Closes, through the window manager, the box of this title that the program shows, once it shows one. False if the
    /// program ended first.
    /// </summary>
    public bool CloseWhenShown(Child program, string title) =>
        BoxShownBy(program, title) is { } box && Start("wmctrl", ["-i", "-c", box]).WaitForExit().Code == 0;

    /// <summary>
    /// The window manager's id of the box of this title that the program shows, once it shows one; null if the program ended
    /// first.
    /// </summary>
    /// <remarks>
    /// The game's own windows may carry the same title: only the window manager reads the box's title, so a window that
    /// xdotool finds by that title is a game's, and is left alone.
    /// </remarks>
    public string? BoxShownBy(Child program, string title)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Child.Patience && !program.HasExited; Thread.Sleep(100))
        {
            var games = Lines($"xdotool search --name '^{title}$' | while read -r id; do printf '0x%08x\\n' \"$id\"; done");
            if (TitledWindows(title).Except(games).FirstOrDefault() is { } box)
                return box;
        }

        return null;
    }

    /// <summary>False if the window manager still lists the window when a test has waited long enough.</summary>
    public bool Vanishes(string window, string title)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Child.Patience; Thread.Sleep(100))
        {
            if (!TitledWindows(title).Contains(window))
                return true;
        }

        return false;
    }

    List<string> TitledWindows(string title) =>
        Lines($"wmctrl -l | awk '{{ id = $1; $1 = $2 = $3 = \"\"; sub(/^ +/, \"\") }} $0 == \"{title}\" {{ print id }}'");

    List<string> Lines(string command) => Start("sh", ["-c", $"{{ {command}; }} 2>/dev/null; echo end"]).ReadUntil("end");

    public void StartWindowManager() => Start("openbox", ["--sm-disable", "--startup", "echo managing"]).ReadUntil("managing");

    /// <summary>Runs a command whose words hold no spaces.</summary>
    public void Do(string command)
    {
        var words = command.Split(' ');
        Assert.Equal(0, Start(words[0], words[1..]).WaitForExit().Code);
    }

    public void Dispose()
    {
        foreach (var child in _children)
            child.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
