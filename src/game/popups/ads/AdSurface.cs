using Wispshot.Services;

/// <summary>Shows the networks' placards and banner in the running scene, with which they end at the latest.</summary>
sealed class AdSurface : IAdSurface
{
    Node? _banner;
    int _shown = Rng.Cosmetic.Next(GameTip.All.Count);

    public bool TryShowPlacard(bool rewarded, Action<bool> closed)
    {
        var placard = Template.Find(AdPlacard.Path)?.Instantiate().Require<AdPlacard>();
        placard?.Open(NextTip(), rewarded, closed);
        return placard is not null;
    }

    public void SetBannerVisible(bool visible)
    {
        if (visible && !_banner.IsAlive())
            _banner = Template.Find(AdBanner.Path)?.Instantiate();
        else if (_banner.IsAlive())
            _banner.SetActive(visible);
    }

    GameTip NextTip() => GameTip.All[_shown++ % GameTip.All.Count];
}
