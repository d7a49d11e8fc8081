/*
 * Sends the chunk and turns the ended exchange into a WWWTransferResult on the main thread. Exec
 * starts the exchange, then Answered or Failed builds the result, Current is set from it, and the
 * callback runs last.
 */
using System.Net;
using Orn;

namespace WWWNet;

/// <summary>The transfer job that the game uses. Its result tells each way of failing from the others.</summary>
public sealed class WWWTransferJobImplAsync(WWWTransferChunk? chunk, long number) : WWWTransferJob(chunk, number)
{
    public override WWWTransferJobType JobType => WWWTransferJobType.WWWTransferJobAsync;
    public WWWRequestStates RequestStatus { get; set; }

    public override void Exec(Action<IWWWTransferJob>? callback)
    {
        // Read before the exchange starts, since the job may have been disposed and Chunk be null
        // when the answer comes.
        var wantsHeaders = Chunk is { IsNeedResponseHeader: true };
        var exchange = StartExchange();
        MainThread.When(exchange.Completion, _ =>
        {
            Result = exchange.Failure is { } failure ? Failed(exchange.Address, failure) : Answered(exchange, wantsHeaders);
            // Only 200 counts as finished. A 204 goes through Answered, keeps its number and ends
            // as Error.
            Current = Result.HttpStatusCode == WWWStatusCode.OK ? WWWRequestStates.Finished : WWWRequestStates.Error;
            callback?.Invoke(this);
        });
    }

    /// <summary>Lets go of the chunk without disposing it, so that another job can send it.</summary>
    public void RecycleChunk() => Chunk = null;

    static WWWTransferResult Answered(HttpExchange exchange, bool wantsHeaders)
    {
        var isOk = exchange.Status == HttpStatusCode.OK;
        return new()
        {
            IsValid = true,
            HttpStatusCode = (WWWStatusCode)exchange.Status,
            IsHttpError = !isOk,
            Response = isOk ? exchange.Text : null,
            Head = isOk && wantsHeaders && exchange.Headers.Count > 0 ? exchange.Headers : null,
        };
    }

    static WWWTransferResult Failed(Uri? address, Exception failure)
    {
        Debug.LogError(
            $"msg=[Url={address}/{failure.Message}],\n trace=[{failure.StackTrace}]\n inner=[{failure.InnerException}]");
        // A 404 arrives here as an HttpRequestException and sets the network and HTTP flags. A
        // timeout sets the network and time flags, and a malformed address sets none.
        return new()
        {
            IsValid = true,
            HttpStatusCode = WWWStatusCode.UnknownError,
            IsNetworkError = failure is HttpRequestException or TimeoutException,
            IsHttpError = failure is HttpRequestException,
            IsTimeOver = failure is TimeoutException,
        };
    }
}
