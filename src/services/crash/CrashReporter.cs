using System.Security.Cryptography;
using System.Text;

namespace Wispshot.Services;

/// <summary>Crash reporting that goes no further than the run's log.</summary>
public sealed class CrashReporter(Run run) : IDisposable
{
    public static CrashReporter Current => Run.Current.Get<CrashReporter>();

    /// <summary>Logs an exception that ends the process. The frame logs those that it survives by itself.</summary>
    public void CaptureExceptions()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    /// <summary>Logs a fingerprint of the value: logs get passed around and a player's id is their login secret.</summary>
    public void SetUserMetadata(string key, string? value)
    {
        var fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value ?? "")), 0, 4);
        Log.Info($"Crash metadata {key}={(string.IsNullOrEmpty(value) ? "" : fingerprint)}");
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnCrash;

    void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        run.MakeCurrent();
        Log.Error($"The game crashed: {crash.ExceptionObject}");
    }
}
