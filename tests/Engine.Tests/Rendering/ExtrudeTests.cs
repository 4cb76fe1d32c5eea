/*
 * Checks the meshes that Primitives builds: extruded outlines, discs and frusta. The named entries
 * in Outlines feed most extrusion tests, which walk the triangle list three indices at a time and
 * judge winding, coverage and closure from the raw vertices. Area and Inside measure the outline
 * independently of the mesh code, so the front face can be held against them.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.Rendering;

public class ExtrudeTests
{
    /// <summary>
    /// Covers both windings, concave shapes, and points that leave the area unchanged: one in the
    /// middle of an edge, a neighbour repeated, and the start given again as the end.
    /// </summary>
    private static readonly Dictionary<string, Vector2[]> Outlines = new()
    {
        ["square"] = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)],
        ["square, clockwise"] = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)],
        ["U"] = [new(-3, -2), new(3, -2), new(3, 2), new(2, 2), new(2, -1), new(-2, -1), new(-2, 2), new(-3, 2)],
        ["star"] = Star(7, 4f, 1.5f),
        ["a point on an edge, one repeated and the first again at the end"] =
            [new(0, 0), new(2, 0), new(4, 0), new(4, 3), new(4, 3), new(1, 1), new(0, 3), new(0, 0)],
    };

    public static TheoryData<string> OutlineNames => [.. Outlines.Keys];

    [Theory]
    [MemberData(nameof(OutlineNames))]
    public void The_faces_cover_the_outline_exactly_and_face_outwards(string name)
    {
        var outline = Outlines[name];

        var mesh = Primitives.Extrude(outline, 0.5f, Color.White);

        var front = 0f;
        for (var t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var (a, b, c) = (mesh.Triangles[t], mesh.Triangles[t + 1], mesh.Triangles[t + 2]);
            // The cross product points the way the triangle faces under counter-clockwise winding,
            // and its length is twice the triangle's area.
            var facing = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            // Flat triangles at points along a straight edge show nothing either way.
            if (facing.Length() < 1e-6f)
            {
                continue;
            }
            Assert.True(Vector3.Dot(facing, mesh.Normals[a]) > 0f, $"triangle {t / 3} runs against its normal {mesh.Normals[a]}");
            if (mesh.Normals[a].Z > 0.5f)
            {
                front += facing.Length() / 2f;
                // Equal area alone would miss a triangle filling the notch of the U while another
                // spot stays bare, so each centre must also lie inside.
                var centre = (mesh.Vertices[a] + mesh.Vertices[b] + mesh.Vertices[c]) / 3f;
                Assert.True(Inside(outline, new Vector2(centre.X, centre.Y)), $"front triangle {t / 3} lies outside the outline");
            }
        }
        // For the U this is 6 x 4 less a 4 x 3 notch, 12; overlaps would push the sum above it and
        // gaps below.
        Assert.Equal(Area(outline), front, 3);
    }

    [Theory]
    [MemberData(nameof(OutlineNames))]
    public void The_solid_is_closed(string name)
    {
        var mesh = Primitives.Extrude(Outlines[name], 0.5f, Color.White);

        // Closed and consistently wound: every edge, taken by its end points, is met once each way.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var t = 0; t < mesh.Triangles.Length; t += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                // Keyed by position, not index, because faces and walls hold separate copies of
                // the points they share. The modulo closes the triangle: k = 2 pairs its third
                // corner with its first.
                var edge = (mesh.Vertices[mesh.Triangles[t + k]], mesh.Vertices[mesh.Triangles[t + (k + 1) % 3]]);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }
        // An edge with no opposite looks up 0 and fails, which is how a hole or a flipped triangle
        // shows.
        Assert.All(edges, e => Assert.Equal(e.Value, edges.GetValueOrDefault((e.Key.Item2, e.Key.Item1))));
    }

    [Fact]
    public void The_solid_spans_the_outline_and_its_depth_around_z_0()
    {
        var mesh = Primitives.Extrude(Outlines["U"], 0.8f, Color.FromHex("#E03030"));

        // Depth is the full thickness, centred on zero: 0.8 gives -0.4 to 0.4.
        Assert.Equal((new Vector3(-3f, -2f, -0.4f), new Vector3(3f, 2f, 0.4f)), mesh.Bounds());
        Assert.All(mesh.Colors, c => Assert.Equal(Color.FromHex("#E03030"), c));
    }

    [Theory]
    [InlineData("two points")]
    [InlineData("points on one line")]
    [InlineData("one point repeated")]
    public void An_outline_without_area_is_refused(string name)
    {
        Vector2[] outline = name switch
        {
            "two points" => [new(0, 0), new(1, 0)],
            "points on one line" => [new(0, 0), new(1, 1), new(3, 3)],
            _ => [new(1, 1), new(1, 1), new(1, 1), new(1, 1)],
        };

        // Collinear points are refused with the same message as too few or repeated ones.
        var error = Assert.Throws<ArgumentException>(() => Primitives.Extrude(outline, 1f, Color.White));
        Assert.Contains("three distinct points", error.Message);
    }

    [Theory]
    [MemberData(nameof(OutlineNames))]
    public void Faces_and_walls_apart_make_the_same_solid_with_a_texture_coordinate_from_each_points_position(string name)
    {
        var outline = Outlines[name];
        // Maps -4 to 4 onto 0 to 1 on both axes, so x = -3 gives 0.125. Z plays no part, so a
        // front point and the back point behind it share a coordinate.
        static Vector2 Uv(Vector2 p) => new((p.X + 4f) / 8f, (p.Y + 4f) / 8f);

        var whole = Primitives.Extrude(outline, 0.5f, Color.White, Uv);
        var faces = Primitives.ExtrudeFaces(outline, 0.5f, Color.White, Uv);
        var walls = Primitives.ExtrudeWalls(outline, 0.5f, Color.White, Uv);

        // Fixes the vertex order of the whole solid: faces first, then walls. Only triangle counts
        // are compared next, because wall indices start from 0 when the walls stand alone but
        // follow the face vertices in the whole.
        Assert.Equal(whole.Vertices, faces.Vertices.Concat(walls.Vertices).ToArray());
        Assert.Equal(whole.Triangles.Length, faces.Triangles.Length + walls.Triangles.Length);
        Assert.All(faces.Normals, n => Assert.Equal(1f, MathF.Abs(n.Z)));
        Assert.All(walls.Normals, n => Assert.Equal(0f, n.Z));
        foreach (var mesh in new[] { whole, faces, walls })
        {
            Assert.Equal(mesh.Vertices.Length, mesh.Uvs.Length);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                Assert.Equal(Uv(new Vector2(mesh.Vertices[i].X, mesh.Vertices[i].Y)), mesh.Uvs[i]);
            }
        }
    }

    [Fact]
    public void Without_a_mapping_an_extrusion_has_no_texture_coordinates()
    {
        Assert.Empty(Primitives.Extrude(Outlines["star"], 0.5f, Color.White).Uvs);
        Assert.Empty(Primitives.ExtrudeFaces(Outlines["star"], 0.5f, Color.White).Uvs);
    }

    public static TheoryData<string> Shapes => ["disc", "frustum", "prism"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Discs_and_frusta_face_outwards_and_span_their_sizes(string shape)
    {
        var mesh = shape switch
        {
            "disc" => Primitives.Disc(3f, 2f, Color.White, 16),
            "frustum" => Primitives.Frustum(4f, 3f, 1.5f, Color.White, 16),
            _ => Primitives.Frustum(2f, 2f, 1f, Color.White, 8),
        };

        for (var t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Triangles[t]], mesh.Vertices[mesh.Triangles[t + 1]], mesh.Vertices[mesh.Triangles[t + 2]]);
            var facing = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(facing, mesh.Normals[mesh.Triangles[t]]) > 0f, $"triangle {t / 3} runs against its normal");
            var centre = (a + b + c) / 3f;
            // Upward faces are held to +Y, sides to the horizontal direction from the Y axis to
            // the triangle's centre. A downward cap would score 0 against that direction and fail,
            // so these shapes have to be open underneath.
            var outward = mesh.Normals[mesh.Triangles[t]].Y > 0.99f ? Vector3.UnitY : Vector3.Normalize(centre with { Y = 0f });
            Assert.True(Vector3.Dot(mesh.Normals[mesh.Triangles[t]], outward) > 0f, $"triangle {t / 3} faces inwards");
        }
        var expected = shape switch
        {
            "disc" => (new Vector3(-3f, 0f, -2f), new Vector3(3f, 0f, 2f)),
            "frustum" => (new Vector3(-4f, 0f, -4f), new Vector3(4f, 1.5f, 4f)),
            _ => (new Vector3(-2f, 0f, -2f), new Vector3(2f, 1f, 2f)),
        };
        var (min, max) = mesh.Bounds();
        Assert.Equal(expected.Item1.X, min.X, 3);
        Assert.Equal(expected.Item2.X, max.X, 3);
        Assert.Equal(expected.Item1.Y, min.Y, 3);
        Assert.Equal(expected.Item2.Y, max.Y, 3);
        Assert.Equal(expected.Item2.Z, max.Z, 1);
    }

    /// <summary>
    /// Alternates outer and inner radius every pi / tips, counter-clockwise from (outer, 0); 7 tips
    /// make 14 points.
    /// </summary>
    private static Vector2[] Star(int tips, float outer, float inner) =>
        [.. Enumerable.Range(0, tips * 2).Select(i =>
        {
            var angle = MathF.PI * i / tips;
            var radius = i % 2 == 0 ? outer : inner;
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        })];

    /// <summary>
    /// Shoelace sum, made positive so that clockwise outlines work too. A repeated point adds 0, as
    /// the two products cancel when a equals b. Each edge of the square adds 2, so its area is 8 /
    /// 2 = 4.
    /// </summary>
    private static float Area(Vector2[] outline)
    {
        var sum = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            sum += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(sum) / 2f;
    }

    /// <summary>Even-odd crossing test.</summary>
    private static bool Inside(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            // The first test asks whether the edge spans the point's height, which also rules out
            // level edges and so a division by zero. The second counts only crossings to the
            // right: from the square's centre just the edge at x = 1 counts, giving one flip and
            // so inside.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }
        return inside;
    }
}
