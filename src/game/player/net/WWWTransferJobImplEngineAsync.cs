/*
 * Awaits the exchange through the awaiter in WWWExtensionMethods and records it with Finish; an
 * exception on the way is logged, and the callback still runs.
 */
using Orn;

namespace WWWNet;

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
