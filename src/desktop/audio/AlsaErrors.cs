using System.Runtime.InteropServices;

namespace Wispshot.Desktop;

/// <summary>
/// ALSA, through which the sound library looks for a device on Linux, writes every step of a search that finds none to the
/// standard error: a dozen lines or more on a computer without a sound card, which would bury the game's own. The game says
/// itself that it runs silent, so those lines are dropped.
/// </summary>
static unsafe class AlsaErrors
{
    const string Library = "libasound.so.2";

    /// <summary>Call it before the device is looked for. Where there is no ALSA there is nothing to silence.</summary>
    /// <remarks>The library is never unloaded, so the sound library, which loads it by the same name, finds it so silenced.</remarks>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>ALSA passes the values of its message after these; a handler that reads none of them may leave them out.</summary>
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
