/*
 * Runs the transfer as a routine of Source, which checks a flag until the exchange has ended, then
 * records the outcome and calls back.
 */
namespace WWWNet;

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
        // Without an active source nothing is sent: the callback runs at once, with no Result and
        // Current unchanged.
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
        // The callback is the routine's last step, so a job disposed while it waits does not call
        // back.
        _routine?.Stop();
        Source = null;
        base.Dispose();
    }
}
