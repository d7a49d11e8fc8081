using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wispshot.Workbench;

/// <summary>Starts the other programs of this working copy, built as the workbench was. What they print goes to us.</summary>
static class Programs
{
    public static Process Start(string project, string[] arguments) => StartExternal("dotnet", [Location(project), .. arguments]);

    /// <summary>Their errors go to our own.</summary>
    /// <param name="display">The X display to open windows on, with software OpenGL.</param>
    public static Process StartExternal(string program, string[] arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        foreach (var name in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER"])
            start.Environment.Remove(name);
        if (display is not null)
            (start.Environment["DISPLAY"], start.Environment["LIBGL_ALWAYS_SOFTWARE"]) = (display, "1");
        return Process.Start(start)!;
    }

    /// <summary>
    /// Publishes a program of the bench as <c>publish.sh</c> publishes the game, self-contained and compiled ahead, into
    /// <c>artifacts/bench</c>, and answers the program's file.
    /// </summary>
    public static string Publish(string project)
    {
        var root = new DirectoryInfo(System.AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Wispshot.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The bench runs only in a working copy.");
        var file = Directory.GetFiles(Path.Combine(root.FullName, "src", "workbench"), project + ".csproj", SearchOption.AllDirectories)
            .Single();
        var output = Path.Combine(root.FullName, "artifacts", "bench", project);
        using var publish = Process.Start("dotnet", [
            "publish", file, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained",
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true", "-o", output, "-v", "quiet",
        ]);
        publish.WaitForExit();
        return publish.ExitCode == 0
            ? Path.Combine(output, project)
            : throw new InvalidOperationException($"{project} could not be published.");
    }

    static string Location(string project)
    {
        var here = new DirectoryInfo(System.AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.Combine(here.Parent!.Parent!.FullName, project, here.Name, project + ".dll");
    }
}
