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

    [Fact]
    public void ADisplayWithoutOpenGlIsRefused() =>
        AssertRefuses(_withoutOpenGl.StartGame(), "no usable OpenGL");

    internal static void AssertRefuses(Child game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.NotEqual(0, code);
    }
}
