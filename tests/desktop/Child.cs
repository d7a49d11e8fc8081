/*
 * Starts a program with both output streams redirected and queues its standard output line by
 * line, so that a test can wait for each line. Standard error is gathered whole by a background
 * task, which finishes only when that stream closes. The methods that read lines take them off the
 * one queue, so a line is handed out once. Disposing asks the process to end, and kills it if it
 * does not.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wispshot.Desktop.Tests;

/// <summary>A process that a test has started and whose output it can wait for.</summary>
sealed class Child : IDisposable
{
    /// <summary>Only a test that fails waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly BlockingCollection<string> _output = [];
    readonly Process _process;
    readonly Task<string> _errors;

    /// <param name="display">The X display; null for none.</param>
    public Child(string? display, string program, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Without these, the display given here decides where a window opens; a caller may still
        // set them again through the variables, which are applied last.
        foreach (var name in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER"])
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        // Reading starts at once, since a child that fills an unread pipe would stop and wait.
        _errors = _process.StandardError.ReadToEndAsync();
        _process.OutputDataReceived += (_, line) =>
        {
            // Null marks the end of the output; completing the queue lets a waiting NextLine fail
            // at once instead of after the full patience.
            if (line.Data is null)
                _output.CompleteAdding();
            else
                _output.Add(line.Data);
        };
        _process.BeginOutputReadLine();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// The errors are quoted only once the output has ended: after a mere timeout the child may
    /// still run, and Result would block.
    /// </summary>
    public string NextLine() => _output.TryTake(out var line, Patience)
        ? line
        : throw new InvalidOperationException($"No further output. {(_output.IsCompleted ? _errors.Result : "")}");

    /// <summary>Answers the lines before the awaited one.</summary>
    public List<string> ReadUntil(string awaited)
    {
        List<string> before = [];
        // The awaited text need only begin the line, and that line is taken off the queue without
        // being returned.
        for (var line = NextLine(); !line.StartsWith(awaited, StringComparison.Ordinal); line = NextLine())
            before.Add(line);
        return before;
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Sends the signal at once, with no program started to carry it.</summary>
    public void Signal(PosixSignal signal) => Assert.Equal(0, Kill(_process.Id, signal == PosixSignal.SIGINT ? 2 : 15));

    public void Dispose()
    {
        if (!_process.HasExited)
            Signal(PosixSignal.SIGTERM);
        if (!_process.WaitForExit(Patience))
            _process.Kill();
        _process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    static extern int Kill(int process, int signal);
}
