using System.Numerics;

namespace SketchArena.Engine;

/// <summary>Meshes built in code.</summary>
public static class Primitives
{
    /// <summary>An axis-aligned box centred on the origin, one flat-shaded face per side.</summary>
    public static Mesh Box(Vector3 size, Color color)
    {
        var h = size / 2f;
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var vertices = new List<Vector3>();
        var norms = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var n in normals)
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var start = vertices.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                vertices.Add((n + u * a + v * b) * h);
                norms.Add(n);
            }
            // Winding chosen so the face is counter-clockwise seen from outside (along -n).
            var ccw = Vector3.Dot(Vector3.Cross(u, v), n) > 0;
            triangles.AddRange(ccw ? [start, start + 1, start + 2, start, start + 2, start + 3] : [start, start + 2, start + 1, start, start + 3, start + 2]);
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. norms],
            Colors = Enumerable.Repeat(color, vertices.Count).ToArray(),
            Triangles = [.. triangles],
        };
    }

    /// <summary>A flat rectangle in the x–z plane facing +y.</summary>
    public static Mesh Plane(float width, float depth, Color color)
    {
        var w = width / 2f;
        var d = depth / 2f;
        return new Mesh
        {
            Vertices = [new(-w, 0, -d), new(w, 0, -d), new(w, 0, d), new(-w, 0, d)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Colors = [color, color, color, color],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
    }

    /// <summary>A flat ellipse in the x–z plane facing +y, centred on the origin, as a fan of <paramref name="segments"/> triangles.</summary>
    public static Mesh Disc(float radiusX, float radiusZ, Color color, int segments = 32)
    {
        var vertices = new List<Vector3> { Vector3.Zero };
        var triangles = new List<int>();
        for (var s = 0; s < segments; s++)
        {
            var angle = MathF.Tau * s / segments;
            vertices.Add(new Vector3(MathF.Cos(angle) * radiusX, 0f, MathF.Sin(angle) * radiusZ));
            // Counter-clockwise seen from above (+y).
            triangles.AddRange([0, 1 + (s + 1) % segments, 1 + s]);
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = Enumerable.Repeat(Vector3.UnitY, vertices.Count).ToArray(),
            Colors = Enumerable.Repeat(color, vertices.Count).ToArray(),
            Triangles = [.. triangles],
        };
    }

    /// <summary>
    /// A cone cut flat at both ends, round the y axis from y = 0 to <paramref name="height"/>: a flat-shaded side
    /// of <paramref name="segments"/> faces and a top cap; open below. Equal radii make a prism or cylinder.
    /// </summary>
    public static Mesh Frustum(float bottomRadius, float topRadius, float height, Color color, int segments = 32)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        Vector3 Rim(int s, float radius, float y)
        {
            var angle = MathF.Tau * s / segments;
            return new Vector3(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);
        }
        for (var s = 0; s < segments; s++)
        {
            var (a, b) = (Rim(s, bottomRadius, 0f), Rim(s + 1, bottomRadius, 0f));
            var (c, d) = (Rim(s + 1, topRadius, height), Rim(s, topRadius, height));
            var normal = Vector3.Normalize(Vector3.Cross(d - a, b - a));
            var start = vertices.Count;
            vertices.AddRange([a, b, c, d]);
            normals.AddRange([normal, normal, normal, normal]);
            triangles.AddRange([start, start + 2, start + 1, start, start + 3, start + 2]);
        }
        var centre = vertices.Count;
        vertices.Add(new Vector3(0f, height, 0f));
        normals.Add(Vector3.UnitY);
        for (var s = 0; s < segments; s++)
        {
            vertices.Add(Rim(s, topRadius, height));
            normals.Add(Vector3.UnitY);
            triangles.AddRange([centre, centre + 1 + (s + 1) % segments, centre + 1 + s]);
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Colors = Enumerable.Repeat(color, vertices.Count).ToArray(),
            Triangles = [.. triangles],
        };
    }

    /// <summary>A UV sphere.</summary>
    public static Mesh Sphere(float radius, Color color, int segments = 24, int rings = 16)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        for (var r = 0; r <= rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var theta = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                vertices.Add(n * radius);
                normals.Add(n);
            }
        }
        var triangles = new List<int>();
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = r * (segments + 1) + s;
                var b = a + segments + 1;
                triangles.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Colors = Enumerable.Repeat(color, vertices.Count).ToArray(),
            Triangles = [.. triangles],
        };
    }

    /// <summary>
    /// A solid of <paramref name="depth"/> along z, centred on z = 0, whose front (+z) and back faces are the
    /// outline in the x–y plane, given either way round, closed by flat-shaded walls along its edges.
    /// With <paramref name="uv"/>, every vertex takes the texture coordinate of its outline point (x, y), walls
    /// included; without it the mesh has none and draws untextured.
    /// </summary>
    /// <exception cref="ArgumentException">The outline has fewer than three distinct points or no area.</exception>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, Color color, Func<Vector2, Vector2>? uv = null) =>
        BuildExtrusion(outline, depth, color, uv, faces: true, walls: true);

    /// <summary>Only the front and back faces of <see cref="Extrude"/>, for a material of their own (a texture).</summary>
    /// <exception cref="ArgumentException">The outline has fewer than three distinct points or no area.</exception>
    public static Mesh ExtrudeFaces(IReadOnlyList<Vector2> outline, float depth, Color color, Func<Vector2, Vector2>? uv = null) =>
        BuildExtrusion(outline, depth, color, uv, faces: true, walls: false);

    /// <summary>Only the walls of <see cref="Extrude"/>, for a material of their own (a shade).</summary>
    /// <exception cref="ArgumentException">The outline has fewer than three distinct points or no area.</exception>
    public static Mesh ExtrudeWalls(IReadOnlyList<Vector2> outline, float depth, Color color, Func<Vector2, Vector2>? uv = null) =>
        BuildExtrusion(outline, depth, color, uv, faces: false, walls: true);

    private static Mesh BuildExtrusion(IReadOnlyList<Vector2> outline, float depth, Color color, Func<Vector2, Vector2>? uv, bool faces, bool walls)
    {
        var points = new List<Vector2>();
        foreach (var point in outline)
        {
            if (points.Count == 0 || points[^1] != point)
            {
                points.Add(point);
            }
        }
        while (points.Count > 1 && points[^1] == points[0])
        {
            points.RemoveAt(points.Count - 1);
        }
        var area = points.Count < 3 ? 0f : PolygonTriangulation.SignedDoubleArea(points);
        if (area == 0f)
        {
            throw new ArgumentException($"An extruded outline needs at least three distinct points around an area; it has {points.Count}", nameof(outline));
        }
        if (area < 0f)
        {
            points.Reverse();
        }

        var h = depth / 2f;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        if (faces)
        {
            var cap = PolygonTriangulation.Triangulate(points);
            foreach (var (z, normal) in new[] { (h, Vector3.UnitZ), (-h, -Vector3.UnitZ) })
            {
                var start = vertices.Count;
                foreach (var p in points)
                {
                    vertices.Add(new Vector3(p, z));
                    normals.Add(normal);
                    uvs.Add(uv?.Invoke(p) ?? default);
                }
                for (var t = 0; t < cap.Count; t += 3)
                {
                    // The back face is seen from −z, so its triangles run the other way.
                    triangles.AddRange(normal.Z > 0f
                        ? [start + cap[t], start + cap[t + 1], start + cap[t + 2]]
                        : [start + cap[t], start + cap[t + 2], start + cap[t + 1]]);
                }
            }
        }
        if (walls)
        {
            for (var i = 0; i < points.Count; i++)
            {
                var a = points[i];
                var b = points[(i + 1) % points.Count];
                var edge = Vector2.Normalize(b - a);
                var outward = new Vector3(edge.Y, -edge.X, 0f);
                var start = vertices.Count;
                vertices.AddRange([new(a, h), new(a, -h), new(b, -h), new(b, h)]);
                normals.AddRange([outward, outward, outward, outward]);
                if (uv != null)
                {
                    var (ua, ub) = (uv(a), uv(b));
                    uvs.AddRange([ua, ua, ub, ub]);
                }
                triangles.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
            }
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Colors = Enumerable.Repeat(color, vertices.Count).ToArray(),
            Uvs = uv == null ? [] : [.. uvs],
            Triangles = [.. triangles],
        };
    }
}
