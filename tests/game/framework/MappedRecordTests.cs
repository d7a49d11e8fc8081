/*
 * Writes each mapped record of the game's assembly under one culture, reads it back under another
 * and compares the two. Filled builds an instance with non-default values by recursion, and Leaves
 * flattens written and read objects into lists of paths and values, since the records need not
 * define equality themselves. Both get a record's members from MembersOf, so they cover the same
 * ones.
 */
using System.Collections;
using System.Globalization;
using Orn.JsonIO;
using Orn.Security;

namespace Wispshot.Game.Tests;

/// <summary>Finds the game's mapped records by their mark, so that a new one is covered without being listed.</summary>
public sealed class MappedRecordTests : IDisposable
{
    /// <summary>
    /// One value per type, keyed by its runtime type; a second of the same type would make
    /// ToDictionary throw. They have signs, fractions, large numbers and dotted and dotless i,
    /// which cultures treat differently.
    /// </summary>
    static readonly Dictionary<Type, object> Samples = new object[]
    {
        true, -1234567, 1234567u, -12345678901L, -1234.5f, 1234.56789, "İı \"한\"/\n", new DateTime(2031, 12, 13, 14, 15, 0),
        new OrnSDInteger(-1234567), new IntRange(-3, 7000), new FloatRange(-1.5f, 2500.25f), new Vector3(1.5f, -2000, 1e-5f),
    }.ToDictionary(sample => sample.GetType());

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("ar-SA", "tr-TR")]
    [InlineData("sv-SE", "th-TH")]
    public void EveryRecordReadsBackWhatWasWrittenInAnotherCulture(string writer, string reader)
    {
        var records = typeof(GameConfigs).Assembly.GetTypes().Where(Util.IsDataSerializable).ToList();
        // Guards against a search that finds nothing, which would let the loop pass unrun.
        Assert.Contains(typeof(NetDatastructure.PlayerGameDbSet), records);

        foreach (var type in records)
        {
            var written = Filled(type);
            CultureInfo.CurrentCulture = new(writer);
            var text = JsonWriter.WriteToString(written);
            CultureInfo.CurrentCulture = new(reader);

            var read = JsonReader.ReadFromString(text, null, type, Util.InstanceFields);

            // Paths carry member names but no list index; order still counts, because the
            // sequences are compared item by item.
            Assert.Equal(Leaves(type.Name, written), Leaves(type.Name, read));
        }

        Assert.Empty(_game.Errors);
    }

    /// <summary>A value of the type in which no mapped member is left as its constructor made it.</summary>
    static object Filled(Type type)
    {
        // Samples come first, so a listed type is not taken apart. For the rest the type decides:
        // enum, nullable, list or mapped record. A record that contained its own type would
        // recurse without end.
        if (Samples.TryGetValue(type, out var sample))
            return sample;
        // Takes the second value, as the first is often the default and would hide a lost member.
        // An enum with a single value would throw here.
        if (type.IsEnum)
            return Enum.GetValues(type).GetValue(1)!;
        // A boxed nullable is the same as its boxed inner value, so that can be set directly.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return Filled(inner);

        var made = Activator.CreateInstance(type, nonPublic: true)!;
        // A list gets one item of its first type argument, enough to show that items survive.
        if (made is IList list)
            list.Add(Filled(type.GenericTypeArguments[0]));
        else
            MembersOf(type).ForEach(member => member.SetValue(made, Filled(member.FieldType!)));
        return made;
    }

    /// <summary>
    /// Lists and mapped records are opened up, and anything else, null included, is a leaf. An
    /// empty list gives no leaf, so it would show as a missing path.
    /// </summary>
    static IEnumerable<(string Path, object? Value)> Leaves(string path, object? value) => value switch
    {
        IList list => list.Cast<object?>().SelectMany(item => Leaves(path + "[]", item)),
        not null when Util.IsDataSerializable(value.GetType()) =>
            MembersOf(value.GetType()).SelectMany(member => Leaves($"{path}/{member.attr.Name}", member.GetValue(value))),
        _ => [(path, value)],
    };

    static List<FieldProp> MembersOf(Type type)
    {
        // A new member type that nothing here can fill stops the test with its name. It then needs
        // the mark or a sample.
        Assert.True(Util.IsDataSerializable(type), $"{type} is neither marked nor among the samples.");
        List<FieldProp> members = [];
        Util.EnumFields(type, members.Add, Util.InstanceFields);
        return members;
    }
}
