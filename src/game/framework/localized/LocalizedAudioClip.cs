using Orn.UTIL;

namespace Orn;

/// <summary>Plays the current language's version of one of several sounds.</summary>
public sealed class LocalizedAudioClip : LocalizedResource
{
    /// <summary>The sounds' paths without their language ending.</summary>
    public IReadOnlyList<string> AudioList { get; init; } = [];

    public bool IsAutoPlay { get; init; }

    public AudioClip? TryGetAudioClip() => UsingLanguage.Count > 0 && AudioList.PickRandom() is { } path
        ? GameResources.Instance?.LoadAudioClip(WithEnding(path))
        : null;

    protected override void OnEnabled()
    {
        if (IsAutoPlay)
            AudioFx.Instance?.Play(TryGetAudioClip(), idx: 1);
    }
}
