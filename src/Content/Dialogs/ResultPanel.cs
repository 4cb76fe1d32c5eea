using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Dialogs;

/// <summary>The frame of a result dialog: the cream panel with a ribbon across its top edge bearing a localised title.</summary>
internal static class ResultPanel
{
    private static readonly Vector2 RibbonSize = new(720f, 220f);

    /// <summary>A dialog root of <paramref name="size"/> carrying <typeparamref name="TDialog"/>, its panel and titled ribbon.</summary>
    public static (SceneObject Root, TDialog Dialog) Build<TDialog>(string name, Vector2 size, string titleTerm) where TDialog : BasicDialog, new()
    {
        var root = UiRects.Centred(name, size);
        var dialog = root.AddComponent<TDialog>();
        PanelWidget.Build(root, "Panel", size);
        var ribbon = PanelWidget.Build(root, "Ribbon", RibbonSize, UiArt.Ribbon, blocksPointer: false);
        ribbon.RectTransform!.AnchoredPosition = new Vector2(0f, size.Y / 2f - 20f);
        var title = LabelWidget.Build(ribbon, "Title", new Vector2(440f, 120f), 76, term: titleTerm, shadow: true);
        title.RectTransform!.AnchoredPosition = new Vector2(0f, 14f);
        return (root, dialog);
    }
}
