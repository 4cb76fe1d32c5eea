namespace SketchArena.Engine;

/// <summary>Draws a mesh through its object's world matrix, tinted by <see cref="Color"/>.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplied with the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Lit materials are shaded by the scene light; unlit ones keep their colour.</summary>
    public bool Lit { get; set; } = true;
}
