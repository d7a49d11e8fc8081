namespace Wispshot.Backend;

/// <summary>
/// A folder held by one process at a time, through a lock on a file in it. The system drops the lock when the process ends,
/// so a crash leaves none behind.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    const string LockName = ".lock";

    /// <summary>What Linux, macOS and Windows answer when another process has locked a file.</summary>
    static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream _lock;

    FolderClaim(FileStream held) => _lock = held;

    /// <summary>Claims a folder, and makes one that is missing for its owner alone; null when another process holds it.</summary>
    public static FolderClaim? TryTake(string folder)
    {
        PrivateFiles.MakeFolder(folder);
        try
        {
            return new(new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (LockedErrors.Contains(error.HResult))
        {
            return null;
        }
    }

    public void Dispose() => _lock.Dispose();
}
