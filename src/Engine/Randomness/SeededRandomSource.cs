/*
 * Repeats the same draws for the same seed and order of calls.
 */
namespace SketchArena.Engine;

public sealed class SeededRandomSource(int seed) : IRandomSource
{
    private readonly System.Random _random = new(seed);

    public int NextIndex(int count) => _random.Next(count);

    /// <summary>
    /// Next excludes its upper bound, so the + 1 makes 2^24 itself reachable.
    /// </summary>
    public int NextStep24() => _random.Next(GameRandom.Steps + 1);
}
