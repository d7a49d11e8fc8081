/*
 * Holds what the kinds of job share: the chunk, the number, the exchange and the result. A
 * subclass writes Exec, which starts the request through StartExchange and sets Current and Result
 * from its outcome.
 */
namespace WWWNet;

/// <summary>What every kind of transfer job has: the request, which it owns, and the outcome.</summary>
public abstract class WWWTransferJob(WWWTransferChunk? chunk, long number) : IWWWTransferJob
{
    public abstract WWWTransferJobType JobType { get; }
    public WWWTransferChunk? Chunk { get; protected set; } = chunk;
    public WWWRequestStates Current { get; protected set; }
    public long UniqNumber { get; set; } = number;
    public WWWTransferResult? Result { get; protected set; }
    public HttpExchange? Request { get; private set; }
    public int TimeOutPerSecond { get; set; } = 30;
    public bool IsDispose { get; private set; }

    public virtual bool IsValid => !IsDispose && Chunk is { IsValid: true };

    public abstract void Exec(Action<IWWWTransferJob>? callback);

    public virtual void Dispose()
    {
        // This empties the chunk itself, so a chunk that is to be sent again must be released from
        // the job first.
        Chunk?.Dispose();
        (Request, Chunk, IsDispose) = (null, null, true);
    }

    protected HttpExchange StartExchange() => Request = new(Chunk, TimeOutPerSecond);
}
