using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Content.Creatures;

/// <summary>
/// One creature model: its icon's outline extruded into a thick standee whose two faces show the icon and
/// whose walls take a darker shade of the icon's colour, on a soft shadow. The silhouette stands in the
/// model's y–z plane with its feet at y = 0 and its icon's right along +z, where it walks and strikes, so a
/// camera at the side sees its face (mirrored for a creature turned the other way).
/// </summary>
internal static class CreatureModel
{
    /// <summary>Model units per icon unit: an icon's ±256 becomes ±0.75.</summary>
    public const float Scale = 0.75f / 256f;

    /// <summary>Thickness of the standee across the facing axis, model units.</summary>
    public const float Depth = 0.32f;

    private const float IconSize = 512f;

    public static SceneObject Build(string key)
    {
        var outline = IconOutlineConf.GetPath(key);
        var (min, max) = Bounds(outline);
        var centreX = (min.X + max.X) / 2f;
        var points = outline.Select(p => new Vector2((p.X - centreX) * Scale, (p.Y - min.Y) * Scale)).ToList();
        var width = (max.X - min.X) * Scale;
        var height = (max.Y - min.Y) * Scale;
        // Texture coordinates from the icon's own pixel mapping: outline point (x, y) is pixel (256 + x, 256 − y).
        Vector2 IconUv(Vector2 q) => new((IconSize / 2f + q.X / Scale + centreX) / IconSize, (IconSize / 2f + q.Y / Scale + min.Y) / IconSize);

        var root = new SceneObject(key);
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = new Vector3(Depth, height, width);
        collider.Center = new Vector3(0f, height / 2f, 0f);

        var body = new SceneObject(CreatureClips.Body);
        body.SetParent(root, keepWorld: false);
        AddStandee(body, key, points, IconUv);
        AddShadow(root, width);

        var creature = root.AddComponent<Creature>();
        creature.animator = root.AddComponent<Animator>();
        creature.animator.Controller = CreatureClips.Controller;
        creature.txtPlayer = PlayerMarker.Build(root, height);
        creature.atkFx = HitBurst.Build(root, "AtkFx", new Vector3(0f, height * 0.55f, width / 2f + 0.15f), Palette.Strike);
        creature.hitFx = HitBurst.Build(root, "HitFx", new Vector3(0f, height * 0.55f, 0f), Palette.Dust);
        return root;
    }

    /// <summary>The silhouette turned a quarter about y, so its outline's x runs along the model's +z.</summary>
    private static void AddStandee(SceneObject body, string key, List<Vector2> points, Func<Vector2, Vector2> uv)
    {
        var standee = new SceneObject("Standee");
        standee.SetParent(body, keepWorld: false);
        standee.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var turn = standee.Transform.LocalRotation;
        var colour = Color.FromHex(CreatureColours.ByKey.GetValueOrDefault(key, "#9AA0B4"));

        var faces = Shading.Part(standee, "Faces", Primitives.ExtrudeFaces(points, Depth, Color.White, uv));
        faces.Texture = new Sprite(key, Path.Combine(ContentFolder.Resources, "Creature", "Icon", key + ".png"), (int)IconSize, (int)IconSize);
        Shading.Part(standee, "Walls", Shading.Bake(Primitives.ExtrudeWalls(points, Depth, Color.White), Shading.Darker(colour, 0.3f), turn));
    }

    private static void AddShadow(SceneObject root, float width)
    {
        var mesh = Primitives.Disc(Depth * 1.6f, width * 0.55f + 0.08f, Color.Black.WithAlpha(0.28f));
        Shading.Part(root, "Shadow", mesh, new Vector3(0f, 0.025f, 0f), transparent: true);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(List<Vector3> outline)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in outline)
        {
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return (min, max);
    }
}
