namespace Wispshot.Services;

/// <summary>An ad network whose advertisements are objects that their user loads, unit by unit. It also has a banner.</summary>
public sealed class SecondAdNetwork(IAdSurface surface)
{
    public const string RewardedUnit = "tips/rewarded", InterstitialUnit = "tips/interstitial", BannerUnit = "tips/banner";

    /// <summary>There is one rewarded video, which is loaded anew for each show.</summary>
    public FullScreenAd RewardedVideo { get; } = new(surface, RewardedUnit);

    public bool IsInitialized { get; private set; }

    /// <summary>Calls back in a later frame. Without an application identifier the network stays off, and never does.</summary>
    public void Initialize(string appId, Action started)
    {
        IsInitialized = appId.Length > 0;
        if (IsInitialized)
            MainThread.When(Task.CompletedTask, _ => started());
    }

    public FullScreenAd CreateInterstitial() => new(surface, InterstitialUnit);

    /// <summary>A strip across the foot of the screen.</summary>
    public BannerAd CreateBanner(string unit) => new(surface, isServed: IsInitialized && unit == BannerUnit);
}

/// <summary>A rewarded video or an interstitial. Its events come on the main thread.</summary>
public sealed class FullScreenAd(IAdSurface surface, string servedUnit)
{
    public event Action? Loaded, Opening, RewardEarned, Closed;
    public event Action<string>? FailedToLoad;

    public bool IsLoaded { get; private set; }

    public void Load(string unit) => MainThread.When(Task.CompletedTask, _ =>
    {
        IsLoaded = unit == servedUnit;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke($"There is no ad unit {unit}.");
    });

    /// <summary>An advertisement that cannot be shown closes without having opened.</summary>
    public void Show()
    {
        var opened = IsLoaded && surface.TryShowPlacard(servedUnit == SecondAdNetwork.RewardedUnit, Close);
        IsLoaded = false;
        (opened ? Opening : Closed)?.Invoke();
    }

    public void Destroy()
    {
        IsLoaded = false;
        Loaded = Opening = RewardEarned = Closed = null;
        FailedToLoad = null;
    }

    void Close(bool seen)
    {
        if (seen)
            RewardEarned?.Invoke();
        Closed?.Invoke();
    }
}

/// <summary>A banner. One whose unit the network does not serve stays empty.</summary>
public sealed class BannerAd(IAdSurface surface, bool isServed)
{
    public void Show() => surface.SetBannerVisible(isServed);

    public void Hide() => surface.SetBannerVisible(false);
}
