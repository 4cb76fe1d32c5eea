using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Creatures;

/// <summary>
/// Light baked into vertex colours, for unlit meshes: the battle looks the same whatever light the scene
/// has. The light comes from above, in front (+z, where the battle camera stands) and a little from the left.
/// </summary>
internal static class Shading
{
    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.35f, 0.85f, 0.55f));

    /// <summary>Darkest share of the colour, on faces turned away from the light.</summary>
    private const float Shadowed = 0.55f;

    /// <summary>Shades every vertex of <paramref name="mesh"/> from <paramref name="color"/> by its normal in <paramref name="placement"/>.</summary>
    public static Mesh Bake(Mesh mesh, Color color, Quaternion? placement = null)
    {
        var turn = placement ?? Quaternion.Identity;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var normal = Vector3.Transform(mesh.Normals[i], turn);
            var light = Shadowed + (1f - Shadowed) * MathF.Max(0f, Vector3.Dot(normal, TowardsLight));
            mesh.Colors[i] = new Color(color.R * light, color.G * light, color.B * light, color.A);
        }
        return mesh;
    }

    /// <summary>The colour darkened towards black by <paramref name="amount"/> (0 keeps it).</summary>
    public static Color Darker(Color color, float amount) => Color.Lerp(color, Color.Black, amount).WithAlpha(color.A);

    /// <summary>An unlit renderer on a new child of <paramref name="parent"/>.</summary>
    public static MeshRenderer Part(SceneObject parent, string name, Mesh mesh, Vector3? position = null, bool transparent = false)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorld: false);
        obj.Transform.LocalPosition = position ?? Vector3.Zero;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Lit = false;
        renderer.Transparent = transparent;
        return renderer;
    }
}
