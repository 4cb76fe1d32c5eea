/*
 * Forwards each draw to the current runtime's shared sequence, looked up on every call, so draws
 * made here advance that one sequence.
 */
using System.Numerics;

namespace SketchArena.Engine;

/// <summary>The running engine's random sequence.</summary>
public static class Rng
{
    public static int Range(int min, int max) => EngineRuntime.Current.Random.Range(min, max);

    public static float Range(float min, float max) => EngineRuntime.Current.Random.Range(min, max);

    public static Vector2 InsideUnitCircle() => EngineRuntime.Current.Random.InsideUnitCircle();
}
