using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Wispshot.Server;

/// <summary>
/// Listens on sockets and accepts each connection in turn, closing at once one that would be beyond the bounds of
/// <see cref="ConnectionLimits"/>: so connections that nobody serves yet never pile up. When the system has no file left for a
/// connection, the ones waiting are left to wait, or to be turned away by the system, until a file is free.
/// </summary>
sealed class BoundedListeners(ConnectionLimits limits, ILoggerFactory logs) : IConnectionListenerFactory
{
    /// <summary>Connections that the system holds for the server before it turns new ones away.</summary>
    const int Backlog = 512;

    /// <summary>How long the server leaves waiting connections alone after the system had no file for one.</summary>
    static readonly TimeSpan NoFiles = TimeSpan.FromMilliseconds(200);

    readonly ILogger _log = logs.CreateLogger<BoundedListeners>();

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
        socket.Listen(Backlog);
        var connections = new SocketConnectionContextFactory(new(), _log);
        return new(new Listener(socket, connections, limits, _log));
    }

    sealed class Listener(Socket socket, SocketConnectionContextFactory connections, ConnectionLimits limits, ILogger log)
        : IConnectionListener
    {
        bool _outOfFiles;

        public EndPoint EndPoint { get; } = socket.LocalEndPoint!;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
        {
            while (true)
            {
                Socket accepted;
                try
                {
                    accepted = await socket.AcceptAsync(cancel);
                }
                catch (SocketException failure) when (failure.SocketErrorCode == SocketError.TooManyOpenSockets)
                {
                    if (!_outOfFiles)
                        log.LogWarning("The system has no file left for another connection: new ones wait until one closes.");
                    _outOfFiles = true;
                    await Task.Delay(NoFiles, cancel);
                    continue;
                }
                catch (SocketException failure) when (failure.SocketErrorCode == SocketError.ConnectionReset)
                {
                    // The caller gave up while it waited in the system's queue.
                    continue;
                }
                catch (Exception ended) when (ended is ObjectDisposedException or OperationCanceledException
                    || ended is SocketException { SocketErrorCode: SocketError.OperationAborted })
                {
                    return null;
                }

                _outOfFiles = false;
                if (limits.TryOpen(accepted.RemoteEndPoint))
                {
                    // An answer goes out as soon as it is written, not when the caller's acknowledgement of the last one comes.
                    accepted.NoDelay = true;
                    return connections.Create(accepted);
                }

                accepted.Dispose();
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancel = default)
        {
            socket.Dispose();
            return ValueTask.CompletedTask;
        }

        public ValueTask DisposeAsync()
        {
            socket.Dispose();
            connections.Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
