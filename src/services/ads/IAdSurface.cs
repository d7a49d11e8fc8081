namespace Wispshot.Services;

/// <summary>Where in the game's window the ad networks put what they show. Nothing is fetched, tracked or sent.</summary>
public interface IAdSurface
{
    /// <summary>Shows a placard, and reports once whether it was seen to its end. False if it cannot be shown.</summary>
    bool TryShowPlacard(bool rewarded, Action<bool> closed);

    void SetBannerVisible(bool visible);
}
