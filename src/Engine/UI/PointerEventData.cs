using System.Numerics;

namespace SketchArena.Engine;

/// <summary>What a pointer handler is told. Positions are screen points (logical window units, origin bottom left, y up).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal init; }

    /// <summary>Where the press that this event belongs to was made.</summary>
    public Vector2 PressPosition { get; internal init; }

    /// <summary>Movement since the previous frame, in screen units.</summary>
    public Vector2 Delta { get; internal init; }

    /// <summary>Wheel movement this frame; positive away from the user.</summary>
    public float ScrollDelta { get; internal init; }

    /// <summary>The object that took the press, or null.</summary>
    public SceneObject? PressedObject { get; internal init; }

    /// <summary>The UI camera of the canvas where the press was made, or null: pass it to <see cref="RectUtility"/>.</summary>
    public Camera? EventCamera { get; internal init; }
}
