using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Framework;

/// <summary>
/// The UI rectangle builders of the game's templates and of the tests: detached rectangles, attached to
/// <c>parent</c> (keeping local values) when one is given.
/// </summary>
public static class UiRects
{
    /// <summary>A rectangle covering its whole parent, pivot at its centre.</summary>
    public static SceneObject Stretched(string name, SceneObject? parent = null)
    {
        var obj = Make(name, parent);
        var rect = obj.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return obj;
    }

    /// <summary>A rectangle of <paramref name="size"/> at its parent's centre.</summary>
    public static SceneObject Centred(string name, Vector2 size, SceneObject? parent = null) => At(name, Vector2.Zero, size, parent);

    /// <summary>A rectangle of <paramref name="size"/>, centre anchors and pivot, at <paramref name="position"/> from its parent's centre.</summary>
    public static SceneObject At(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var obj = Make(name, parent);
        obj.RectTransform!.AnchoredPosition = position;
        obj.RectTransform.SizeDelta = size;
        return obj;
    }

    /// <summary>A button of type <typeparamref name="T"/> over an image that takes the pointer on its whole rectangle.</summary>
    public static T Button<T>(string name, Vector2 position, Vector2 size, SceneObject? parent = null) where T : Button, new()
    {
        var obj = At(name, position, size, parent);
        obj.AddComponent<Image>();
        return obj.AddComponent<T>();
    }

    private static SceneObject Make(string name, SceneObject? parent)
    {
        var obj = new SceneObject(name, isRect: true);
        if (parent != null)
        {
            obj.SetParent(parent, keepWorld: false);
        }
        return obj;
    }
}
