using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wispshot.Engine;

/// <summary>
/// Opens plain files only, and never waits to open one: a named pipe would keep a reader waiting until something wrote to
/// it, and a device can give without end. So the kind of file is asked before it is opened, and asked again of what was
/// opened, in case another took its place in between.
/// </summary>
static class PlainFile
{
    const int NoSuchFile = 2, AccessDenied = 13;
    const int KindBits = 0xF000, Plain = 0x8000;

    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="UnfitFileException">The file is no plain file.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static FileStream OpenRead(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            // Windows keeps no pipes among files, and what opens as a device cannot seek.
            var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (stream.CanSeek)
                return stream;
            stream.Dispose();
            throw NotPlain(path);
        }

        Require(OperatingSystem.IsLinux() ? Linux.KindOf(path) : Mac.KindOf(path), path);
        var opened = OperatingSystem.IsLinux() ? Linux.Open(path) : Mac.Open(path);
        var handle = new SafeFileHandle(Check(opened, path), ownsHandle: true);
        try
        {
            Require(OperatingSystem.IsLinux() ? Linux.KindOf(handle) : Mac.KindOf(handle), path);
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    static void Require(int kind, string path)
    {
        if ((Check(kind, path) & KindBits) != Plain)
            throw NotPlain(path);
    }

    static UnfitFileException NotPlain(string path) => new($"{path} is no plain file, so it cannot be read.");

    /// <summary>The answer of a system call, which is negative where it failed.</summary>
    static int Check(int answer, string path)
    {
        if (answer >= 0)
            return answer;
        var error = Marshal.GetLastPInvokeError();
        var reason = $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.";
        throw error switch
        {
            NoSuchFile => new FileNotFoundException(reason, path),
            AccessDenied => new UnauthorizedAccessException(reason),
            _ => new IOException(reason),
        };
    }

    /// <summary>The kind is read by statx, whose record is laid out alike on every processor.</summary>
    static class Linux
    {
        const int ReadOnly = 0, NoTerminal = 0x100, NoWait = 0x800, CloseOnExec = 0x80000;
        const int HereFolder = -100, OfTheHandle = 0x1000;
        const uint KindOnly = 1;
        const int RecordSize = 256, ModeOffset = 28;

        public static int Open(string path) => OpenFile(path, ReadOnly | NoTerminal | NoWait | CloseOnExec);

        public static int KindOf(string path) => KindAt(HereFolder, path, 0);

        public static int KindOf(SafeFileHandle handle) => KindAt((int)handle.DangerousGetHandle(), "", OfTheHandle);

        static int KindAt(int folder, string path, int flags)
        {
            var record = new byte[RecordSize];
            return StatX(folder, path, flags, KindOnly, record) < 0 ? -1 : BitConverter.ToUInt16(record, ModeOffset);
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);
    }

    /// <summary>
    /// The kind is read by stat, in the record with 64-bit inode numbers, which holds the mode after the 4 bytes of the
    /// device. Intel Macs also keep an older record under the plain names.
    /// </summary>
    static class Mac
    {
        static readonly bool IsIntel = RuntimeInformation.ProcessArchitecture == Architecture.X64;

        const int ReadOnly = 0, NoWait = 0x4, NoTerminal = 0x20000, CloseOnExec = 0x1000000;
        const int RecordSize = 144, ModeOffset = 4;

        public static int Open(string path) => OpenFile(path, ReadOnly | NoTerminal | NoWait | CloseOnExec);

        public static int KindOf(string path)
        {
            var record = new byte[RecordSize];
            return (IsIntel ? StatIntel(path, record) : Stat(path, record)) < 0 ? -1 : BitConverter.ToUInt16(record, ModeOffset);
        }

        public static int KindOf(SafeFileHandle handle)
        {
            var record = new byte[RecordSize];
            var number = (int)handle.DangerousGetHandle();
            return (IsIntel ? StatHandleIntel(number, record) : StatHandle(number, record)) < 0
                ? -1
                : BitConverter.ToUInt16(record, ModeOffset);
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
        static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);

        [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
        static extern int StatHandle(int handle, byte[] record);

        [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
        static extern int StatIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] record);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        static extern int StatHandleIntel(int handle, byte[] record);
    }
}
