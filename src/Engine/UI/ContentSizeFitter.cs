using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// Sizes its object's rectangle, keeping its anchors, to the preferred size of the layout group on the same
/// object, or else of the label on it.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    internal void Fit()
    {
        if (Owner.RectTransform is not { } rect)
        {
            return;
        }
        var preferred = GetComponent<LayoutGroup>()?.PreferredSize;
        if (preferred == null && GetComponent<Label>() is { } label)
        {
            preferred = new Vector2(label.PreferredWidth, label.PreferredHeight);
        }
        if (preferred is not { } size)
        {
            return;
        }
        if (HorizontalFit == FitMode.PreferredSize)
        {
            rect.SetSizeWithCurrentAnchors(Axis.Horizontal, size.X);
        }
        if (VerticalFit == FitMode.PreferredSize)
        {
            rect.SetSizeWithCurrentAnchors(Axis.Vertical, size.Y);
        }
    }
}
