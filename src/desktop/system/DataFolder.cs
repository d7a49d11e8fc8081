namespace Wispshot.Desktop;

/// <summary>The folder of the player's files, held by one copy of the program at a time.</summary>
sealed class DataFolder(string path, FileStream claim, LogFile log) : IDisposable
{
    const string LockName = ".lock";

    /// <summary>What Linux, macOS and Windows answer when another process has locked a file.</summary>
    static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Launcher.Title);

    public string FullName => path;
    public LogFile Log => log;

    /// <summary>The system drops the lock when the process ends, so a crash leaves none behind.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            var claim = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(Path.Combine(folder, LockName + ".tmp"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder, claim, new LogFile(folder));
        }
        catch (IOException error) when (LockedErrors.Contains(error.HResult))
        {
            throw new RefusalException($"Another copy is already running on the data folder '{path}'.");
        }
        catch (Exception error) when (error is ArgumentException || AtomicFile.IsFileError(error))
        {
            throw new RefusalException($"The data folder '{path}' cannot be written: {error.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
