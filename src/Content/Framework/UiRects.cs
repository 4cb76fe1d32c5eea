using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Framework;

/// <summary>Detached UI rectangles for builders.</summary>
internal static class UiRects
{
    /// <summary>A rectangle covering its whole parent, pivot at its centre.</summary>
    public static SceneObject Stretched(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, isRect: true);
        var rect = obj.RectTransform!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        if (parent != null)
        {
            obj.SetParent(parent, keepWorld: false);
        }
        return obj;
    }

    /// <summary>A rectangle of <paramref name="size"/> at its parent's centre.</summary>
    public static SceneObject Centred(string name, Vector2 size, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, isRect: true);
        obj.RectTransform!.SizeDelta = size;
        if (parent != null)
        {
            obj.SetParent(parent, keepWorld: false);
        }
        return obj;
    }
}
