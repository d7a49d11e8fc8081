namespace Wispshot.Services;

/// <summary>A social service that tracks nobody: it hears of each activation and sends it nowhere.</summary>
public sealed class LocalSocialClient : ISocialClient
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed) => MainThread.When(Task.CompletedTask, _ =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() { }
}
