using System.Numerics;

namespace SketchArena.Engine;

/// <summary>Triangles with per-vertex normals and colours; counter-clockwise faces are the front.</summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; init; } = [];
    public Vector3[] Normals { get; init; } = [];
    public Color[] Colors { get; init; } = [];
    public Vector2[] Uvs { get; init; } = [];
    public int[] Triangles { get; init; } = [];

    /// <summary>Axis-aligned bounds in the mesh's own space.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        if (Vertices.Length == 0)
        {
            return (Vector3.Zero, Vector3.Zero);
        }
        var min = Vertices[0];
        var max = Vertices[0];
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return (min, max);
    }
}
