/*
 * Describes a ghost by its number and group; its collection is linked by
 * GhostCollectionConfig.Attach, and its name comes with the translations.
 */
using Orn;
using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>One collectable ghost.</summary>
[DataSerializable]
public sealed class GhostConfig : IKeyHint, IGameConfigParser
{
    const string FallbackName = "귀신이름";

    [DataName("UniqueNumber")] public int UniqueNumber;
    [DataName("Group")] public int CollectionGroup;

    public int _key => UniqueNumber;
    public string Name { get; private set; } = "";
    /// <summary>
    /// Stays null when no collection has the number in CollectionGroup.
    /// </summary>
    public GhostCollectionConfig? Collection { get; private set; }

    public void SetCollection(GhostCollectionConfig? collection) => Collection = collection;

    public void OnAfterParsing(GameConfigs configs) { }

    /// <summary>
    /// The number is padded to three digits, so ghost 7 reads ghost/007/name.
    /// </summary>
    public void OnUpdateTranslations(Translations translations) =>
        Name = translations.GetTextValue($"ghost/{UniqueNumber:D3}/name", FallbackName);
}
