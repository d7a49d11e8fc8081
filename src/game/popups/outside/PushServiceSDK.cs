using Orn;
using Wispshot.Services;

namespace ExtraLibrary;

/// <summary>The game's way to the push service's client.</summary>
public static class PushServiceSDK
{
    internal static IPushClient Client => Run.Current.Get<IPushClient>();

    /// <summary>The callback learns whether all that the service depends on is there; if not, the log says why.</summary>
    public static void CheckAndFixDependenciesAsync(Action<bool> callback) =>
        MainThread.When(Task.Run(Client.CheckAndFixDependencies), check =>
        {
            if (check.Exception is { } failure)
                Debug.LogError(failure.GetBaseException().Message);
            else if (check.Result != PushDependencyStatus.Available)
                Debug.LogErrorFormat("Could not resolve all push service dependencies: {0}", check.Result);
            callback(check is { IsCompletedSuccessfully: true, Result: PushDependencyStatus.Available });
        });
}
