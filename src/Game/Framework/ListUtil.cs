using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>Like <see cref="ArrayUtil"/>, but the shuffle builds a new list and leaves its input alone.</summary>
public static class ListUtil
{
    public static T Random<T>(IReadOnlyList<T> list) => ArrayUtil.Random(list);

    /// <summary><paramref name="count"/> elements in random order (none for 0 or less); more than the list holds throws.</summary>
    public static List<T> RandomList<T>(IReadOnlyList<T> list, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, list.Count);
        return SortRandom(list).GetRange(0, Math.Max(count, 0));
    }

    /// <summary>
    /// A new list in random order, built by inserting each element at a uniformly drawn position, so
    /// every order is equally likely. Its generator is seeded from the engine's unscaled clock in
    /// milliseconds: two calls in the same millisecond on lists of equal length place alike.
    /// </summary>
    public static List<T> SortRandom<T>(IReadOnlyList<T> list)
    {
        var milliseconds = (long)(Time.UnscaledTimeExact * 1000);
        var random = new Random(unchecked((int)milliseconds));
        var result = new List<T>(list.Count);
        foreach (var item in list)
        {
            result.Insert(random.Next(0, result.Count + 1), item);
        }
        return result;
    }

    public static List<T> Clone<T>(IReadOnlyList<T> list) => ArrayUtil.Clone(list);

    public static List<T> Diff<T>(IReadOnlyList<T> list1, IReadOnlyList<T> list2) => ArrayUtil.Diff(list1, list2);
}
