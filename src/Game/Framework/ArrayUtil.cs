using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>Random picks, differences and copies of lists; the shuffle works in place.</summary>
public static class ArrayUtil
{
    /// <summary>One element, uniformly at random; an empty list throws <see cref="ArgumentOutOfRangeException"/>.</summary>
    public static T Random<T>(IReadOnlyList<T> arr) => arr[Rng.Range(0, arr.Count)];

    /// <summary>
    /// <paramref name="count"/> elements in random order (none for 0 or less); <paramref name="arr"/>
    /// keeps its order. More than the list holds throws <see cref="ArgumentOutOfRangeException"/>.
    /// </summary>
    public static List<T> RandomList<T>(IReadOnlyList<T> arr, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, arr.Count);
        var shuffled = SortRandom(Clone(arr));
        return shuffled.GetRange(0, Math.Max(count, 0));
    }

    /// <summary>
    /// Puts <paramref name="arr"/> into a uniformly random order in place and returns it. A Fisher–Yates
    /// shuffle rather than a sort with a random comparison, which a sort may reject or never finish.
    /// </summary>
    public static List<T> SortRandom<T>(List<T> arr)
    {
        for (var i = arr.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (arr[i], arr[j]) = (arr[j], arr[i]);
        }
        return arr;
    }

    /// <summary>A new list with the same elements in the same order.</summary>
    public static List<T> Clone<T>(IReadOnlyList<T> arr) => [.. arr];

    /// <summary>The elements of <paramref name="arr1"/> that <paramref name="arr2"/> does not hold, repeats kept, in order.</summary>
    public static List<T> Diff<T>(IReadOnlyList<T> arr1, IReadOnlyList<T> arr2)
    {
        var result = new List<T>();
        foreach (var item in arr1)
        {
            if (!arr2.Contains(item))
            {
                result.Add(item);
            }
        }
        return result;
    }
}
