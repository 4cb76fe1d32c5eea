namespace SketchArena.Engine;

/// <summary>
/// The engine's one random sequence, shared by every caller so the order of draws is reproducible
/// under a seed.
/// </summary>
public sealed class GameRandom(IRandomSource source)
{
    internal const int Steps = 1 << 24;

    public IRandomSource Source { get; set; } = source;

    /// <summary>Uniform over min … max − 1; min when max ≤ min.</summary>
    public int Range(int min, int max) => max <= min ? min : min + Source.NextIndex(max - min);

    /// <summary>Uniform over [min, max], both ends reachable.</summary>
    public float Range(float min, float max) => min + (max - min) * (Source.NextStep24() / (float)Steps);

    /// <summary>A point uniform over the unit disc; always two draws (angle, then radius).</summary>
    public System.Numerics.Vector2 InsideUnitCircle()
    {
        var angle = Range(0f, MathF.Tau);
        var radius = MathF.Sqrt(Range(0f, 1f));
        return new System.Numerics.Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }
}
