using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Engine;
using SketchArena.Engine.Text;
using SketchArena.Platform.Localisation;

namespace SketchArena.Content.Widgets;

/// <summary>Text in the game font, optionally localised and with a dark drop shadow under it.</summary>
public static class LabelWidget
{
    /// <summary>
    /// A label of <paramref name="size"/> centred in <paramref name="parent"/>. With a <paramref name="term"/> the
    /// text is that term's translation, following the language (a <see cref="LocalisedLabel"/>); otherwise it is
    /// <paramref name="text"/>. With <paramref name="shadow"/> a copy in ink 4 units lower is drawn under it and
    /// follows its text. The label takes no pointer, so it never blocks the button it sits on.
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, Vector2 size, int fontSize, string text = "",
        string? term = null, Color? colour = null, HorizontalAlignment horizontal = HorizontalAlignment.Center,
        bool shadow = false)
    {
        SceneObject? under = null;
        if (shadow)
        {
            under = UiRects.Centred(name + "Shadow", size, parent);
        }
        // Made detached and parented last, so the localised label's first translation already has its term.
        var obj = UiRects.Centred(name, size);
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = colour ?? UiPalette.White;
        label.Horizontal = horizontal;
        label.Vertical = VerticalAlignment.Middle;
        if (term != null)
        {
            obj.AddComponent<LocalisedLabel>().Term = term;
        }
        if (under != null)
        {
            var copy = under.AddComponent<Label>();
            copy.Color = UiPalette.Ink.WithAlpha(0.75f);
            under.AddComponent<LabelShadow>().Source = label;
            under.RectTransform!.AnchoredPosition = new Vector2(0f, -4f);
        }
        obj.SetParent(parent, keepWorld: false);
        return obj;
    }

    /// <summary>The label component of a label built here.</summary>
    public static Label LabelOf(SceneObject obj) => obj.GetComponent<Label>()!;
}
