using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Views;

/// <summary>Placement for the pieces of the game's full-screen views.</summary>
internal static class ViewKit
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>The root of a full-screen view: it spans its parent and draws nothing, so touches pass through it.</summary>
    public static SceneObject Screen(string name)
    {
        var root = new SceneObject(name, isRect: true);
        root.RectTransform!.AnchorMin = Vector2.Zero;
        root.RectTransform.AnchorMax = Vector2.One;
        root.RectTransform.SizeDelta = Vector2.Zero;
        return root;
    }

    /// <summary>An empty rectangle of <paramref name="size"/> placed as <see cref="Place"/> does.</summary>
    public static SceneObject Rect(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name, isRect: true);
        obj.RectTransform!.SizeDelta = size;
        obj.SetParent(parent, keepWorld: false);
        return Place(obj, anchor, position);
    }

    /// <summary>Puts the centre of <paramref name="obj"/> at <paramref name="position"/> from the <paramref name="anchor"/> point of its parent.</summary>
    public static SceneObject Place(SceneObject obj, Vector2 anchor, Vector2 position)
    {
        var rect = obj.RectTransform!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        return obj;
    }

    /// <summary>Moves <paramref name="obj"/> within its parent, keeping its anchors.</summary>
    public static SceneObject At(SceneObject obj, Vector2 position)
    {
        obj.RectTransform!.AnchoredPosition = position;
        return obj;
    }

    /// <summary>The button on a widget built by the kit.</summary>
    public static Button ButtonOf(SceneObject obj) => obj.GetComponent<Button>()!;
}
