using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Orn.JsonIO;

/// <summary>The members of an enumeration with their JSON names, in ascending order of value.</summary>
sealed partial class EnumNames(Type type)
{
    static readonly ConcurrentDictionary<Type, EnumNames> Known = new();

    public bool IsFlags { get; } = type.IsDefined(typeof(FlagsAttribute), inherit: false);

    public Member[] Members { get; } =
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => new Member(
                member.Name,
                member.GetCustomAttribute<DataNameAttribute>()?.Name,
                Convert.ToInt64(member.GetRawConstantValue(), CultureInfo.InvariantCulture)))
            .OrderBy(member => member.Value),
    ];

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word { get; }

    public static EnumNames Of(Type type) => Known.GetOrAdd(type, static type => new EnumNames(type));

    public static IEnumerable<string> Words(string text) => Word.Matches(text).Select(match => match.Value);

    /// <summary>One value of an enumeration, with its name in code and in the data files.</summary>
    public sealed record Member(string Name, string? JsonName, long Value)
    {
        public bool HasJsonName(string text) => text.Equals(JsonName, StringComparison.OrdinalIgnoreCase);

        public bool HasAnyName(string text) => HasJsonName(text) || text.Equals(Name, StringComparison.OrdinalIgnoreCase);
    }
}
