namespace Wispshot.Services;

/// <summary>Whether the push service has what it needs.</summary>
public enum PushDependencyStatus { Available, InboxUnreadable }

/// <summary>The name under which messages reach this run.</summary>
public sealed record PushToken(string Value);

/// <summary>A message for the player.</summary>
public sealed record PushMessage(string Text);

/// <summary>A service that brings messages to the game from outside.</summary>
public interface IPushClient
{
    event EventHandler<PushToken> TokenReceived;
    event EventHandler<PushMessage> MessageReceived;

    /// <summary>Checks, and where it can repairs, what the service needs. It may block, and runs on any thread.</summary>
    PushDependencyStatus CheckAndFixDependencies();
}
