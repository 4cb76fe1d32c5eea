/*
 * Checks the length and alphabet of the random strings from StringUtil.RandomOrder, after a
 * headless host has been built with a set seed.
 */
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Tests.Framework;

public sealed class StringUtilTests
{
    public StringUtilTests()
    {
        _ = new HeadlessHost(seed: 3);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-4, 0)]
    [InlineData(10, 10)]
    public void RandomOrder_has_the_asked_length(int len, int expected)
    {
        Assert.Equal(expected, StringUtil.RandomOrder(len).Length);
    }

    [Fact]
    public void RandomOrder_draws_from_all_62_letters_and_digits_and_nothing_else()
    {
        // With 5000 draws over 62 characters, an even draw would almost surely show them all.
        var seen = StringUtil.RandomOrder(5000).ToHashSet();

        Assert.Equal(62, seen.Count);
        Assert.All(seen, c => Assert.True(char.IsAsciiLetterOrDigit(c), $"'{c}'"));
    }
}
