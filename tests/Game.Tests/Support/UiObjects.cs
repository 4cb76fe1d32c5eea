/*
 * Builds rectangle objects for tests in two layouts, one anchored to the full extent of its parent
 * and one placed by position and size. The button builder starts from the second and adds its
 * components. A parent is optional, and without one the object stays detached.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Tests.Support;

/// <summary>Detached UI objects for test templates.</summary>
internal static class UiObjects
{
    public static SceneObject Stretched(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, isRect: true);
        obj.RectTransform!.AnchorMin = Vector2.Zero;
        obj.RectTransform.AnchorMax = Vector2.One;
        // With anchors at (0,0) and (1,1), a zero size delta leaves no margin, so the rectangle
        // matches its parent's.
        obj.RectTransform.SizeDelta = Vector2.Zero;
        if (parent != null)
        {
            obj.SetParent(parent, keepWorld: false);
        }
        return obj;
    }

    public static SceneObject Rect(string name, Vector2 position, Vector2 size, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, isRect: true);
        obj.RectTransform!.AnchoredPosition = position;
        obj.RectTransform.SizeDelta = size;
        if (parent != null)
        {
            obj.SetParent(parent, keepWorld: false);
        }
        return obj;
    }

    /// <summary>A button that takes the pointer over its rectangle.</summary>
    public static T Button<T>(string name, Vector2 position, Vector2 size, SceneObject? parent = null) where T : Button, new()
    {
        var obj = Rect(name, position, size, parent);
        obj.AddComponent<Image>();
        return obj.AddComponent<T>();
    }
}
