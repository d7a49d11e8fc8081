using Orn.JsonIO;

/// <summary>The playable heroes; the value is the hero number.</summary>
public enum HeroIds
{
    [DataName("None")] None,
    [DataName("Torvin")] Torvin,
    [DataName("Mael")] Mael,
    NumValues,
}
