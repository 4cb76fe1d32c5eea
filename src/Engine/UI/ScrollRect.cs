using System.Numerics;

namespace SketchArena.Engine;

/// <summary>
/// A scrolling view: <see cref="Content"/>, a child of <see cref="Viewport"/>, moves with drags and the wheel
/// and is kept in range: it never leaves a gap at the top (or left), nor scrolls past its last entry; content
/// smaller than the viewport rests at the top. Put a <see cref="Mask"/> on the viewport to clip the content.
/// </summary>
public class ScrollRect : Component, IBeginDragHandler, IDragHandler, IScrollHandler
{
    private Vector2 _contentStart;
    private Vector2 _pointerStart;
    private bool _dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle when null.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Content units moved per unit of wheel movement.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    private RectTransform? View => Viewport ?? Owner.RectTransform;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        _dragging = Content != null && View is { } view && RectUtility.ScreenToLocal(view, eventData.PressPosition, eventData.EventCamera, out _pointerStart);
        if (_dragging)
        {
            _contentStart = Content!.AnchoredPosition;
        }
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content == null || View is not { } view || !RectUtility.ScreenToLocal(view, eventData.Position, eventData.EventCamera, out var pointer))
        {
            return;
        }
        Content.AnchoredPosition = _contentStart + Masked(pointer - _pointerStart);
        KeepContentInRange();
    }

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (Content == null)
        {
            return;
        }
        // The wheel away from the user shows what lies above: the content moves down (or right).
        var step = eventData.ScrollDelta * ScrollSensitivity;
        Content.AnchoredPosition += Vertical ? new Vector2(0f, -step) : new Vector2(step, 0f);
        KeepContentInRange();
    }

    /// <summary>Moves the content back into range along the scrolling axes.</summary>
    internal void KeepContentInRange()
    {
        if (Content == null || View is not { } view || Content.Parent?.RectTransform != view)
        {
            return;
        }
        var (min, max) = RectUtility.RelativeBounds(view, Content);
        var area = view.Rect;
        var shift = new Vector2(
            Horizontal ? Correction(min.X, max.X, area.X, area.X + area.Width, fromMax: false) : 0f,
            Vertical ? Correction(min.Y, max.Y, area.Y, area.Y + area.Height, fromMax: true) : 0f);
        if (shift != Vector2.Zero)
        {
            Content.AnchoredPosition += shift;
        }
    }

    private Vector2 Masked(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    /// <summary>
    /// The shift that brings [contentMin, contentMax] back to covering [viewMin, viewMax] as far as it can, resting
    /// at the view's max edge (top) or min edge (left) when shorter than the view.
    /// </summary>
    private static float Correction(float contentMin, float contentMax, float viewMin, float viewMax, bool fromMax)
    {
        if (contentMax - contentMin <= viewMax - viewMin)
        {
            return fromMax ? viewMax - contentMax : viewMin - contentMin;
        }
        if (contentMax < viewMax)
        {
            return viewMax - contentMax;
        }
        if (contentMin > viewMin)
        {
            return viewMin - contentMin;
        }
        return 0f;
    }
}
