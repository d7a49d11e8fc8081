/*
 * Makes random but repeatable changes to a JSON document, all drawn from one seeded generator.
 * Mutate usually parses the text, lists its nodes through Below and lets Edit change one to three
 * of them; otherwise Damage spoils the bytes. Each change is noted, and ToString gives the notes
 * for the report of a failure. Adding, removing or reordering a draw from Chance changes what
 * every later step of a seed does.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wispshot.Game.Tests;

/// <summary>Does to a JSON document what disks, careless hands and faulty servers do, and remembers what it did.</summary>
sealed class Mutator(int seed)
{
    static readonly string[] Numbers = ["0", "-1", "1", "2", "19", "999", "100000", "2147483647", "-2147483648", "1e-9", "1e38"];

    static readonly string[] Texts =
    [
        "", " ", "x", "None", "NumValues", "True", "NaN", "Infinity", "0,0,0", "NaN,NaN,0", "1e30,-1e30,0", "../..", "{0}",
        "<size=900>", "\0", "유령🎃", "0001-01-01 00:00", "9999-12-31 23:59", "9999-12-31T23:59:59Z", new('W', 5000),
    ];

    static readonly string[] Shapes = ["null", "[]", "{}", "[null]", "[{}]", "true", "7"];

    readonly ConcurrentQueue<string> _deeds = [];

    /// <summary>The texts that held a document of their own, and may no longer parse.</summary>
    readonly HashSet<string> _unpacked = [];

    public Random Chance { get; } = new(seed);

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[Chance.Next(choices.Count)];

    /// <summary>Mostly keeps the syntax, because a document that does not parse gets no further than the parser.</summary>
    public string Mutate(string json)
    {
        // One in six is damaged as bytes; a broken UTF-8 sequence is decoded to replacement
        // characters, so the result is still a string.
        if (Chance.Next(6) == 0)
            return Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(json)));

        var root = JsonNode.Parse(json)!;
        // The upper bound is exclusive, so there are one to three edits. The nodes are listed anew
        // each time, because an edit may have detached some; a document with nothing below its
        // root is left as it is.
        for (var edits = Chance.Next(1, 4); edits > 0; edits--)
            if (Below(root).ToList() is [_, ..] nodes)
                Edit(OneOf(nodes), nodes);
        return root.ToJsonString();
    }

    /// <summary>A changed byte, a lost end or an inserted byte.</summary>
    public byte[] Damage(byte[] bytes)
    {
        // The place is that of an existing byte, so nothing is appended at the end. With ten bytes
        // and place 4, the results have 10, 4 or 11 bytes.
        var (kind, at, value) = (Chance.Next(3), Chance.Next(bytes.Length), (byte)Chance.Next(256));
        Note($"{(kind == 0 ? $"{value} put" : kind == 1 ? "cut" : $"{value} inserted")} at byte {at}");
        return kind switch
        {
            0 => [.. bytes[..at], value, .. bytes[(at + 1)..]],
            1 => bytes[..at],
            _ => [.. bytes[..at], value, .. bytes[at..]],
        };
    }

    public void Note(string deed) => _deeds.Enqueue(deed[..Math.Min(deed.Length, 100)]);

    public override string ToString() => string.Join("; ", _deeds);

    /// <summary>
    /// Leaves out the root, since Edit needs a parent to work on, and JSON nulls, which have no
    /// node.
    /// </summary>
    static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    void Edit(JsonNode node, List<JsonNode> all)
    {
        var (path, text) = (node.GetPath(), node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : null);
        switch (Chance.Next(10))
        {
            // Tested before the draw counts: a text that looks like an object is mutated as a
            // document, but once for each path, because afterwards it may not parse.
            case var _ when text is ['{', '"', ..] && _unpacked.Add(path):
                Replace(Mutate(text));
                break;
            case 0 when node.Parent is JsonArray list:
                Note($"{path} doubled");
                list.Add(node.DeepClone());
                break;
            // A 0 arrives here only for a member of an object, which cannot be doubled.
            case 0 or 1:
                Note($"{path} removed");
                _ = node.Parent is JsonObject owner ? owner.Remove(node.GetPropertyName()) : node.Parent!.AsArray().Remove(node);
                break;
            case 2:
                // Cloned because a node can have only one parent.
                Replace(OneOf(all).DeepClone());
                break;
            case 3 or 4:
                Replace(JsonNode.Parse(OneOf(Shapes)));
                break;
            case var _ when node.GetValueKind() == JsonValueKind.Number:
                Replace(JsonNode.Parse(OneOf(Numbers)));
                break;
            default:
                // Writes a string even for a number, such as "19". Texts that hold an integer
                // always get one of the numbers, other texts and booleans one time in four.
                Replace(OneOf(int.TryParse(text, out _) || Chance.Next(4) == 0 ? Numbers : Texts));
                break;
        }

        void Replace(JsonNode? value)
        {
            // Uses the path taken before the edit; a JSON null is a null reference here.
            Note($"{path} = {value?.ToJsonString() ?? "null"}");
            if (node.Parent is JsonArray list)
                list[node.GetElementIndex()] = value;
            else
                node.Parent![node.GetPropertyName()] = value;
        }
    }
}
