using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Tables;

namespace SketchArena.Frame.Bench;

/// <summary>
/// What both programs draw, as plain data: the battle's meshes with their world matrices and
/// textures, the light, the camera, and the UI quads and texts in window pixels (origin top left).
/// </summary>
internal sealed class BenchScene
{
    public const int Width = 540;
    public const int Height = 960;
    public static readonly string[] Creatures = ["Bat", "Bee", "Bird"];

    public required List<Placed> Meshes { get; init; }
    public required List<Quad> Quads { get; init; }
    public required List<Caption> Captions { get; init; }
    public Vector3 Eye { get; } = new(0f, 6f, 11f);
    public Vector3 Target { get; } = new(0f, 1.2f, 0f);
    public float FieldOfView => 50f;
    public Color Sky { get; } = Color.FromHex("#7EC8F0");
    /// <summary>The sun's direction of travel.</summary>
    public Vector3 SunDirection { get; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.6f));

    public static string IconPath(string creature) => Path.Combine(ContentFolder.Resources, "Creature", "Icon", creature + ".png");

    /// <summary>The battle: ground, ring, sky dome, three textured standees, a few dozen UI quads and texts.</summary>
    public static BenchScene Battle()
    {
        var meshes = new List<Placed>
        {
            new("Ground", Primitives.Plane(40f, 40f, Color.FromHex("#6CC24A")), Matrix4x4.Identity, null),
            new("Ring", Ring(4.5f, 5f, 64, Color.FromHex("#F2D16B")), Matrix4x4.CreateTranslation(0f, 0.02f, 0f), null),
            new("Sky", InsideOut(Primitives.Sphere(60f, Color.FromHex("#9AD8F8"), 32, 16)), Matrix4x4.Identity, null),
        };
        var outlines = new IconOutlineConf().list;
        for (var i = 0; i < Creatures.Length; i++)
        {
            var outline = outlines.First(o => o.name == Creatures[i]);
            var mesh = Standee(outline.path.Select(p => new Vector2(p.X, p.Y)).ToList());
            var world = Matrix4x4.CreateScale(1f / 160f) * Matrix4x4.CreateTranslation((i - 1) * 3f, 1.8f, i == 1 ? -1f : 0.5f);
            meshes.Add(new Placed(Creatures[i], mesh, world, IconPath(Creatures[i])));
        }
        var quads = new List<Quad>();
        // A top bar of panels and icons, coin and level badges, a bottom row of buttons.
        for (var i = 0; i < 8; i++)
        {
            quads.Add(new Quad(new Rect(12 + i * 65, 12, 58, 58), Color.FromHex("#FFFFFF"), IconPath(Creatures[i % 3])));
        }
        for (var i = 0; i < 12; i++)
        {
            quads.Add(new Quad(new Rect(20 + (i % 4) * 128, 90 + (i / 4) * 44, 118, 36), Color.FromHex("#FFB03A"), null));
        }
        for (var i = 0; i < 10; i++)
        {
            quads.Add(new Quad(new Rect(20 + (i % 5) * 102, 820 + (i / 5) * 64, 94, 56), Color.FromHex("#4A8CFF"), null));
        }
        var captions = new List<Caption>();
        for (var i = 0; i < 10; i++)
        {
            captions.Add(new Caption($"Lv {i + 1}", new Vector2(30 + (i % 5) * 102, 834 + (i / 5) * 64), 28, Color.White));
        }
        captions.Add(new Caption("1250", new Vector2(40, 100), 30, Color.White));
        captions.Add(new Caption("Battle", new Vector2(200, 236), 48, Color.White));
        return new BenchScene { Meshes = meshes, Quads = quads, Captions = captions };
    }

    /// <summary>A thousand small quads over an empty backdrop.</summary>
    public static BenchScene Images(int count)
    {
        var quads = new List<Quad>(count);
        for (var i = 0; i < count; i++)
        {
            var x = i % 40;
            var y = i / 40;
            quads.Add(new Quad(new Rect(4 + x * 13.3f, 4 + y * 37f, 11, 33), new Color(0.3f + x / 80f, 0.5f, 0.9f - y / 60f), null));
        }
        return new BenchScene { Meshes = [], Quads = quads, Captions = [] };
    }

    /// <summary>A flat band between two radii, lying on y = 0, facing up.</summary>
    private static Mesh Ring(float inner, float outer, int segments, Color color)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var s = 0; s <= segments; s++)
        {
            var angle = s * MathF.Tau / segments;
            var (sin, cos) = MathF.SinCos(angle);
            vertices.Add(new Vector3(cos * inner, 0f, sin * inner));
            vertices.Add(new Vector3(cos * outer, 0f, sin * outer));
            if (s < segments)
            {
                var a = s * 2;
                triangles.AddRange([a, a + 3, a + 1, a, a + 2, a + 3]);
            }
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = Enumerable.Repeat(Vector3.UnitY, vertices.Count).ToArray(),
            Colors = Enumerable.Repeat(color, vertices.Count).ToArray(),
            Triangles = [.. triangles],
        };
    }

    private static Mesh InsideOut(Mesh mesh)
    {
        var triangles = (int[])mesh.Triangles.Clone();
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            (triangles[t + 1], triangles[t + 2]) = (triangles[t + 2], triangles[t + 1]);
        }
        return new Mesh { Vertices = mesh.Vertices, Normals = mesh.Normals.Select(n => -n).ToArray(), Colors = mesh.Colors, Triangles = triangles };
    }

    /// <summary>The outline extruded, with the icon mapped over its bounds on every face.</summary>
    private static Mesh Standee(List<Vector2> outline)
    {
        var solid = Primitives.Extrude(outline, 40f, Color.White);
        var min = new Vector2(outline.Min(p => p.X), outline.Min(p => p.Y));
        var max = new Vector2(outline.Max(p => p.X), outline.Max(p => p.Y));
        var uvs = solid.Vertices.Select(v => (new Vector2(v.X, v.Y) - min) / (max - min)).ToArray();
        return new Mesh { Vertices = solid.Vertices, Normals = solid.Normals, Colors = solid.Colors, Uvs = uvs, Triangles = solid.Triangles };
    }
}

/// <param name="Texture">An image file mapped through the mesh's coordinates, or null.</param>
internal sealed record Placed(string Name, Mesh Mesh, Matrix4x4 World, string? Texture);

/// <param name="Bounds">Window pixels, origin top left.</param>
internal sealed record Quad(Rect Bounds, Color Color, string? Texture);

/// <param name="Position">The text's top left in window pixels.</param>
internal sealed record Caption(string Text, Vector2 Position, int Size, Color Color);
