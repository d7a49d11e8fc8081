/*
 * Tests the mapping between JSON text and objects by way of one record, Sample, that has many
 * kinds of member. Good text must survive reading and writing unchanged in several cultures, odd
 * values must fall back instead of failing, and broken text must raise an exception that
 * JsonReader.IsReadError recognises. A fault thrown by a record's own setter must stay
 * distinguishable from that. A random test then damages the sample text to look for other kinds of
 * failure.
 */
using System.Globalization;
using CsCheck;
using Orn.JsonIO;
using Orn.Security;

namespace Wispshot.Game.Tests;

/// <summary>Objects to JSON text and back, in any culture and from odd or damaged text.</summary>
public sealed class JsonMappingTests : IDisposable
{
    /// <summary>
    /// This is exactly the form the writer produces, down to spaces, member order and numbers in
    /// quotes, because a test compares it character by character. The line breaks of the literal
    /// become single spaces for that reason.
    /// </summary>
    static readonly string SampleText = """
        {"n":"-5", "f":"0.5", "on":"True", "text":"a\/\"b\"\n한", "deep":{"at":"2020-01-02 10:20"},
        "lang":"CN_T", "bits":"Left|Up", "range":"-3~7", "pos":"1.5,2,-1E-05", "count":"7", "maybe":{},
        "list":["3", "4"], "map":{"KR":"1.25"}, "none":null, "merged":"9"}
        """.ReplaceLineEndings(" ");

    readonly HeadlessHost _host = new();

