namespace SketchArena.Engine;

/// <summary>Draws a mesh through its object's world matrix, tinted by <see cref="Color"/>.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplied with the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Lit materials are shaded by the scene light; unlit ones keep their colour.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>
    /// Shown on the mesh through its texture coordinates, multiplied with its colours: (0, 0) is the sprite's
    /// bottom-left corner and (1, 1) its top-right. A mesh without a coordinate per vertex draws untextured.
    /// </summary>
    public Sprite? Texture { get; set; }

    /// <summary>Transparent materials are blended over the opaque ones, farthest first, and write no depth.</summary>
    public bool Transparent { get; set; }
}
