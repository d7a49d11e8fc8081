namespace Wispshot.Services;

/// <summary>A social service, which wants to hear each time the game comes up.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <summary>Calls back later on the main thread, whether it succeeded or not.</summary>
    void Initialize(Action completed);

    void ActivateApp();
}
