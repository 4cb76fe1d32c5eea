using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>A small toggle plate that turns green while on, with one label: the chips of the developer lists.</summary>
public static class ChipWidget
{
    /// <summary>
    /// A chip of <paramref name="size"/> under <paramref name="parent"/> whose object (and so whose toggle) is named
    /// <paramref name="name"/>, showing <paramref name="text"/> or the translation of <paramref name="term"/>. It starts
    /// off; the label is its only label.
    /// </summary>
    public static Toggle Build(SceneObject parent, string name, Vector2 size, string text = "", string? term = null, int fontSize = 34)
    {
        var chip = UiRects.Centred(name, size, parent);
        var off = chip.AddComponent<Image>();
        off.Sprite = UiArt.Load(UiArt.ButtonGrey);
        off.Type = ImageType.Sliced;
        var toggle = chip.AddComponent<Toggle>();
        chip.AddComponent<ToggleClickAudio>();
        var on = PanelWidget.Build(chip, "On", size, UiArt.ButtonGreen, blocksPointer: false);
        on.SetActive(false);
        chip.AddComponent<ToggleLook>().On = on;
        var label = LabelWidget.Build(chip, "Label", new Vector2(size.X - 24f, size.Y), fontSize, text, term);
        label.RectTransform!.AnchoredPosition = new Vector2(0f, ButtonWidget.FaceLift / 2f);
        return toggle;
    }
}
