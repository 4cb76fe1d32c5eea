/*
 * Checks GameRandom's ranges and unit-circle points, using seeded sources for spread and
 * repeatability and Scripted for chosen raw steps that hit a range's exact ends.
 */
namespace SketchArena.Engine.Tests;

public class GameRandomTests
{
    /// <summary>
    /// Replays the given steps in a loop; NextIndex caps each at count - 1 to stay a valid index.
    /// </summary>
    private sealed class Scripted(params int[] steps) : IRandomSource
    {
        private int _next;

        public int NextIndex(int count) => Math.Min(steps[_next++ % steps.Length], count - 1);

        public int NextStep24() => steps[_next++ % steps.Length];
    }

    [Fact]
    public void Integer_ranges_exclude_the_maximum_and_an_empty_range_returns_the_minimum()
    {
        var random = new GameRandom(new SeededRandomSource(7));
        var seen = new HashSet<int>();
        // 5000 draws over eight values make a missing one practically impossible.
        for (var i = 0; i < 5000; i++)
        {
            seen.Add(random.Range(0, 8));
        }

        Assert.Equal(Enumerable.Range(0, 8), seen.Order());
        Assert.Equal(3, random.Range(3, 3));
        Assert.Equal(0, random.Range(0, 1));
        Assert.Equal(5, random.Range(5, 2));
    }

    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1 << 24, 3.5f)]
    [InlineData(1 << 23, 2.75f)]
    public void Float_ranges_reach_both_ends(int step, float expected)
    {
        var random = new GameRandom(new Scripted(step));

        // Steps run from 0 to 1 << 24 inclusive, so 1 << 23 is halfway: 2 + 1.5 / 2 = 2.75.
        Assert.Equal(expected, random.Range(2f, 3.5f));
    }

    [Fact]
    public void Unit_circle_points_lie_inside_the_disc_and_a_seed_repeats_its_sequence()
    {
        var a = new GameRandom(new SeededRandomSource(42));
        var b = new GameRandom(new SeededRandomSource(42));
        for (var i = 0; i < 1000; i++)
        {
            var p = a.InsideUnitCircle();
            Assert.True(p.Length() <= 1f + 1e-6f);
            Assert.Equal(p, b.InsideUnitCircle());
        }
    }
}