    /// <summary>Flags written by their names in the data files.</summary>
    [Flags]
    enum Sides { [DataName("none")] NONE, [DataName("Left")] LEFT, [DataName("Up")] UP }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("sv-SE")]
    public void TheTextIsTheSameInEveryCultureAndReadsBack(string culture)
    {
        // The cultures differ in ways that would show in the text: German writes decimals with a
        // comma, Saudi Arabic uses another calendar, and Swedish may use another minus sign.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);

        Assert.Equal(SampleText, JsonWriter.WriteToString(JsonReader.ReadFromString<Sample>(SampleText)));
    }

    /// <summary>
    /// Values that do not fit leave the default: 2.5 for an int, 1e99 for a float and a range
    /// without a start give zeros, and an empty text leaves "kept". Separators and percent signs
    /// are skipped, names match in any case, unknown flags are dropped, and a time with an offset
    /// becomes UTC, so 10:20 at +02:00 is 08:20.
    /// </summary>
    [Theory]
    [InlineData("n", "\"1,234\"", "1234")]
    [InlineData("n", "\"15%\"", "15")]
    [InlineData("n", "2.5", "0")]
    [InlineData("n", "null", "0")]
    [InlineData("f", "\"1e99\"", "0")]
    [InlineData("on", "1", "False")]
    [InlineData("text", "\"\"", "kept")]
    [InlineData("lang", "\"us\"", "US")]
    [InlineData("lang", "2", "KR")]
    [InlineData("bits", "\"up, bogus\"", "Up")]
    [InlineData("range", "\"~7\"", "0~0")]
    [InlineData("pos", "\"1,2\"", "0,0,0")]
    [InlineData("deep/at", "\"2020-01-02T10:20:30+02:00\"", "2020-01-02 08:20")]
    [InlineData("deep/at", "\"soon\"", "0001-01-01 00:00")]
    public void OddValuesAreReadLeniently(string key, string json, string readAs)
    {
        var root = DataNode.NewObject();
        // The key is a path, so "deep/at" puts the value into a nested object.
        JsonWriter.Set(root, key, DataNode.Parse(json));

        var read = JsonReader.LoadObject(root, null, typeof(Sample));

        // The value is written out again before the comparison, so the expected column holds the
        // writer's form and not the input's.
        Assert.Equal(readAs, JsonReader.Get(JsonWriter.ToJson(null, read), key).Text);
    }

    [Theory]
    [InlineData("""{"lang":"Klingon"}""", 1)]
    [InlineData("""{"range":"1.5~2"}""", 1)]
    [InlineData("""{"map":{"KR":"1", "kr":"2"}}""", 1)]
    [InlineData("""{"text":"\ud800"}""", 1)]
    [InlineData("[", 200_000)]
    public void BadTextIsAReadError(string text, int repeats)
    {
        // Only the last case repeats its text. 200,000 opening brackets would overflow the stack
        // of a reader that recurses without a limit, and .NET cannot catch that, so the depth must
        // be refused as an ordinary read error.
        var error = Record.Exception(() => JsonReader.ReadFromString<Sample>(string.Concat(Enumerable.Repeat(text, repeats))));

        Assert.True(error is not null && JsonReader.IsReadError(error), $"{error}");
    }

    [Fact]
    public void AFaultOfARecordsOwnCodeReachesTheCallerAsItselfAndIsNoReadError()
    {
        var error = Record.Exception(() => JsonReader.ReadFromString<Faulty>("""{"n":"1"}"""));

        // IsType wants this exact type, so an exception wrapped by reflection would fail here.
        Assert.IsType<ArgumentOutOfRangeException>(error);
        Assert.False(JsonReader.IsReadError(error));
    }

    [Fact]
    public void DamagedTextReadsOrIsAReadError() =>
        Gen.Select(Gen.Int[0, SampleText.Length - 1], Gen.Int[0, 30], Gen.Char["{}[]\",:~0-e\\ul"].Array[0, 4]).Sample(
            (at, cut, inserted) =>
            {
                // The cut is clipped at the end of the text: at the last character, a cut of 30
                // removes just one. Up to four characters, mostly JSON punctuation, go in at the
                // same place.
                var text = SampleText.Remove(at, Math.Min(cut, SampleText.Length - at)).Insert(at, new string(inserted));
                var error = Record.Exception(() => JsonReader.ReadFromString<Sample>(text));
                // Reading without an exception is fine too, as some damage leaves valid JSON; any
                // other exception fails the test.
                return error is null || JsonReader.IsReadError(error);
            },
            iter: 5000,
            threads: 1);

    /// <summary>A record with a member of every kind that the mapping knows.</summary>
    [DataSerializable]
    sealed class Sample
    {
        /// <summary>
        /// The setter is private, so the mapping must be able to reach it.
        /// </summary>
        [DataName("n")] public int Number { get; private set; }
        [DataName("f")] public float Fraction { get; set; }
        [DataName("on")] public bool On { get; set; }
        [DataName("text")] public string Text { get; set; } = "kept";
        /// <summary>
        /// The slash in the name means nesting: the text holds "at" inside the object "deep".
        /// </summary>
        [DataName("deep/at")] public DateTime At { get; set; }
        [DataName("lang")] public InGameLanguage Language { get; set; }
        /// <summary>
        /// LEFT is 1 and UP is 2 by default numbering, so both together are 3 and are written as
        /// names joined by a bar.
        /// </summary>
        [DataName("bits")] public Sides Bits { get; set; }
        [DataName("range")] public IntRange Range { get; set; }
        [DataName("pos")] public Vector3 Position { get; set; }
        [DataName("count")] public OrnSDInteger Count { get; set; }
        /// <summary>
        /// Without a value this is written as an empty object, not as null.
        /// </summary>
        [DataName("maybe")] public int? Maybe { get; set; }
        [DataName("list")] public List<int>? List { get; set; }
        [DataName("map")] public Dictionary<InGameLanguage, double>? Map { get; set; }
        [DataName("none")] public List<string> Empty { get; set; } = [];
        /// <summary>
        /// The empty name puts the inner record's members straight into this object, which is why
        /// "merged" stands at the top level of the text.
        /// </summary>
        [DataName("")] public Inner Merged { get; set; }
    }

    /// <summary>A record whose setter has a fault.</summary>
    [DataSerializable]
    sealed class Faulty
    {
        /// <summary>
        /// Throws for any value, so merely having "n" in the text sets off the fault.
        /// </summary>
        [DataName("n")]
        public int Number { get => 0; set => throw new ArgumentOutOfRangeException(nameof(value), value, "Nothing is in range."); }
    }

    /// <summary>A record whose member, under a name of its own, is written into the object that holds it.</summary>
    [DataSerializable]
    record struct Inner([property: DataName("merged")] long Value);
}
