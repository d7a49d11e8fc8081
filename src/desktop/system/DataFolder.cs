/*
 * Claims the data folder before making its log, so a second copy is refused without getting a log
 * there. File errors become refusals that the launcher can show to the player. The claim is held
 * until Dispose.
 */
using Wispshot.Backend;

namespace Wispshot.Desktop;

/// <summary>The folder of the player's files, held by one copy of the program at a time.</summary>
sealed class DataFolder(string path, FolderClaim claim, LogFile log) : IDisposable
{
    /// <summary>
    /// DoNotVerify gives the path even if that folder does not exist yet; by default the answer
    /// would be empty, leaving a path relative to the working directory.
    /// </summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Launcher.Title);

    public string FullName => path;
    public LogFile Log => log;

    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            var claim = FolderClaim.TryTake(folder)
                ?? throw new RefusalException($"Another copy is already running on the data folder '{path}'.");
            // Creating a file that deletes itself on closing shows at once whether the folder can
            // be written.
            File.Create(Path.Combine(folder, ".lock.tmp"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder, claim, new LogFile(folder));
        }
        catch (UnclaimableFolderException error)
        {
            throw new RefusalException(error.Message);
        }
        catch (Exception error) when (error is ArgumentException || AtomicFile.IsFileError(error))
        {
            throw new RefusalException($"The data folder '{path}' cannot be written: {error.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
