using System.Numerics;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>Two unit vectors spanning the plane that faces a viewer, for discs drawn towards the camera.</summary>
internal static class FacingBasis
{
    /// <param name="viewDirection">Unit direction in which the camera sees the point.</param>
    public static (Vector3 U, Vector3 V) Of(Vector3 viewDirection)
    {
        var helper = MathF.Abs(viewDirection.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var u = Vector3.Normalize(Vector3.Cross(viewDirection, helper));
        return (u, Vector3.Normalize(Vector3.Cross(viewDirection, u)));
    }
}
