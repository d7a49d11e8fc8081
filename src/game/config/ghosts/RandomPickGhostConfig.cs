using Orn.JsonIO;

namespace Datastructure;

/// <summary>The ghosts that a band of hero levels draws from.</summary>
[DataSerializable]
public sealed class RandomPickGhostConfig
{
    [DataName("HeroLv")] public IntRange HeroLevel;

    /// <summary>Whether a ghost that the player already holds may come again.</summary>
    [DataName("Duplicate")] public bool IsDuplicate;
    [DataName("Ghosts")] public List<int> Ghosts = [];
}
