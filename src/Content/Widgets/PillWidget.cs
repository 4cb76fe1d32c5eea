using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Engine.Text;

namespace SketchArena.Content.Widgets;

/// <summary>A navy capsule holding a number or short text, with an optional icon overlapping its left end.</summary>
public static class PillWidget
{
    /// <summary>
    /// A pill of <paramref name="size"/> centred in <paramref name="parent"/>: children "Icon" (when
    /// <paramref name="icon"/> is given, a little larger than the pill is high, over its left end) and "Text", a white
    /// label without shadow (so it is the first label under the pill, for counters that look it up).
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, Vector2 size, string? icon = null, string text = "",
        int fontSize = 56)
    {
        var obj = UiRects.Centred(name, size, parent);
        var image = obj.AddComponent<Image>();
        image.Sprite = UiArt.Load(UiArt.Pill);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;

        var iconSide = size.Y * 1.15f;
        var left = 24f;
        if (icon != null)
        {
            var picture = IconWidget.Build(obj, "Icon", icon, new Vector2(iconSide, iconSide));
            picture.RectTransform!.AnchoredPosition = new Vector2(-size.X / 2f + iconSide * 0.32f, 4f);
            left = iconSide * 0.85f;
        }
        var label = LabelWidget.Build(obj, "Text", new Vector2(size.X - left - 24f, size.Y), fontSize, text,
            horizontal: HorizontalAlignment.Center);
        label.RectTransform!.AnchoredPosition = new Vector2((left - 24f) / 2f, 4f);
        return obj;
    }
}
