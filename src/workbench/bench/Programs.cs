using System.Diagnostics;

namespace Wispshot.Workbench;

/// <summary>Starts the other programs of this working copy, built as the workbench was. What they print goes to us.</summary>
static class Programs
{
    /// <param name="display">The X display to open windows on, with software OpenGL.</param>
    public static Process Start(string project, string[] arguments, string? display = null) =>
        StartExternal("dotnet", [Location(project), .. arguments], display);

    /// <summary>Their errors go to our own.</summary>
    public static Process StartExternal(string program, string[] arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        foreach (var name in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER"])
            start.Environment.Remove(name);
        if (display is not null)
            (start.Environment["DISPLAY"], start.Environment["LIBGL_ALWAYS_SOFTWARE"]) = (display, "1");
        return Process.Start(start)!;
    }

    static string Location(string project)
    {
        var here = new DirectoryInfo(System.AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.Combine(here.Parent!.Parent!.FullName, project, here.Name, project + ".dll");
    }
}
