using System.Collections.Concurrent;

namespace Wispshot.Engine;

/// <summary>Carries answers from worker threads to the start of the next frame.</summary>
sealed class Mailbox : SynchronizationContext
{
    readonly ConcurrentQueue<Action> _posted = new();
    readonly List<(Task Task, Action Then)> _awaited = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public void When(Task task, Action then) => _awaited.Add((task, then));

    /// <summary>Makes an <c>await</c> in game code resume on the main thread, until the answer is disposed.</summary>
    public Installation Install()
    {
        var installation = new Installation(Current);
        SetSynchronizationContext(this);
        return installation;
    }

    /// <summary>What is posted during the delivery waits for the next frame.</summary>
    public void Deliver()
    {
        for (int index = 0, left = _awaited.Count; left > 0; left--)
        {
            var (task, then) = _awaited[index];
            if (task.IsCompleted)
            {
                _awaited.RemoveAt(index);
                Log.Guard(then);
            }
            else
                index++;
        }

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    /// <summary>Blocks until all awaited work has ended, well or badly.</summary>
    public void WaitForWorkers()
    {
        foreach (var (task, _) in _awaited)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    /// <summary>Puts the previous synchronisation context back when disposed.</summary>
    public readonly struct Installation(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
