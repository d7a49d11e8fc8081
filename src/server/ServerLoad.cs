namespace Wispshot.Server;

/// <summary>
/// Bounds what all requests together hold, whatever the number of addresses that they come from: the requests under way and
/// the bytes of their bodies, read or still to be read. A request takes its part before its body is read, or none.
/// </summary>
sealed class ServerLoad(ServerOptions options)
{
    readonly Lock _gate = new();
    long _bytes;
    int _requests;

    /// <summary>Takes a request of this many body bytes in, unless the server holds too much to take it now.</summary>
    public bool TryTake(long bytes)
    {
        lock (_gate)
        {
            if (_requests >= options.RequestsUnderWay || _bytes + bytes > options.BytesHeld)
                return false;

            _requests++;
            _bytes += bytes;
            return true;
        }
    }

    /// <summary>Gives back what <see cref="TryTake"/> took, once the request has been answered.</summary>
    public void Release(long bytes)
    {
        lock (_gate)
        {
            _requests--;
            _bytes -= bytes;
        }
    }
}
