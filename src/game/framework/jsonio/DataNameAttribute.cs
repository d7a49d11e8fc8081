namespace Orn.JsonIO;

/// <summary>Maps a member, or names an enumeration value, in JSON.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DataNameAttribute(string name) : Attribute
{
    /// <summary>The key. Slashes lead into nested objects; an empty key merges the member's record into its owner.</summary>
    public string Name { get; } = name;

    public string Title { get; set; } = name;
    public int Group { get; set; }

    public string TitlePrefix
    {
        get;
        set => (field, Title) = (value, value + Name);
    } = "";
}

/// <summary>Marks a record that the reader may create and fill. A base type's mark does not count.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class DataSerializableAttribute : Attribute;
