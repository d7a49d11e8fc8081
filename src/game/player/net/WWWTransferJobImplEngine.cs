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
