namespace SketchArena.Engine;

/// <summary>Where the engine's random draws come from; tests may script it.</summary>
public interface IRandomSource
{
    /// <summary>Uniform over 0 … <paramref name="count"/> − 1; count ≥ 1.</summary>
    int NextIndex(int count);

    /// <summary>Uniform over 0 … 2^24, both ends included.</summary>
    int NextStep24();
}
