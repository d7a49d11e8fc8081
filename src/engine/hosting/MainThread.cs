namespace Wispshot.Engine;

/// <summary>Brings the outcome of background work back into the frame.</summary>
public static class MainThread
{
    /// <summary>
    /// Calls <paramref name="then"/> with the ended task at the start of a later frame, however it ended. The task must not
    /// need the main thread itself (start it with <see cref="Task.Run(Action)"/>), because a headless host waits for it.
    /// </summary>
    public static void When<TTask>(TTask task, Action<TTask> then) where TTask : Task =>
        PerRun<Mailbox>.Value.When(task, () => then(task));
}
