using System.Numerics;

namespace SketchArena.Engine;

/// <summary>The vertices and triangles a <see cref="Graphic"/> builds, in the graphic's own rectangle space.</summary>
public sealed class UiMeshBuffer
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _triangles = [];

    public IReadOnlyList<UiVertex> Vertices => _vertices;

    /// <summary>Vertex indices, three per triangle, in the order added.</summary>
    public IReadOnlyList<int> Triangles => _triangles;

    public int VertexCount => _vertices.Count;

    public int TriangleCount => _triangles.Count / 3;

    public void Clear()
    {
        _vertices.Clear();
        _triangles.Clear();
    }

    public void AddVertex(Vector3 position, Color color, Vector2 uv) => _vertices.Add(new UiVertex(position, color, uv));

    /// <summary>Adds a triangle of vertices already added; either winding is drawn.</summary>
    /// <exception cref="ArgumentOutOfRangeException">An index names no vertex.</exception>
    public void AddTriangle(int a, int b, int c)
    {
        CheckIndex(a);
        CheckIndex(b);
        CheckIndex(c);
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    private void CheckIndex(int index)
    {
        if ((uint)index >= (uint)_vertices.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The mesh has {_vertices.Count} vertices");
        }
    }
}
