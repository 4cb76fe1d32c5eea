using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Content.Widgets;

/// <summary>
/// The big raised button: a sliced button sprite, an optional icon on its left (or alone in the middle), an
/// optional label with a shadow, press scaling and the click sound.
/// </summary>
public static class ButtonWidget
{
    /// <summary>How far the face of a button sprite sits above the rectangle's centre (the lip below it).</summary>
    public const float FaceLift = 8f;

    /// <summary>
    /// A button of <paramref name="size"/> centred in <paramref name="parent"/>, drawn with <paramref name="sprite"/>
    /// (a name of <see cref="UiArt"/>). The root carries the <see cref="GButton"/> (click listeners go on its
    /// <c>OnClick</c>) and <see cref="BtnClickAudio"/>. With <paramref name="icon"/> a child "Icon" of
    /// <paramref name="iconSize"/> (0.62 of the height when null); with a label (<paramref name="term"/>, localised,
    /// or plain <paramref name="text"/>) a child "Label" in white. Icon and label share the face, the icon on the left.
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, Vector2 size, string sprite = UiArt.ButtonGreen,
        string? icon = null, string? term = null, string? text = null, int fontSize = 56, Vector2? iconSize = null)
    {
        var obj = UiRects.Centred(name, size, parent);
        var image = obj.AddComponent<Image>();
        image.Sprite = UiArt.Load(sprite);
        image.Type = ImageType.Sliced;
        var button = obj.AddComponent<GButton>();
        button.clickDownScale = new Vector3(1.08f, 1.08f, 1f);
        obj.AddComponent<BtnClickAudio>();

        var hasLabel = term != null || text != null;
        var iconSide = iconSize ?? new Vector2(size.Y * 0.62f, size.Y * 0.62f);
        if (icon != null)
        {
            var picture = IconWidget.Build(obj, "Icon", icon, iconSide);
            var x = hasLabel ? -size.X / 2f + 28f + iconSide.X / 2f : 0f;
            picture.RectTransform!.AnchoredPosition = new Vector2(x, FaceLift);
        }
        if (hasLabel)
        {
            var left = icon != null ? 28f + iconSide.X : 24f;
            var width = size.X - left - 24f;
            var label = LabelWidget.Build(obj, "Label", new Vector2(width, size.Y), fontSize, text ?? "", term, shadow: true);
            label.RectTransform!.AnchoredPosition = new Vector2((left - 24f) / 2f, FaceLift);
        }
        return obj;
    }

    /// <summary>A round icon button (the cream disc with the icon in its middle), <paramref name="diameter"/> wide.</summary>
    public static SceneObject BuildRound(SceneObject parent, string name, string icon, float diameter = 150f)
    {
        var obj = Build(parent, name, new Vector2(diameter, diameter * 176f / 168f), UiArt.ButtonRound, icon,
            iconSize: new Vector2(diameter * 0.62f, diameter * 0.62f));
        obj.GetComponent<Image>()!.Type = ImageType.Simple;
        return obj;
    }
}
