namespace SketchArena.Engine;

/// <summary>Which way a slider's or scroll bar's value grows across its rectangle.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

internal static class SliderDirections
{
    public static bool IsVertical(this SliderDirection direction) => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    public static bool IsReversed(this SliderDirection direction) => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>Where a screen point falls along the element's rectangle, 0 at its start and 1 at its end, unclamped; null when it cannot be placed.</summary>
    public static float? Fraction(this SliderDirection direction, RectTransform rect, PointerEventData eventData, float handleLength = 0f)
    {
        if (!RectUtility.ScreenToLocal(rect, eventData.Position, eventData.EventCamera, out var local))
        {
            return null;
        }
        var area = rect.Rect;
        var vertical = direction.IsVertical();
        var length = (vertical ? area.Height : area.Width) - handleLength;
        if (length <= 0f)
        {
            return null;
        }
        var along = vertical ? local.Y - area.Y : local.X - area.X;
        var fraction = (along - handleLength / 2f) / length;
        return direction.IsReversed() ? 1f - fraction : fraction;
    }
}
