using System.Numerics;
using SketchArena.Content.Framework;
using SketchArena.Content.Widgets;
using SketchArena.Engine;
using SketchArena.Game.Screens;

namespace SketchArena.Content.Views;

/// <summary>
/// The end-of-level screen: the arena stays in sight under a soft shade along the top, and the coin
/// counter sits at the top right, centred on the point where the coin burst lands, so a claim visibly
/// rolls the balance.
/// </summary>
public static class EndViewTemplate
{
    public const string Name = "EndView";

    private static readonly Color Shade = UiPalette.Ink.WithAlpha(0.3f);

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = UiRects.Stretched(Name);
        root.AddComponent<EndView>();
        var shade = UiRects.Stretched("Shade", root).RectTransform!;
        shade.AnchorMin = new Vector2(0f, 0.88f);
        var image = shade.Owner.AddComponent<Image>();
        image.Color = Shade;
        image.RaycastTarget = false;

        CoinCounterWidget.Build(root);
        return root;
    }
}
