using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;

namespace SketchArena.Content.Dialogs;

/// <summary>The frame every settings-style dialog shares: the cream panel, a ribbon with the title and a round close button.</summary>
internal static class DialogFrame
{
    /// <summary>
    /// A detached dialog root of <paramref name="size"/> (the panel), its title <paramref name="titleTerm"/> on a
    /// ribbon across its top edge, and the close button "BtnClose", a direct child over its top-right corner
    /// whose clicks go to <paramref name="onClose"/>.
    /// </summary>
    public static SceneObject Build(string name, Vector2 size, string titleTerm, Action onClose)
    {
        var root = UiRects.Centred(name, size);
        var panel = root.AddComponent<Image>();
        panel.Sprite = UiArt.Load(UiArt.Panel);
        panel.Type = ImageType.Sliced;

        var ribbon = PanelWidget.Build(root, "Ribbon", new Vector2(MathF.Min(size.X - 120f, 640f), 200f), UiArt.Ribbon, blocksPointer: false);
        ribbon.RectTransform!.AnchoredPosition = new Vector2(0f, size.Y / 2f - 6f);
        var title = LabelWidget.Build(ribbon, "Title", new Vector2(420f, 110f), 64, term: titleTerm, shadow: true);
        title.RectTransform!.AnchoredPosition = new Vector2(0f, 20f);

        var close = ButtonWidget.Build(root, "BtnClose", new Vector2(124f, 124f), UiArt.IconClose);
        close.RectTransform!.AnchoredPosition = new Vector2(size.X / 2f - 34f, size.Y / 2f - 34f);
        close.GetComponent<Button>()!.OnClick.AddBound(onClose);
        return root;
    }

    /// <summary>A label in ink for text on the cream panel, left-aligned.</summary>
    public static SceneObject Caption(SceneObject parent, string name, Vector2 size, string term, int fontSize = 56) =>
        LabelWidget.Build(parent, name, size, fontSize, term: term, colour: UiPalette.Ink,
            horizontal: Engine.Text.HorizontalAlignment.Left);
}
