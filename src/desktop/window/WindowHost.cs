using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Wispshot.Desktop;

/// <summary>The window, and the loop that steps and draws one run in it.</summary>
sealed class WindowHost : Game
{
    const int FrameRate = 60, FrameRateWithoutFocus = 15;
    const int SmallestWidth = 180, SmallestHeight = 320;

    readonly bool _isWide;
    readonly CancellationToken _quit;
    readonly FramePacer _pacer = new();
    readonly GlDisplay _display;
    readonly Speakers _speakers;
    readonly Run _run;
    readonly Action<SKCanvas> _drawRun;
    readonly WindowEvents _events;
    readonly MemoryWatch _memory;
    readonly FrameHook? _hook;
    Task<SdlPicture>? _icon;
    long _frameBegan;
    bool _isOpening = true;

    /// <param name="size">The window's, which the run's screen was given the largest part of.</param>
    public WindowHost(RunStart start, (int Width, int Height) size, bool isWide, CancellationToken quit, FrameHook? hook)
    {
        (_isWide, _quit, _hook) = (isWide, quit, hook);
        (_display, _speakers) = (start.Display, start.Speakers);
        Open(size.Width, size.Height);
        _display.Connect();
        _run = start.Finish();
        _drawRun = _run.Draw;
        _memory = new MemoryWatch(_run);

        _events = new WindowEvents(_run.InputQueue, () => Box);

        // Drawing the icon takes as long as several frames, so the window does not wait for it.
        _icon = Task.Run(() => new SdlPicture(Sprite.Require(WispshotGame.IconSprite)));
    }

    Letterbox Box => Letterbox.In(Window.Handle, _isWide);

    protected override void Update(GameTime time)
    {
        _frameBegan = Stopwatch.GetTimestamp();
        while (_events.FocusChanges.TryDequeue(out var focused))
            _run.SetFocus(focused);

        // A paused run cannot lay itself out anew, so after a resize it gets one frame in which no time passes.
        var box = Box;
        var isResized = (box.Width, box.Height) != (Screen.Width, Screen.Height);
        Screen.Resize(box.Width, box.Height);
        if ((_run.HasFocus || isResized) && _hook?.DrawInstead is null)
            _run.Step(_run.HasFocus ? (float)time.ElapsedGameTime.TotalSeconds : 0);

        _speakers.Update();
        _memory.Check();
        if (_icon is { IsCompleted: true })
            ShowIcon();
        if (_run.IsQuitRequested || _quit.IsCancellationRequested)
            Exit();
    }

    protected override void Draw(GameTime time) => _display.Draw(_hook?.DrawInstead ?? _drawRun, Box);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_isOpening)
            EndOpening();

        _hook?.Shown?.Invoke(Stopwatch.GetElapsedTime(_frameBegan));
        _pacer.Wait(_run.HasFocus ? FrameRate : FrameRateWithoutFocus);
    }

    protected override void EndRun()
    {
        _icon?.Result.Dispose();
        _events.Dispose();
        _run.Dispose();
        _memory.Dispose();
        _speakers.Dispose();
        _display.Dispose();
    }

    /// <summary>
    /// Once the first frame, and with it the first scene, is on the screen, the collector may work again, and the audio device
    /// is opened. Where it is looked for in vain, the game says so on the standard error as well as in the log, once; the
    /// device waits for the window, so that a refused display is explained first. Opening it loads the library and its
    /// plug-ins, and until the system's loader is done with them, a call into SDL from this thread waits, some 6 ms: so it
    /// waits for the first frame's calls too.
    /// </summary>
    void EndOpening()
    {
        _isOpening = false;
        OpeningCollections.Release();
        MainThread.When(_speakers.Connect(), connected =>
        {
            if (connected.Result)
                return;
            const string Silent = "There is no audio device, so the game runs silent.";
            Log.Info(Silent);
            Launcher.Complain(Silent);
        });
    }

    void ShowIcon()
    {
        using var icon = _icon!.Result;
        _icon = null;
        Sdl.SetWindowIcon(Window.Handle, icon.Surface);
    }

    void Open(int width, int height)
    {
        var graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
        };
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        try
        {
            graphics.ApplyChanges();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw Video.NoOpenGl(error);
        }

        (Window.Title, Window.AllowUserResizing) = (Launcher.Title, true);
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestWidth, SmallestHeight);
    }
}
