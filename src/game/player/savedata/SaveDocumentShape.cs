using Orn.JsonIO;

namespace NetDatastructure;

/// <summary>
/// Tells a save text that the game can play on from one that it cannot: one that lacks what every save has held since the first
/// format, or that holds a record, a list or a value of the wrong kind. The reader would fill such gaps with a new player's
/// values, and the next save would write them over what the player had. Values out of their range are repaired after reading.
/// </summary>
static class SaveDocumentShape
{
    /// <summary>What the game writes into every save, in every format, and what the player would lose without it.</summary>
    static readonly string[][] Needed =
    [
        ["meta"], ["meta", "version"], ["user"],
        ["userGame"], ["userGame", "possessions"], ["userGame", "possessions", "possessions"],
        ["hero"], ["fight"], ["fight", "chapter"], ["fight", "stage"],
    ];

    /// <summary>Null if the game can use the document; otherwise what is wrong with it.</summary>
    public static string? FaultOf(DataNode root)
    {
        if (root.Kind != DataKind.Object)
            return $"it holds {KindOf(root)}, not a record";
        if (Array.Find(Needed, keys => keys.Aggregate(root, (node, key) => node[key]).Kind == DataKind.Absent) is { } missing)
            return $"it lacks \"{string.Join('/', missing)}\"";
        if (RecordFault(root, typeof(PlayerGameDbSet), "") is { } fault)
            return fault;

        // Every save is given a hero before it is first written.
        return root["hero"].Children.Any(hero => hero.Kind == DataKind.Object) ? null : "it holds no hero";
    }

    static string? RecordFault(DataNode record, Type type, string path)
    {
        string? fault = null;
        Util.EnumFields(type, member =>
        {
            var node = member.attr.Name.Length == 0 ? record : JsonReader.Get(record, member.attr.Name);
            if (node.Kind != DataKind.Absent)
                fault ??= ValueFault(node, member.FieldType!, $"{path}/{member.attr.Name}");
        }, Util.InstanceFields);
        return fault;
    }

    static string? ValueFault(DataNode node, Type type, string path)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Util.IsDataSerializable(type))
            return node.Kind == DataKind.Object ? RecordFault(node, type, path) : Wrong(node, "a record", path);
        if (Util.IsGenericList(type))
            return node.Kind is DataKind.Array or DataKind.Null ? ElementFault(node, type.GenericTypeArguments[0], path)
                : Wrong(node, "a list", path);
        return node.Kind is DataKind.Array or DataKind.Object ? Wrong(node, "a value", path) : null;
    }

    /// <summary>A null in a list of records is dropped after reading, and one in a list of numbers reads as 0.</summary>
    static string? ElementFault(DataNode list, Type element, string path) => list.Children
        .Select((item, index) => item.Kind != DataKind.Null ? ValueFault(item, element, $"{path}[{index}]")
            : element.IsValueType && Util.IsDataSerializable(element) ? Wrong(item, "a record", $"{path}[{index}]")
            : null)
        .FirstOrDefault(fault => fault is not null);

    static string Wrong(DataNode node, string expected, string path) =>
        $"\"{path[1..]}\" holds {KindOf(node)} where {expected} belongs";

    static string KindOf(DataNode node) => node.Kind switch
    {
        DataKind.Object => "a record",
        DataKind.Array => "a list",
        DataKind.Null => "null",
        _ => "a value",
    };
}
