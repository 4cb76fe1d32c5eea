using System.Numerics;

namespace SketchArena.Engine;

/// <summary>One particle as a renderer draws it: a camera-facing disc at a world position.</summary>
/// <param name="Size">Diameter in world units.</param>
/// <param name="Color">Colour; its alpha is the particle's opacity.</param>
public readonly record struct Particle(Vector3 Position, float Size, Color Color)
{
    public float Alpha => Color.A;
}
