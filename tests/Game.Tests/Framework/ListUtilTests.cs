/*
 * Tests the two random list helpers: SortRandom, which returns a shuffled copy, and RandomList,
 * which draws a number of distinct elements. The shuffle depends on the engine clock, so the host
 * must exist before a call, and stepping a frame is what makes the next shuffle differ.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class ListUtilTests
{
    private readonly HeadlessHost _host = new(seed: 5);

    [Fact]
    public void SortRandom_returns_a_new_shuffled_list_and_leaves_the_input_in_order()
    {
        var source = Enumerable.Range(0, 20).ToList();

        var result = ListUtil.SortRandom(source);

        Assert.NotSame(source, result);
        Assert.Equal(Enumerable.Range(0, 20), source);
        // Sorting the result back to 0..19 proves that nothing was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 20), result.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), result);
    }

    [Fact]
    public void SortRandom_places_alike_within_one_millisecond_and_differently_later()
    {
        var first = ListUtil.SortRandom(Enumerable.Range(0, 10).ToList());
        var sameMoment = ListUtil.SortRandom(Enumerable.Range(100, 10).ToList());
        _host.StepFrame();
        var later = ListUtil.SortRandom(Enumerable.Range(0, 10).ToList());

        // Subtracting 100 turns values into positions: both lists were shuffled at the same clock
        // time, so equal positions were picked whatever the elements were.
        Assert.Equal(first, sameMoment.Select(x => x - 100));
        Assert.NotEqual(first, later);
    }

    [Fact]
    public void SortRandom_makes_every_order_about_equally_likely()
    {
        var orders = new Dictionary<string, int>();
        for (var i = 0; i < 6000; i++)
        {
            var key = string.Concat(ListUtil.SortRandom(['a', 'b', 'c']));
            orders[key] = orders.GetValueOrDefault(key) + 1;
            // Moves the clock on between shuffles; without it all 6000 rounds would give the same
            // order.
            _host.StepFrame();
        }

        Assert.Equal(6, orders.Count);
        // Three elements have six orders, so about 1000 of each are expected, and the range allows
        // 15 percent either way.
        Assert.All(orders.Values, count => Assert.InRange(count, 850, 1150));
    }

    /// <summary>
    /// A negative count behaves like zero and gives an empty list, while 4 takes the whole input.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 4)]
    public void RandomList_takes_count_distinct_elements_and_leaves_the_input_in_order(int count, int expectedLength)
    {
        var source = new List<int> { 1, 2, 3, 4 };

        var result = ListUtil.RandomList(source, count);

        Assert.Equal(expectedLength, result.Count);
        Assert.Equal(result.Count, result.Distinct().Count());
        Assert.All(result, item => Assert.Contains(item, source));
        Assert.Equal([1, 2, 3, 4], source);
    }

    [Fact]
    public void RandomList_of_more_than_the_list_holds_is_out_of_range()
    {
        // Asking for 3 of 2 throws and does not cut the count down, unlike a negative one.
        Assert.Throws<ArgumentOutOfRangeException>(() => ListUtil.RandomList([1, 2], 3));
    }
}
