namespace Wispshot.Desktop;

/// <summary>The log in the data folder. When it is full it becomes the one older log that is kept.</summary>
public sealed class LogFile(string folder)
{
    public const string Name = "log.txt";
    public const string OlderName = "log.old.txt";
    public const int Capacity = 512 * 1024;

    const int LongestEntry = 8 * 1024;

    readonly Lock _gate = new();
    readonly FileInfo _file = new(Path.Combine(folder, Name));
    bool _hasComplained;

    /// <summary>Safe on any thread. A full disk loses the entry but does not stop the game.</summary>
    public void Write(LogEntry entry)
    {
        var text = FormattableString.Invariant($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
        lock (_gate)
        {
            try
            {
                _file.Refresh();
                if (_file.Exists && _file.Length >= Capacity)
                    File.Move(_file.FullName, Path.Combine(folder, OlderName), overwrite: true);
                File.AppendAllLines(_file.FullName, [text[..Math.Min(text.Length, LongestEntry)]]);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                if (!_hasComplained)
                    Launcher.Complain($"The log cannot be written: {error.Message}");
                _hasComplained = true;
            }
        }
    }
}
