using System.Runtime.InteropServices;

namespace Wispshot.Desktop;

/// <summary>
/// SIGINT, SIGTERM and SIGHUP ask the program to quit, from as early as it can hear them until it has ended: a signal that
/// found no handler, before the window or while the program closes, would end it at once with the code of a killed program.
/// A second signal ends a program that no longer answers.
/// </summary>
static class QuitSignals
{
    static readonly Lock Gate = new();
    static readonly CancellationTokenSource Quit = new();

    // Kept for the rest of the process: a registration that the collector finalised would stop listening.
    static PosixSignalRegistration[]? _registrations;

    /// <summary>Listens, if that has not been begun, and answers the token that the first signal cancels.</summary>
    public static CancellationToken Listen()
    {
        lock (Gate)
        {
            _registrations ??= [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
            return Quit.Token;
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !Quit.IsCancellationRequested;
        Quit.Cancel();
    });
}
