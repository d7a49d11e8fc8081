namespace WWWNet;

/// <summary>How far a transfer has come.</summary>
public enum WWWRequestStates { None, Ready, Processing, Finished, Aborted, Error }

/// <summary>The ways in which a job can wait for its answer.</summary>
public enum WWWTransferJobType { None, WWWTransferJobCoroutine, WWWTransferJobEngineAsync, WWWTransferJobAsync }

/// <summary>Runs one request, once, without holding up the frame.</summary>
public interface IWWWTransferJob : IDisposable
{
    WWWTransferJobType JobType { get; }
    WWWTransferChunk? Chunk { get; }
    WWWRequestStates Current { get; }
    long UniqNumber { get; }
    bool IsValid { get; }
    WWWTransferResult? Result { get; }

    /// <summary>Starts the transfer. However it ends, the callback runs once, on the main thread.</summary>
    void Exec(Action<IWWWTransferJob>? callback);
}
