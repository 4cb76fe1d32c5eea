using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>A stretchable plate: the cream dialog panel, or any other sliced sprite.</summary>
public static class PanelWidget
{
    /// <summary>
    /// A sliced image of <paramref name="sprite"/> (a name of <see cref="UiArt"/>) filling <paramref name="size"/>,
    /// centred in <paramref name="parent"/>. It takes the pointer unless <paramref name="blocksPointer"/> is false.
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, Vector2 size, string sprite = UiArt.Panel,
        bool blocksPointer = true)
    {
        var obj = UiRects.Centred(name, size, parent);
        var image = obj.AddComponent<Image>();
        image.Sprite = UiArt.Load(sprite);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = blocksPointer;
        return obj;
    }
}
