/*
 * Checks the list helpers in ArrayUtil: random picks, shuffles, differences, copies and samples.
 * The tests look at two things: the result, and whether the caller's list was changed, since
 * SortRandom works in place while the others leave their input alone. Randomness is judged by
 * counting many draws against wide bounds.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class ArrayUtilTests
{
    public ArrayUtilTests()
    {
        // The host is built only for its effect: the helpers take no generator as an argument, and
        // the fixed seed makes the draws repeatable, so the counting tests do not fail by chance
        // now and then.
        _ = new HeadlessHost(seed: 5);
    }

    [Fact]
    public void Random_of_one_element_is_that_element_and_of_none_is_out_of_range()
    {
        Assert.Equal("only", ArrayUtil.Random(["only"]));
        // Array.Empty names the element type, which could not be inferred from an empty collection
        // expression.
        Assert.Throws<ArgumentOutOfRangeException>(() => ArrayUtil.Random(Array.Empty<int>()));
    }

    [Fact]
    public void Random_reaches_every_position_about_equally()
    {
        var counts = new int[4];
        for (var i = 0; i < 4000; i++)
        {
            counts[ArrayUtil.Random([0, 1, 2, 3])]++;
        }

        // 1000 per position are expected, with a standard deviation of about 27, so a margin of
        // 150 is over five deviations.
        Assert.All(counts, count => Assert.InRange(count, 850, 1150));
    }

    /// <summary>
    /// Diff removes by value, not by count: repeats in the first list survive if the second lacks
    /// them, and repeats or strangers in the second (7, 7, 8) make no difference.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 3 }, new[] { 3 }, new[] { 1, 1 })]
    [InlineData(new[] { 4, 2, 9 }, new int[0], new[] { 4, 2, 9 })]
    [InlineData(new[] { 4, 2, 9 }, new[] { 4, 2, 9 }, new int[0])]
    [InlineData(new[] { 5, 6, 5, 7 }, new[] { 7, 7, 8 }, new[] { 5, 6, 5 })]
    public void Diff_keeps_what_the_second_list_lacks_in_order_and_changes_neither(int[] first, int[] second, int[] expected)
    {
        // Copies are needed, because comparing a list with itself afterwards would show no change.
        var firstBefore = first.ToArray();
        var secondBefore = second.ToArray();

        var result = ArrayUtil.Diff(first, second);

        Assert.Equal(expected, result);
        Assert.Equal(firstBefore, first);
        Assert.Equal(secondBefore, second);
    }

    [Fact]
    public void Clone_is_a_separate_list_of_the_same_elements()
    {
        var source = new List<string> { "a", "b" };

        var copy = ArrayUtil.Clone(source);
        // Both growing the copy and replacing an element must leave the source as it was.
        copy.Add("c");
        copy[0] = "z";

        Assert.Equal(["a", "b"], source);
    }

    [Fact]
    public void SortRandom_shuffles_the_given_list_itself()
    {
        var list = Enumerable.Range(0, 20).ToList();

        var result = ArrayUtil.SortRandom(list);

        Assert.Same(list, result);
        // Sorting gives back 0 to 19, so nothing was lost or doubled; the next line shows that the
        // order did change.
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), list);
    }

    [Fact]
    public void SortRandom_makes_every_order_about_equally_likely()
    {
        var orders = new Dictionary<string, int>();
        for (var i = 0; i < 6000; i++)
        {
            var key = string.Concat(ArrayUtil.SortRandom(new List<char> { 'a', 'b', 'c' }));
            orders[key] = orders.GetValueOrDefault(key) + 1;
        }

        Assert.Equal(6, orders.Count);
        // Three elements have six orders, so 6000 shuffles give about 1000 of each.
        Assert.All(orders.Values, count => Assert.InRange(count, 850, 1150));
    }

    /// <summary>
    /// A zero or negative count gives an empty list rather than an exception, and taking all five
    /// is still allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    public void RandomList_takes_count_distinct_elements_and_leaves_the_input_in_order(int count, int expectedLength)
    {
        var source = new List<int> { 1, 2, 3, 4, 5 };

        var result = ArrayUtil.RandomList(source, count);

        Assert.Equal(expectedLength, result.Count);
        // This works because the source has no repeats: a position drawn twice would show as an
        // equal value.
        Assert.Equal(result.Count, result.Distinct().Count());
        Assert.All(result, item => Assert.Contains(item, source));
        Assert.Equal([1, 2, 3, 4, 5], source);
    }

    [Fact]
    public void RandomList_of_more_than_the_list_holds_is_out_of_range_and_leaves_the_input()
    {
        var source = new List<int> { 1, 2, 3 };

        // Asking for one too many throws instead of returning a shorter list.
        Assert.Throws<ArgumentOutOfRangeException>(() => ArrayUtil.RandomList(source, 4));
        Assert.Equal([1, 2, 3], source);
    }
}
