using System.Numerics;
using SketchArena.Content.Registration;
using SketchArena.Content.Widgets;
using SketchArena.Engine;

namespace SketchArena.Content.Dialogs;

/// <summary>The ribbon across the top edge of a result dialog, with its localised title and a star at each end.</summary>
internal static class ResultRibbon
{
    private static readonly Vector2 Size = new(720f, 220f);

    public static SceneObject Build(SceneObject dialog, string term, float top)
    {
        var ribbon = PanelWidget.Build(dialog, "Ribbon", Size, UiArt.Ribbon, blocksPointer: false);
        ribbon.RectTransform!.AnchoredPosition = new Vector2(0f, top);
        var title = LabelWidget.Build(ribbon, "Title", new Vector2(440f, 120f), 76, term: term, shadow: true);
        title.RectTransform!.AnchoredPosition = new Vector2(0f, 14f);
        return ribbon;
    }
}
