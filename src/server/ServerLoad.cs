namespace Wispshot.Server;

/// <summary>
/// Bounds what all requests together hold, whatever the number of addresses that they come from: the requests under way and
/// the bytes of their bodies, read or still to be read. A request takes its part before its body is read, or none. Changes,
/// which wait their turn at the database's writer, may hold only half of either, so that reads always find room.
/// </summary>
sealed class ServerLoad(ServerOptions options)
{
    readonly Lock _gate = new();
    readonly Held _all = new(options.RequestsUnderWay, options.BytesHeld);
    readonly Held _changes = new(options.RequestsUnderWay / 2, options.BytesHeld / 2);

    /// <summary>Takes a request of this many body bytes in, unless the server holds too much to take it now.</summary>
    public bool TryTake(long bytes, bool isChange)
    {
        lock (_gate)
        {
            if (!_all.Fits(bytes) || (isChange && !_changes.Fits(bytes)))
                return false;

            _all.Add(1, bytes);
            if (isChange)
                _changes.Add(1, bytes);
            return true;
        }
    }

    /// <summary>Gives back what <see cref="TryTake"/> took, once the request has been answered.</summary>
    public void Release(long bytes, bool isChange)
    {
        lock (_gate)
        {
            _all.Add(-1, -bytes);
            if (isChange)
                _changes.Add(-1, -bytes);
        }
    }

    sealed class Held(int mostRequests, long mostBytes)
    {
        int _requests;
        long _bytes;

        public bool Fits(long bytes) => _requests < mostRequests && _bytes + bytes <= mostBytes;

        public void Add(int requests, long bytes) => (_requests, _bytes) = (_requests + requests, _bytes + bytes);
    }
}
