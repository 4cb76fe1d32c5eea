using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// The one pointer (the mouse, or a touch as the mouse), read at the device step of each frame.
/// Screen coordinates: logical window units, origin bottom left, y up.
/// </summary>
public sealed class PointerState
{
    public Vector2 Position { get; internal set; }

    /// <summary>Pressed in this frame.</summary>
    public bool Pressed { get; internal set; }

    public bool Held { get; internal set; }

    /// <summary>Released in this frame.</summary>
    public bool Released { get; internal set; }

    public float Wheel { get; internal set; }

    /// <summary>Sets this frame's state from a device sample.</summary>
    public void Apply(PointerSample sample)
    {
        Position = sample.Position;
        Pressed = sample.Pressed;
        Released = sample.Released;
        Held = sample.Held;
        Wheel = sample.Wheel;
    }
}

public readonly record struct PointerSample(Vector2 Position, bool Pressed, bool Held, bool Released, float Wheel = 0f);
