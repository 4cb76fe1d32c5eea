using System.Numerics;
using SketchArena.Content.Creatures;
using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>
/// The arena platforms, one named object each, shown one at a time by the arena dressing. Each has its
/// fighting floor at y = 0 and its edge at ±7.5 along x, where creatures fall off.
/// </summary>
public static class ArenaVariants
{
    public const string Ring = "Ring";
    public const string Stone = "Stone";
    public const string Wood = "Wood";

    private const float Edge = 7.5f;

    public static IReadOnlyList<SceneObject> Build() => [BuildRing(), BuildStone(), BuildWood()];

    /// <summary>A boxing ring: a blue mat on a dark skirt, corner posts and ropes along the back.</summary>
    private static SceneObject BuildRing()
    {
        var root = new SceneObject(Ring);
        Box(root, "Skirt", new Vector3(Edge * 2f + 0.9f, 1.1f, 9.4f), new Vector3(0f, -0.6f, 0f), Color.FromHex("#3A3F6B"));
        Box(root, "Apron", new Vector3(Edge * 2f + 0.5f, 0.3f, 9f), new Vector3(0f, -0.15f, 0f), Color.FromHex("#F2F4FF"));
        Box(root, "Mat", new Vector3(Edge * 2f, 0.02f, 8.2f), new Vector3(0f, -0.005f, 0f), Color.FromHex("#4FB6F0"));
        Box(root, "Centre", new Vector3(4f, 0.02f, 4f), new Vector3(0f, 0.002f, 0f), Color.FromHex("#6CC7F7"));
        Color[] ropes = [Color.FromHex("#F25C5C"), Color.FromHex("#FFFFFF"), Color.FromHex("#F25C5C")];
        for (var i = 0; i < ropes.Length; i++)
        {
            Box(root, "Rope" + i, new Vector3(Edge * 2f, 0.09f, 0.09f), new Vector3(0f, 0.55f + i * 0.5f, -4.1f), ropes[i]);
        }
        foreach (var x in new[] { -Edge - 0.05f, Edge + 0.05f })
        {
            foreach (var z in new[] { -4.1f, 4.1f })
            {
                Part(root, "Post", Primitives.Frustum(0.16f, 0.16f, 1.8f, Color.White, 12), new Vector3(x, 0f, z), Color.FromHex("#E8E8F0"));
                Part(root, "Pad", Primitives.Frustum(0.22f, 0.22f, 1.3f, Color.White, 12), new Vector3(x, 0.3f, z), Color.FromHex("#F25C5C"));
            }
        }
        return root;
    }

    /// <summary>A round stone platform with a dark rim, a pale fighting circle and a worn centre.</summary>
    private static SceneObject BuildStone()
    {
        var root = new SceneObject(Stone);
        Part(root, "Base", Primitives.Frustum(8.8f, 8.2f, 0.7f, Color.White, 28), new Vector3(0f, -1.3f, 0f), Color.FromHex("#6E7586"));
        Part(root, "Step", Primitives.Frustum(8.1f, 7.8f, 0.6f, Color.White, 28), new Vector3(0f, -0.6f, 0f), Color.FromHex("#A9B1C2"));
        Part(root, "Rim", Primitives.Disc(7.8f, 7.8f, Color.FromHex("#8C94A8"), 28), new Vector3(0f, 0.001f, 0f));
        Part(root, "Floor", Primitives.Disc(Edge - 0.25f, Edge - 0.25f, Color.FromHex("#C9D0DD"), 28), new Vector3(0f, 0.003f, 0f));
        Part(root, "Seal", Primitives.Disc(2.6f, 2.6f, Color.FromHex("#B4BCCB"), 24), new Vector3(0f, 0.005f, 0f));
        Part(root, "Core", Primitives.Disc(1.5f, 1.5f, Color.FromHex("#D9DFEA"), 20), new Vector3(0f, 0.007f, 0f));
        return root;
    }

    /// <summary>An eight-sided wooden deck: boards in two shades on a dark beam frame.</summary>
    private static SceneObject BuildWood()
    {
        var root = new SceneObject(Wood);
        Octagon(root, "Frame", Primitives.Frustum(8.5f, 8.1f, 1f, Color.White, 8), new Vector3(0f, -1.04f, 0f), Color.FromHex("#7A4A26"));
        Octagon(root, "Deck", Primitives.Frustum(8.1f, 8.1f, 0.04f, Color.White, 8), new Vector3(0f, -0.04f, 0f), Color.FromHex("#C8874A"));
        const int count = 11;
        for (var i = 0; i < count; i += 2)
        {
            var z = -6.2f + i * (12.4f / (count - 1));
            // The octagon's slanted sides cut the boards toward its front and back.
            var half = MathF.Min(Edge, 10.5f - MathF.Abs(z) - 0.56f) - 0.05f;
            Box(root, "Board" + i, new Vector3(half * 2f, 0.02f, 1.12f), new Vector3(0f, 0f, z), Color.FromHex("#D99A5B"));
        }
        return root;
    }

    /// <summary>An eight-sided piece turned so that two of its sides face ±x, where the fighting edge is.</summary>
    private static void Octagon(SceneObject parent, string name, Mesh mesh, Vector3 position, Color colour) =>
        Part(parent, name, mesh, position, colour).Owner.Transform.LocalEulerAngles = new Vector3(0f, 22.5f, 0f);

    private static void Box(SceneObject parent, string name, Vector3 size, Vector3 position, Color colour) =>
        Part(parent, name, Primitives.Box(size, Color.White), position, colour);

    private static MeshRenderer Part(SceneObject parent, string name, Mesh mesh, Vector3 position, Color? colour = null) =>
        Shading.Part(parent, name, colour is { } c ? Shading.Bake(mesh, c) : mesh, position);
}
