using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wispshot.Desktop.Tests;

/// <summary>The game in its real window on a virtual display, driven by real clicks and keys.</summary>
public sealed class WindowTests : IDisposable
{
    readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void TwentyInstantClicksAllArrive()
    {
        var game = _desktop.StartWitness();

        _desktop.Do($"xdotool mousemove --window {_desktop.Window} 100 40 click --repeat 20 --delay 1 1 click 4");

        Assert.Equal(Enumerable.Repeat("click 100,599", 20), game.ReadUntil("wheel 1").Where(line => line.StartsWith("click")));
    }

    [Fact]
    public void AResizedWindowIsLetterboxedAndStillHearsPointerAndKeys()
    {
        _desktop.StartWindowManager();
        var game = _desktop.StartWitness();

        _desktop.Do($"xdotool windowsize {_desktop.Window} 870 480");
        game.ReadUntil("screen 270x480");
        _desktop.Do($"xdotool windowactivate --sync {_desktop.Window} key Escape type k");
        Assert.Contains("key Escape", game.ReadUntil("typed k"));

        _desktop.Do($"xdotool mousemove --window {_desktop.Window} 310 20 click 1");
        game.ReadUntil("click 10,459");
    }

    [Fact]
    public void BesideTheScreenAWideWindowShowsTheScreensEdgesInsteadOfFlatBars()
    {
        _desktop.StartWindowManager();
        var game = _desktop.StartWitness();
        var window = _desktop.Window;

        _desktop.Do($"xdotool windowsize {window} 870 480");
        game.ReadUntil("screen 270x480");
        // The click is seen in a later frame than the one that the new size was first drawn in.
        _desktop.Do($"xdotool mousemove --window {window} 400 240 click 1");
        game.ReadUntil("click");
        var picture = WindowPicture.Of(_desktop, window);

        // The witness paints the screen's top-left corner red, and nothing else.
        var (nearTop, nearBottom, farTop) = (picture[296, 6], picture[296, 470], picture[10, 6]);
        Assert.True(nearTop.Red > 2 * nearTop.Green + 20, $"{nearTop} beside the red corner");
        Assert.True(nearBottom.Red < nearTop.Red / 2, $"{nearBottom} beside the empty bottom");
        Assert.True(farTop.Red < nearTop.Red, $"{farTop} at the window's border, beside {nearTop}");
    }

