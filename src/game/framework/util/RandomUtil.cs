namespace Orn.UTIL;

/// <summary>Shuffles and simple draws. A draw function answers from its first argument up to, but without, its second.</summary>
public static class RandomUtil
{
    public static void Shuffle<T>(this IList<T> list, Func<int, int, int>? draw = null) => list.Shuffle(0, list.Count, draw);

    /// <summary>Shuffles the positions from <paramref name="start"/> up to, but without, <paramref name="end"/>.</summary>
    public static void Shuffle<T>(this IList<T> list, int start, int end, Func<int, int, int>? draw = null)
    {
        draw ??= Rng.Range;
        end = Math.Min(end, list.Count);
        for (var index = Math.Max(start, 0); index < end - 1; index++)
        {
            var other = draw(index, end);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }

    public static List<T> ToShuffle<T>(this List<T> list, Func<int, int, int>? draw = null)
    {
        Shuffle(list, draw);
        return list;
    }

    public static List<int> ShuffleList(int n, Func<int, int, int>? draw = null) =>
        Enumerable.Range(0, n).ToList().ToShuffle(draw);

    public static int Pick(IReadOnlyList<int>? list) => list?.PickRandom() ?? 0;

    public static T Pick2<T>(float p, T a, T b) => Rng.Range(0f, 1f) < p ? a : b;
}
