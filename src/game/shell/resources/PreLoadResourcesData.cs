/// <summary>The pictures, materials and named sound effects that every scene needs.</summary>
public sealed class PreLoadResourcesData
{
    public const string Path = "PreLoadResources";

    readonly Dictionary<string, AudioInfo> _byName;

    public PreLoadResourcesData()
    {
        audioClips = [.. Run.Current.Content.List("audio/fx", ".ogg").Select(file => Effect(file["audio/".Length..]))];
        _byName = audioClips.ToDictionary(info => info.name!, StringComparer.OrdinalIgnoreCase);
    }

    public Material UIMaterialGray => Material.Gray;
    public Material FightSurvivalMonsterMaterial => Material.Normal;
    public Sprite? PossessionGoldSprite { get; } = Sprite.Find("Ui/Icon/Gold");
    public Sprite? PossessionJewelSprite { get; } = Sprite.Find("Ui/Icon/Jewel");
    public Sprite? ErrorImage { get; } = Sprite.Find("Ui/Icon/Missing");

    /// <summary>Every file in the effects folder. They are mixed at their final loudness.</summary>
    public IReadOnlyList<AudioInfo> audioClips { get; }

    /// <summary>The empty record for an unknown name. Capitals do not matter.</summary>
    public AudioInfo GetAudioClip(string name) => _byName.GetValueOrDefault(name);

    static AudioInfo Effect(string name) => new(name, AudioClip.Find(name), volume: 1);

    /// <summary>A sound to load before a scene starts, and how loud it plays.</summary>
    public readonly record struct AudioInfo(string? name, AudioClip? audio, float volume);
}
