using System.Net;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;

namespace Wispshot.Server;

/// <summary>
/// Bounds the connections open from each address (with IPv6, each /64), and in all. A connection beyond either is closed as it
/// comes, before anything is read from it. Each open connection costs a file, and a server that cannot open a file cannot take
/// in a connection either, so the bound in all stays below the files that the system lets the server open, with some to spare
/// for its database. <see cref="BoundedListeners"/> counts a connection as it is accepted, and <see cref="Serve"/> once it ends.
/// </summary>
sealed class ConnectionLimits(ServerOptions options)
{
    /// <summary>
    /// Files for the database and its journal, its readers, the log and the runtime's own: a server that has just started has
    /// some 200 open.
    /// </summary>
    const int FilesToSpare = 512;

    /// <summary>The number of the limit on open files, in the system's own list of limits.</summary>
    const int LinuxFiles = 7, BsdFiles = 8;

    readonly Dictionary<string, int> _open = [];
    readonly Lock _gate = new();
    int _inAll;

    /// <summary>The connections that may be open at once in all.</summary>
    public int InAll { get; } = (int)Math.Clamp(FilesAllowed() - FilesToSpare, 1, options.Connections);

    /// <summary>Takes a connection in, unless it would be one beyond a bound; one that is taken must be given back.</summary>
    public bool TryOpen(EndPoint? from)
    {
        var address = AddressOf(from);
        lock (_gate)
        {
            var open = _open.GetValueOrDefault(address);
            if (_inAll >= InAll || open >= options.ConnectionsPerAddress)
                return false;

            _open[address] = open + 1;
            _inAll++;
            return true;
        }
    }

    /// <summary>Serves a connection that <see cref="TryOpen"/> took in, and gives it back once it ends.</summary>
    public async Task Serve(ConnectionContext connection, ConnectionDelegate next)
    {
        try
        {
            await next(connection);
        }
        finally
        {
            var address = AddressOf(connection.RemoteEndPoint);
            lock (_gate)
            {
                _inAll--;
                if (--_open[address] == 0)
                    _open.Remove(address);
            }
        }
    }

    static string AddressOf(EndPoint? from) => RateLimits.HouseholdOf((from as IPEndPoint)?.Address);

    /// <summary>The files that this process may have open at once; Windows bounds only its memory.</summary>
    static long FilesAllowed()
    {
        if (OperatingSystem.IsWindows())
            return long.MaxValue;

        var files = OperatingSystem.IsLinux() ? LinuxFiles : BsdFiles;
        if (GetLimit(files, out var limit) != 0)
            throw new InvalidOperationException(
                $"The system does not tell how many files the server may open (error {Marshal.GetLastPInvokeError()}).");
        return (long)Math.Min(limit.Current, long.MaxValue);
    }

    [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    static extern int GetLimit(int resource, out Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public ulong Current, Most;
    }
}
