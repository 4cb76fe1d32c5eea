using System.Numerics;

namespace SketchArena.Engine;

/// <summary>The scene's sun: lights lit materials along its object's forward axis while it is active.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Light that lit materials get everywhere, with or without this light.</summary>
    public static Color Ambient { get; set; } = new(0.45f, 0.45f, 0.5f);

    public Vector3 Direction => Transform.Forward;
}
