/*
 * Runs each request to its end on the calling thread, under one lock that also keeps disposal from
 * overlapping a request.
 */
namespace Wispshot.Backend;

/// <summary>Runs the backend inside this process. Its database is opened by the first request.</summary>
public sealed class EmbeddedTransport(string folder, TimeProvider time, string titleId = GameBackend.DefaultTitleId)
    : IBackendTransport
{
    readonly Lock _gate = new();
    GameBackend? _backend;
    bool _isDisposed;

    public Task<TAnswer> Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation, string? token, TRequest request, CancellationToken cancel)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            // A constructor that throws leaves _backend null, so the next request tries to open
            // the database again.
            return Task.FromResult(operation.Run(_backend ??= new(folder, time, titleId), token, request));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            _backend?.Dispose();
        }
    }
}
