using Orn.JsonIO;
using Orn.UTIL;

namespace Datastructure;

/// <summary>An item that strengthens the hero for as long as the player owns it.</summary>
[DataSerializable]
public sealed class InGameActiveItemConfig : IKeyHint
{
    [DataName("ItemNumber")] public int ItemUniqNumber;
    [DataName("Attribute")] List<ItemAttribute> _attributes = [];

    public int _key => ItemUniqNumber;
    public int AttributesCount => _attributes.Count;

    public IReadOnlyList<ItemAttribute> Attributes
    {
        get => _attributes;
        init => _attributes = [.. value];
    }

    public void ForEachItemAttribute(Action<ItemAttribute> action) => _attributes.ForEach(action);
}
