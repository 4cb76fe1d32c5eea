/*
 * Reads through to the current engine's PointerState on every access, and throws
 * InvalidOperationException when no engine is current.
 */
using System.Numerics;

namespace SketchArena.Engine;

/// <summary>The running engine's pointer.</summary>
public static class Pointer
{
    private static PointerState State => EngineRuntime.Current.Pointer;

    public static Vector2 Position => State.Position;

    public static bool Pressed => State.Pressed;

    public static bool Held => State.Held;

    public static bool Released => State.Released;
}
