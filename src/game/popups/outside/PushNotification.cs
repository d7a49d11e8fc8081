using Orn;
using Wispshot.Services;

namespace ExtraLibrary;

/// <summary>Starts the push service and logs what it delivers. Nothing waits for it.</summary>
public static class PushNotification
{
    public static void InitStartup() => PushServiceSDK.CheckAndFixDependenciesAsync(static isAvailable =>
    {
        if (!isAvailable)
            return;
        PushServiceSDK.Client.TokenReceived += OnTokenReceived;
        PushServiceSDK.Client.MessageReceived += OnMessageReceived;
    });

    /// <summary>The token is deliberately neither kept nor logged.</summary>
    public static void OnTokenReceived(object? sender, PushToken token) => Debug.Log("Received OnTokenReceived");

    public static void OnMessageReceived(object? sender, PushMessage message) => Debug.Log("OnMessageReceived");
}
