using System.Runtime.InteropServices;

namespace Wispshot.Desktop.Tests;

/// <summary>What the program says, and where it stops, when the machine cannot run it.</summary>
public sealed class RefusalTests : IDisposable
{
    readonly VirtualDesktop _withoutOpenGl = new("-extension", "GLX");

    public void Dispose() => _withoutOpenGl.Dispose();

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--level-tool --dev-console", "cannot be used together")]
    [InlineData("--data-dir /dev/null/saves", "cannot be written")]
    [InlineData("--data-dir {0}", "no display")]
    public void WhatCannotWorkIsRefusedInOneLine(string arguments, string reason)
    {
        var words = arguments.Split(' ').Select(word => string.Format(word, _withoutOpenGl.Folder));
        using var game = new Child(display: null, "dotnet", VirtualDesktop.Game([.. words]));
        AssertRefuses(game, reason);
    }

    /// <summary>A start without arguments takes the usual data folder and goes on as far as the display.</summary>
    [Fact]
    public void AStartWithoutArgumentsUsesTheUsualFolder()
    {
        using var game = new Child(display: null, "dotnet", VirtualDesktop.Game(), ("XDG_DATA_HOME", _withoutOpenGl.Folder));
        AssertRefuses(game, "no display");
        Assert.True(Directory.Exists(Path.Combine(_withoutOpenGl.Folder, Launcher.Title)));
    }

    /// <summary>A player who started the game from a menu sees no standard error.</summary>
    [Theory]
    [InlineData("{0}/saves", "cannot be written")]
    [InlineData("{0}", "no usable OpenGL")]
    public void WhereThereIsADisplayTheRefusalIsShownInABoxToo(string dataFolder, string reason)
    {
        File.WriteAllText(Path.Combine(_withoutOpenGl.Folder, "saves"), "");
        _withoutOpenGl.StartWindowManager();

        var folder = string.Format(dataFolder, _withoutOpenGl.Folder);
        var game = _withoutOpenGl.Start("dotnet", VirtualDesktop.Game("--data-dir", folder));

        Assert.Equal(1, AssertRefuses(game, reason, boxedOn: _withoutOpenGl));
    }

    /// <summary>
    /// The box waits for the player, but not against a signal to quit: the first ends the program with the refusal's code, and
    /// its box with it. The test holds the data folder, as another copy of the game would.
    /// </summary>
    [Fact]
    public void TerminatedWhileItsBoxShowsTheProgramEndsWithTheBox()
    {
        _withoutOpenGl.StartWindowManager();
        using var otherCopy = new FileStream(
            Path.Combine(_withoutOpenGl.Folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        var game = _withoutOpenGl.StartGame();
        var box = _withoutOpenGl.BoxShownBy(game, Launcher.Title);
        Assert.NotNull(box);

        game.Signal(PosixSignal.SIGTERM);

        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("Another copy", errors);
        Assert.True(_withoutOpenGl.Vanishes(box, Launcher.Title), "The box stayed on the screen.");
    }

    /// <summary>
    /// The key of the save may be among the settings, so settings that cannot be read or understood stop the start first, as
    /// does a data folder that cannot be claimed.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "{\n  \"nickname\": Ann\n}", "settings.json cannot be understood at line 2, column 15")]
    [InlineData("settings.json", NamedPipe, "settings.json is no plain file, so it cannot be read")]
    [InlineData(".lock", NamedPipe, "cannot be claimed, since its .lock is no plain file")]
    public void WhatCannotBeReadIsRefusedWithItsReasonAndTheSaveIsNotRead(string file, string content, string reason)
    {
        var (save, saved) = (Path.Combine(_withoutOpenGl.Folder, "DbSet.appdata"), "a save"u8.ToArray());
        var path = Path.Combine(_withoutOpenGl.Folder, file);
        if (content == NamedPipe)
            MakePipe(path);
        else
            File.WriteAllText(path, content);
        File.WriteAllBytes(save, saved);
        _withoutOpenGl.StartWindowManager();

        var game = _withoutOpenGl.StartGame();

        Assert.Equal(1, AssertRefuses(game, reason, boxedOn: _withoutOpenGl));
        Assert.Equal(saved, File.ReadAllBytes(save));
        Assert.Single(Directory.GetFiles(_withoutOpenGl.Folder, "DbSet*"));
    }

    const string NamedPipe = "a named pipe";

    static void MakePipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    /// <summary>Answers the exit code.</summary>
    /// <param name="boxedOn">The display on which the refusal is also shown in a box, which is closed there.</param>
    internal static int AssertRefuses(Child game, string reason, VirtualDesktop? boxedOn = null)
    {
        if (boxedOn is not null)
            Assert.True(boxedOn.CloseWhenShown(game, Launcher.Title), "The program ended without a box.");
        var (code, errors) = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.NotEqual(0, code);
        return code;
    }
}
