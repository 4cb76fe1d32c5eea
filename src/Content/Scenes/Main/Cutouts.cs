using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>
/// Builders for the main scene's cartoon cut-outs: flat rounded shapes extruded a little along z, each
/// with a dark rim behind it, facing +z (towards the cameras, which look along −z).
/// </summary>
internal static class Cutouts
{
    /// <summary>The dark rim colour shared by every cut-out.</summary>
    public static readonly Color Ink = Color.FromHex("#2B2233");

    /// <summary>A soft ground shadow.</summary>
    public static readonly Color ShadowTint = Color.FromHex("#1B1530").WithAlpha(0.28f);

    public static List<Vector2> Ellipse(float rx, float ry, int segments = 28)
    {
        var points = new List<Vector2>(segments);
        for (var i = 0; i < segments; i++)
        {
            var a = MathF.Tau * i / segments;
            points.Add(new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry));
        }
        return points;
    }

    /// <summary>A rectangle centred on the origin with corners rounded by <paramref name="radius"/>.</summary>
    public static List<Vector2> RoundedRect(float width, float height, float radius, int cornerSegments = 6)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2f);
        var hx = width / 2f - radius;
        var hy = height / 2f - radius;
        var points = new List<Vector2>();
        var corners = new[] { new Vector2(hx, hy), new Vector2(-hx, hy), new Vector2(-hx, -hy), new Vector2(hx, -hy) };
        for (var c = 0; c < 4; c++)
        {
            for (var s = 0; s <= cornerSegments; s++)
            {
                var a = MathF.PI / 2f * (c + (float)s / cornerSegments);
                points.Add(corners[c] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
            }
        }
        return points;
    }

    /// <summary>A rounded rectangle with its rim: a slightly larger dark one just behind.</summary>
    public static SceneObject Card(string name, Vector2 size, float radius, Color fill, float depth = 0.2f, float rim = 0.08f, bool lit = true) =>
        Rimmed(name, RoundedRect(size.X, size.Y, radius), RoundedRect(size.X + 2 * rim, size.Y + 2 * rim, radius + rim), fill, depth, lit);

    /// <summary>An ellipse with its rim.</summary>
    public static SceneObject Blob(string name, float rx, float ry, Color fill, float depth = 0.2f, float rim = 0.08f, bool lit = true) =>
        Rimmed(name, Ellipse(rx, ry), Ellipse(rx + rim, ry + rim), fill, depth, lit);

    /// <summary>Any polygon as a cut-out, with a rim polygon drawn just behind it.</summary>
    public static SceneObject Rimmed(string name, IReadOnlyList<Vector2> shape, IReadOnlyList<Vector2> rimShape, Color fill, float depth, bool lit = true)
    {
        var obj = Solid(name, Primitives.Extrude(shape, depth, fill), Vector3.Zero, lit);
        var rim = Solid("Rim", Primitives.Extrude(rimShape, depth * 0.5f, Ink), new Vector3(0f, 0f, -depth * 0.45f), lit: false);
        rim.SetParent(obj, keepWorld: false);
        return obj;
    }

    /// <summary>A flat soft shadow on the ground under a prop, <paramref name="width"/> across.</summary>
    public static SceneObject Shadow(float width, float depth, Vector3 at)
    {
        var obj = Solid("Shadow", Primitives.Extrude(Ellipse(width / 2f, depth / 2f, 20), 0.01f, ShadowTint), at, lit: false);
        obj.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        obj.GetComponent<MeshRenderer>()!.Transparent = true;
        return obj;
    }

    public static SceneObject Solid(string name, Mesh mesh, Vector3 position, bool lit = true)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Lit = lit;
        return obj;
    }

    public static SceneObject Group(string name, params SceneObject[] children)
    {
        var obj = new SceneObject(name);
        foreach (var child in children)
        {
            child.SetParent(obj, keepWorld: false);
        }
        return obj;
    }

    /// <summary>Places <paramref name="obj"/> at <paramref name="position"/> with a uniform scale and returns it.</summary>
    public static SceneObject At(this SceneObject obj, Vector3 position, float scale = 1f)
    {
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(scale);
        return obj;
    }

    public static Color Lighten(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    public static Color Darken(this Color color, float amount) => Color.Lerp(color, Color.Black, amount);

    public static SceneObject Under(this SceneObject obj, SceneObject parent)
    {
        obj.SetParent(parent, keepWorld: false);
        return obj;
    }
}
