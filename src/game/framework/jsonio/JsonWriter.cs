using System.Collections;
using System.Globalization;
using System.Reflection;
using Orn.Security;
using static System.FormattableString;

namespace Orn.JsonIO;

/// <summary>Writes the members marked with <see cref="DataNameAttribute"/> as JSON, every scalar as a string.</summary>
public sealed class JsonWriter : IEnumFieldsWithJson
{
    static readonly JsonWriter instance = new();

    public static string WriteToString(object? obj, BindingFlags bindingAttr = Util.InstanceFields) =>
        ToJson(null, obj, bindingAttr).ToString();

    public static string ToJsonString(object? obj, BindingFlags bindingAttr = Util.InstanceFields) =>
        WriteToString(obj, bindingAttr);

    public static void WriteToFile(string localPath, object? obj, BindingFlags bindingAttr = Util.InstanceFields) =>
        Util.WriteTextFile(localPath, WriteToString(obj, bindingAttr));

    /// <summary>The JSON form of a value. A record writes its members into <paramref name="root"/> when one is given.</summary>
    public static DataNode ToJson(DataNode? root, object? obj, BindingFlags bindingAttr = Util.InstanceFields)
    {
        if (obj is null)
            return DataNode.NewObject();
        if (obj is Enum value)
            return ToJsonEnum(obj.GetType(), value);
        if (ScalarText(obj) is { } text)
            return DataNode.Of(text);
        if (Util.IsGenericList(obj.GetType()))
            return NullIfEmpty(DataNode.Of(((IList)obj).Cast<object?>().Select(item => ToJson(null, item, bindingAttr))));
        if (Util.IsGenericListDicKeyValue(obj.GetType()))
            return NullIfEmpty(DictionaryToJson((IDictionary)obj, bindingAttr));

        root ??= DataNode.NewObject();
        Util.EnumFields(root, obj, instance, bindingAttr);
        return root;
    }

    /// <exception cref="FormatException">No member has the value, so the document that holds it cannot be written.</exception>
    public static DataNode ToJsonEnum(Type type, Enum value)
    {
        var members = EnumNames.Of(type).Members;
        return DataNode.Of(string.Join('|', EnumNames.Words(value.ToString()).Select(word =>
            Array.Find(members, member => member.Name == word) is { } member
                ? member.JsonName ?? member.Name
                : throw new FormatException($"{type.Name} has no member {value}."))));
    }

    public static void Set(DataNode root, string name, DataNode node)
    {
        while (Util.TrySplitPath(name, out var head, out name))
            root = root[head].Kind == DataKind.Absent ? root[head] = DataNode.NewObject() : root[head];
        root[name] = node;
    }

    public void OnField(DataNode root, object obj, FieldProp f, BindingFlags bindingAttr)
    {
        var value = f.GetValue(obj);
        if (f.attr.Name.Length == 0)
            ToJson(root, value, bindingAttr);
        else
            Set(root, f.attr.Name, value is null && f.FieldType!.IsClass ? DataNode.Null : ToJson(null, value, bindingAttr));
    }

    static string? ScalarText(object obj) => obj switch
    {
        string text => text,
        bool or int or uint or long or ulong or short => Invariant($"{obj}"),
        OrnSDInteger or OrnSDInteger64 or OrnSDUnsignedInteger or OrnSDUnsignedInteger64 => Invariant($"{obj}"),
        float number => Invariant($"{number:G7}"),
        double number => Invariant($"{number:G15}"),
        DateTime date => date.ToString(Util.DateFormat, CultureInfo.InvariantCulture),
        Int2 pair => Invariant($"{pair.x},{pair.y}"),
        IntRange range => Invariant($"{range.min}~{range.max}"),
        LongRange range => Invariant($"{range.min}~{range.max}"),
        FloatRange range => Invariant($"{range.min}~{range.max}"),
        byte[] bytes => Convert.ToBase64String(bytes),
        Vector2 vector => Invariant($"{vector.X:G7},{vector.Y:G7}"),
        Vector3 vector => Invariant($"{vector.X:G7},{vector.Y:G7},{vector.Z:G7}"),
        _ => null,
    };

    static DataNode DictionaryToJson(IDictionary dictionary, BindingFlags bindingAttr)
    {
        var node = DataNode.NewObject();
        foreach (DictionaryEntry entry in dictionary)
            node[ToJson(null, entry.Key, bindingAttr).Text] = ToJson(null, entry.Value, bindingAttr);
        return node;
    }

    static DataNode NullIfEmpty(DataNode node) => node.Count == 0 ? DataNode.Null : node;
}
