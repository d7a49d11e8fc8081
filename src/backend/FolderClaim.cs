using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
    /// <exception cref="UnclaimableFolderException">Something other than a plain file stands in place of the lock.</exception>
    public static FolderClaim? TryTake(string folder)
    {
        PrivateFiles.MakeFolder(folder);
        var path = Path.Combine(folder, LockName);
        try
        {
            return new(OperatingSystem.IsWindows() ? new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
                : Unix.Hold(path, folder));
        }
        catch (IOException error) when (LockedErrors.Contains(error.HResult))
        {
            return null;
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// Opens the lock in a way that cannot wait, since a named pipe in its place would keep the opening waiting for a reader,
    /// and locks it as the runtime locks a file that it shares with nobody, so that copies of either kind keep each other out.
    /// Windows keeps no pipes among files.
    /// </summary>
    static class Unix
    {
        const int WriteOnly = 1;
        const int LockAlone = 2, LockNoWait = 4;
        const int NoSuchDevice = 6, IsFolder = 21;

        static int Flags =>
            WriteOnly | (OperatingSystem.IsMacOS() ? Mac.NoWait | Mac.CloseOnExec : Linux.NoWait | Linux.CloseOnExec);

        /// <exception cref="IOException">The lock cannot be opened, or another process holds it.</exception>
        public static FileStream Hold(string path, string folder)
        {
            // Made anew, it is a plain file. One that is there is opened without the mode of a new file, which the system
            // call takes as an optional argument, and such an argument cannot be handed to it the same way on every processor.
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (Path.Exists(path))
            {
            }

            // Only the system's administrator can make a device in the folder, but anybody can link to one.
            if (new FileInfo(path).LinkTarget is not null)
                throw NotPlain(folder);
            var handle = new SafeFileHandle(OpenFile(path, Flags), ownsHandle: true);
            try
            {
                if (handle.IsInvalid)
                {
                    var error = Marshal.GetLastPInvokeError();
                    throw error is NoSuchDevice or IsFolder ? NotPlain(folder) : Failure(path, error);
                }

                // A pipe that somebody reads opens, but cannot seek.
                var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
                if (!stream.CanSeek)
                    throw NotPlain(folder);
                if (Lock((int)handle.DangerousGetHandle(), LockAlone | LockNoWait) < 0)
                    throw Failure(path, Marshal.GetLastPInvokeError());
                return stream;
            }
            catch
            {
                handle.Dispose();
                throw;
            }
        }

        static UnclaimableFolderException NotPlain(string folder) =>
            new($"The data folder '{folder}' cannot be claimed, since its {LockName} is no plain file. "
                + "Remove it, and start again.");

        static IOException Failure(string path, int error) =>
            new($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.", error);

        static class Linux
        {
            public const int NoWait = 0x800, CloseOnExec = 0x80000;
        }

        static class Mac
        {
            public const int NoWait = 0x4, CloseOnExec = 0x1000000;
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
        static extern int Lock(int handle, int operation);
    }
}
