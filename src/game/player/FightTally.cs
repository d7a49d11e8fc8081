/// <summary>Counts one mode's fights, which decide when an interstitial or a helping offer is due.</summary>
sealed class FightTally(string preferenceKey, int fightsPerInterstitial)
{
    /// <summary>Fights today. Unlike the rest, this outlasts the run.</summary>
    public int Today
    {
        get => Preferences.GetInt(preferenceKey);
        set => Preferences.SetInt(preferenceKey, value);
    }

    public int LostInARow { get; private set; }
    public bool HasFoughtSinceInterstitial { get; set; }

    public bool IsInterstitialDue => HasFoughtSinceInterstitial && Today % fightsPerInterstitial == 0;

    public void Count(bool won)
    {
        HasFoughtSinceInterstitial = true;
        Today++;
        LostInARow = won ? 0 : LostInARow + 1;
    }
}
