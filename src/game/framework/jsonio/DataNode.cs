using System.Text;
using System.Text.Json;

namespace Orn.JsonIO;

/// <summary>What a <see cref="DataNode"/> is. Absent is what a missing key gives.</summary>
public enum DataKind { Absent, Null, Text, Array, Object }

/// <summary>A JSON tree as the mapping sees it: every scalar is a text, and a missing key differs from null.</summary>
public sealed class DataNode
{
    public static readonly DataNode Absent = new(DataKind.Absent);
    public static readonly DataNode Null = new(DataKind.Null, JsonReader.NULL_STR);

    // The parser's depth limit of 64 is what keeps a hostile file from exhausting the stack.
    static readonly JsonDocumentOptions Syntax = new() { AllowTrailingCommas = true };

    readonly List<DataNode>? _items;
    readonly OrderedDictionary<string, DataNode>? _entries;

    DataNode(DataKind kind, string text = "")
    {
        (Kind, Text) = (kind, text);
        _items = kind == DataKind.Array ? [] : null;
        _entries = kind == DataKind.Object ? [] : null;
    }

    public DataKind Kind { get; }

    /// <summary>Empty for objects, arrays and absent nodes.</summary>
    public string Text { get; }

    public int Count => _items?.Count ?? _entries?.Count ?? 0;
    public IEnumerable<DataNode> Children => Enumerable.Range(0, Count).Select(index => this[index]);

    /// <summary>The child at a position, in an object as in an array.</summary>
    public DataNode this[int index] => index < 0 || index >= Count ? Absent : _items?[index] ?? _entries!.GetAt(index).Value;

    public DataNode this[string key]
    {
        get => _entries?.GetValueOrDefault(key) ?? Absent;
        set => (_entries ?? throw new InvalidOperationException($"Only an object has keys such as '{key}'."))[key] = value;
    }

    public static DataNode NewObject() => new(DataKind.Object);

    public static DataNode Of(string text) => new(DataKind.Text, text);

    public static DataNode Of(IEnumerable<DataNode> items)
    {
        var array = new DataNode(DataKind.Array);
        array._items!.AddRange(items);
        return array;
    }

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static DataNode Parse(string text)
    {
        using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF')), Syntax);
        try
        {
            return From(document.RootElement);
        }
        catch (InvalidOperationException brokenEscape)
        {
            throw new JsonException(brokenEscape.Message, brokenEscape);
        }
    }

    /// <summary>Empty for the children of an array.</summary>
    public string KeyAt(int index) => _entries?.GetAt(index).Key ?? "";

    public override string ToString() => WriteTo(new StringBuilder()).ToString();

    static DataNode From(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var node = NewObject();
                foreach (var property in element.EnumerateObject())
                    node[property.Name] = From(property.Value);
                return node;
            case JsonValueKind.Array:
                return Of(element.EnumerateArray().Select(From));
            case JsonValueKind.String:
                return Of(element.GetString()!);
            case JsonValueKind.Null:
                return Null;
            default:
                return Of(element.GetRawText());
        }
    }

    static StringBuilder Quote(StringBuilder output, string text)
    {
        output.Append('"');
        foreach (var character in text)
        {
            if ("\"\\/\n\r\t\b\f".IndexOf(character) is >= 0 and var escape)
                output.Append('\\').Append("\"\\/nrtbf"[escape]);
            else if (character < ' ')
                output.Append($"\\u{(int)character:x4}");
            else
                output.Append(character);
        }

        return output.Append('"');
    }

    StringBuilder WriteTo(StringBuilder output)
    {
        if (Kind is not (DataKind.Array or DataKind.Object))
            return Kind == DataKind.Text ? Quote(output, Text) : output.Append(Null.Text);

        output.Append(Kind == DataKind.Object ? '{' : '[');
        for (var index = 0; index < Count; index++)
        {
            output.Append(index > 0 ? ", " : "");
            if (Kind == DataKind.Object)
                Quote(output, KeyAt(index)).Append(':');
            this[index].WriteTo(output);
        }

        return output.Append(Kind == DataKind.Object ? '}' : ']');
    }
}
