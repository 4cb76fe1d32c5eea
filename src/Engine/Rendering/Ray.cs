/*
 * Computes points along a half-line; Direction is stored as given, so distance is true length only
 * when the caller passes a unit vector.
 */
using System.Globalization;
using System.Numerics;

namespace SketchArena.Engine;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>
    /// Invariant culture keeps the decimal point whatever the machine's locale.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Origin: ({Origin.X:F2}, {Origin.Y:F2}, {Origin.Z:F2}), Dir: ({Direction.X:F2}, {Direction.Y:F2}, {Direction.Z:F2})");
}
