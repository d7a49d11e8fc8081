/*
 * Looks up every key in every language's table. The keys come from the tables themselves and from
 * KeysOfTables, which builds those that follow from the configs. A table without the key gets one
 * problem; one that has it is compared by placeholders with the first table that has it.
 */
using System.Text.RegularExpressions;
using Datastructure;

namespace Wispshot.Workbench;

/// <summary>All languages have the same keys with the same placeholders, and among them those that the tables call for.</summary>
public sealed partial class TranslationsCheck : ICheck
{
    public string Name => "translations";

    /// <summary>
    /// Matches a number in braces with whatever follows it, so {0} and {0:N0} count as different
    /// placeholders.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    public IEnumerable<Problem> Inspect(Inspection content)
    {
        // Joining both sources also catches a key that a single language has, or none.
        var keys = content.Words.Values.SelectMany(table => table.Keys).Concat(KeysOfTables(content.Configs));
        // Keys that differ only in case are checked once, under the first spelling met.
        foreach (var key in keys.Distinct(StringComparer.OrdinalIgnoreCase).Order(StringComparer.Ordinal))
        {
            // Set by the first table that has the key, which therefore always agrees with itself;
            // the order of the tables decides which one is blamed.
            string? expected = null;
            foreach (var (path, table) in content.Words)
            {
                if (!table.TryGetValue(key, out var text))
                    yield return new(path, key, "is missing");
                else if (PlaceholdersOf(text) is var found && found != (expected ??= found))
                    yield return new(path, key, $"has the placeholders [{found}] in place of [{expected}]");
            }
        }
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat them: "{1} of {0}, {1}"
    /// gives "{0} {1}".
    /// </summary>
    static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>The keys that the game puts together from numbers.</summary>
    internal static IEnumerable<string> KeysOfTables(GameConfigs? configs) => configs is null ? [] :
    [
        .. configs.HeroCharConfigsDirector.HeroConfigs.Select(hero => $"hero/{hero.HeroNumber:D2}/name"),
        .. configs.GhostCollectionConfigsDirector.Ghosts.Select(ghost => $"ghost/{ghost.UniqueNumber:D3}/name"),
        .. configs.GhostCollectionConfigsDirector.GhostCollection.SelectMany(collection =>
            Numbered(collection.AttributesCount, n => $"collection/{collection.GroupNumber:D3}/attr/{n:D2}")),
        .. (configs.ShopProductConfigs ?? []).Select(product => ShopProducts.NameKey(product.Product)),
        .. (configs.ShopProductConfigs ?? []).Select(product => ShopProducts.DescriptionKey(product.Product)),
        .. Numbered(Const_Values.MAX_CHAPTER_NORMAL, n => $"chapter/name/{n:D3}"),
        .. Numbered(Const_Values.MAX_CHAPTER_SURVIVAL, n => $"chapter/name/survival/{n:D3}"),
        .. Numbered((int)FightLevel.NumValues, n => $"stagelevel/_{n}"),
        .. Numbered((int)InstantHeroPropertyIDs.NumValues - 1, n => $"instantheroproperty/{n:D2}/name"),
        .. Numbered((int)InstantHeroPropertyIDs.NumValues - 1, n => $"instantheroproperty/{n:D2}/desc"),
    ];

    /// <summary>
    /// Counts from 1 up to and including count: 3 gives the keys for 1, 2 and 3, and 0 gives none.
    /// </summary>
    static IEnumerable<string> Numbered(int count, Func<int, string> key) => Enumerable.Range(1, count).Select(key);
}
