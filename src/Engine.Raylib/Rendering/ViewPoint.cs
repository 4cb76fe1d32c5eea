using System.Numerics;

namespace SketchArena.Engine.Raylib.Rendering;

/// <summary>Where a camera looks from, for geometry that turns to face it.</summary>
internal readonly record struct ViewPoint(Vector3 Position, Vector3 Forward, bool Orthographic)
{
    public static ViewPoint Of(Camera camera) => new(camera.Transform.Position, camera.Transform.Forward, camera.Orthographic);

    /// <summary>Unit direction in which the camera sees the point.</summary>
    public Vector3 DirectionTo(Vector3 point)
    {
        if (Orthographic)
        {
            return Forward;
        }
        var offset = point - Position;
        var length = offset.Length();
        return length < 1e-6f ? Forward : offset / length;
    }
}
