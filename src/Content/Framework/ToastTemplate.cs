using System.Numerics;
using SketchArena.Engine;
using SketchArena.Engine.Text;

namespace SketchArena.Content.Framework;

/// <summary>
/// The toast popup: a dark translucent panel with a thin gold top edge and white centred text that
/// stretches with it and wraps at its width. It lets touches through.
/// </summary>
public static class ToastTemplate
{
    public const string Name = "Toast";

    private static readonly Color Panel = Color.FromHex("#1F2433").WithAlpha(0.88f);
    private static readonly Color Edge = Color.FromHex("#FFD166");
    private static readonly Color Ink = Color.FromHex("#FFFFFF");

    public static Template Template { get; } = new(Name, Build);

    private static SceneObject Build()
    {
        var root = UiRects.Centred(Name, new Vector2(660f, 51f));
        var panel = root.AddComponent<Image>();
        panel.Color = Panel;
        panel.RaycastTarget = false;

        var edge = UiRects.Stretched("Edge", root).RectTransform!;
        edge.AnchorMin = new Vector2(0f, 1f);
        edge.Pivot = new Vector2(0.5f, 1f);
        edge.SizeDelta = new Vector2(0f, 4f);
        var accent = edge.Owner.AddComponent<Image>();
        accent.Color = Edge;
        accent.RaycastTarget = false;

        var label = UiRects.Stretched("Text", root).AddComponent<Label>();
        label.Color = Ink;
        label.FontSize = 40;
        label.Horizontal = HorizontalAlignment.Center;
        label.Vertical = VerticalAlignment.Middle;
        return root;
    }
}
