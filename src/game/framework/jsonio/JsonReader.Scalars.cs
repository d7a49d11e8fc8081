using System.Globalization;
using Orn.Security;

namespace Orn.JsonIO;

// Reading the values that stand alone in a document: numbers, ranges, guarded integers, texts and dates.
public sealed partial class JsonReader
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    static readonly Dictionary<Type, Func<DataNode, object?>> Scalars = new()
    {
        [typeof(bool)] = node => ToBool(node),
        [typeof(int)] = node => ToInt(node),
        [typeof(uint)] = node => ToUInt(node),
        [typeof(long)] = node => ToLong(node),
        [typeof(ulong)] = node => ToUlong(node),
        [typeof(short)] = node => Toshort(node),
        [typeof(float)] = node => ToFloat(node),
        [typeof(double)] = node => ToDouble(node),
        [typeof(Int2)] = node => ToInt2(node),
        [typeof(IntRange)] = node => ToIntRange(node),
        [typeof(FloatRange)] = node => ToFloatRange(node),
        [typeof(LongRange)] = node => ToLongRange(node),
        [typeof(OrnSDInteger)] = node => ToOrnSDInteger(node),
        [typeof(OrnSDInteger64)] = node => ToOrnSDInteger64(node),
        [typeof(OrnSDUnsignedInteger)] = node => ToOrnSDUnsignedInteger(node),
        [typeof(OrnSDUnsignedInteger64)] = node => ToOrnSDUnsignedInteger64(node),
        [typeof(string)] = node => node.Text is "" or NULL_STR ? null : node.Text,
        [typeof(DateTime)] = node => ToDateTime(node),
        [typeof(TimeSpan)] = _ => null,
        [typeof(Vector2)] = node => ToVector2(node),
        [typeof(Vector3)] = node => ToVector3(node),
        [typeof(byte[])] = node => node.Text is "" or NULL_STR ? null : Convert.FromBase64String(node.Text),
    };

    public static bool ToBool(DataNode node) => node.Text.Equals("true", StringComparison.OrdinalIgnoreCase);
    public static int ToInt(DataNode node) => Number<int>(node, NumberStyles.Integer);
    public static uint ToUInt(DataNode node) => Number<uint>(node, NumberStyles.Integer);
    public static long ToLong(DataNode node) => Number<long>(node, NumberStyles.Integer);
    public static ulong ToUlong(DataNode node) => Number<ulong>(node, NumberStyles.Integer);
    public static short Toshort(DataNode node) => Number<short>(node, NumberStyles.Integer);
    public static float ToFloat(DataNode node) => Number<float>(node, NumberStyles.Float);
    public static double ToDouble(DataNode node) => Number<double>(node, NumberStyles.Float);
    public static float PercentToFloat(DataNode node) => Maths.Clamp01(ToFloat(node) / 100);
    public static OrnSDInteger ToOrnSDInteger(DataNode node) => ToInt(node);
    public static OrnSDInteger64 ToOrnSDInteger64(DataNode node) => ToLong(node);
    public static OrnSDUnsignedInteger ToOrnSDUnsignedInteger(DataNode node) => ToUInt(node);
    public static OrnSDUnsignedInteger64 ToOrnSDUnsignedInteger64(DataNode node) => ToUlong(node);
    public static TimeSpan ToTimeSpan(DataNode node) => node.Text == "" ? TimeSpan.Zero : TimeSpan.Parse(node.Text, Invariant);

    public static Int2 ToInt2(DataNode node) => IntegerPair(node, ',', (int x, int y) => new Int2(x, y));
    public static IntRange ToIntRange(DataNode node) => IntegerPair<int, IntRange>(node, '~', IntRange.Make);
    public static LongRange ToLongRange(DataNode node) => IntegerPair<long, LongRange>(node, '~', LongRange.Make);

    public static FloatRange ToFloatRange(DataNode node) =>
        node.Text.Split('~', 2) is [var low, var high] && TryFloat(low, out var min) && TryFloat(high, out var max)
            ? FloatRange.Make(min, max)
            : throw new FormatException($"'{node.Text}' is no range.");

    public static Vector2 ToVector2(DataNode node) => node.Text.Split(',', 2) switch
    {
        [""] => default,
        [var first, var second] => TryFloat(first, out var x) && TryFloat(second, out var y) ? new(x, y) : default,
        _ => throw new FormatException($"'{node.Text}' is no vector."),
    };

    public static Vector3 ToVector3(DataNode node) =>
        node.Text.Split(',') is [var a, var b, var c]
        && TryFloat(a, out var x) && TryFloat(b, out var y) && TryFloat(c, out var z)
            ? new(x, y, z)
            : default;

    /// <summary>A text with a zone becomes local time; one without is taken as it stands.</summary>
    public static DateTime ToDateTime(DataNode node)
    {
        if (node.Text == "")
            return DateTime.MinValue;
        const DateTimeStyles Styles = DateTimeStyles.AdjustToUniversal | DateTimeStyles.NoCurrentDateDefault;
        if (DateTime.TryParse(node.Text, Invariant, Styles, out var date))
        {
            return date.Kind == DateTimeKind.Utc
                ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(date, Clock.Wall.LocalTimeZone), DateTimeKind.Local)
                : date;
        }

        Debug.LogError("ToDateTime ERROR=" + node.Text);
        return DateTime.MinValue;
    }

    public static object? ToEnum(Type type, string text)
    {
        var names = EnumNames.Of(type);
        if (names.IsFlags)
        {
            var named = EnumNames.Words(text).SelectMany(word => names.Members.Where(member => member.HasAnyName(word)));
            return Enum.ToObject(type, named.Aggregate(0L, (bits, member) => bits | member.Value));
        }

        if (Array.Find(names.Members, member => member.HasJsonName(text)) is { } match)
            return Enum.ToObject(type, match.Value);
        Debug.LogWarning($"ToEnum: {type.Name}.Parse('{text}')");
        if (text == "")
            return null;
        return Enum.TryParse(type, text, ignoreCase: false, out var value)
            ? value
            : throw new FormatException($"'{text}' is no {type.Name}.");
    }

    static T Number<T>(DataNode node, NumberStyles styles) where T : INumber<T> =>
        T.TryParse(node.Text.TrimEnd('%').Replace(",", ""), styles, Invariant, out var value) && T.IsFinite(value)
            ? value
            : T.Zero;

    static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out value) && float.IsFinite(value);

    static TPair IntegerPair<T, TPair>(DataNode node, char separator, Func<T, T, TPair> make)
        where T : INumber<T> where TPair : struct =>
        node.Text.Split(separator, 2) is [not "" and var first, var second]
            ? make(T.Parse(first, Invariant), T.Parse(second, Invariant))
            : default;
}
