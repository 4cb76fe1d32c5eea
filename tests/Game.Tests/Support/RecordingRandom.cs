using SketchArena.Engine;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// Seeded draws, each noted as "i{count}" (an integer range of that size) or "f" (a float range).
/// Float draws can be forced to the bottom or top of their range.
/// </summary>
internal sealed class RecordingRandom(int seed) : IRandomSource
{
    private readonly SeededRandomSource _inner = new(seed);

    public List<string> Draws { get; } = [];

    /// <summary>When set, every float draw returns this many 2^-24 steps.</summary>
    public int? ForcedStep { get; set; }

    public int NextIndex(int count)
    {
        Draws.Add($"i{count}");
        return _inner.NextIndex(count);
    }

    public int NextStep24()
    {
        Draws.Add("f");
        return ForcedStep ?? _inner.NextStep24();
    }
}
