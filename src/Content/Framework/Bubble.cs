using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Framework;

/// <summary>
/// The game's rounded look for drawn shapes: a soft shadow below, a dark outline and the bright face.
/// Children added to the returned object draw on top of the face.
/// </summary>
public static class Bubble
{
    public static readonly Color Ink = Color.FromHex("#2B2140");
    private static readonly Color Shadow = Color.FromHex("#000000").WithAlpha(0.25f);
    private const float OutlineWidth = 6f;
    private const float ShadowDrop = 10f;

    /// <summary>A rounded shape of <paramref name="size"/> at <paramref name="position"/> in its parent; its face is the object's first graphic child.</summary>
    public static SceneObject Make(string name, SceneObject? parent, Vector2 size, Vector2 position, Color face, float radius = 32f)
    {
        var root = UiRects.Centred(name, size, parent);
        root.RectTransform!.AnchoredPosition = position;
        Layer("Shadow", root, new Vector2(0f, -ShadowDrop), OutlineWidth, Shadow, radius);
        Layer("Outline", root, Vector2.Zero, OutlineWidth, Ink, radius);
        Layer("Face", root, Vector2.Zero, 0f, face, radius - OutlineWidth / 2f);
        return root;
    }

    private static void Layer(string name, SceneObject root, Vector2 offset, float grow, Color color, float radius)
    {
        var rect = UiRects.Stretched(name, root).RectTransform!;
        rect.SizeDelta = new Vector2(grow * 2f, grow * 2f);
        rect.AnchoredPosition = offset;
        var shape = rect.Owner.AddComponent<RoundRect>();
        shape.Color = color;
        shape.Radius = radius + grow;
    }
}
