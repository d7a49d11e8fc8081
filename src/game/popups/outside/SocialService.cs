using Orn;
using Wispshot.Services;

namespace ExtraLibrary;

/// <summary>Starts the social service and tells it of each activation of the game. Nothing waits for it.</summary>
public static class SocialService
{
    static ISocialClient Client => Run.Current.Get<ISocialClient>();

    public static void InitStartup()
    {
        if (TryActivateApp())
            return;
        Debug.Log("SocialService.InitStartup");
        Client.Initialize(static () => TryActivateApp());
    }

    static bool TryActivateApp()
    {
        if (!Client.IsInitialized)
            return false;
        Client.ActivateApp();
        Debug.Log("SocialService.InitStartup.ActivateApp");
        return true;
    }
}
