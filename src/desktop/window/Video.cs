namespace Wispshot.Desktop;

/// <summary>The monitor: whether there is one that the game can draw on, and how large a window suits it.</summary>
static class Video
{
    const float ShareOfMonitor = 0.9f;

    /// <summary>False where surely no display can be reached: on Linux, with neither an X nor a Wayland display named.</summary>
    public static bool MayHaveDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Refuses in plain words where there is no display, where MonoGame would crash or carry on unseen.</summary>
    public static void Start()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Wayland's library writes complaints of its own when it is tried in vain.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        if (!Connect() || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new RefusalException("There is no display to open a window on.");
    }

    /// <summary>
    /// On a busy computer a connection to an X server that is there now and then fails as soon as it is made, and the next
    /// one succeeds; so a display that is named is asked a few times more, within a second, before it is given up.
    /// </summary>
    static bool Connect()
    {
        for (var wait = 50; Sdl.Init(Sdl.VideoSystem) != 0; wait *= 2)
        {
            if (!MayHaveDisplay || wait > 400)
                return false;
            Thread.Sleep(wait);
        }

        return true;
    }

    public static RefusalException NoOpenGl(string reason) => new($"The display has no usable OpenGL: {reason}");

    /// <summary>
    /// Where MonoGame could not make its OpenGL context it says only that something it expected was missing, so a context of our
    /// own tells why. That takes as long as a few frames, so it is asked only once MonoGame has failed.
    /// </summary>
    public static RefusalException NoOpenGl(Exception failure)
    {
        var window = Sdl.CreateWindow("", 0, 0, 1, 1, Sdl.OpenGlWindow | Sdl.HiddenWindow);
        var context = window == 0 ? 0 : Sdl.GlCreateContext(window);
        var reason = context == 0 ? Sdl.Error : failure.GetBaseException().Message;
        if (context != 0)
            Sdl.GlDeleteContext(context);
        if (window != 0)
            Sdl.DestroyWindow(window);
        return NoOpenGl(reason);
    }

    /// <summary>The largest multiple of the proportions that leaves some room on the monitor.</summary>
    public static (int Width, int Height) FittingSize(int across, int down)
    {
        Sdl.GetDisplayUsableBounds(0, out var monitor);
        var unit = Math.Max((int)(ShareOfMonitor * Math.Min((float)monitor.Width / across, (float)monitor.Height / down)), 20);
        return (across * unit, down * unit);
    }
}
