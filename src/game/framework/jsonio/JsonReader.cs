using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Orn.JsonIO;

/// <summary>Reads JSON into records, leniently: unknown keys are ignored and a missing key leaves its member alone.</summary>
public sealed partial class JsonReader : IEnumFieldsWithJson
{
    public const string NULL_STR = "null";

    static readonly JsonReader instance = new();

    /// <summary>Whether an exception from a read means that the text is at fault. Any other is a fault of the code.</summary>
    public static bool IsReadError(Exception error) => error is JsonException or FormatException or OverflowException;

    public static T? ReadFromString<T>(string? txt, BindingFlags bindingAttr = Util.InstanceFields) =>
        ReadFromString<T>(txt, typeof(T), bindingAttr);

    public static T? ReadFromString<T>(string? txt, Type type, BindingFlags bindingAttr) =>
        ReadFromString(txt, null, type, bindingAttr) is { } value ? (T)value : default;

    public static object? ReadFromString(string? txt, object? obj, Type type, BindingFlags bindingAttr) =>
        string.IsNullOrEmpty(txt) ? null : LoadObject(DataNode.Parse(txt), obj, type, bindingAttr);

    public static T? ReadFromFile<T>(string localPath, BindingFlags bindingAttr = Util.InstanceFields) =>
        ReadFromString<T>(Util.ReadTextFile(localPath), bindingAttr);

    /// <summary>Reads a node as a value of a type, filling <paramref name="obj"/> if given. Null means "no value".</summary>
    public static object? LoadObject(DataNode node, object? obj, Type type, BindingFlags bindingAttr = Util.InstanceFields)
    {
        if (node.Kind == DataKind.Absent)
            return null;
        if (type.IsEnum)
            return ToEnum(type, node.Text);
        if (Scalars.TryGetValue(type, out var read))
            return read(node);
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return node is { Count: 0, Text: "" or NULL_STR } ? null : LoadObject(node, null, inner, bindingAttr);
        if (Util.IsGenericList(type))
            return node.Count == 0 ? obj : LoadList(node, (IList)(obj ?? New(type)), bindingAttr);
        if (Util.IsGenericListDicKeyValue(type))
            return node.Count == 0 ? obj : LoadDictionary(node, (IDictionary)(obj ?? New(type)), bindingAttr);
        if (node.Text == NULL_STR || !Util.IsDataSerializable(type))
            return null;

        obj ??= New(type);
        Util.EnumFields(node, obj, instance, bindingAttr);
        return obj;
    }

    public static DataNode Get(DataNode root, string name)
    {
        while (Util.TrySplitPath(name, out var head, out name))
            root = root[head];
        return root[name];
    }

    public void OnField(DataNode root, object obj, FieldProp f, BindingFlags bindingAttr)
    {
        var node = f.attr.Name.Length == 0 ? root : Get(root, f.attr.Name);
        if (LoadObject(node, null, f.FieldType!, bindingAttr) is { } value)
            f.SetValue(obj, value);
    }

    // What a constructor throws reaches the caller as it was thrown, as does what a setter throws.
    static object New(Type type) =>
        Activator.CreateInstance(type, Util.InstanceFields | BindingFlags.DoNotWrapExceptions, null, null, null)!;

    static IList LoadList(DataNode node, IList list, BindingFlags bindingAttr)
    {
        var elementType = list.GetType().GenericTypeArguments[0];
        list.Clear();
        foreach (var child in node.Children)
            list.Add(LoadObject(child, null, elementType, bindingAttr) ?? NoValue(elementType, "element of a list"));
        return list;
    }

    static IDictionary LoadDictionary(DataNode node, IDictionary dictionary, BindingFlags bindingAttr)
    {
        var types = dictionary.GetType().GenericTypeArguments;
        dictionary.Clear();
        for (var index = 0; index < node.Count; index++)
        {
            var key = LoadObject(DataNode.Of(node.KeyAt(index)), null, types[0], bindingAttr)
                ?? throw new FormatException($"'{node.KeyAt(index)}' is no {types[0].Name}.");
            if (dictionary.Contains(key))
                throw new FormatException($"The key '{node.KeyAt(index)}' is given twice.");
            var value = LoadObject(node[index], null, types[1], bindingAttr) ?? NoValue(types[1], "entry of a dictionary");
            dictionary.Add(key, value);
        }

        return dictionary;
    }

    /// <summary>Null where a null can stand; a read error where a value type needs a value.</summary>
    static object? NoValue(Type type, string place) => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null
        ? null
        : throw new FormatException($"An {place} of {type.Name} gives no value.");
}
