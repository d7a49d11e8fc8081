using System.Runtime.InteropServices;

namespace Wispshot.Desktop;

/// <summary>
/// The box that says why the program cannot start. It waits for the player, but a signal to quit ends it with the program,
/// which then answers the refusal's exit code.
/// </summary>
static partial class RefusalBox
{
    const int KillSignal = 9;

    /// <summary>Answers once the player has closed the box, or a signal has ended it.</summary>
    public static void Show(string message, CancellationToken quit)
    {
        using var ending = quit.Register(End);
        if (!quit.IsCancellationRequested)
            Sdl.ShowMessageBox(Sdl.ErrorBox, Launcher.Title, message, parent: 0);
    }

    /// <remarks>
    /// On X the box lives in a child process of its own, which ignores signals, since it inherited the runtime's handlers but
    /// not the thread that answers them: the child is killed, and the box returns. Where no child shows it, the box cannot be
    /// made to return, and the program ends at once.
    /// </remarks>
    static void End()
    {
        var children = ChildProcesses();
        foreach (var child in children)
            Kill(child, KillSignal);
        if (children.Count == 0)
            Environment.Exit(1);
    }

    static List<int> ChildProcesses()
    {
        List<int> children = [];
        if (!OperatingSystem.IsLinux())
            return children;
        var self = Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var process) || !TryReadStatus(folder, out var status))
                continue;
            // The parent is the second field after the name, which is in brackets and may hold spaces itself.
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ', 3);
            if (fields.Length > 1 && fields[1] == self)
                children.Add(process);
        }

        return children;
    }

    /// <summary>False for a process that ended while the list was read.</summary>
    static bool TryReadStatus(string folder, out string status)
    {
        try
        {
            status = File.ReadAllText(Path.Combine(folder, "stat"));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            status = "";
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);
}
