using Orn;

/// <summary>The strip at the foot of a fight. It keeps one line of advice while it shows, so as not to draw the eye.</summary>
public sealed class AdBanner(Label advice) : Component
{
    public const string Path = "Prefab/Ads/Banner";
    public const float Height = 56;

    protected override void OnEnabled() => advice.Text = GameTip.All[Rng.Cosmetic.Next(GameTip.All.Count)].LineKey.Translated();
}
