namespace Wispshot.Services;

/// <summary>How a placement of the first network ended.</summary>
public enum AdFinish { Skipped, Finished }

/// <summary>Hears, on the main thread, what becomes of the placements of a <see cref="FirstAdNetwork"/>.</summary>
public interface IFirstAdNetworkListener
{
    void OnFirstNetworkAdsReady(string placement);

    void OnFirstNetworkAdsDidStart(string placement);

    void OnFirstNetworkAdsDidError(string message);

    void OnFirstNetworkAdsDidFinish(string placement, AdFinish result);
}

/// <summary>An ad network that keeps its two placements loaded by itself and reports to one listener.</summary>
public sealed class FirstAdNetwork(IAdSurface surface)
{
    public const string RewardedPlacement = "rewarded", InterstitialPlacement = "noneReward";

    readonly HashSet<string> _ready = [];
    IFirstAdNetworkListener? _listener;

    public bool IsInitialized { get; private set; }
    public bool IsShowing { get; private set; }

    /// <summary>Without a game identifier the network stays off.</summary>
    public void Initialize(string gameId, IFirstAdNetworkListener listener)
    {
        _listener = listener;
        IsInitialized = gameId.Length > 0;
        if (!IsInitialized)
            return;

        Load(RewardedPlacement);
        Load(InterstitialPlacement);
    }

    public bool IsReady(string placement) => _ready.Contains(placement);

    public void Show(string placement)
    {
        if (IsShowing || !IsReady(placement) || !surface.TryShowPlacard(placement == RewardedPlacement, Finish))
        {
            _listener?.OnFirstNetworkAdsDidError($"The placement {placement} cannot be shown.");
            return;
        }

        _ready.Remove(placement);
        IsShowing = true;
        _listener?.OnFirstNetworkAdsDidStart(placement);

        void Finish(bool seen)
        {
            IsShowing = false;
            Load(placement);
            _listener?.OnFirstNetworkAdsDidFinish(placement, seen ? AdFinish.Finished : AdFinish.Skipped);
        }
    }

    void Load(string placement) => MainThread.When(Task.CompletedTask, _ =>
    {
        _ready.Add(placement);
        _listener?.OnFirstNetworkAdsReady(placement);
    });
}
