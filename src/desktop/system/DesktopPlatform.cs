using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Wispshot.Desktop;

/// <summary>The real desktop around the window.</summary>
public sealed class DesktopPlatform : IPlatform
{
    readonly Dictionary<string, nint> _cursors = [];

    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    /// <summary>A game that keeps everything on this computer can always reach what it needs.</summary>
    public bool IsNetworkReachable => !GameSettings.Current.NeedsNetwork || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => Sdl.ReadClipboard();
        set => Sdl.SetClipboardText(value);
    }

    public string? CursorPicture
    {
        get;
        set
        {
            field = value;
            Sdl.SetCursor(value is not null && Sprite.Find(value) is { } sprite ? CursorOf(sprite) : Sdl.GetDefaultCursor());
        }
    }

    /// <summary>Only web addresses: the system would just as readily run a program that it is handed.</summary>
    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
        else
            Log.Warning($"'{address}' is not a web address.");
    }

    /// <summary>A scene change is the moment: what the old scene held has just been let go.</summary>
    /// <remarks>
    /// The collection is aggressive so that the collector also hands back the room that it keeps for new objects, which a
    /// scene that allocates next to nothing never fills again.
    /// </remarks>
    public void ReleaseUnusedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    public bool HasProgram(string name) => FindProgram(name) is not null;

    public void StartProgram(string name)
    {
        if (FindProgram(name) is { } file)
            Start(new ProcessStartInfo(file));
        else
            Log.Warning($"There is no program '{name}'.");
    }

    static string? FindProgram(string name) => name != Path.GetFileName(name)
        ? null
        : (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? name + ".exe" : name))
            .FirstOrDefault(File.Exists);

    static void Start(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"'{program.FileName}' cannot be opened: {error.Message}");
        }
    }

    nint CursorOf(Sprite sprite)
    {
        if (_cursors.TryGetValue(sprite.Path, out var cursor))
            return cursor;
        using var picture = new SdlPicture(sprite);
        var (x, y) = ((int)sprite.Pivot.X, (int)(sprite.Size.Y - sprite.Pivot.Y));
        return _cursors[sprite.Path] = Sdl.CreateColorCursor(picture.Surface, x, y);
    }
}
