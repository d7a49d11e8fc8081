using System.Net;
using Orn;

namespace WWWNet;

/// <summary>A job that always ends as finished: it has a result after a 200 answer, and otherwise only its error flags.</summary>
public abstract class WWWTransferJobImplEngine(WWWTransferChunk? chunk, long number) : WWWTransferJob(chunk, number)
{
    public bool IsNetworkError { get; private set; }
    public bool IsHttpError { get; private set; }

    protected HttpExchange Begin()
    {
        Current = WWWRequestStates.Processing;
        return StartExchange();
    }

    protected void Finish(HttpExchange exchange)
    {
        IsHttpError = exchange.Status >= HttpStatusCode.BadRequest;
        IsNetworkError = exchange.Failure is not null && !IsHttpError;
        if (exchange.Failure is { } failure)
            Debug.LogErrorFormat("SendWebRequest Error{0}-{1}", failure.Message, (int)exchange.Status);
        else if (exchange.Status == HttpStatusCode.OK)
            Result = new() { IsValid = true, HttpStatusCode = WWWStatusCode.OK, Response = exchange.Text };
        Current = WWWRequestStates.Finished;
    }
}

/// <summary>Waits for its answer in a routine of a component, and ends with that component.</summary>
public sealed class WWWTransferJobImplCoroutine(long number, Component? source, WWWTransferChunk? chunk)
    : WWWTransferJobImplEngine(chunk, number)
{
    Routine? _routine;

    public override WWWTransferJobType JobType => WWWTransferJobType.WWWTransferJobCoroutine;
    public Component? Source { get; private set; } = source;
    public override bool IsValid => base.IsValid && Source is not null;

    public override void Exec(Action<IWWWTransferJob>? callback)
    {
        if (Source is { IsNodeActive: true })
            _routine = Source.StartRoutine(Transfer());
        else
            callback?.Invoke(this);

        IEnumerable<Wait> Transfer()
        {
            var (exchange, hasEnded) = (Begin(), false);
            MainThread.When(exchange.Completion, _ => hasEnded = true);
            yield return Wait.Until(() => hasEnded);
            Finish(exchange);
            callback?.Invoke(this);
        }
    }

    public override void Dispose()
    {
        _routine?.Stop();
        Source = null;
        base.Dispose();
    }
}

/// <summary>Awaits its answer.</summary>
public sealed class WWWTransferJobImplEngineAsync(long number, WWWTransferChunk? chunk) : WWWTransferJobImplEngine(chunk, number)
{
    public override WWWTransferJobType JobType => WWWTransferJobType.WWWTransferJobEngineAsync;

    public override async void Exec(Action<IWWWTransferJob>? callback)
    {
        try
        {
            Finish(await Begin());
        }
        catch (Exception error)
        {
            Debug.LogException(error);
        }

        callback?.Invoke(this);
    }
}
