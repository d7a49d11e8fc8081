namespace Wispshot.Backend;

/// <summary>Carries a <see cref="BackendClient"/>'s requests to a backend, one at a time and on a worker thread.</summary>
public interface IBackendTransport : IDisposable
{
    Task<TAnswer> Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation, string? token, TRequest request, CancellationToken cancel);
}
