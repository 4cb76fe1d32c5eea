using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>A picture of one sprite, at its own size or a given one, that lets the pointer through.</summary>
public static class IconWidget
{
    /// <summary>
    /// An image of <paramref name="sprite"/> (a name of <see cref="UiArt"/>) centred in <paramref name="parent"/>,
    /// <paramref name="size"/> wide and high, or the sprite's own size when null.
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, string sprite, Vector2? size = null)
    {
        var picture = UiArt.Load(sprite);
        var obj = UiRects.Centred(name, size ?? (picture is null ? new Vector2(128f, 128f) : new Vector2(picture.Width, picture.Height)), parent);
        var image = obj.AddComponent<Image>();
        image.Sprite = picture;
        image.RaycastTarget = false;
        return obj;
    }
}
