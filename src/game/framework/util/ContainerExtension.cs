namespace Orn.UTIL;

/// <summary>Walks over lists and random picks from them. An empty list gives the empty value.</summary>
public static class ContainerExtension
{
    static Random rng => Rng.Source;

    /// <summary>The action may change the list; its length is read again before each step.</summary>
    public static void ForEach<T>(this IReadOnlyList<T>? source, Action<T> action)
    {
        for (var index = 0; index < source?.Count; index++)
            action(source[index]);
    }

    public static void ForEach<TKey, TValue>(this Dictionary<TKey, TValue> source, Action<KeyValuePair<TKey, TValue>> action)
        where TKey : notnull
    {
        foreach (var pair in source)
            action(pair);
    }

    public static T? PickRandom<T>(this IReadOnlyList<T> source) => source.Count == 0 ? default : source[Draw(source.Count)];

    /// <summary>Takes a random element out of the list.</summary>
    public static T? PickupRandom<T>(this IList<T> source)
    {
        if (source.Count == 0)
            return default;
        var index = Draw(source.Count);
        var picked = source[index];
        source.RemoveAt(index);
        return picked;
    }

    public static IEnumerable<T> Randomize<T>(this IEnumerable<T> source) => source.OrderBy(_ => rng.Next());

    public static int RandomLengthAsMax(this int source, int max) => rng.Next(source, max);

    public static int RandomLengthAsMin(this int source, int min) => rng.Next(min, source);

    static int Draw(int count) => count == 1 ? 0 : rng.Next(count);
}
