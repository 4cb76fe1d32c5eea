using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>Toggle plates that turn from grey to green while on: the chips of the developer lists, the creature cards, the language entries.</summary>
public static class ChipWidget
{
    /// <summary>
    /// A bare plate of <paramref name="size"/> (detached when <paramref name="parent"/> is null) named <paramref name="name"/>,
    /// carrying the toggle and its click sound; its child "On" is the green look shown while the toggle is on. It starts off.
    /// </summary>
    public static (SceneObject Plate, SceneObject On) Plate(SceneObject? parent, string name, Vector2 size)
    {
        var plate = UiRects.Centred(name, size, parent);
        var off = plate.AddComponent<Image>();
        off.Sprite = UiArt.Load(UiArt.ButtonGrey);
        off.Type = ImageType.Sliced;
        plate.AddComponent<Toggle>();
        plate.AddComponent<ToggleClickAudio>();
        var on = PanelWidget.Build(plate, "On", size, UiArt.ButtonGreen, blocksPointer: false);
        on.SetActive(false);
        plate.AddComponent<ToggleLook>().On = on;
        return (plate, on);
    }

    /// <summary>
    /// A chip: a plate under <paramref name="parent"/> whose object (and so whose toggle) is named <paramref name="name"/>,
    /// showing <paramref name="text"/> or the translation of <paramref name="term"/> as its only label.
    /// </summary>
    public static Toggle Build(SceneObject parent, string name, Vector2 size, string text = "", string? term = null, int fontSize = 34)
    {
        var (chip, _) = Plate(parent, name, size);
        var label = LabelWidget.Build(chip, "Label", new Vector2(size.X - 24f, size.Y), fontSize, text, term);
        label.RectTransform!.AnchoredPosition = new Vector2(0f, ButtonWidget.FaceLift / 2f);
        return chip.GetComponent<Toggle>()!;
    }
}
