using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A camera looking along its object's +z (<see cref="Transform.Forward"/>), y up. Renders only while
/// enabled on an object active in hierarchy; cameras draw in ascending <see cref="Depth"/>, the first
/// clearing to its background colour. The world is right-handed, so the camera's screen right is its
/// local −x: content that wants world +x on the right turns the camera to look along world −z.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    public float Depth { get; set; }

    public Color Background { get; set; } = Color.FromHex("#30364A");

    public bool Orthographic { get; set; }

    /// <summary>
    /// For a perspective camera, the narrowest window shape (width ÷ height) that still sees the full width: on a
    /// narrower window the vertical field of view widens so the width seen stays what it is at this shape,
    /// instead of the sides being cut off. 0, the default, keeps <see cref="FieldOfView"/> on every window.
    /// </summary>
    public float KeepWidthBelowAspect { get; set; }

    /// <summary>Half the view height in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public int CullingMask { get; set; } = Layers.World;

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var position = Transform.Position;
            return Matrix4x4.CreateLookAt(position, position + Transform.Forward, Transform.Up);
        }
    }

    public Matrix4x4 ProjectionMatrix(float aspect) => Orthographic
        ? Matrix4x4.CreateOrthographic(OrthographicSize * 2f * aspect, OrthographicSize * 2f, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfView(VerticalFieldOfView(aspect), aspect, Near, Far);

    /// <summary>The vertical field of view drawn with on a window of <paramref name="aspect"/>, radians.</summary>
    public float VerticalFieldOfView(float aspect)
    {
        var fov = FieldOfView * MathF.PI / 180f;
        if (KeepWidthBelowAspect <= 0f || aspect <= 0f || aspect >= KeepWidthBelowAspect)
        {
            return fov;
        }
        // The half-width seen at unit distance is tan(fov / 2) × aspect; keep it at the reference shape's.
        return 2f * MathF.Atan(MathF.Tan(fov / 2f) * KeepWidthBelowAspect / aspect);
    }
}
