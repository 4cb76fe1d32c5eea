namespace SketchArena.Engine;

/// <summary>The transform value a curve drives, always in the target's local space.</summary>
public enum AnimatedProperty
{
    Position,
    /// <summary>Euler angles in degrees (z, then x, then y), interpolated per angle.</summary>
    Rotation,
    Scale,
}
