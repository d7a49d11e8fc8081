namespace Wispshot.Backend;

/// <summary>
/// Keeps the database from the computer's other users, as the save and the profile are kept: it holds what they hold.
/// SQLite gives its journal and its shared memory the mode of the database file, so the file is made before SQLite opens it.
/// </summary>
static class PrivateFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    static readonly string[] Companions = ["", "-journal", "-wal", "-shm"];

    /// <summary>Makes a folder that is missing for its owner alone. One that exists is left as it is.</summary>
    public static void MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly);
    }

    /// <summary>Makes the database file for its owner alone, and takes from the files of an older run what others may do.</summary>
    public static void PrepareDatabase(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        if (!File.Exists(path))
        {
            var creation = new FileStreamOptions
            {
                Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            };
            new FileStream(path, creation).Dispose();
        }

        foreach (var file in Companions.Select(suffix => path + suffix).Where(File.Exists))
        {
            var mode = File.GetUnixFileMode(file);
            if ((mode & ~OwnerOnly) != 0)
                File.SetUnixFileMode(file, mode & OwnerOnly);
        }
    }
}