    [Fact]
    public void ADisplayThatHangsUpOnTheFirstConnectionIsAskedAgain()
    {
        using var shy = new ShyDisplay(_desktop.Display);
        using var game = new Child(shy.Name, "dotnet", VirtualDesktop.Game("--data-dir", _desktop.Folder));

        // The window is the game's: a refusal's box is not found by its title.
        Assert.NotEmpty(_desktop.Window);
        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit().Code);
    }

    [Fact]
    public void TheWindowShowsItsIcon()
    {
        _desktop.StartWitness();

        // The icon is drawn while the game starts, and given to the window once it is ready.
        var icon = $"until xprop -id {_desktop.Window} _NET_WM_ICON | grep 'Icon ('; do sleep 0.1; done";
        Assert.Contains("Icon (", _desktop.Start("sh", ["-c", icon]).NextLine());
    }

    [Fact]
    public void TheScreenCanBeReadAndAFaultIsLoggedWhileTheGameGoesOn()
    {
        var game = _desktop.StartWitness();

        _desktop.Do($"xdotool mousemove --window {_desktop.Window} 100 40 click 3");
        game.ReadUntil("top True, bottom False");
        _desktop.Do("xdotool click 1");
        game.ReadUntil("click");

        Assert.Contains("A fault in a component.", File.ReadAllText(Path.Combine(_desktop.Folder, LogFile.Name)));
    }

    [Fact]
    public void LosingFocusPausesAndClosingQuits()
    {
        _desktop.StartWindowManager();
        var game = _desktop.StartWitness();
        var window = _desktop.Window;

        _desktop.Do($"xdotool windowactivate --sync {window} windowminimize --sync {window}");
        game.ReadUntil("paused");
        _desktop.Do($"xdotool windowactivate --sync {window}");
        game.ReadUntil("resumed");
        _desktop.Do($"wmctrl -i -c {window}");

        game.ReadUntil("quit");
        Assert.Equal(0, game.WaitForExit().Code);
    }

    [Fact]
    public void WithoutFocusNoFramePassesAndTheWheelIsNotSavedUp()
    {
        var game = _desktop.StartWitness();
        var window = _desktop.Window;
        _desktop.Do($"xdotool windowfocus --sync {window} mousemove --window {window} 100 40 click 1");
        game.ReadUntil("click");

        _desktop.Do("xdotool windowfocus 0");
        var pause = game.NextLine();
        _desktop.Do("xdotool click --repeat 3 4");
        _desktop.Do($"xdotool windowfocus --sync {window}");

        Assert.Equal(pause.Replace("paused", "resumed"), game.NextLine());
        _desktop.Do("xdotool click 1");
        Assert.Empty(game.ReadUntil("click 100,599"));
    }

    [Fact]
    public void ControlCRaisesTheQuitEvent()
    {
        // Whatever was started in the background inherits an ignored SIGINT.
        var witness = typeof(Witness).Assembly.Location;
        var game = _desktop.Start("env", ["--default-signal=INT", "dotnet", witness, _desktop.Folder, ""]);
        game.ReadUntil("screen");

        game.Signal(PosixSignal.SIGINT);

        game.ReadUntil("quit");
        Assert.Equal(0, game.WaitForExit().Code);
    }

    /// <summary>
    /// The program's first sign of life is the data folder that it makes. A signal then finds it listening already, and it
    /// quits as it would from its window, where before such a signal ended it as a killed program.
    /// </summary>
    [Fact]
    public void TerminatedAsItBeginsTheProgramQuitsCleanly()
    {
        var folder = Path.Combine(_desktop.Folder, "new");
        var game = _desktop.Start("dotnet", VirtualDesktop.Game("--data-dir", folder));
        var waiting = Stopwatch.StartNew();
        while (!Directory.Exists(folder) && waiting.Elapsed < Child.Patience)
        {
        }

        game.Signal(PosixSignal.SIGTERM);

        Assert.Equal(0, game.WaitForExit().Code);
    }

    /// <summary>The music's tone begins after two seconds, beyond what is decoded at the start.</summary>
    [Theory]
    [InlineData("effect")]
    [InlineData("music")]
    public void SoundReachesTheDevice(string clip)
    {
        var (settings, recording) = (Path.Combine(_desktop.Folder, "openal.conf"), Path.Combine(_desktop.Folder, "heard.wav"));
        File.WriteAllText(settings, $"drivers=wave\nsample-type=int16\n[wave]\nfile={recording}\n");

        _desktop.StartWitness(clip, ("ALSOFT_CONF", settings));

        Assert.True(SpinWait.SpinUntil(IsLoud, Child.Patience));

        bool IsLoud()
        {
            const int Header = 128;
            Thread.Sleep(100);
            var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording).AsSpan());
            return samples.Length > Header && samples[Header..].ContainsAnyInRange((short)4000, short.MaxValue);
        }
    }

    /// <summary>
    /// The device is looked for beside the first frames, so the game may be answering clicks before it is told. The game says
    /// once that it runs silent, and nothing else: ALSA, which is also asked where it has no card, stays quiet.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("alsa")]
    public void WithoutAnAudioDeviceTheGamePlaysOnInSilence(string driver)
    {
        var (settings, log) = (Path.Combine(_desktop.Folder, "openal.conf"), Path.Combine(_desktop.Folder, LogFile.Name));
        var noCards = Path.Combine(_desktop.Folder, "alsa.conf");
        File.WriteAllText(settings, $"drivers={driver}\n");
        File.WriteAllText(noCards, "");
        var game = _desktop.StartWitness("music", ("ALSOFT_CONF", settings), ("ALSA_CONFIG_PATH", noCards));

        Assert.True(SpinWait.SpinUntil(SaysSilent, Child.Patience));
        _desktop.Do($"xdotool mousemove --window {_desktop.Window} 100 40 click 1");
        game.ReadUntil("click");
        game.Signal(PosixSignal.SIGTERM);

        Assert.Equal("Wispshot: There is no audio device, so the game runs silent.", game.WaitForExit().Errors.TrimEnd());

        bool SaysSilent()
        {
            Thread.Sleep(100);
            return File.Exists(log) && File.ReadAllText(log).Contains("no audio device");
        }
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsTerminated()
    {
        _desktop.StartWindowManager();
        var first = _desktop.StartWitness();

        RefusalTests.AssertRefuses(_desktop.StartGame(), "already running", boxedOn: _desktop);

        first.Signal(PosixSignal.SIGTERM);
        first.ReadUntil("quit");
        Assert.Equal(0, first.WaitForExit().Code);
        _desktop.StartWitness();
    }
}
