using System.Net.Sockets;

namespace Wispshot.Desktop.Tests;

/// <summary>
/// An X display that hangs up on the first program to connect, as a busy server now and then does, and passes every later
/// connection on to a real server.
/// </summary>
sealed class ShyDisplay : IDisposable
{
    readonly Socket _listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    readonly List<Socket> _sockets = [];

    /// <param name="server">The real server's display, as ":N".</param>
    public ShyDisplay(string server)
    {
        // X clients look for a display's socket in the abstract namespace first; numbers this high are left to tests.
        for (var number = 900; Name is null; number++)
        {
            try
            {
                _listener.Bind(new UnixDomainSocketEndPoint($"\0/tmp/.X11-unix/X{number}"));
                Name = $":{number}";
            }
            catch (SocketException taken) when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
            }
        }

        _listener.Listen();
        _ = Serve(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{server[1..]}"));
    }

    public string Name { get; }

    async Task Serve(UnixDomainSocketEndPoint server)
    {
        (await _listener.AcceptAsync()).Dispose();
        while (true)
        {
            var client = await _listener.AcceptAsync();
            var upstream = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            lock (_sockets)
                _sockets.AddRange(client, upstream);
            await upstream.ConnectAsync(server);
            _ = Pass(client, upstream);
            _ = Pass(upstream, client);
        }
    }

    static async Task Pass(Socket from, Socket to)
    {
        using var reading = new NetworkStream(from);
        using var writing = new NetworkStream(to);
        await reading.CopyToAsync(writing);
        to.Shutdown(SocketShutdown.Send);
    }

    public void Dispose()
    {
        _listener.Dispose();
        lock (_sockets)
            _sockets.ForEach(socket => socket.Dispose());
    }
}
